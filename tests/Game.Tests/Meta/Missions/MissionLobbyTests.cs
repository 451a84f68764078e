/*
 * Checks two links between the missions and the lobby page. The red dot follows the waiting
 * rewards of missions and achievements together, so it goes out only after both are claimed.
 * Showing the lobby page again credits the play time since it was left.
 */
using Zelvoria.MegreMode;

namespace Zelvoria.Tests;

/// <summary>The missions as the real lobby page shows them.</summary>
public sealed class MissionLobbyTests : LobbyViewTest
{
    private static Mission.Ctrler Missions => Game.Instance.mission;

    private static bool DotShows => Page.redPoint.mission.ActiveInHierarchy;

    [Fact]
    public void The_mission_dot_shows_while_a_mission_or_an_achievement_waits_to_be_claimed()
    {
        LaunchLobby("1,1,");
        Assert.False(DotShows);

        Missions.items[Mission.Type.BuyBoat].AddValue(10);
        Assert.True(DotShows);
        Missions.items[Mission.Type.BuyBoat].Claim();
        Assert.False(DotShows);

        // The first level 2 completes the new-level mission and the level-2 achievement at once.
        Mgr.Instance.ctrler.Drop(0, 1);
        Game.Instance.achieve.itemss[Achieve.Type.MegreBoatCount][0].Claim();
        Assert.True(DotShows);
        Missions.items[Mission.Type.UnlockBoat].Claim();
        Assert.False(DotShows);
    }

    [Fact]
    public void Each_lobby_show_credits_the_play_time_of_the_match_before_it()
    {
        LaunchLobby();
        Ui.NavigateTo(UIName.EmptyPage);
        // 130 seconds hold two whole minutes. Update is not called here, so the credit must come
        // from showing the lobby page again.
        Host.WallClock.Advance(TimeSpan.FromSeconds(130));

        Ui.NavigateTo(UIName.MegrePage);

        Assert.Equal(2, Missions.items[Mission.Type.OnLineTime].cur.Value);
    }
}
