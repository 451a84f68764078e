/*
 * Checks when a stage carries the option panel and what its restart does. The static
 * PlaySceneOption.inPlayScenes decides the first, so it is set before the stage starts.
 */
namespace Zelvoria.Tests;

public sealed class PlaySceneOptionTests : LaunchTest
{
    [Fact]
    public void A_stage_of_a_run_from_the_entry_scene_holds_the_panel_whose_restart_sinks_the_player_boat_once()
    {
        LaunchAndLoad();
        PlaySceneOption.inPlayScenes = true;
        StageLaunch.Start(0, 0);
        Host.Run(0.6f);
        var panel = Assert.Single(App.World.FindAll<PlaySceneOption>());
        var player = Stage.Instance.player;
        var deaths = new List<object?>();
        Action<object?> onDead = deaths.Add;
        Boat.Listen(true, Boat.Event.Dead, onDead);

        // The second restart meets a boat that is already dead and must not raise Dead again.
        panel.Restart(panel.c);
        Host.Step();
        panel.Restart(panel.c);
        // Boat events are static, so the listener is removed by hand.
        Boat.Listen(false, Boat.Event.Dead, onDead);

        Assert.Equal([player], deaths);
        Assert.True(player.playState.isDead);
    }

    [Fact]
    public void Without_the_entry_scene_a_stage_has_no_panel()
    {
        LaunchAndLoad();
        StageLaunch.Start(0, 0);
        Host.Run(0.6f);

        Assert.NotNull(Stage.Instance);
        Assert.Empty(App.World.FindAll<PlaySceneOption>());
    }
}
