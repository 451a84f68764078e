/*
 * Checks the offer to revive the player's sunk boat, first as a panel on its own and then within
 * matches. ShowOffer passes a callback that collects replies in _answers: true after a rewarded
 * video, false after giving up. The ad network's outcome is scripted before the try button is
 * tapped, and a short run then lets the video finish. The match tests sink the player through Dead
 * and follow the offer to a revival or back to the lobby.
 */
namespace Zelvoria.Tests;

public sealed class RevivePanelTests : LaunchTest
{
    private readonly List<bool> _answers = [];

    public RevivePanelTests() => LaunchAndLoad();

    /// <summary>
    /// Looked up afresh at each use and expected to exist; a test that needs to see the panel
    /// missing calls GetPanel itself.
    /// </summary>
    private static RevivePanel Offer => Ui.GetPanel<RevivePanel>(UIName.RevivePanel)!;

    private void ShowOffer() => Ui.ShowPanel(UIName.RevivePanel, (Action<bool>)_answers.Add);

    [Fact]
    public void A_watched_video_answers_true_once_and_a_video_closed_early_leaves_the_offer_open()
    {
        ShowOffer();
        Host.AdNetwork.ScriptedOutcome = AdOutcome.ClosedEarly;
        Host.Tap(Offer.tryBtn);
        Host.Run(0.5f);
        Assert.Empty(_answers);
        Assert.True(Offer.GameObject.ActiveSelf);

        // Here the reward is reported only after the video has closed, and it must still count as
        // watched, with a single answer.
        Host.AdNetwork.ScriptedOutcome = AdOutcome.RewardAfterClose;
        Host.Tap(Offer.tryBtn);
        Host.Run(0.5f);
        Assert.Equal([true], _answers);
        Assert.False(Offer.GameObject.ActiveSelf);

        ShowOffer();
        Host.Tap(Offer.giveupBtn);
        // The list keeps the answer of the first offer, so the new one adds only the false.
        Assert.Equal([true, false], _answers);
    }

    [Fact]
    public void The_countdown_is_only_shown_and_the_offer_waits_for_an_answer_after_it()
    {
        ShowOffer();
        var seen = new List<string>();
        // Sampled at once and then after each second: 5 at 0 s, 0 at 5 s, and hidden at 6 s.
        for (int second = 0; second <= 6; second++)
        {
            seen.Add(Offer.cdTxt.GameObject.ActiveSelf ? Offer.cdTxt.Value : "-");
            Host.Run(1);
        }

        Assert.Equal(["5", "4", "3", "2", "1", "0", "-"], seen);
        Assert.True(Offer.GameObject.ActiveSelf);
        Host.Tap(Offer.giveupBtn);
        Assert.Equal([false], _answers);
    }

    [Fact]
    public void The_countdowns_disc_goes_with_its_number_and_both_come_back_with_the_next_offer()
    {
        ShowOffer();
        var disc = Offer.cdTxt.Transform.Parent!.GameObject;
        // At 5.5 s the number stands at 0 and the disc is still there; a second later both are
        // gone.
        Host.Run(5.5f);
        Assert.True(disc.ActiveInHierarchy);
        Host.Run(1);
        Assert.False(disc.ActiveInHierarchy);

        Host.Tap(Offer.giveupBtn);
        ShowOffer();
        // A text is active in the hierarchy only if its parent is too, so this covers the disc as
        // well.
        Assert.True(Offer.cdTxt.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void Without_a_callback_the_buttons_answer_nobody_and_the_mask_does_not_close_the_offer()
    {
        // Shown without an argument, so there is no callback to call; giving up must still close
        // the panel and log no error.
        Ui.ShowPanel(UIName.RevivePanel);
        Host.Tap(Offer.mask!);
        Assert.True(Offer.GameObject.ActiveSelf);

        Host.Tap(Offer.giveupBtn);

        Assert.False(Offer.GameObject.ActiveSelf);
        Assert.Empty(Host.Logged.Errors);
    }

    [Theory]
    [InlineData(2, new[] { false, false, false, false })]
    [InlineData(3, new[] { false, true, false, true })]
    public void The_pacing_test_holds_back_below_three_plays_and_then_says_yes_every_other_time(int plays, bool[] answers)
    {
        Game.Instance.data.playCount.Value = plays;
        // The counter is static and would carry over from earlier calls, shifting which calls say
        // yes.
        RevivePanel.checkCount = 0;

        // The expected array also sets the number of calls: CanShow runs once for each entry, in
        // order.
        Assert.Equal(answers, answers.Select(_ => RevivePanel.CanShow()));
    }

    [Fact]
    public void Sunk_first_the_player_gets_the_offer_a_second_later_and_a_video_brings_the_boat_back_stronger()
    {
        StageLaunch.Start(0, 0);
        Host.Run(3);
        var stage = Stage.Instance;
        stage.StartStage();
        var player = stage.player;
        int crew = player.data.startHuman;

        player.Dead(null);
        // The offer is due one second after the sinking: absent at 0.9 s, open at 1.1 s.
        Host.Run(0.9f);
        Assert.Null(Ui.GetPanel(UIName.RevivePanel));
        Host.Run(0.2f);
        Assert.True(Offer.GameObject.ActiveSelf);
        // The boat model in the offer carries the crew the player started with.
        Assert.Equal(crew, Offer.tempMesh!.GetComponent<BoatModel>()!.humanCount);

        Host.AdNetwork.ScriptedOutcome = AdOutcome.Watched;
        Host.Tap(Offer.tryBtn);
        Host.Run(0.5f);

        Assert.False(Offer.GameObject.ActiveSelf);
        Assert.False(Offer.tempMesh);
        // The match must not have been ended by the sinking, since the player can still come back.
        Assert.Null(stage.endCtx);
        Assert.False(player.playState.isDead);
        // The revived boat starts with five more crew than before, with shield and super hit
        // switched on.
        Assert.Equal(crew + 5, player.data.startHuman);
        Assert.True(player.playState.shield.isOn && player.playState.superHit.isOn);
    }
    // The offer dresses its boat in skins of the stage pools and puts the model on the UI layer, which the stage camera
    // does not draw; a skin worn again in a match must come back onto the layer of whoever wears it.
    [Fact]
    public void After_an_offer_given_up_every_object_of_the_boats_and_crew_of_the_next_two_matches_is_on_the_default_layer()
    {
        var stage = EnterAndStart();
        stage.player.Dead(null);
        Host.Run(1.1f);
        Host.Tap(Offer.giveupBtn);

        // Both matches follow the one offer, so a skin that is not worn again until the second is
        // caught too.
        for (int match = 1; match <= 2; match++)
        {
            BackToTheLobby();
            stage = EnterAndStart();
            Host.Run(12);
            var inPlay = stage.boats.Select(boat => boat.Transform).Concat(stage.humans.Select(human => human.Transform));
            // Inactive children are included, as a part on the wrong layer would otherwise go
            // unnoticed while hidden.
            var offLayer = inPlay.SelectMany(root => root.GetComponentsInChildren<Transform>(includeInactive: true))
                .Where(tsf => tsf.GameObject.Layer != Layers.Default).Select(tsf => Util.GetFullPath(tsf.GameObject)).Distinct();
            Assert.True(!offLayer.Any(), $"match {match}: " + string.Join(", ", offLayer.Take(5)));
        }
    }

    private Stage EnterAndStart()
    {
        StageLaunch.Start(0, 0);
        // Gives the stage time to load before Stage.Instance is read; the match is then started
        // directly, without a touch.
        Host.Run(3);
        var stage = Stage.Instance;
        stage.StartStage();
        return stage;
    }

    private void BackToTheLobby()
    {
        Host.Run(1);
        Game.Instance.GotoMain();
        Host.Run(1);
        // Makes sure the next match is really entered from the lobby scene.
        Assert.Equal(SceneNames.Index, Host.Scenes.Current);
    }
}
