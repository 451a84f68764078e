/*
 * Plays a stage far enough to have rivals and floating crew, then calls its event methods directly
 * and compares the vibrations recorded.
 */
namespace Zelvoria.Tests;

public sealed class VibrationTests : LaunchTest
{
    [Theory]
    [InlineData(true, new[] { "VibrateShortLightIG()", "VibrateLong()", "VibrateLong()" })]
    [InlineData(false, new string[0])]
    public void A_match_is_felt_in_the_players_crew_gains_its_kills_and_the_end_while_switched_on(
        bool isVibrate, string[] expected)
    {
        LaunchAndLoad();
        StageLaunch.Start(0, 0);
        Host.Run(0.6f);
        var stage = Stage.Instance;
        stage.StartStage();
        Host.Run(2.5f);
        var (player, rival, other) = (stage.player, stage.enemys[0], stage.enemys[1]);
        Game.Instance.data.isVibrate.Value = isVibrate;
        var felt = CallRecorder.Create(out IVibrateCtrler recorder);
        // Installed only now, so vibrations from the launch and the start of the stage are not
        // counted.
        PlatformTools.InitVibrate(recorder);

        // Of these six events three are felt: the player's crew gain gives the short one, the
        // player's kill and the end of time a long one each. Rivals' gains and kills, even of the
        // player, give none.
        stage.OnBoatHitHuman(rival, FloatingCrew(stage));
        stage.OnBoatHitHuman(player, FloatingCrew(stage));
        stage.OnKill(rival, other);
        stage.OnKill(player, rival);
        stage.OnKill(other, player);
        stage.OnTimesUp();

        Assert.Equal(expected, felt);
    }

    private static Human FloatingCrew(Stage stage) =>
        stage.humans.First(human => human.owner == null && human.state == Human.State.Flowing);
}
