namespace Zelvoria;

/// <summary>
/// Where the chapter map meets the chapter-up pop-up, which arrives in its own work. Until that view is in the game the
/// pending chapter-up is left pending, so its diamonds are not lost, and the map goes on.
/// </summary>
public static class MapSeams
{
    private const string CptUpRecord = "Zelvoria.UnlockCptPanel+VO";

    /// <summary>Whether the pop-up can be opened; only then may the pending chapter-up be taken.</summary>
    public static bool CanShowCptUp => LobbySeams.IsBuilt(UIName.UnlockCptPanel);

    /// <summary>Opens the chapter-up pop-up with its diamonds, in the pop-up's own record when that exists.</summary>
    public static void ShowCptUp(Currency diam)
    {
        object? vo = null;
        try
        {
            if (typeof(Game).Assembly.GetType(CptUpRecord) is { } type && Activator.CreateInstance(type) is { } record)
            {
                JsRef.Set(record, "diam", diam);
                vo = record;
            }
        }
        catch (Exception e) when (e is ArgumentException or MissingMethodException)
        {
            App.Log.Error($"[MapPanel] the chapter-up record does not take its diamonds: {e.Message}");
        }
        Game.Instance.ui.ShowPanel(UIName.UnlockCptPanel, vo);
    }
}
