/*
 * Checks the result page from the end of a match to the return to the lobby: the bonus it pays,
 * its ranking rows and its buttons. A test enters a match, shows the page with a made-up result
 * from EndAt, lets time run until the buttons are up, then taps one and runs on until the scene
 * has changed. Gold is compared with its value before the page, since the bonus is paid on opening
 * and the video pays on top. One test plays the real end of a match instead, and one opens the
 * page with no result at all.
 */
using System.IO;

namespace Zelvoria.Tests.Meta.Result;

public sealed class EndPageTests : ResultTest
{
    // P is the total profit: 20 per level-1 boat.
    [Theory]
    [InlineData(5, 0, 0, 250, "100", "150", 500)]
    [InlineData(5, 3, 3, 150, "60", "90", 300)]
    [InlineData(5, 1, 0, 230, "80", "150", 450)]
    [InlineData(1, 0, 0, 50, "20", "30", 100)]
    public void The_bonus_is_paid_as_the_page_opens_and_a_watched_video_pays_twice_more_in_fifties(
        int boats, int rank, int killRank, long bonus, string rankTxt, string killTxt, long tripling)
    {
        // Five boats make P 100, so first in both rankings gives 100 + 150 = 250. With rank 1 the
        // place pays 80, and 80 + 150 = 230; twice that is 460, cut to 450 for the video.
        EnterMatch(boats);
        long before = Gold;

        var page = ShowResult(EndAt(rank, killRank));
        Assert.Equal(before + bonus, Gold);
        // The gold is already paid while both texts still read 0, so the payment does not depend
        // on the texts reaching their final values.
        Assert.Equal(("0", "0"), (page.rankBounsTxt.Value, page.skillBounsTxt.Value));
        RunToButtons();
        Assert.Equal((rankTxt, killTxt), (page.rankBounsTxt.Value, page.skillBounsTxt.Value));
        Assert.True(page.continueAdBtn.GameObject.ActiveInHierarchy);
        // Without the sibling module the crew hand-over never takes the tripling's place.
        Assert.False(page.jumpToMarquentBtn.GameObject.ActiveSelf);

        // The outcome is set before the tap, because the tap starts the video. The four seconds
        // cover both the payment and the change of scene.
        Host.AdNetwork.ScriptedOutcome = AdOutcome.Watched;
        Host.Tap(page.continueAdBtn);
        Host.Run(4);

        Assert.Equal(before + bonus + tripling, Gold);
        Assert.Equal(SceneNames.Index, Host.Scenes.Current);
    }

    [Theory]
    [InlineData(70, 100)]
    [InlineData(24, 0)]
    [InlineData(250, 500)]
    public void The_tripling_pays_twice_the_bonus_cut_to_whole_fifties(long bonus, long paid) =>
        Assert.Equal(paid, 50 * (long)EndPage.TripleLot(bonus));

    [Fact]
    public void A_video_not_watched_to_its_end_leaves_the_page_and_continue_still_goes_back_to_the_lobby()
    {
        EnterMatch();
        var page = ShowResult(EndAt(0, 0));
        RunToButtons();
        long paid = Gold;
        var pacing = Game.Instance.vvip;
        // A value other than 0 is needed here to make the restart of the count visible.
        pacing.comboNon3x = 2;

        Host.AdNetwork.ScriptedOutcome = AdOutcome.ClosedEarly;
        Host.Tap(page.continueAdBtn);
        Host.Run(3);
        Assert.Equal(paid, Gold);
        Assert.Same(page, Ui.curPage);
        // The full-screen ad pacing hears both taps: the tripling one starts its count of plain continues again.
        Assert.Equal(0, pacing.comboNon3x);

        Host.Tap(page.continueBtn);
        Assert.Equal(1, pacing.comboNon3x);
        Host.Run(2);
        Assert.Equal(SceneNames.Index, Host.Scenes.Current);
        Assert.Null(Stage.Instance);
    }

    // Rows show the places around the player: two above it where there are two, shifted up at the end.
    [Theory]
    [InlineData(0, 1)]
    [InlineData(4, 3)]
    [InlineData(9, 6)]
    public void Ten_boats_show_the_five_places_around_the_player(int place, int firstShown)
    {
        var stage = EnterMatch();
        // One enemy repeated nine times is enough, since only the player's place matters.
        // Inserting the player at that place makes ten boats.
        var boats = Enumerable.Repeat<Boat>(stage.enemys[0], 9).ToList();
        boats.Insert(place, stage.player);

        // The window is a zero-based start and an exclusive end. Place 4 gives (2, 7), the 3rd to
        // the 7th; place 9 would run past the end and is moved up to (5, 10), the 6th to the 10th.
        Assert.Equal((firstShown - 1, firstShown + 4), EndPage.RankWindow(boats, EndPageTemplate.RankRows));
        var page = ShowResult(EndAt(place, 0, boats: boats));
        var lastRow = page.ris[^1];
        Assert.Equal($"{firstShown + 4}th", lastRow.rankTxt.Value);
        // Subtracting the start of the window turns the player's place into a row index: place 9
        // in the window from 5 is row 4.
        Assert.True(page.ris[place - (firstShown - 1)].playerBg.ActiveSelf);
        Assert.Single(page.ris, row => row.playerBg.ActiveSelf);
    }

    [Fact]
    public void A_row_shows_medal_and_crown_for_the_first_three_greys_sunk_boats_and_hides_rows_past_the_last_boat()
    {
        var stage = EnterMatch();
        var sunk = stage.enemys[0];
        sunk.playState.isDead = true;
        sunk.data.killCount = 2;
        // Two enemies are listed and the result has place 2, so three of the five rows are
        // expected to show.
        List<Boat> boats = [sunk, stage.enemys[1]];

        var page = ShowResult(EndAt(2, 2, boats: boats));

        var first = page.ris[0];
        // A sunk boat in first place loses its crown but keeps its medal sprite. The kill icon
        // shows because it has two kills.
        Assert.Equal((EndRankItem.DeadColor, false, true), (first.bg.Color, first.crownImg.GameObject.ActiveSelf, first.killIcon.ActiveSelf));
        Assert.Same(EndRankItem.rankTxtSps[0], first.rankTxtImg.Sprite);
        Assert.Equal((sunk.data.name, "x2"), (first.nameTxt.Value, first.killCountTxt.Value));
        var third = page.ris[2];
        Assert.Equal((Color.White, true, false), (third.bg.Color, third.crownImg.GameObject.ActiveSelf, third.rankTxt.GameObject.ActiveSelf));
        Assert.Same(EndRankItem.crownSps[2], third.crownImg.Sprite);
        Assert.Equal([true, true, true, false, false], page.ris.Select(row => row.GameObject.ActiveSelf));
    }

    [Fact]
    public void A_page_shown_without_the_end_of_a_match_logs_it_and_goes_back_to_the_lobby()
    {
        EnterMatch();

        // No data is passed, so the page has nothing to show. It must log exactly one error and
        // leave by itself, without a tap.
        Ui.NavigateTo(UIName.EndPage);
        Host.Run(2);

        Assert.Single(Host.Logged.Errors);
        Assert.Equal(SceneNames.Index, Host.Scenes.Current);
        Assert.Same(Ui.GetPage(UIName.MegrePage), Ui.curPage);
    }

    [Fact]
    public void The_whole_match_opens_the_page_over_its_banner_and_continue_leaves_nothing_of_the_match()
    {
        var stage = EnterMatch();
        stage.StartStage();
        stage.OnTimesUp();
        Host.Run(2);
        // The full-screen ad comes before the page, which must not be current until the ad has
        // finished. Closing the ad early is enough to let the page open.
        Assert.NotNull(Host.AdNetwork.Showing);
        Assert.NotSame(Page, Ui.curPage);
        Host.AdNetwork.Finish(AdOutcome.ClosedEarly);
        Host.Run(0.2f);

        Assert.Same(Page, Ui.curPage);
        Assert.False(Ui.GetPanel(UIName.EndPanel)!.GameObject.ActiveSelf);
        RunToButtons();
        Host.Tap(Page.continueBtn);
        Host.Run(2);

        Assert.Equal(SceneNames.Index, Host.Scenes.Current);
        // Boats are looked for in the whole world and not through the stage, so one left behind by
        // the match would be found.
        Assert.Empty(App.World.FindAll<Boat>());
        Assert.Empty(Host.Logged.Errors);
    }

    // The hand-over takes the tripling's place only with the sibling module, a crew aboard and an odd showing of the
    // page in this launch, the page being kept from one match to the next.
    [Theory]
    [InlineData(true, true, 1, true)]
    [InlineData(true, true, 3, true)]
    [InlineData(true, true, 2, false)]
    [InlineData(true, false, 1, false)]
    [InlineData(true, false, 2, false)]
    [InlineData(false, true, 1, false)]
    [InlineData(false, true, 2, false)]
    [InlineData(false, false, 1, false)]
    [InlineData(false, false, 2, false)]
    public void The_crew_hand_over_is_offered_only_with_the_sibling_a_crew_and_an_odd_showing(
        bool hasSibling, bool hasCrew, int showing, bool offered)
    {
        if (hasSibling)
        {
            // The setting is written before the restart so that the next launch finds it;
            // hasMarquent is checked further down.
            File.WriteAllText(DataFolder.File(Settings.FileName), $"{{\"{SiblingStandIn.Key}\": \"true\"}}");
            Restart();
        }
        EnterMatch();
        // The third showing needs two full matches before it. They run in the same launch, so that
        // showCount goes on from one to the next.
        for (int earlier = 1; earlier < showing; earlier++)
            PlayOnToTheNextMatch();
        var player = Stage.Instance.player;
        if (!hasCrew)
        {
            // The crew is removed from the boat in the running match, and the check on humanCount
            // below confirms that the case really starts with none.
            foreach (var human in player.GetAllHumans())
                Object.Destroy(human.GameObject);
        }
        int crew = player.humanCount;
        Assert.Equal(hasCrew, crew > 0);

        var page = ShowResult(EndAt(1, 1));
        RunToButtons();

        Assert.Equal((hasSibling, showing), (Game.Instance.hasMarquent, page.showCount));
        Assert.True(page.continueBtn.GameObject.ActiveInHierarchy);
        // The two buttons share one place, so exactly one of them must be active, while the plain
        // continue button is there in either case.
        Assert.Equal((offered, !offered), (page.jumpToMarquentBtn.GameObject.ActiveSelf, page.continueAdBtn.GameObject.ActiveSelf));
        if (offered)
            Assert.Equal($"本局收集{crew}人", page.jumpHumanCountTxt.Value);
        Assert.Empty(Host.Logged.Errors);
    }

    // The result page of this match, continued to the lobby, and the next match entered.
    private void PlayOnToTheNextMatch()
    {
        ShowResult(EndAt(1, 1));
        RunToButtons();
        Host.Tap(Page.continueBtn);
        Host.Run(2);
        // The next match starts from the lobby of the running game. The short run after it gives
        // the match time to come up before the caller uses the stage.
        StageLaunch.Start(0, 0);
        Host.Run(0.6f);
    }
}
