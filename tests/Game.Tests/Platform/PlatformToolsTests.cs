/*
 * Follows calls from PlatformTools to the controllers behind it: ads forwarded with their type,
 * the fallback to dialogs, and purchases. The dialog tests launch the game, find a button by its
 * label, tap it and compare the reports gathered by the callbacks.
 */
using System.Reflection;
using Zelvoria.Engine.UI;

namespace Zelvoria.Tests;

public sealed class PlatformToolsTests : LaunchTest
{
    [Fact]
    public void Ad_calls_reach_the_controller_with_their_type_once_one_is_set()
    {
        // No controller is set at this point, so the call must return quietly without running its
        // callback.
        PlatformTools.ShowVideoAd(_ => Assert.Fail("No controller can have answered."), null);
        var calls = CallRecorder.Create(out IADCtrler recorder);
        PlatformTools.InitAD(recorder);

        PlatformTools.ShowBannerAd("a", null);
        PlatformTools.ShowVideoAd(null, null);
        PlatformTools.ShowVideoSkipableAd("b", null);
        PlatformTools.HideVideoSkipableAd("c");

        // A null text leaves nothing after the comma, as in "ShowAd(Video, )".
        Assert.Equal(
            ["ShowAd(Banner, a)", "ShowAd(Video, )", "ShowAd(VideoSkipable, b)", "HideAd(VideoSkipable, c)"], calls);
    }

    [Fact]
    public void The_platform_step_falls_back_to_dialogs_when_the_ad_network_is_unavailable()
    {
        LaunchAndLoad();
        Assert.IsType<TopOnCtrl>(PlatformTools.adc);
        Host.AdNetwork.IsAvailable = false;

        // The launch has already run this private step with the network available, so reflection
        // runs it again now that the network is gone.
        typeof(Game).GetMethod("InitPlatform", BindingFlags.Instance | BindingFlags.NonPublic)!
            .Invoke(Game.Instance, null);

        Assert.IsType<FakeADCtrler>(PlatformTools.adc);
        Assert.Contains("The ad network is not available.", Assert.Single(Host.Logged.Errors));
    }

    [Theory]
    [InlineData(ADType.Video, "Finished watching", "True None")]
    [InlineData(ADType.VideoSkipable, "Watch to the end", "True None")]
    [InlineData(ADType.VideoSkipable, "Close early", "False NotCpl")]
    public void A_stand_in_ad_reports_the_button_that_closed_it(ADType type, string button, string result)
    {
        LaunchAndLoad("En");
        var reports = new List<string>();

        new FakeADCtrler(Ui).ShowAd(
            type, "", rsl => reports.Add($"{rsl.isSuccess} {rsl.failReason}"), () => reports.Add("shown"));
        TapLabel(button);

        // The order matters: the ad reports that it is shown before the button gives the result.
        Assert.Equal(["shown", result], reports);
    }

    [Fact]
    public void The_stand_in_banner_goes_with_the_last_hide()
    {
        LaunchAndLoad();
        var ads = new FakeADCtrler(Ui);

        // Shows and hides are balanced: after two shows, one hide still leaves the "shown" label
        // up, and only the second brings the "hidden" one.
        ads.ShowAd(ADType.Banner, "", null, null);
        ads.ShowAd(ADType.Banner, "", null, null);
        ads.HideAd(ADType.Banner, "");
        Assert.NotNull(FindLabel("显示Banner广告"));

        ads.HideAd(ADType.Banner, "");
        Assert.NotNull(FindLabel("隐藏Banner广告"));
    }

    [Theory]
    [InlineData("完整观看", "True None")]
    [InlineData("提前关闭", "False NotCpl")]
    public void Only_a_listed_product_opens_the_purchase_dialog_which_reports_the_answer(string button, string result)
    {
        LaunchAndLoad();
        var reports = new List<string>();
        Action<IAPResult> report = rsl => reports.Add($"{rsl.isSuccess} {rsl.failReason}");

        // Two calls must open nothing: this one comes before InitIAP, and the NoAds one names a
        // product that is not listed. The single result at the end proves that neither of them
        // reported anything.
        PlatformTools.BuyProduct(PlatformTools.IAPType.GoldS, report);
        PlatformTools.InitIAP(Ui);
        PlatformTools.BuyProduct(PlatformTools.IAPType.NoAds, report);
        Assert.Null(FindLabel("是否购买"));

        PlatformTools.BuyProduct(PlatformTools.IAPType.GoldS, report);
        TapLabel(button);
        Assert.Equal([result], reports);
    }

    /// <summary>
    /// Matches the whole text and gives null when no label has it, in which case TapLabel throws
    /// and the test fails.
    /// </summary>
    private static Text? FindLabel(string text) => App.World.FindAll<Text>().Find(label => label.Value == text);

    private void TapLabel(string text) => Host.Tap(FindLabel(text)!.RectTransform.ScreenRect.Center);
}
