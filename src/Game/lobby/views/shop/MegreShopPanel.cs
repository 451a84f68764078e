using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>The merge shop: the buy list on a card, closed by its button or a tap beside it.</summary>
public class MegreShopPanel : UIPanelBase
{
    public UIButton hideBtn = null!;
    public MegreMode.Views.Buy.Main buyView = null!;

    protected override bool useMask => true;

    protected override float maskAlpha => 0.25f;

    protected override Color maskColor => Color.Black;

    protected override bool isHideByMask => true;

    protected override void OnInit()
    {
        buyView.Init();
        hideBtn.AddClick(HideSelf);
    }

    protected override void OnShow(UISwitchEvent e)
    {
    }

    protected override void OnHide(UISwitchEvent e)
    {
    }

    protected override void OnDelete()
    {
    }
}
