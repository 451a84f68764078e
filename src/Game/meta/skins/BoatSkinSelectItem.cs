/*
 * Handles a boat skin in the carousel that may be locked behind gold, diamonds, a video or
 * merging. Init picks the price view from the unlock type, and SetIsLock keeps the button
 * clickable only while the skin is locked. A tap hands the purchase to Model.UnlockBoatSkin, which
 * reports back through OnUnlockRsl; on success that refreshes the lock, and with it the model and
 * the button.
 */
using System.Globalization;
using Zelvoria.Engine.Tweening;

namespace Zelvoria;

/// <summary>A boat skin of a carousel, bought on the spot while locked: with gold, diamonds or a video.</summary>
public class BoatSkinSelectItem : SkinSelectItem
{
    public const string MergeOnlyTips = "通过合成可以获取";
    public const string UnlockedTips = "获得新皮肤！";
    public const string NotEnoughTips = "{0}不足，升级马昆特可以获取{1}";

    public UIButton btn = null!;
    public GameObject videoView = null!;
    public GameObject moneyView = null!;
    public GameObject coinIcon = null!;
    public GameObject diamIcon = null!;
    public CurrencyModel.Type type = CurrencyModel.Type.Gold;

    public override bool GetNowIsLock() => !CheatControl.IsCheat && !Model.boat.unlockSkins[cfg.name];

    public override void Init(int index, SkinJO config, GameObject? colorPfb, GameObject? grayPfb)
    {
        // Must run first: it stores cfg, which the lines below and the lock check read.
        base.Init(index, config, colorPfb, grayPfb);
        if (cfg.unlockType == Boat.SkinUnlockType.MEGRE)
        {
            // A merge skin has no price to show, so its overlay stays hidden even while isLock is
            // true; the grey model and the tap hint remain.
            lockRoot.SetActive(false);
            return;
        }
        unlockTxt.Value = cfg.unlockValue.ToString(CultureInfo.InvariantCulture);
        type = cfg.unlockType == Boat.SkinUnlockType.DIAM ? CurrencyModel.Type.Diam : CurrencyModel.Type.Gold;
        moneyView.SetActive(cfg.unlockType != Boat.SkinUnlockType.VEDIO);
        coinIcon.SetActive(cfg.unlockType == Boat.SkinUnlockType.GOLD);
        diamIcon.SetActive(cfg.unlockType == Boat.SkinUnlockType.DIAM);
        videoView.SetActive(cfg.unlockType == Boat.SkinUnlockType.VEDIO);
    }

    public override void SetIsLock(bool isLock)
    {
        base.SetIsLock(isLock);
        // The base call shows the overlay for a locked skin, so it has to be hidden again after
        // each lock change.
        if (cfg.unlockType == Boat.SkinUnlockType.MEGRE)
            lockRoot.SetActive(false);
        // Removing the old handler first keeps repeated calls from stacking several purchases on
        // one tap.
        btn.RemoveClick();
        if (isLock)
            btn.AddClick(On_Tap);
    }

    public override void Play(bool isOn)
    {
        if (!Config.Game.boatJumpInHome || !anmn || isLock)
            return;
        if (isOn)
        {
            var jump = Config.JumpAtk;
            // One hop that ends back at the origin; with an upTime of 0.3 and a downTime of 0.2 it
            // lasts 0.5 seconds.
            mesh!.Transform.TweenLocalJump(Vector3.Zero, jump.height, 1, jump.upTime + jump.downTime);
        }
        anmn.Play(EnumNames.Of(isOn ? Boat.AnimeName.Jump : Boat.AnimeName.Move));
    }

    public void On_Tap()
    {
        if (cfg.unlockType == Boat.SkinUnlockType.MEGRE)
        {
            Game.Instance.ui.ShowToase(MergeOnlyTips);
            return;
        }
        Model.UnlockBoatSkin(cfg, OnUnlockRsl, type);
    }

    public void OnUnlockRsl(bool canUnlock)
    {
        if (canUnlock)
        {
            // Re-reads the lock, which swaps the grey model for the coloured one and drops the
            // click handler.
            OnUpdate();
            Game.Instance.ui.ShowPanel(UIName.UnlockPanel, UnlockPanel.VO.C4_Boat(cfg.name));
            Game.Instance.ui.ShowToase(UnlockedTips);
        }
        else if (cfg.unlockType != Boat.SkinUnlockType.VEDIO)
        {
            // The same currency name fills both placeholders. A video skin that stays locked gets
            // no message here.
            string currency = Game.GetText(type == CurrencyModel.Type.Diam ? "钻石" : "金币");
            Game.Instance.ui.ShowToase(string.Format(Game.GetText(NotEnoughTips), currency, currency), hasArgs: true);
        }
    }
}
