namespace Zelvoria;

/// <summary>
/// Where the result page meets the chest room, the unlock pop-ups and the full-screen ad pacing. The chest room and
/// pop-ups are opened by name when they exist and otherwise passed over, so that the page always reaches its buttons.
/// </summary>
public static class ResultSeams
{
    /// <summary>The chest room, which calls back when it hides; without it, the page goes on at once.</summary>
    public static void ShowChestPanel(Action onHidden)
    {
        if (LobbySeams.IsBuilt(UIName.ChestPanel))
            Game.Instance.ui.ShowPanel(UIName.ChestPanel, onHidden);
        else
            onHidden();
    }

    /// <summary>
    /// The pop-up of an unlock reached by this play: which view shows it, and with which data once told what to run
    /// when it hides. The pop-ups' own descriptor takes the place of <see cref="UnlockShow"/> when it comes.
    /// </summary>
    public static UnlockShow? UnlockOf(UnlockCtrler.MapData data) => data.unlockType switch
    {
        UnlockCtrler.UnlockConfigType.Human or UnlockCtrler.UnlockConfigType.Item =>
            new UnlockShow(UIName.UnlockItemPanel, data.unlockType, data.unlockName),
        UnlockCtrler.UnlockConfigType.Obstacle => new UnlockShow(UIName.UnlockPanel, data.unlockType, data.unlockName),
        _ => null,
    };

    /// <summary>Shows the pop-up, which runs <c>onEnd</c> as it hides; without it, <c>onEnd</c> runs at once.</summary>
    public static void ShowUnlock(UnlockShow unlock, Action onEnd)
    {
        if (!LobbySeams.IsBuilt(unlock.uiName))
        {
            onEnd();
            return;
        }
        var vo = DescriptorOf(unlock);
        vo.onEnd = onEnd;
        Game.Instance.ui.ShowPanel(vo.uiName, vo);
    }

    private static UnlockPanel.VO DescriptorOf(UnlockShow unlock) => unlock.type switch
    {
        UnlockCtrler.UnlockConfigType.Human => UnlockPanel.VO.C4_Human(unlock.name),
        UnlockCtrler.UnlockConfigType.Item => UnlockPanel.VO.C4_Item(unlock.name),
        _ => UnlockPanel.VO.C4_Obstacle(unlock.name),
    };

    /// <summary>The full-screen ad pacing's look at the result page's taps.</summary>
    public static void OnEndTap(bool isAd) => Game.Instance.vvip.OnEndTap(isAd);

    public sealed record UnlockShow(UIName uiName, string type, string name);
}
