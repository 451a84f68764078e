namespace Zelvoria;

/// <summary>Work without which there is no game, so that its failure must be told to the player.</summary>
internal static class LaunchStep
{
    /// <summary>Runs the step; when it throws, stops the game on the fatal-error screen and gives false.</summary>
    public static bool TryRun(string name, Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception exception)
        {
            App.Host.Fail($"The launch step \"{name}\" failed.", exception);
            return false;
        }
    }
}
