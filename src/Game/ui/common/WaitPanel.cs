using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>Holds the player up until it is hidden. Shown without data, it keeps its last message.</summary>
public class WaitPanel : UIPanelBase
{
    public Text? msgTxt;

    protected override bool isHideByMask => false;

    protected override void OnInit() => msgTxt?.Value = "";

    protected override void OnShow(UISwitchEvent e)
    {
        if (e.data is VO vo)
            msgTxt?.Value = vo.msg;
    }

    public record VO(string msg);
}
