using System.Threading;

namespace Zelvoria.Desktop.Tests;

public sealed class MissionsTests : WindowTest
{
    // Window points, at the window's 0.6 of the canvas: the lobby's mission button, then the panel's.
    private const string MissionButton = "114 169";
    private const string AchievementsTab = "320 187";

    // The list of missions opens on the fourth, the first to claim; that of achievements on its first row.
    private const string FourthMissionClaim = "360 493";
    private const string FirstAchievementClaim = "360 259";

    [Fact]
    public void A_player_opens_the_missions_from_the_lobby_and_claims_a_mission_and_an_achievement_once_each()
    {
        var game = StartScene("missions", "--dt", "0.02", "--fps", "30", "--seed", "1");
        game.WaitForLine("lobby ready");

        Click(MissionButton);
        game.WaitForLine("shown MissionPanel");
        Click(FourthMissionClaim);
        game.WaitForLine("diamonds 100");
        Click(AchievementsTab);
        Click(FirstAchievementClaim);
        game.WaitForLine("diamonds 148");
        Click(FirstAchievementClaim);
        Thread.Sleep(500);
        game.Signal("TERM");
        game.AssertExitsWith(0);

        AssertNoException(game);
        Assert.DoesNotContain("[Error]", game.Output);
        Assert.DoesNotContain("diamonds 196", game.Output);
        using var store = new PreferenceStore(DataFolder, new Logger(new MemoryLogSink()));
        Assert.Equal(("148", 2, 2), (store.GetString("diam_Crcy"), store.GetInt("MIS_UnlockBoat_state_I"),
            store.GetInt("ACH_MegreBoatCount_2_state_I")));

        // The claimed row's button, beside its label, has gone from white to grey.
        var button = LastFrame[new Vector2(537, 902)];
        Assert.InRange(button.R, 0.5f, 0.75f);
        Assert.InRange(button.B - button.R, 0, 0.12f);
    }

    private void Click(string point)
    {
        Thread.Sleep(300);
        UseWindow($"mousemove --window %1 {point} click 1");
    }
}
