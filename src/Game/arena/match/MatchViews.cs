namespace Zelvoria;

/// <summary>Whether a view is in the game. Only the revive offer still asks, for its no-panel fallback.</summary>
public static class MatchViews
{
    /// <summary>Whether the game has a view of that name (its class is listed by the UI manager).</summary>
    public static bool Exists(UIName name) => Game.Instance.ui.createCfgs.ContainsKey(name.ToString());
}
