namespace Zelvoria.Benchmarks;

/// <summary>
/// A drawn frame of the chapter map in a real window, opened from the lobby at play count 9: three chapters in view,
/// each with its postcard, its seven points and its two dancing crew figures, and the cursor turning and hopping. The
/// budget is 16.7 ms on software OpenGL, with no allocation.
/// </summary>
public class MapPanelFrame
{
    private BenchWindow _window = null!;

    [GlobalSetup]
    public void Open()
    {
        _window = new BenchWindow(AgreedPlayer.CreateDataFolder());
        GameSetup.Install(_window.Host);
        _window.Host.Prefs.SetInt("playCount_I", 9);
        _window.Run(3);
        LobbyPlay.Play();
        _window.Run(1);
        _window.SavePicture("map");
    }

    [Benchmark]
    public void Draw()
    {
        _window.Host.Loop.Tick(GameTime.FixedDeltaTime);
        _window.Draw();
    }

    [GlobalCleanup]
    public void Close() => _window.Dispose();
}
