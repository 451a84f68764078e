/*
 * Checks CSJCtrler and OrviskAndroidAdCtrler, which call Java SDK classes and get their answers as
 * messages sent to a named game object. Start writes the account settings, restarts the game so
 * that they are read, and registers Java classes whose methods return null but whose calls are
 * recorded. Calls turns those records into text for comparison, and Reply plays the SDK by sending
 * a message to a receiver. Some tests use a controller directly, others put it under AdCtrler to
 * see the effect on a real request.
 */
using System.IO;

namespace Zelvoria.Tests.Platform.Ads;

/// <summary>The ad controllers over the Java SDKs, against stand-in Java classes that answer as the test says.</summary>
public sealed class JavaAdCtrlerTests : LaunchTest
{
    private const string Csj = CSJCtrler.PACKAGE_NAME;
    private const string Union = OrviskAndroidAdCtrler.PACKAGE_NAME;

    private readonly List<string> _log = [];

    /// <summary>
    /// Gives the recorded calls of one class in order, as text such as
    /// "ShowRewardVideoAd(900000003)". Construction appears as "&lt;init&gt;()".
    /// </summary>
    private static IEnumerable<string> Calls(string className) =>
        App.Java.Calls.Where(c => c.ClassName == className)
            .Select(c => $"{c.Method}({string.Join(", ", c.Args)})");

    private static string Toast => Ui.GetPanel<ToasePanel>() is { GameObject.ActiveSelf: true } t ? t.msgTxt.Value : "";

    private void Start(bool hasJava = true)
    {
        // Has to be written before Restart, or the launch would not see it. Two rewarded slots are
        // given so that taking them in turn can be observed.
        File.WriteAllText(DataFolder.File(Settings.FileName), """
            { "csj.appId": "1234567", "csj.bannerSlot": "900000001", "csj.fullScreenSlot": "900000002",
              "csj.rewardedSlots": ["900000003", "900000004"] }
            """);
        Restart();
        LaunchAndLoad();
        // Leaves the Java classes unregistered, so that calls to them fail.
        if (!hasJava)
            return;
        App.Java.Register(Stand_in(Csj, "InitCSJSDK", "ShowBanner", "ShowFullScrrenVideoAd", "ShowRewardVideoAd",
            "hideBanner"));
        App.Java.Register(Stand_in(CSJCtrler.ActivityClass, "RequestPermission"));
        // The union SDK is called through static methods, unlike the CSJ classes above, whose
        // methods are registered on instances.
        var union = new JavaClass(Union);
        foreach (string method in new[] { "showBanner", "showInterstitial", "showRewardVideo", "removeBanner" })
            union.Static(method, _ => null);
        App.Java.Register(union);
    }

    private static JavaClass Stand_in(string name, params string[] methods)
    {
        var javaClass = new JavaClass(name);
        foreach (string method in methods)
            javaClass.Method(method, _ => null);
        return javaClass;
    }

    /// <summary>
    /// Sends a message to the object of that name and steps a frame, so that its effect can be
    /// checked right after the call.
    /// </summary>
    private void Reply(string receiver, string method, string text = "")
    {
        App.Java.Reply(receiver, method, text);
        Host.Step();
    }

    [Fact]
    public void The_CSJ_library_is_started_with_the_account_and_asked_for_the_permission()
    {
        Start();
        // Constructing the controller is enough to start the SDK and to ask for the permission.
        _ = new CSJCtrler();

        Assert.Equal(["<init>()", "InitCSJSDK(1234567, 泽沃利亚)"], Calls(Csj));
        Assert.Equal(["<init>()", "RequestPermission(GameEntry, PermissionCallBack)"], Calls(CSJCtrler.ActivityClass));
        // Replies are addressed to a game object by name, so one called "GameEntry" must exist to
        // receive them.
        Assert.NotNull(GameObject.Find("GameEntry"));
    }

    [Fact]
    public void CSJ_shows_each_kind_with_its_placement_takes_the_rewarded_ones_in_turn_and_counts_banners()
    {
        Start();
        var csj = new CSJCtrler();
        csj.ShowAd(ADType.VideoSkipable, "TrialFS", null, null);
        // Three videos over two slots: the first, the second, then the first again.
        for (int video = 0; video < 3; video++)
            csj.ShowAd(ADType.Video, "Lottery", null, null);
        csj.ShowAd(ADType.Banner, "Banner", null, null);
        csj.ShowAd(ADType.Banner, "Banner", null, null);
        csj.HideAd(ADType.Banner, "Banner");
        // Banners are counted: two shows and one hide leave one, so Java is not called yet. The
        // second hide reaches zero and calls it, and the third must not call it again.
        Assert.DoesNotContain("hideBanner()", Calls(Csj));
        csj.HideAd(ADType.Banner, "Banner");
        csj.HideAd(ADType.Banner, "Banner");

        // The two skipped calls are the construction and InitCSJSDK.
        Assert.Equal(
        [
            "ShowFullScrrenVideoAd(900000002)", "ShowRewardVideoAd(900000003)", "ShowRewardVideoAd(900000004)",
            "ShowRewardVideoAd(900000003)", "ShowBanner(900000001, 112, -1, 30)", "hideBanner()",
        ], Calls(Csj).Skip(2));
    }

    [Theory]
    [InlineData("PullRewardAdSuccess", "paid", "")]
    [InlineData("AdSuccessCallBack", "paid", "")]
    [InlineData("AdLoadFailCallBack", "", "不能获取视频，稍后再试")]
    [InlineData("SplashAdShow", "paid", "")]
    public void CSJ_results_end_the_request_and_only_the_first_counts(string reply, string paid, string toast)
    {
        Start();
        PlatformTools.InitAD(new CSJCtrler());
        var ads = new AdCtrler(Ui);
        ads.ShowRewardVideo(AdSlot.Lottery, () => _log.Add("paid"));

        Reply("GameEntry", reply, "ignored");
        // A second answer to the same request. It would turn "paid" into "paidpaid", or pay after
        // a failed load, if the first answer had not ended the request.
        Reply("GameEntry", "PullRewardAdSuccess");

        Assert.Equal(paid, string.Concat(_log));
        Assert.Equal(toast, Toast);
    }

    [Fact]
    public void A_refused_permission_is_asked_again_three_times_at_most_and_an_answer_ends_it()
    {
        Start();
        _ = new CSJCtrler();
        // The permission is granted, so the request made by the constructor stays the only one.
        Reply("GameEntry", "PermissionCallBack", "YES");
        Assert.Single(Calls(CSJCtrler.ActivityClass), "RequestPermission(GameEntry, PermissionCallBack)");

        for (int refusal = 0; refusal < 5; refusal++)
            Reply("GameEntry", "PermissionCallBack", "NO");

        // One request from the constructor and three repeats; the last two of the five refusals
        // are not followed by another.
        Assert.Equal(4, Calls(CSJCtrler.ActivityClass).Count(c => c.StartsWith("RequestPermission")));
    }

    [Theory]
    [InlineData("csj")]
    [InlineData("union")]
    public void Replies_sent_while_the_player_is_in_the_sibling_module_are_lost(string sdk)
    {
        Start();
        IADCtrler ctrler = sdk == "csj" ? new CSJCtrler() : new OrviskAndroidAdCtrler();
        string receiver = sdk == "csj" ? "GameEntry" : "unionSdkCallback";
        string success = sdk == "csj" ? "PullRewardAdSuccess" : "onRewardVideoComplete";
        PlatformTools.InitAD(ctrler);
        var ads = new AdCtrler(Ui);

        // Leaving renames the receiver, so a message sent to its usual name finds no one.
        Game.Instance.ec.Emit(GameEvent.OnProjectLeave, null);
        Assert.NotNull(GameObject.Find(receiver + "_Leaving"));
        ads.ShowRewardVideo(AdSlot.Lottery, () => _log.Add("paid"));
        // The lost reply leaves the request waiting. After the return the receiver has its name
        // back, and the same reply pays for it.
        Reply(receiver, success);
        Assert.Empty(_log);

        Game.Instance.ec.Emit(GameEvent.OnProjectReturn, null);
        Reply(receiver, success);
        Assert.Equal(["paid"], _log);
    }

    [Fact]
    public void The_union_SDK_is_called_statically_and_a_close_after_a_completion_finds_nothing_waiting()
    {
        Start();
        var union = new OrviskAndroidAdCtrler();
        union.ShowAd(ADType.VideoSkipable, "", null, null);
        union.ShowAd(ADType.Banner, "", null, null);
        union.HideAd(ADType.Banner, "");
        union.ShowAd(ADType.Video, "", result => _log.Add($"{result.isSuccess} {result.failReason}"), null);

        // The completion ends the request with success. The close that follows is logged as NotCpl
        // but has no callback left to run, so the list keeps one result.
        Reply("unionSdkCallback", "onRewardVideoComplete");
        Reply("unionSdkCallback", "onRewardVideoClose");

        Assert.Equal(["<init>()", "showInterstitial()", "showBanner()", "removeBanner()", "showRewardVideo()"],
            Calls(Union));
        // Skips the construction, which is not a static call.
        Assert.All(App.Java.Calls.Where(c => c.ClassName == Union).Skip(1), c => Assert.True(c.IsStatic));
        Assert.Equal(["True None"], _log);
        var lines = Host.Logged.Entries.Select(e => e.Message).Where(m => m.Contains(" [OrviskAndroidAdCtrler] - "));
        Assert.Contains(lines, m => m.EndsWith("[OnVideoAdResult] False, NotCpl, True"));
        Assert.Contains(lines, m => m.EndsWith("[ShowRewardVideoAd]"));
    }

    /// <summary>
    /// A close with no completion before it counts as not watched to the end: the caller's text is
    /// shown, or the general message when that text is empty.
    /// </summary>
    [Theory]
    [InlineData("看完才有奖励", "看完才有奖励")]
    [InlineData("", "不能获取视频，稍后再试")]
    public void A_union_video_closed_early_tells_the_callers_message_and_pays_nothing(string notCplMsg, string toast)
    {
        Start();
        PlatformTools.InitAD(new OrviskAndroidAdCtrler());
        new AdCtrler(Ui).ShowRewardVideo(AdSlot.ChestKey, () => _log.Add("paid"), "", notCplMsg);

        Reply("unionSdkCallback", "onRewardVideoClose");

        Assert.Empty(_log);
        Assert.Equal(toast, Toast);
    }

    [Fact]
    public void Without_the_Java_classes_every_call_is_logged_and_nothing_throws()
    {
        Start(hasJava: false);
        var csj = new CSJCtrler();
        csj.ShowAd(ADType.Video, "", null, null);
        var union = new OrviskAndroidAdCtrler();
        union.ShowAd(ADType.Banner, "", null, null);

        // Two constructions and two ShowAd calls leave four errors in all, so the count changes if
        // a failure goes unlogged or is logged twice.
        Assert.Equal(4, Host.Logged.Errors.Count);
        Assert.Contains(Host.Logged.Errors, e => e.Contains("[ShowBannerAd][error]"));
    }
}
