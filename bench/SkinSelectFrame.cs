namespace Zelvoria.Benchmarks;

/// <summary>
/// A drawn frame of the lobby with the skin panel open over it: both carousels with their 46 models, the current
/// boat hopping and the current crew figure dancing, in a real window. The budget is 16.7 ms on software OpenGL,
/// with no allocation.
/// </summary>
public class SkinSelectFrame
{
    private BenchWindow _window = null!;

    [GlobalSetup]
    public void Open()
    {
        _window = new BenchWindow(AgreedPlayer.CreateDataFolder());
        GameSetup.Install(_window.Host);
        _window.Run(3);
        Game.Instance.ui.ShowPanel(UIName.SkinSelectPanel);
        _window.Run(1);
        _window.SavePicture("skin-select");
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
