namespace Zelvoria;

/// <summary>
/// The option panel of a play scene: its rows edit the live configuration sections, so a change applies at once, and
/// its "Restart" sinks the player's boat, which ends the match as any death of it does.
/// </summary>
public class PlaySceneOption : DemoOption<PlaySceneOptionConfig>
{
    /// <summary>Whether the stage scenes of this run hold the panel: set when the performance entry starts the game.</summary>
    public static bool inPlayScenes;

    public override void Init()
    {
        c = new PlaySceneOptionConfig
        {
            player = Config.Player,
            enemy = Config.Enemy,
            boat = Config.Boat,
            jumpAtk = Config.JumpAtk,
            stage = Config.Stage,
            pose = Config.Pose,
        };
        gConfig = c;
        base.Init();
    }

    public override void Restart(PlaySceneOptionConfig c)
    {
        var player = Stage.Instance ? Stage.Instance.player : null;
        if (player && player.fsmState != BoatNS.FSM.State.Dead)
            player.Dead(null);
    }

    [StaticReset]
    private static void ResetStatics() => inPlayScenes = false;
}
