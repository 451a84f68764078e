using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// A short message that hides by itself. Toasts do not queue: a new one replaces the text and the time.
/// </summary>
public class ToasePanel : UIPanelBase
{
    public Text msgTxt = null!;

    private readonly SingleTimer timer = new();

    protected override bool useMask => false;

    protected override void OnInit() => msgTxt.Value = "";

    protected override void OnShow(UISwitchEvent e)
    {
        if (ExpectData<VO>(e) is { } vo)
        {
            msgTxt.Value = vo.hasArgs ? vo.msg : Game.GetText(vo.msg);
            timer.Run(HideSelf, vo.time);
        }
        else if (timer.isFree)
        {
            HideSelfAfter(e);
        }
    }

    protected override void OnHide(UISwitchEvent e) => timer.Dispose();

    /// <param name="hasArgs">True for a finished text, which is not looked up in the language table.</param>
    public record VO(string msg, float time, bool hasArgs);
}
