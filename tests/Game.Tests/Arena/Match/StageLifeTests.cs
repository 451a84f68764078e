/*
 * Checks how a match ends: the revive offer after a first death, the single End event, and what
 * Dispose cancels. The constructor launches the game and collects each End event in _ends, so a
 * test can compare the stage's endCtx with what listeners received. Each flow test then puts a
 * bare Stage of its own on top and drives it by direct calls and simulated time.
 */
namespace Zelvoria.Tests;

public sealed class StageLifeTests : LaunchTest
{
    private readonly List<StageEndContext> _ends = [];

    public StageLifeTests()
    {
        LaunchAndLoad();
        Stage.On(Stage.Event.End, e => _ends.Add((StageEndContext)e!));
    }

    // A world match needs no boats to end, so its flow shows the end rules alone.
    private static Stage NewStage()
    {
        var stage = new GameObject("Stage").AddComponent<Stage>();
        stage.ctx = new StageContext { type = StageContext.Type.World };
        return stage;
    }

    [Fact]
    public void The_players_first_death_opens_the_revive_offer_a_second_later_and_giving_up_ends_the_match()
    {
        var stage = NewStage();

        stage.OnStageEnd(StageEndContext.Type.Dead);
        // The two runs, 0.9 and then 0.2 seconds, bracket the one-second delay: no panel before
        // it, an open one by 1.1.
        Host.Run(0.9f);
        Assert.Null(Ui.GetPanel(UIName.RevivePanel));
        Host.Run(0.2f);
        var offer = Ui.GetPanel<RevivePanel>(UIName.RevivePanel)!;
        Assert.True(offer.GameObject.ActiveSelf);
        Assert.Null(stage.endCtx);
        Assert.True(stage.hasRevive);

        Host.Tap(offer.giveupBtn);
        Assert.Equal(StageEndContext.Type.Dead, stage.endCtx!.type);
        Assert.Same(stage.endCtx, Assert.Single(_ends));
        Assert.False(offer.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_match_ends_once_and_answers_and_ends_after_the_end_are_ignored()
    {
        var stage = NewStage();
        // An accepted revive would raise this count, so finding 2 at the end shows that the late
        // yes did nothing.
        stage.aliveBoatCount = 2;

        stage.OnStageEnd(StageEndContext.Type.Dead);
        // The win arrives while the death's delay is still running and ends the match at once. The
        // two-second run below outlasts that delay, so a leftover time-out would show.
        stage.OnStageEnd(StageEndContext.Type.Win);
        var end = stage.endCtx;
        stage.OnReviveRsl(true);
        stage.OnTimesUp();
        stage.OnStageEnd(StageEndContext.Type.Dead);
        Host.Run(2);

        Assert.Equal(StageEndContext.Type.Win, end!.type);
        Assert.Same(end, stage.endCtx);
        Assert.Same(end, Assert.Single(_ends));
        Assert.Equal(2, stage.aliveBoatCount);
    }

    [Fact]
    public void A_first_end_of_another_kind_uses_the_offer_up()
    {
        var stage = NewStage();

        // CanRevive is more than a query: asking it about an end other than a death spends the
        // offer, which is why the Dead asked next is refused. Swapping the two lines would change
        // the result.
        Assert.False(stage.CanRevive(StageEndContext.Type.TimesUp));
        Assert.False(stage.CanRevive(StageEndContext.Type.Dead));
    }

    [Fact]
    public void Dispose_cancels_every_pending_time_out_and_restores_the_time_scale()
    {
        var stage = NewStage();
        bool fired = false;
        stage.After(0.5f, () => fired = true);
        stage.OnStageEnd(StageEndContext.Type.Dead);
        // Moved off 1 so that the restored value can be told from one nobody touched.
        App.Time.TimeScale = 0.5f;

        stage.Dispose();
        // Three seconds outlast both the 0.5-second callback and the one-second revive delay.
        Host.Run(3);

        Assert.False(fired);
        Assert.Null(stage.endCtx);
        Assert.Empty(_ends);
        Assert.Equal(1, App.Time.TimeScale);
    }

    [Fact]
    public void Points_drawn_in_the_pool_lie_strictly_inside_it()
    {
        for (int i = 0; i < 500; i++)
        {
            // The first argument is the radius and the second the height given to the point.
            // Points are random, hence the 500 draws.
            var point = Stage.RandomPos(70, 2);
            Assert.True(point.X * point.X + point.Z * point.Z < 70 * 70);
            Assert.Equal(2, point.Y);
        }
    }
}
