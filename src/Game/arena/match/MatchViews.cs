namespace Zelvoria;

/// <summary>
/// Where the match meets views that later work adds. Each stand-in here gives way by itself once the view's class is
/// in the game, so this file shrinks as they arrive.
/// </summary>
public static class MatchViews
{
    /// <summary>Whether the game has a view of that name (its class is listed by the UI manager).</summary>
    public static bool Exists(UIName name) => Game.Instance.ui.createCfgs.ContainsKey(name.ToString());

    /// <summary>The HUD page; until it exists, the empty page, so that no earlier page covers the match.</summary>
    public static void ShowPlayPage() =>
        Game.Instance.ui.NavigateTo(Exists(UIName.PlayPage) ? UIName.PlayPage : UIName.EmptyPage);

    /// <summary>The timed-item list over the HUD, once it exists; until then nothing, so that nothing is missed.</summary>
    public static void ShowBuffTips()
    {
        if (Exists(UIName.BuffTipsPanel))
            Game.Instance.ui.ShowPanel(UIName.BuffTipsPanel);
    }

    public static void HideBuffTips()
    {
        if (Exists(UIName.BuffTipsPanel))
            Game.Instance.ui.HidePanel(UIName.BuffTipsPanel);
    }

    /// <summary>The result page, which leads back to the lobby.</summary>
    public static void OpenEndPage(StageEndContext eCtx) => Game.Instance.ui.NavigateTo(UIName.EndPage, eCtx);
}
