using Zelvoria.Engine.UI;

namespace Zelvoria.Benchmarks;

/// <summary>
/// Drawing and presenting a frame of a new player's lobby under the tutorial panel in a real window: the dimming, the
/// two lifted slots and the hand sliding between them. The budget is 16.7 ms on software OpenGL, with no allocation.
/// </summary>
/// <remarks>Set ZELVORIA_BENCH_PICTURE to a folder to get a picture of the drawn frame there.</remarks>
public class GuideFrame
{
    private const float LaunchSeconds = 3;

    private BenchWindow _window = null!;

    [GlobalSetup]
    public void Open()
    {
        _window = BenchWindow.Launched(LaunchSeconds);
        foreach (var dialog in App.World.FindAll<PrivacyDialog>())
            EventSystem.Send(dialog.agreeBtn.GameObject, PointerEventKind.Click, default);
        Game.Instance.ui.GetPage<MegrePage>(UIName.MegrePage)!.megreMemu.buyBtn.EnumTouch();
        _window.Run(1);
        if (Game.Instance.data.guideStep.Value != "MegreBoat")
            throw new InvalidOperationException("The tutorial did not reach its merge step.");
        _window.SavePicture("guide");
    }

    [Benchmark]
    public void Draw() => _window.Draw();

    [GlobalCleanup]
    public void Close() => _window.Dispose();
}
