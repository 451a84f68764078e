using Zelvoria.Engine.Tweening;
using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// The wheel: a spin turns it two turns backwards onto the drawn slot in 2 s, and pays when it stops. Three of the
/// day's ten spins need a video.
/// </summary>
public partial class LotteryPanel : UnlockPanelBase
{
    private const string SpinsLeft = "剩余{0}次";
    private const string NoSpinsLeft = "抽奖次数已用完，明天再来哦";
    private const string BoatGift = "恭喜获得等级{0}船只";
    private const float SpinTime = 2;

    public UIButton adBtn = null!;
    public Text infoTxt = null!;
    public RectTransform itemRoot = null!;
    public GameObject adInfo = null!;
    public GameObject adIcon = null!;
    public LotteryItem[] items = [];
    public LotteryItem? lotteryRsl;
    public bool isAd;

    private readonly SingleTweener _spin = new();

    protected override bool isShowBanner => false;

    protected override bool isPlaySeOnShow => false;

    /// <summary>The spin counts at which the next spin needs a video: spins 3, 6 and 10 of the day.</summary>
    public static bool NeedsVideo(int left) => left is 8 or 5 or 1;

    protected override void OnInit()
    {
        adBtn.AddClick(On_adBtn_Tap);
        items = [.. itemRoot.GetComponentsInChildren<LotteryItem>()];
        count.OnAndInit(On_count_VC);
    }

    /// <summary>A spin cut short by a hide ends at once, so that it is paid and leaves no input blocked.</summary>
    protected override void OnHide(UISwitchEvent e)
    {
        if (_spin.isFree)
            return;
        _spin.Dispose();
        OnRotateAnimeEnd();
    }

    protected override void ListenOnInitDelete(bool isOn)
    {
        if (!isOn)
            count?.Off(On_count_VC);
    }

    public void On_count_VC(int nv, int ov)
    {
        infoTxt.Value = string.Format(Game.GetText(SpinsLeft), nv);
        isAd = NeedsVideo(nv);
        adInfo.SetActive(isAd);
        adIcon.SetActive(isAd);
    }

    public void On_adBtn_Tap()
    {
        if (count.Value <= 0)
            Game.Instance.ui.ShowToase(NoSpinsLeft);
        else if (!isAd)
            OnAdSuccess();
        else
            Game.Instance.ad.ShowRewardVideo(AdSlot.Lottery, OnAdSuccess, "", "");
    }

    public void OnAdSuccess()
    {
        if (!_spin.isFree || items.Length == 0)
            return;
        lotteryRsl = GetLotteryItem(items, App.Random.Value);
        float turn = -720 - lotteryRsl.Transform.LocalEulerAngles.Z - itemRoot.LocalEulerAngles.Z;
        mgr.SetInputBlock(true);
        _spin.tween = itemRoot.TweenTurn(new Vector3(0, 0, turn), SpinTime).OnComplete(OnRotateAnimeEnd);
    }

    public void OnRotateAnimeEnd()
    {
        mgr.SetInputBlock(false);
        count.Value -= 1;
        Pay(lotteryRsl!.type);
    }

    /// <summary>A boat a few levels under the highest reached, in the first empty slot; false on a full grid.</summary>
    public static bool AddBoat(int exSubLv)
    {
        int lv = Math.Max(MegreMode.Mgr.Instance.model.unlockLv.Value - exSubLv, 1);
        var result = MegreMode.Mgr.Instance.ctrler.Free(lv);
        if (result.rsl != MegreMode.Crtlers.Crtler.BuyResult.Free)
            return false;
        Game.Instance.ui.ShowToase(string.Format(Game.GetText(BoatGift), lv), true);
        Game.Instance.audio?.PlaySe(SE.GetReward);
        return true;
    }

    private static void Pay(LotteryItem.Type type)
    {
        var game = Game.Instance;
        switch (type)
        {
            case LotteryItem.Type.CoinS:
                game.AddMegreCoin(100);
                break;
            case LotteryItem.Type.CoinL:
                game.AddMegreCoin(150);
                break;
            case LotteryItem.Type.DiamS:
                game.AddDiam(300);
                break;
            case LotteryItem.Type.DiamL:
                game.AddDiam(500);
                break;
            case LotteryItem.Type.ChestS:
                if (!AddBoat(5))
                    game.AddMegreCoin(350);
                break;
            case LotteryItem.Type.ChestL:
                if (!AddBoat(3))
                    game.AddDiam(500);
                break;
        }
    }
}
