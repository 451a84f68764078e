using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>Offers to raise the boat just bought by two levels for a rewarded video.</summary>
public class MegreFreeLvUpPanel : LobbyOfferPanel<MegreFreeLvUpPanel.VO>
{
    public Image boatImgF = null!;
    public Image boatImgT = null!;
    public Text lvTxtF = null!;
    public Text lvTxtT = null!;

    protected override void Present(VO vo)
    {
        MegreMode.Views.Tools.SetSprite(boatImgF, vo.boatSpF);
        MegreMode.Views.Tools.SetSprite(boatImgT, vo.boatSpT);
        lvTxtF.Value = "Lv." + vo.lvF;
        lvTxtT.Value = "Lv." + vo.lvT;
    }

    protected override void OnHide(UISwitchEvent e)
    {
    }

    protected override void OnAdSuccess()
    {
        vo?.onAdSuccess?.Invoke();
        vo = null;
        HideSelf();
    }

    public sealed class VO
    {
        /// <summary>The level bought.</summary>
        public int lvF;

        /// <summary>Two levels higher.</summary>
        public int lvT;
        public Sprite? boatSpF;
        public Sprite? boatSpT;

        /// <summary>Raises the boat; runs only after a watched video.</summary>
        public Action? onAdSuccess;
    }
}
