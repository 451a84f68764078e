using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>The level-up pop-up: the icon of the level left behind and of the level reached.</summary>
public class LvUpPanel : UnlockPanelBase
{
    public Image lvFromImg = null!;
    public Image lvToImg = null!;

    protected override void OnShow(UISwitchEvent e)
    {
        int lv = Game.Instance.data.lv.lv;
        lvFromImg.Sprite = LvIcons.Of(lv - 1);
        lvToImg.Sprite = LvIcons.Of(lv);
    }
}
