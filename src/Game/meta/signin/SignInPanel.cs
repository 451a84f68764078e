/*
 * Runs the daily sign-in: it lays out one item per day of the cycle, frames today's and pays its
 * reward once. passDay is the zero-based index of today's item, and isSign tells whether today is
 * already claimed. A tap either pays at once or goes through a rewarded video, and both routes end
 * in OnReward. A change of passDay moves the frame and decides which route the next tap takes.
 */
using Zelvoria.Engine.UI;
using Zelvoria.MegreMode.Views;

namespace Zelvoria;

/// <summary>
/// The seven days of the sign-in, today framed. Day 1 of a cycle is claimed with a tap, every later day with a video.
/// </summary>
public partial class SignInPanel : ScaleUpPanelBase
{
    private const string SignedToday = "今天已签到，明天再来哦";

    public SignInItem itemD1 = null!;
    public SignInItem itemD7 = null!;
    public RectTransform todayFrameRT = null!;
    public UIButton adBtn = null!;
    public GameObject adIcon = null!;
    public SignInConfig[] configs = [];
    public SignInItem[] items = [];
    public bool isAd;

    protected override float maskAlpha => 0.85f;

    protected override bool isShowBanner => false;

    protected override void OnInit()
    {
        adBtn.AddClick(On_adBtn_Tap);
        // The items must exist before the subscription, since the handler indexes them. InitItems
        // comes last because the handler clears the marks when passDay is 0, which would wipe the
        // mark of a first day already claimed.
        CreateItems();
        passDay.OnAndInit(On_passDay_VC);
        InitItems(passDay.Value);
    }

    protected override void ListenOnInitDelete(bool isOn)
    {
        if (!isOn)
            passDay?.Off(On_passDay_VC);
    }

    public void On_adBtn_Tap()
    {
        if (isSign.Value)
            Game.Instance.ui.ShowToase(SignedToday);
        else if (!isAd)
            OnReward();
        else
            Game.Instance.ad.ShowRewardVideo(AdSlot.SignIn, OnReward, "", "");
    }

    public void OnReward()
    {
        // A second video callback of the same day must not pay twice.
        if (isSign.Value)
            return;
        isSign.Value = true;
        var item = items[passDay.Value];
        item.SetReward(true);
        switch (item.config.type)
        {
            case SignInConfig.Type.Coin:
                Game.Instance.AddMegreCoin(item.config.value);
                break;
            case SignInConfig.Type.Diam:
                Game.Instance.AddDiam(item.config.value);
                break;
        }
    }

    public void On_passDay_VC(int nv, int ov)
    {
        todayFrameRT.SetParent(items[nv].Transform, false);
        (todayFrameRT.AnchorMin, todayFrameRT.AnchorMax) = (Vector2.Zero, Vector2.One);
        (todayFrameRT.AnchoredPosition, todayFrameRT.SizeDelta, todayFrameRT.Pivot) =
            (Vector2.Zero, new Vector2(10, 10), new Vector2(0.5f, 0.5f));
        isAd = nv != 0;
        adIcon.SetActive(isAd);
        if (nv != 0)
            return;
        // Index 0 means a new cycle has begun, so the marks of the previous one are cleared.
        foreach (var item in items)
            item.SetReward(false);
    }

    public void InitItems(int passDay)
    {
        // With passDay 3, items 0 to 2 count as passed and items[3], labelled day 4, is today; its
        // mark depends on isSign.
        for (int i = 0; i < CycleDays; i++)
            items[i].Set(configs[i], i + 1, i < passDay);
        if (isSign.Value)
            items[passDay].SetReward(true);
    }

    private void CreateItems()
    {
        items = new SignInItem[CycleDays];
        (items[0], items[CycleDays - 1]) = (itemD1, itemD7);
        var grid = itemD1.Transform.Parent!.GetComponent<SlotGrid>();
        // Only the days between the first and the last are cloned; those two are already placed in
        // the view.
        for (int i = 1; i < CycleDays - 1; i++)
        {
            items[i] = Instantiate(itemD1, itemD1.Transform.Parent);
            grid?.Place(items[i], i);
        }
    }
}
