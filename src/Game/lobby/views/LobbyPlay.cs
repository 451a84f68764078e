namespace Zelvoria;

/// <summary>
/// What the two lobby pages share with the trial offer: the play button's way into the chapter map, and when a page
/// asks whether to offer a trial outfit.
/// </summary>
public static class LobbyPlay
{
    /// <summary>Seconds after a lobby page shows before it asks whether to offer a trial outfit.</summary>
    public const float TrialCheckDelay = 1;

    /// <summary>The play button: the chapter map, with the skins in use.</summary>
    public static void Play() => Play(Game.Instance.GetCurStageContext());

    /// <summary>Into the run of <paramref name="ctx"/>, through the chapter map.</summary>
    public static void Play(StageContext ctx) => Game.Instance.ui.ShowPanel(UIName.MapPanel, ctx);
}
