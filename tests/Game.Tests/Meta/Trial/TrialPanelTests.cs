/*
 * Checks when the lobby offers a trial outfit, how declines hold back later offers, and how a
 * watched video leads to a run in that outfit. One test calls TrialPanel.CanShow directly to step
 * through many checks; others show the lobby again and wait past its delay, or open the panel
 * themselves. The counts are static members of TrialPanel and move with each check and decline, so
 * the expected numbers depend on the exact order of calls.
 */
namespace Zelvoria.Tests;

public sealed class TrialPanelTests : LobbyViewTest
{
    private static TrialPanel? Offer => Ui.GetPanel<TrialPanel>(UIName.TrialPanel);

    private static bool IsOffered => Offer is { GameObject.ActiveSelf: true };

    /// <summary>Shows the lobby again and waits past its check; true when the offer came.</summary>
    private bool ShowLobbyAgain()
    {
        // An open offer is closed first, and the detour over the empty page makes the lobby show
        // anew, which starts its one-second wait again.
        Offer?.HideSelf();
        Ui.NavigateTo(UIName.EmptyPage);
        Ui.NavigateTo(UIName.MegrePage);
        Host.Run(1.1f);
        return IsOffered;
    }

    [Fact]
    public void The_offer_comes_on_the_sixth_eighth_and_tenth_check_and_two_declines_pause_it_for_nine_checks()
    {
        LaunchAndLoad();
        var offered = new List<int>();
        for (int check = 1; check <= 30; check++)
        {
            // Asking is not free of effects: the call itself counts as a check, so it must be made
            // exactly once per round.
            if (!TrialPanel.CanShow())
                continue;
            offered.Add(check);
            // The offer at check 6 is left unanswered, so the second decline falls on check 10.
            // Nine paused checks and six counted ones then lead to 25.
            if (check is 8 or 10)
                Decline();
        }

        // The 15th check after the second decline is the 25th.
        Assert.Equal([6, 8, 10, 25, 27, 29], offered);
    }

    [Fact]
    public void The_lobby_asks_one_second_after_it_shows_and_a_lobby_left_sooner_does_not_count()
    {
        LaunchAndLoad();
        // The launch is the first show and so the first check; the loop adds four more.
        Host.Run(1.1f);
        for (int show = 2; show <= 5; show++)
            Assert.False(ShowLobbyAgain(), $"show {show}");

        Ui.NavigateTo(UIName.EmptyPage);
        Ui.NavigateTo(UIName.MegrePage);
        // Leaves the lobby halfway through its wait. The full second spent on the empty page must
        // not complete the check, so the count stays at five and the next show is the sixth.
        Host.Run(0.5f);
        Ui.NavigateTo(UIName.EmptyPage);
        Host.Run(1);
        Assert.Equal(5, TrialPanel.checkCount);

        Assert.True(ShowLobbyAgain());
        Assert.NotNull(Offer!.jo);
        Assert.NotNull(Offer.mesh);
        Assert.Contains(Offer.jo!.name, Game.Instance.cfg.humanSkinEx.Select(row => row.name));
    }

    [Fact]
    public void A_decline_hides_the_offer_and_the_second_one_pauses_it()
    {
        LaunchAndLoad();
        Ui.ShowPanel(UIName.TrialPanel);
        Host.Run(0.5f);
        Host.Tap(Offer!.giveupBtn);
        Host.Run(0.5f);
        Assert.False(IsOffered);
        Assert.Null(Offer.mesh);
        Assert.Equal(1, TrialPanel.giveUpCount);

        Ui.ShowPanel(UIName.TrialPanel);
        Host.Run(0.5f);
        Host.Tap(Offer.giveupBtn);

        // The second decline clears both counts and sets the pause counter to 10, which makes the
        // nine silent checks seen above.
        Assert.Equal((0, 0, 10), (TrialPanel.checkCount, TrialPanel.giveUpCount, TrialPanel.notAskCount));
    }

    [Theory]
    [InlineData(AdOutcome.Watched, true)]
    [InlineData(AdOutcome.ClosedEarly, false)]
    public void A_watched_video_opens_the_run_in_the_outfit_with_the_start_buffs_and_keeps_the_stored_crew_skin(
        AdOutcome outcome, bool runs)
    {
        LaunchAndLoad();
        string stored = Saved.usingHumanName.Value;
        Ui.ShowPanel(UIName.TrialPanel);
        Host.Run(0.5f);
        // Taken while the offer is open, to compare with the skin of the run later.
        var outfit = Offer!.jo!;
        Host.AdNetwork.ScriptedOutcome = outcome;

        Host.Tap(Offer.tryBtn);
        Host.Run(3);

        // The run is entered through the chapter map.
        var run = RunOnTheMap();
        Assert.Equal(runs, run != null);
        Assert.Equal(runs, Saved.lsBuff.humanUp.isValid && Saved.lsBuff.itemSpeed.isValid && Saved.lsBuff.itemSuperHit.isValid);
        if (runs)
            Assert.Equal((true, outfit.name), (run!.isTrial, run.humanSkin.name));
        // The outfit belongs to the run alone, so the saved choice has to be the same after either
        // outcome.
        Assert.Equal(stored, Saved.usingHumanName.Value);
    }

    [Fact]
    public void An_outfit_without_a_model_logs_it_and_can_still_be_tried()
    {
        LaunchAndLoad();
        // A table of one row makes the choice certain, and its name matches no model, so loading
        // fails.
        Game.Instance.cfg.humanSkinEx = [new HumanSkinJO { name = "Nobody" }];
        Ui.ShowPanel(UIName.TrialPanel);
        Host.Run(0.5f);

        Assert.Null(Offer!.mesh);
        Assert.Contains(Host.Logged.Errors, line => line.Contains("Nobody"));
        Host.AdNetwork.ScriptedOutcome = AdOutcome.Watched;
        Host.Tap(Offer.tryBtn);
        Host.Run(3);

        var run = RunOnTheMap()!;
        Assert.Equal((true, "Nobody"), (run.isTrial, run.humanSkin.name));
    }

    /// <summary>The run the chapter map shows, when it is open.</summary>
    private StageContext? RunOnTheMap()
    {
        var map = Ui.GetPanel<MapPanel>(UIName.MapPanel);
        // A map that is missing or hidden gives null, even if it still holds an earlier run.
        return map && map!.GameObject.ActiveSelf ? map.ctx : null;
    }

    private void Decline()
    {
        // The caller has only asked CanShow, so the panel is opened here before its decline button
        // is tapped.
        Ui.ShowPanel(UIName.TrialPanel);
        Host.Step();
        Host.Tap(Offer!.giveupBtn);
        Host.Step();
    }
}
