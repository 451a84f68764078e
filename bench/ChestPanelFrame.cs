namespace Zelvoria.Benchmarks;

/// <summary>
/// A drawn frame of the chest room over the lobby in a real window: nine chests idling, three of them open with their
/// prizes, and the key bar. The budget is 16.7 ms on software OpenGL, with no allocation.
/// </summary>
public class ChestPanelFrame
{
    private const float LaunchSeconds = 3;
    private const float OpeningSeconds = 1.5f;

    private BenchWindow _window = null!;

    [GlobalSetup]
    public void Open()
    {
        _window = new BenchWindow(AgreedPlayer.CreateDataFolder());
        GameSetup.Install(_window.Host);
        _window.Run(LaunchSeconds);
        Game.Instance.data.keyCount.Value = 3;
        Game.Instance.ui.ShowPanel(UIName.ChestPanel);
        _window.Run(0.5f);
        var room = ChestPanel.Instance!;
        var chests = room.itemRoot.GetComponentsInChildren<ChestItem>();
        for (int i = 0; i < 3; i++)
            room.OnItemTap(chests[i * 4]);
        _window.Run(OpeningSeconds);
        _window.SavePicture("chest-room");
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
