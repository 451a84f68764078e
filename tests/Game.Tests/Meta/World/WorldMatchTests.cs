/*
 * Plays the world match ladder, from the map's world button through the hub to a stage and back,
 * and checks its states, buttons and reward. OpenLadder brings up the ladder in its Init state,
 * and PlayLevel taps a button, watches the video and waits for the stage. A finished level is
 * reported either by ending the live stage or, more quickly, by showing the ladder with a VO,
 * which counts as a win unless isLost is set. The ladder keeps its level between showings, so the
 * order of these reports decides its state.
 */
namespace Zelvoria.Tests;

public sealed class WorldMatchTests : MapTest
{
    private static WorldProcessPanel Ladder => Ui.GetPanel<WorldProcessPanel>(UIName.WorldProcessPanel)!;

    private static WorldIndexPage Hub => Ui.GetPage<WorldIndexPage>(UIName.WorldIndexPage)!;

    /// <summary>The map at play count 8 (chapter 2 being played) and its world button tapped.</summary>
    private void OpenLadder()
    {
        OpenMap(8);
        Host.Tap(Map.worldPlayBtn);
        Host.Run(0.5f);
        Assert.Equal(WorldProcessPanel.State.Init, Ladder.state);
    }

    /// <summary>
    /// Taps the button with a video watched to its end and waits through the hub until the stage is up and its fade
    /// has gone.
    /// </summary>
    private void PlayLevel(UIButton button)
    {
        Host.AdNetwork.ScriptedOutcome = AdOutcome.Watched;
        Host.Tap(button);
        Host.Run(4.5f);
    }

    /// <summary>
    /// Names the visible buttons in a fixed order, such as "back,play", so that one comparison
    /// catches both a missing button and an extra one.
    /// </summary>
    private static string Shown(WorldProcessPanel ladder) => string.Join(",", new[]
    {
        ("back", ladder.backBtn), ("play", ladder.playBtn), ("giveup", ladder.giveupBtn), ("next", ladder.nextBtn),
        ("retry", ladder.retryBtn), ("reward", ladder.rewardBtn),
    }.Where(button => button.Item2.GameObject.ActiveSelf).Select(button => button.Item1));

    [Fact]
    public void Three_won_levels_climb_the_ladder_through_the_hub_and_the_reward_marks_the_chapter()
    {
        OpenLadder();
        Assert.Equal(("back,play", true), (Shown(Ladder), Ladder.bg.Enabled));
        List<int> levels = [];
        List<WorldProcessPanel.State> states = [];

        // The first level is started by the play button; after a win, the next button takes its
        // place.
        var button = Ladder.playBtn;
        for (int i = 0; i < WorldProcessPanel.WIN_LV; i++)
        {
            PlayLevel(button);
            Assert.Same(Hub.LvCountrySps[i], Hub.enemyCountryImg.Sprite);
            var ctx = Game.Instance.ctx!;
            // Chapter indexes start at zero, so 1 is chapter 2.
            Assert.Equal((StageContext.Type.World, 1, "PoolBeach"), (ctx.type, ctx.chapterIndex, ctx.scene.name));
            // Noted before the win is reported, since the win moves the ladder on to the next
            // level.
            levels.Add(ctx.worldMatchLv);
            Assert.True(Stage.Instance);
            // Ends the stage directly instead of playing it; the wait below lets the ladder come
            // back with its new state.
            Stage.Instance.OnStageEnd(StageEndContext.Type.Win);
            Host.Run(6);
            states.Add(Ladder.state);
            button = Ladder.nextBtn;
        }

        Assert.Equal([0, 1, 2], levels);
        // The third win completes the ladder, so its state is Finish and not another Win.
        Assert.Equal([WorldProcessPanel.State.Win, WorldProcessPanel.State.Win, WorldProcessPanel.State.Finish], states);
        Assert.Equal(("reward", false), (Shown(Ladder), Ladder.bg.Enabled));
        Assert.Same(Ladder.WinSp, Ladder.mainImg.Sprite);

        Host.Tap(Ladder.rewardBtn);
        Host.Run(5);
        Assert.True(Saved.finishWorldMatchChapter[1]);
        // The neighbouring entry shows that the mark went to the chapter being played.
        Assert.False(Saved.finishWorldMatchChapter[0]);
        Assert.True(Page.GameObject.ActiveSelf);
        Assert.False(Ladder.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_lost_level_shows_its_failure_and_a_retry_plays_the_same_level_again()
    {
        OpenLadder();
        PlayLevel(Ladder.playBtn);
        // Stands for a won level 0 without playing it out, so the next button starts level 1.
        Ui.ShowPanel(UIName.WorldProcessPanel, new WorldProcessPanel.VO());
        PlayLevel(Ladder.nextBtn);
        Assert.Equal(1, Game.Instance.ctx!.worldMatchLv);

        Ui.ShowPanel(UIName.WorldProcessPanel, new WorldProcessPanel.VO { isLost = true });
        Assert.Equal((WorldProcessPanel.State.Lost, "giveup,retry"), (Ladder.state, Shown(Ladder)));
        Assert.Same(Ladder.LvFailSps[1], Ladder.mainImg.Sprite);
        PlayLevel(Ladder.retryBtn);

        // A loss leaves the level where it was, so the retry gets 1 again and neither 0 nor 2.
        Assert.Equal(1, Game.Instance.ctx!.worldMatchLv);
        Assert.Equal(1, Ladder.curLv);
    }

    [Fact]
    public void A_video_closed_early_starts_no_level()
    {
        OpenLadder();
        var before = Game.Instance.ctx;

        Host.AdNetwork.ScriptedOutcome = AdOutcome.ClosedEarly;
        Host.Tap(Ladder.playBtn);
        Host.Run(3);

        // The same context object shows that no new run was created.
        Assert.Same(before, Game.Instance.ctx);
        Assert.True(Ladder.GameObject.ActiveSelf);
        Assert.Equal(WorldProcessPanel.State.Init, Ladder.state);
    }

    [Fact]
    public void Giving_up_asks_first_and_no_goes_back_to_the_lobby_while_a_tap_beside_it_keeps_the_ladder()
    {
        OpenLadder();
        PlayLevel(Ladder.playBtn);
        // A win is reported first, because the give-up button is not among those shown in the Init
        // state.
        Ui.ShowPanel(UIName.WorldProcessPanel, new WorldProcessPanel.VO());
        Host.Tap(Ladder.giveupBtn);
        var dialog = Ui.GetPanel<WorldChoosePanel>(UIName.WorldChoosePanel)!;
        Assert.Equal(("放弃", "返回大厅"), (dialog.titleTxt!.Value, dialog.noBtnTxt!.Value));

        // A point outside the dialog: the tap closes the dialog alone and leaves the ladder as it
        // was, so giving up can be asked again.
        Host.Tap(new Vector2(375, 1300));
        Assert.False(dialog.GameObject.ActiveSelf);
        Assert.True(Ladder.GameObject.ActiveSelf);

        Host.Tap(Ladder.giveupBtn);
        Host.Tap(dialog.noBtn);
        Host.Run(2);
        Assert.True(Page.GameObject.ActiveSelf);
        Assert.False(Stage.Instance);
    }

    [Fact]
    public void A_ladder_opened_from_the_trial_offer_plays_in_the_outfit_and_keeps_the_stored_crew_skin()
    {
        App.Prefs.SetInt("playCount_I", 8);
        LaunchLobby();
        string stored = Saved.usingHumanName.Value;
        Ui.ShowPanel(UIName.TrialPanel);
        Host.Run(0.5f);
        var offer = Ui.GetPanel<TrialPanel>(UIName.TrialPanel)!;
        var outfit = offer.jo!.name;
        Host.AdNetwork.ScriptedOutcome = AdOutcome.Watched;
        Host.Tap(offer.tryBtn);
        Host.Run(3);
        Host.Tap(Map.worldPlayBtn);
        Host.Run(0.5f);

        PlayLevel(Ladder.playBtn);

        Assert.True(Stage.Instance);
        // Guards the checks around it: if the outfit were the stored skin, they could not tell the
        // two apart.
        Assert.NotEqual(stored, outfit);
        Assert.Equal(stored, Saved.usingHumanName.Value);
        var run = Game.Instance.ctx!;
        Assert.Equal((StageContext.Type.World, true, outfit), (run.type, run.isTrial, run.humanSkin.name));
    }

    /// <summary>
    /// The rows fit two and a half times the profit, rounded down to a multiple of fifty: 48 gives
    /// 120 and pays 100, 20 gives exactly 50, and 19 gives 47.5 and pays nothing.
    /// </summary>
    [Theory]
    [InlineData(100, 250)]
    [InlineData(48, 100)]
    [InlineData(20, 50)]
    [InlineData(19, 0)]
    public void The_reward_pays_the_world_match_gold_in_lots_of_fifty(long profit, long paid)
    {
        OpenLadder();
        Model.totleProfit.Value = profit;
        Ladder.ctx!.chapterIndex = 1;
        // Each showing counts as one win, which takes the ladder to Finish, where the reward
        // button appears.
        for (int i = 0; i < WorldProcessPanel.WIN_LV; i++)
            Ui.ShowPanel(UIName.WorldProcessPanel, new WorldProcessPanel.VO());
        // Taken just before the tap, so the difference holds the reward alone.
        long before = Gold;

        // The whole sum is credited at the tap; the coins then only fly into the counter.
        Host.Tap(Ladder.rewardBtn);

        Assert.Equal(paid, Gold - before);
        Assert.True(Saved.finishWorldMatchChapter[1]);
        Host.Run(5);
        Assert.True(Page.GameObject.ActiveSelf);
    }

    private static long Gold => (long)Saved.gold.Value;
}
