using Zelvoria.MegreMode;

namespace Zelvoria.Benchmarks;

/// <summary>
/// Drawing and presenting a frame of the lobby in a real window: twelve boats of levels 19 to 30, each with its rising
/// income, and the floating bonus crossing the grid. The budget is 16.7 ms on software OpenGL, with no allocation.
/// </summary>
/// <remarks>Set ZELVORIA_BENCH_PICTURE to a folder to get a picture of the drawn lobby there.</remarks>
public class LobbyFrame
{
    private const int LowestLevel = 19;
    private const float LaunchSeconds = 3;

    /// <summary>How long the bonus has been crossing: it is then over the grid's middle.</summary>
    private const float BubbleSeconds = 18;

    private BenchWindow _window = null!;

    [GlobalSetup]
    public void Open()
    {
        _window = BenchWindow.Launched(LaunchSeconds);
        Game.Instance.ui.GetPage<MegrePage>(UIName.MegrePage)!.flowItem.StartFlow();
        _window.Run(BubbleSeconds);
        FillGrid();
        _window.Run(0.3f);
        _window.SavePicture("lobby");
    }

    [Benchmark]
    public void Draw() => _window.Draw();

    [GlobalCleanup]
    public void Close() => _window.Dispose();

    private static void FillGrid()
    {
        var ops = Mgr.Instance.ctrler;
        var page = Game.Instance.ui.GetPage<MegrePage>(UIName.MegrePage)!;
        for (int pos = 0; pos < MegreMode.Const.MEGRE_POS_COUNT; pos++)
        {
            ops.Delete(pos);
            var boat = ops.SetItem(LowestLevel + pos, pos);
            page.megreView.items[pos].OnProfit(boat.config.profit);
        }
    }
}
