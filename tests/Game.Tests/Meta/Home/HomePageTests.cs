/*
 * Drives the lobby's home page through taps and stored preferences: the name field, the two skin
 * carousels, the play and buff buttons and the timed button shakes. OpenHome stores the play
 * count, launches in the chosen language and lets the page settle for half a second, so
 * preferences a test needs must be written before it is called. Results are read from the page,
 * the saved data and the stage or map that a tap leads to.
 */
using Zelvoria.Engine.UI;

namespace Zelvoria.Tests;

public sealed class HomePageTests : LobbyViewTest
{
    private static HomePage Home => Ui.GetPage<HomePage>(UIName.HomePage)!;

    private void OpenHome(string language = GameSetup.DefaultLanguage, int playCount = 0)
    {
        // Stored ahead of the launch so that the game loads it with the rest of the progress,
        // which decides the unlocked skins.
        App.Prefs.SetInt("playCount_I", playCount);
        LaunchAndLoad(language);
        Ui.NavigateTo(UIName.HomePage);
        Host.Run(0.5f);
    }

    [Fact]
    public void The_home_page_builds_both_carousels_and_shows_the_stored_name()
    {
        OpenHome();

        Assert.Equal(Zelvoria.Model.boat.skinConfig.Length, Home.boatSS.items.Length);
        Assert.Equal(Zelvoria.Model.humanBig.skinConfig.Length, Home.humanSS.items.Length);
        Assert.Equal(Saved.name.Value, Home.nameIf.Value);
        Assert.Empty(Host.Logged.Errors);
    }

    [Theory]
    [InlineData("Zh", "", "玩家")]
    [InlineData("En", "   ", "Player")]
    [InlineData("Zh", "船长阿杰", "船长阿杰")]
    [InlineData("En", "Captain Longname The Third", "Captain Long")]
    public void A_name_is_stored_when_the_edit_ends_and_an_empty_one_becomes_the_default(
        string language, string typed, string stored)
    {
        OpenHome(language);

        Host.Tap(Home.nameIf);
        while (Home.nameIf.Value.Length > 0)
            Home.nameIf.Value = "";
        // Spaces alone count as empty and give the language's default name, while a long name is
        // cut to 12 characters, so "Captain Longname The Third" ends at "Captain Long".
        Home.nameIf.Value = typed;
        // A tap in the corner, outside the field, is what ends the edit and triggers the storing.
        Host.Tap(new Vector2(5, 5));

        Assert.Equal((stored, stored), (Saved.name.Value, Home.nameIf.Value));
    }

    // The match's boat carries the name to the ranking, the name tag and the result page.
    [Theory]
    [InlineData("En", "玩家", "Player")]
    [InlineData("Zh", "Player", "玩家")]
    [InlineData("En", "船长阿杰", "船长阿杰")]
    [InlineData("Zh", "Player One", "Player One")]
    public void A_default_name_saved_in_the_other_language_is_shown_as_this_ones_and_stays_stored(
        string language, string stored, string shown)
    {
        // Only an exact default name is translated: "Player One" merely starts with one and passes
        // through unchanged.
        App.Prefs.SetString("name_S", stored);
        OpenHome(language);
        string field = Home.nameIf.Value;

        StageLaunch.Start(0, 0);
        Host.Run(1);

        Assert.Equal((shown, shown), (field, Stage.Instance.player.data.name));
        // The translation is for display alone; writing it back would replace the stored name
        // after a change of language.
        Assert.Equal(stored, App.Prefs.GetString("name_S"));
    }

    [Fact]
    public void Without_the_sibling_module_there_is_no_leave_button_and_play_sits_at_the_bottom_centre()
    {
        OpenHome();
        var play = (RectTransform)Home.playBtn.Transform;

        Assert.False(Home.jumpToMarquentBtn.GameObject.ActiveSelf);
        // With anchor and pivot both at the bottom centre, the position (0, 90) means 90 units
        // above the middle of the lower edge.
        Assert.Equal((new Vector2(0.5f, 0), new Vector2(0.5f, 0)), (play.AnchorMin, play.Pivot));
        Assert.Equal((new Vector2(0, 90), new Vector2(271, 112)), (play.AnchoredPosition, play.SizeDelta));
    }

    [Fact]
    public void Play_opens_the_run_with_the_nearest_unlocked_skins_of_the_carousels()
    {
        OpenHome(playCount: 9);
        Home.boatSS.curIndex = 3; // Raft, merge-only and locked: the first boat before it that is owned is the Tub.
        Home.humanSS.curIndex = 5; // Pirate (15 plays): Diver (9 plays) is the nearest unlocked.

        Host.Tap(Home.playBtn);
        Host.Run(1);

        // The run is entered through the chapter map.
        var run = Ui.GetPanel<MapPanel>(UIName.MapPanel)!.ctx!;
        Assert.Equal(("Tub", "Diver"), (run.boatSkin.name, run.humanSkin.name));
    }

    [Theory]
    [InlineData(AdOutcome.Watched, true)]
    [InlineData(AdOutcome.ClosedEarly, false)]
    public void The_buff_button_starts_the_extra_crew_after_a_watched_video(AdOutcome outcome, bool starts)
    {
        OpenHome();
        Host.AdNetwork.ScriptedOutcome = outcome;

        Host.Tap(Home.humanBuffBtn.btn);
        Host.Run(2);

        // A video closed early must leave the buff invalid, so the tap alone grants nothing.
        Assert.Equal(starts, Saved.lsBuff.humanUp.isValid);
    }

    [Fact]
    public void The_buttons_shake_in_turn_every_three_point_two_four_and_six_tenths_seconds()
    {
        OpenHome();
        // Leaving the page and coming back restarts the shakes, so t counts from this showing and
        // not from the half second OpenHome has already run.
        Ui.NavigateTo(UIName.EmptyPage);
        Ui.NavigateTo(UIName.HomePage);
        var buttons = new[] { Home.humanBuffBtn.Transform, Home.playBtn.Transform };
        var firstShake = new float?[2];
        var secondShake = new float?[2];
        float[] cycle = [3.2f, 3.4f];

        for (float t = 0; t < 6; t += HeadlessHost.FrameTime)
        {
            Host.Step();
            for (int i = 0; i < buttons.Length; i++)
            {
                // A scale other than one is the sign that a button is shaking in this frame.
                if (buttons[i].LocalScale == Vector3.One)
                    continue;
                // One shake spans several frames, so a second is accepted only when more than 2 s
                // have passed since the first began.
                if (firstShake[i] is null)
                    firstShake[i] = t;
                else if (secondShake[i] is null && t > firstShake[i] + 2)
                    secondShake[i] = t;
            }
        }

        Assert.InRange(firstShake[0]!.Value, 1.65f, 1.8f);
        Assert.InRange(firstShake[1]!.Value, 1.85f, 2);
        // Six seconds are enough for both: play's first shake at about 1.9 s plus its cycle of 3.4
        // s gives a second near 5.3 s.
        for (int i = 0; i < buttons.Length; i++)
            Assert.InRange(secondShake[i]!.Value - firstShake[i]!.Value, cycle[i] - 0.1f, cycle[i] + 0.1f);
    }

    [Fact]
    public void The_debug_entry_runs_the_hide_and_the_show_again_and_a_hidden_page_stops_shaking()
    {
        OpenHome();
        // The page is already showing, so this runs its hide and show a second time; abST must be
        // in use again afterwards.
        Home.On_debugEnter();
        Assert.False(Home.abST.isFree);

        Ui.NavigateTo(UIName.EmptyPage);

        // Hiding has to release all three shake handles, or the animations would go on behind
        // another page.
        Assert.True(Home.abST.isFree && Home.pbST.isFree && Home.jbST.isFree);
        Assert.Empty(Host.Logged.Errors);
    }
}
