namespace Zelvoria;

/// <summary>
/// Runs on every load of the lobby scene. The first time it publishes the configuration and launches the game; after
/// that it only completes a return from the sibling module.
/// </summary>
public class StartUp : Behaviour
{
    public Config config = new();

    protected override void Start()
    {
        // The configuration comes first: the launch that the first request for the facade runs depends on it.
        if (!LaunchStep.TryRun("config", config.Set))
            return;
        var game = Game.Instance;
        if (App.Host.FatalError is null && game.isLeavingToMarquent)
            game.BackFrom_Marquent();
    }
}
