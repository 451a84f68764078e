/*
 * Tests the entry hidden in the home page's title, where taps on the left and right halves spell a
 * sequence that leads to a question. OpenHome writes the sequence to the settings, restarts,
 * launches and goes to the home page; TapHalves then plays a string of l and r as real taps.
 * Question reads the outcome. The last two tests go on to what the entry can do: start the auto
 * player and reset the saved data.
 */
using System.IO;
using Zelvoria.Engine.UI;

namespace Zelvoria.Tests;

public sealed class DebugEnterTests : LaunchTest
{
    private const string Sequence = "lrrlr";

    private static HomePage Home => Ui.GetPage<HomePage>(UIName.HomePage)!;

    /// <summary>
    /// A panel that exists but is not in the Show state counts as no question, so a hidden one left
    /// from before cannot pass a test.
    /// </summary>
    private static ChoosePanel? Question =>
        Ui.GetPanel<ChoosePanel>(nameof(UIMgr.CommonUIName.ChoosePanel)) is { uiState: UIBase.UIState.Show } panel
            ? panel : null;

    /// <summary>
    /// The file has to be in place before Restart. With null nothing is written, which leaves the
    /// key unset.
    /// </summary>
    private void OpenHome(string? sequence)
    {
        if (sequence is not null)
            File.WriteAllText(DataFolder.File(Settings.FileName), $"{{\"{DebugEnter.Key}\": \"{sequence}\"}}");
        Restart();
        LaunchAndLoad();
        Ui.NavigateTo(UIName.HomePage);
        Host.Run(0.5f);
    }

    private void TapHalves(string taps)
    {
        foreach (char c in taps)
            Host.Tap((RectTransform)Home.titleImg.Transform.Find(c == 'l' ? "L" : "R")!);
    }

    /// <summary>
    /// In "llrrlrl" the second l is wrong and drops the progress to nothing, without counting as a
    /// new first tap. If it did count, the following rrlr would complete the sequence and the final
    /// l would ask. The third case shows that five right taps alone are not enough, and the first
    /// two that the sixth may be either half.
    /// </summary>
    [Theory]
    [InlineData(Sequence + "l", true)]
    [InlineData(Sequence + "r", true)]
    [InlineData(Sequence, false)]
    [InlineData("lrl" + Sequence + "r", true)]
    [InlineData("ll" + "rrlr" + "l", false)]
    [InlineData("lrrll" + Sequence + "l", true)]
    public void Five_sequence_taps_and_one_more_ask_and_a_wrong_tap_starts_from_nothing(string taps, bool asks)
    {
        OpenHome(Sequence);

        TapHalves(taps);

        Assert.Equal(asks, Question is not null);
        if (asks)
            Assert.Equal(Game.GetText(DebugEnter.AskText), Question!.msgTxt!.Value);
    }

    [Fact]
    public void The_halves_split_the_title_and_are_invisible()
    {
        OpenHome(Sequence);
        var title = Home.titleImg.RectTransform.Rect;
        var left = (RectTransform)Home.titleImg.Transform.Find("L")!;
        var right = (RectTransform)Home.titleImg.Transform.Find("R")!;

        // Each half is centred a quarter of the title's width from the middle, so the two meet
        // there without overlap.
        Assert.Equal((-title.Width / 4, title.Width / 4), (left.LocalPosition.X, right.LocalPosition.X));
        Assert.Equal(new Vector2(title.Width / 2, title.Height), left.Rect.Size);
        // Zero alpha hides the image, while RaycastTarget keeps a half able to receive taps.
        Assert.Equal(0, left.GetComponent<Image>()!.Color.A);
        Assert.True(right.GetComponent<Image>()!.RaycastTarget);
    }

    [Theory]
    [InlineData(null, "is not set")]
    [InlineData("lrxlr", "is not five")]
    [InlineData("lrrlrl", "is not five")]
    public void Without_a_usable_sequence_the_entry_is_off_and_says_so_once_by_its_key(string? sequence, string reason)
    {
        OpenHome(sequence);

        // Plays a sequence that would work if it were set, twice over, so the single log line also
        // shows that taps do not repeat it.
        TapHalves(Sequence + "l" + Sequence + "l");

        Assert.Null(Question);
        string line = Assert.Single(Host.Logged.Infos, info => info.Contains(DebugEnter.Key));
        Assert.Contains(reason, line);
        if (sequence is not null)
            Assert.DoesNotContain(Host.Logged.Entries, entry => entry.Message.Contains(sequence));
    }

    [Fact]
    public void Yes_starts_the_auto_player_which_plays_from_the_home_page_three_seconds_later()
    {
        OpenHome(Sequence);
        TapHalves(Sequence + "r");

        Host.Tap(Question!.yesBtn);
        // The map must still be missing at 2.5 s and be shown at 3.5 s, which brackets the
        // three-second delay.
        Host.Run(2.5f);
        Assert.Null(Ui.GetPanel<MapPanel>(UIName.MapPanel));
        Host.Run(1);

        Assert.True(Ui.GetPanel<MapPanel>(UIName.MapPanel) is { uiState: UIBase.UIState.Show });
    }

    [Fact]
    public void The_data_reset_quits_and_writes_the_defaults_after_whatever_the_quit_stores()
    {
        OpenHome(Sequence);
        Game.Instance.data.gold.Value = 777;
        Game.Instance.data.name.Value = "Tester";
        int refreshed = 0;
        Home.debugEnter.onEnter += () => refreshed++;

        Home.debugEnter.ResetData();
        // Changed after the reset on purpose: quitting stores live data, so finding neither 999
        // nor 777 after the restart shows that the defaults were written last.
        Game.Instance.data.gold.Value = 999;
        Assert.True(Host.IsStopRequested);
        Restart();
        LaunchAndLoad();

        Assert.Equal(1, refreshed);
        Assert.Equal("玩家", Game.Instance.data.name.Value);
        Assert.NotEqual((Currency)999, Game.Instance.data.gold.Value);
        Assert.NotEqual((Currency)777, Game.Instance.data.gold.Value);
    }
}
