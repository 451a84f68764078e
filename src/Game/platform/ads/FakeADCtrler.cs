/*
 * Maps each ad type to a piece of game UI: a skippable video becomes a two-way choice, an
 * unskippable one a notice, a banner a toast. The video results come from the callbacks handed to
 * the dialogs, while onShow runs within ShowAd itself. Banner shows and hides share one counter.
 */
namespace Zelvoria;

/// <summary>The fall-back when no ad network is available: dialogs and toasts stand in for the ads.</summary>
public class FakeADCtrler(UIMgr ui) : IADCtrler
{
    private readonly ADResult success = new() { isSuccess = true };
    private readonly ADResult fail = new() { failReason = ADFailReason.NotCpl };
    private int showBannerCount;

    public void PreLoadAd(ADType type, string slot, Action<ADResult>? onResult) { }

    public void ShowAd(ADType type, string slot, Action<ADResult>? onResult, Action? onShow)
    {
        switch (type)
        {
            case ADType.VideoSkipable:
                ui.ShowChoose(Text("可跳过的广告"), Text("广告时间"), Succeed, Text("完整观看"), Text("提前关闭"), Fail);
                break;
            case ADType.Video:
                ui.ShowNotify(Text("不可跳过广告"), Text("广告时间"), Text("观看完毕"), Succeed);
                break;
            case ADType.Banner:
                // Two shows and two hides give one toast at a count of 1 and one at 0; a banner
                // request gets no result.
                if (++showBannerCount == 1)
                    ui.ShowToase("显示Banner广告");
                break;
        }
        onShow?.Invoke();

        void Succeed() => onResult?.Invoke(success);

        void Fail() => onResult?.Invoke(fail);
    }

    public void HideAd(ADType type, string slot)
    {
        switch (type)
        {
            case ADType.VideoSkipable:
                ui.ShowToase("隐藏插屏广告");
                break;
            case ADType.Video:
                ui.ShowToase("隐藏视频广告");
                break;
            case ADType.Banner:
                if (--showBannerCount == 0)
                    ui.ShowToase("隐藏Banner广告");
                break;
        }
    }

    private static string Text(string key) => Game.GetText(key);
}
