/*
 * Checks the shared views that the UI manager offers: fade, toast, choice and notice. Each test
 * opens one through Ui or the Game facade, moves time on or taps, and then reads the view and the
 * _calls list. Note also records the cover's alpha at the moment of a callback, which tells a
 * covered screen (1) from a clear one (0).
 */
namespace Zelvoria.Tests;

public sealed class CommonPanelTests : LaunchTest
{
    private readonly List<string> _calls = [];

    public CommonPanelTests() => LaunchAndLoad("En");

    /// <summary>
    /// The lookup gives null until the panel has first been shown, so read this only after a fade
    /// has been asked for.
    /// </summary>
    private static FadePanel Fade => Ui.GetPanel<FadePanel>()!;

    private static ToasePanel Toast => Ui.GetPanel<ToasePanel>()!;

    [Fact]
    public void The_facades_fade_calls_back_once_under_an_opaque_cover_with_every_panel_hidden()
    {
        AddView<ProbeView>("A");
        Ui.ShowPanel("A");
        var panel = Ui.GetPanel("A")!.GameObject;

        Game.Instance.Fade(() => _calls.Add($"{Fade.img.Alpha} {panel.ActiveSelf}"));
        // This point near the screen's corner lies outside the panel, on the mask that would
        // otherwise close it.
        Host.Tap(Vector2.One);
        Host.Run(0.2f);
        Assert.True(panel.ActiveSelf, "The cover should have swallowed the tap on the mask.");
        Assert.Empty(_calls);

        // The cover is still up after 0.46 seconds and gone one frame later. By then the callback
        // has run once, at alpha 1 and with panel A already inactive.
        Host.Run(0.26f);
        Assert.True(Fade.GameObject.ActiveSelf);
        Host.Step();
        Assert.Equal(["1 False"], _calls);
        Assert.False(Fade.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_fade_in_keeps_the_screen_covered_until_a_fade_out()
    {
        Ui.FadeIn(Note("covered"));
        // Three seconds is far longer than a whole fade takes, so a cover that cleared by itself
        // would show up here.
        Host.Run(3);
        Assert.Equal(["covered 1"], _calls);

        Ui.FadeOut(Note("clear"));
        Host.Run(0.3f);
        Assert.Equal(["covered 1", "clear 0"], _calls);
        Assert.False(Fade.GameObject.ActiveSelf);
    }

    [Fact]
    public void Overlapping_chained_and_failing_fades_each_call_back_once_and_end_uncovered()
    {
        Ui.Fade(() => throw new InvalidOperationException("boom"));
        Ui.Fade(Note("first"));
        Host.Run(0.1f);
        Ui.FadeOut(Note("clear"));
        // The inner fade is asked for from inside a callback, yet it must still run, and before
        // the earlier FadeOut reports. The throwing fade costs one logged error and must not hold
        // up those behind it.
        Ui.Fade(() => Ui.Fade(Note("chained")));
        Host.Run(2);

        Assert.Equal(["first 1", "chained 1", "clear 0"], _calls);
        Assert.False(Fade.GameObject.ActiveSelf);
        Assert.Single(Host.Logged.Errors);
    }

    [Theory]
    [InlineData(UIMgr.CommonUIName.FadePanel)]
    [InlineData(UIMgr.CommonUIName.ToasePanel)]
    public void A_fade_or_toast_without_valid_data_is_logged_and_hides_itself(UIMgr.CommonUIName name)
    {
        // The first call passes no data and the second passes data of the wrong type. Each must
        // log one error and leave the view hidden, or it would stay over the screen.
        Ui.ShowCommon(name);
        Ui.ShowCommon(name, "not its record");

        Assert.False(Ui.GetPanel(name)!.GameObject.ActiveSelf);
        Assert.Equal(2, Host.Logged.Errors.Count);
    }

    [Fact]
    public void A_toast_replaces_a_showing_toast_and_only_a_raw_text_is_translated()
    {
        Ui.ShowToase("胜利");
        Assert.Equal(Config.keyValues["胜利"], Toast.msgTxt.Value);
        Host.Run(0.5f);

        Ui.ShowToase("胜利", hasArgs: true);
        // The second toast gets its full time although it came half a second into the first: still
        // up at 0.98 seconds, gone a frame later. With hasArgs set, the text is shown as given,
        // without a lookup.
        Host.Run(0.98f);
        Assert.Equal(("胜利", true), (Toast.msgTxt.Value, Toast.GameObject.ActiveSelf));
        Host.Step();
        Assert.False(Toast.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_choice_is_closed_by_its_buttons_only()
    {
        Ui.ShowChoose("Sail?", () => _calls.Add("yes"), () => _calls.Add("no"));
        var choice = Ui.GetPanel<ChoosePanel>()!;
        Assert.Equal(
            ["Notice", "Sail?", "OK", "Cancel"],
            new[] { choice.titleTxt, choice.msgTxt, choice.yesBtnTxt, choice.noBtnTxt }.Select(label => label!.Value));

        // The tap on the mask must leave the choice open, or the next tap would not record "no".
        // The last tap finds the panel closed and adds nothing.
        Host.Tap(Vector2.One);
        Host.Tap(choice.noBtn);
        Host.Tap(choice.yesBtn);

        Assert.Equal(["no"], _calls);
    }

    [Fact]
    public void A_notice_opened_from_the_last_ones_button_is_not_lost()
    {
        // The callback reopens the very panel whose button is being handled. If the panel hid
        // itself after running the callback, the second notice would vanish.
        Ui.ShowNotify("first", () => Ui.ShowNotify("second"));
        var notice = Ui.GetPanel<NotifyPanel>()!;

        Host.Tap(notice.okBtn);
        Assert.Equal(("second", true), (notice.msgTxt!.Value, notice.GameObject.ActiveSelf));
        Host.Tap(notice.okBtn);
        Assert.False(notice.GameObject.ActiveSelf);
    }

    private Action Note(string name) => () => _calls.Add($"{name} {Fade.img.Alpha}");
}
