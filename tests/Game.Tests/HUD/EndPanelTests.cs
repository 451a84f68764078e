/*
 * Shows the end-of-match banner with hand-made end records and checks titles, texts, crowns and
 * movement. End builds the record that is handed to ShowPanel, and Shown turns the parts visible
 * on screen into a string of their names that can be compared with a table row. Time is moved on
 * by Host.Run to pass the drop and then the pop-ups.
 */
namespace Zelvoria.Tests;

public sealed class EndPanelTests : LaunchTest
{
    private static EndPanel Banner => Ui.GetPanel<EndPanel>(UIName.EndPanel)!;

    /// <summary>
    /// Both indices count from zero, so 1 and 6 are displayed as rank 2 and stage 7.
    /// </summary>
    private static StageEndContext End(StageEndContext.Type type, StageContext.Type kind = StageContext.Type.Common) =>
        new() { ctx = new StageContext { type = kind }, type = type, playerTotleRankIndex = 1, curStageIndex = 6 };

    private static string Shown(params GameObject[] parts) =>
        string.Join(" ", parts.Where(part => part.ActiveInHierarchy).Select(part => part.Name));

    /// <summary>
    /// The columns are titles, texts, crowns and rank plate. Running out of time shows its title
    /// alone, and a lost World match replaces rank and stage with failure texts.
    /// </summary>
    public static TheoryData<StageEndContext.Type, StageContext.Type, string, string, string, string> Outcomes => new()
    {
        { StageEndContext.Type.TimesUp, StageContext.Type.Common, "TimesUp", "", "", "" },
        { StageEndContext.Type.Win, StageContext.Type.Common, "WinLost Win", "第2名 第7关", "Light WinCrown", "Rank" },
        { StageEndContext.Type.Dead, StageContext.Type.World, "WinLost Lose", "晋级失败 失败", "LoseCrown", "Rank" },
    };

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void The_banner_drops_in_with_its_outcome_and_the_crown_then_the_rank_plate_pop_up(
        StageEndContext.Type type, StageContext.Type kind, string titles, string texts, string crowns, string rank)
    {
        LaunchAndLoad();
        // A win is shown and hidden first, so that any crown, light or title it left on would turn
        // up in the outcome under test.
        Ui.ShowPanel(UIName.EndPanel, End(StageEndContext.Type.Win));
        Ui.HidePanel(UIName.EndPanel);

        Ui.ShowPanel(UIName.EndPanel, End(type, kind));
        var plate = Banner.anchor.Parent!;
        // The resting height is the sum of both local offsets. At the start the plate stands 800
        // above it, which puts the anchor at -800 to make up the difference.
        float rest = plate.LocalPosition.Y + Banner.anchor.LocalPosition.Y;
        Assert.Equal(rest + 800, plate.LocalPosition.Y, 1);
        Host.Run(1.02f);
        Assert.Equal(rest, plate.LocalPosition.Y, 1);
        Host.Run(0.7f);

        var b = Banner;
        Assert.Equal(titles, Shown(b.timesUpTitle, b.winLostTitle, b.winTitle, b.loseTitle));
        Assert.Equal(texts, b.winLostTitle.ActiveSelf ? $"{b.rankTxt.Value} {b.stageTxt.Value}" : "");
        Assert.Equal(crowns, Shown(b.winLight, b.winCrown, b.loseCrown));
        Assert.Equal(rank, Shown(b.rankTxt.Transform.Parent!.GameObject));
        // Each visible part must have finished popping up to full scale. When time ran out none is
        // visible and the check has nothing to test.
        Assert.All(new[] { b.winCrown, b.loseCrown, b.rankTxt.Transform.Parent!.GameObject }.Where(part => part.ActiveInHierarchy),
            part => Assert.Equal(1, part.Transform.LocalScale.X, 2));
    }

    [Fact]
    public void In_english_the_banner_reads_the_language_table()
    {
        LaunchAndLoad("En");

        Ui.ShowPanel(UIName.EndPanel, End(StageEndContext.Type.Win));

        Assert.Equal(("No. 2", "Stage 7"), (Banner.rankTxt.Value, Banner.stageTxt.Value));
        Assert.Equal("Awesome!", Banner.winTitle.GetComponent<Engine.UI.Text>()!.Value);
    }

    [Fact]
    public void Without_its_end_record_the_banner_logs_and_hides_itself()
    {
        LaunchAndLoad();

        Ui.ShowPanel(UIName.EndPanel);
        Host.Run(1.5f);

        Assert.False(Banner.GameObject.ActiveSelf);
        // The whole error list is compared, so a second message or an exception logged on the way
        // fails as well.
        Assert.Equal(["[EndPanel] can not show without its data."], Host.Logged.Errors);
    }
}
