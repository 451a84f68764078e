namespace Zelvoria;

/// <summary>A reward pop-up: it opens with a jingle over a dark mask that does not close it.</summary>
public class UnlockPanelBase : ScaleUpPanelBase
{
    protected override float maskAlpha => 0.85f;

    protected override bool isHideByMask => false;

    protected override bool isPlaySeOnShow => true;

    protected override SE showingSe => SE.OpenBounsPanel;
}
