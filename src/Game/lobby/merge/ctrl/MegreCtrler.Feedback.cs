using Zelvoria.MegreMode.Crtlers;
using Zelvoria.MegreMode.Views;

namespace Zelvoria;

// The answers to the merge mode's events: sounds, toasts, the free level-up, videos and the unlock of a new level.
public sealed partial class MegreCtrler
{
    /// <summary>Every fifth coin purchase of a level from this one up offers the free level-up.</summary>
    private const int MinFreeLvUpLv = 3;

    private const int FreeLvUpEvery = 5;

    /// <summary>The free level-up raises the bought boat by this many levels.</summary>
    private const int FreeLvUpStep = 2;

    private const int CoinAnimeCount = 50;

    public void OnBuyResult(Crtler.BuyResultInfo info)
    {
        switch (info.rsl)
        {
            case Crtler.BuyResult.SuccessCurr1:
                game.audio?.PlaySe(SE.BuyBoat);
                if (!TryOfferFreeLvUp(info))
                    Toast("购买成功");
                break;
            case Crtler.BuyResult.SuccessCurr2:
                game.audio?.PlaySe(SE.BuyBoat);
                Toast("购买成功");
                break;
            case Crtler.BuyResult.NoPos:
                Toast(NoPosText);
                break;
            case Crtler.BuyResult.NoCurr1:
                Toast("金币不足");
                break;
            case Crtler.BuyResult.NoCurr2:
                Toast("钻石不足");
                break;
        }
    }

    /// <summary>Closes the shop and plays the video; the action places the boat once it has been watched.</summary>
    public void OnAdBuy(Action action)
    {
        game.ui.HidePanel(UIName.MegreShopPanel);
        string tips = Game.GetText("完整观看视频后才能领取最高级船");
        game.ad.ShowRewardVideo(AdSlot.MegreBuy, () => PlaceVideoBoat(action), tips, tips);
    }

    public void OnPosMegre(int pos) => game.audio?.PlaySe(SE.MegreAction);

    /// <summary>A newly reached level unlocks its boat skin and opens the pop-up that pays its diamonds.</summary>
    public void On_unlockLv_VC(int nv, int ov)
    {
        var skin = MegreSkinOf(nv);
        if (skin == null)
            return;
        Model.boat.unlockSkins[skin.name] = true;
        ShowUnlockBoatPanel(skin.name, _Config.unlockBoatDiams[nv]);
    }

    /// <summary>The floating item's bonus, for a watched video; the item starts waiting again at once.</summary>
    public void On_flowItem_Tap()
    {
        if (flowItem == null)
            return;
        var bonus = flowItem.bonus;
        flowItem.Restart();
        game.ad.ShowRewardVideo(AdSlot.Unknow, () => ShowCoinAnime(CoinAnimeCount, bonus / CoinAnimeCount), "", "");
    }

    /// <summary>Row n − 1 of the boat skin table is the skin of merge level n.</summary>
    private static SkinJO? MegreSkinOf(int lv)
    {
        var skins = Model.boat?.skinConfig;
        return skins != null && lv >= 1 && lv <= skins.Length ? skins[lv - 1] : null;
    }

    private bool TryOfferFreeLvUp(Crtler.BuyResultInfo info)
    {
        int lv = info.lv!.lv;
        if (lv < MinFreeLvUpLv || ++coinBuyCount % FreeLvUpEvery != 0)
            return false;
        int to = lv + FreeLvUpStep;
        if (to <= mgr.model.maxLv)
            ShowFreeLvUpPanel(lv, to, () => FreeLvUp(info.pos, lv, to));
        return true;
    }

    /// <summary>
    /// The boost may have merged or moved the bought boat while the video played: the purchase's slot is raised only
    /// while it holds the bought level, else the lowest slot that does, so no boat is ever lowered.
    /// </summary>
    private void FreeLvUp(int pos, int lv, int to)
    {
        var items = mgr.ctrler.items;
        if (items[pos]?.data.lv != lv)
            pos = FindLv(lv);
        if (pos != -1)
            mgr.ctrler.ChangeLv(pos, to);
    }

    private int FindLv(int lv)
    {
        var items = mgr.ctrler.items;
        for (int pos = 0; pos < items.Length; pos++)
        {
            if (items[pos]?.data.lv == lv)
                return pos;
        }
        return -1;
    }

    /// <summary>With no empty slot left when the video ends, the boat is not placed and the player is told.</summary>
    private void PlaceVideoBoat(Action place)
    {
        if (mgr.ctrler.GetEmptyPos() == -1)
            Toast(NoPosText);
        else
            place();
    }

    private const string NoPosText = "没有更多位置";

    private static void Toast(string text) => game.ui.ShowToase(text, false, 1);
}
