using Zelvoria.Engine.Tweening;
using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>
/// Where the result page meets the key bar and big key, the chest room, the unlock pop-ups and the full-screen ad
/// pacing, which other work adds. Until their classes are in the game the keys are shown here as three plain slots in
/// the page's key bar place, a key is added without the big key's flight, and the chest room and pop-ups are opened
/// by name when they exist and otherwise passed over, so that the page always reaches its buttons.
/// </summary>
public static class ResultSeams
{
    /// <summary>The key bar's slots; a full bar opens the chest room.</summary>
    public const int KeySlots = 3;

    private const float KeyPopTime = 0.5f;

    private static LocalStorageBBInt keyCount => Game.Instance.data.keyCount;

    /// <summary>The big key comes when the player's boat is the first of the final ranking.</summary>
    public static bool IsShowKey(StageEndContext ctx) =>
        ctx.rankedBoats is { Count: > 0 } boats && boats[0].data.isPlayer;

    /// <summary>Whether the key about to be added fills the bar.</summary>
    public static bool IsFullInNext() => keyCount.Value + 1 >= KeySlots;

    /// <summary>Lights one slot of the key bar place for each key held.</summary>
    public static void ShowKeys(Transform keyBar)
    {
        int slots = Math.Min(keyBar.ChildCount, KeySlots);
        for (int i = 0; i < slots; i++)
            KeyOf(keyBar, i)?.SetActive(i < keyCount.Value);
    }

    /// <summary>Adds the key, pops it into its slot and calls back once it has landed.</summary>
    public static void ShowKey(Transform keyBar, Action onEnd)
    {
        int slot = Math.Min(keyCount.Value, KeySlots - 1);
        keyCount.Value += 1;
        ShowKeys(keyBar);
        Game.Instance.audio?.PlaySe(SE.GetKey);
        if (KeyOf(keyBar, slot) is { } key && key.ActiveInHierarchy)
            key.Transform.TweenPunchScale(new Vector3(0.6f), KeyPopTime).OnComplete(onEnd);
        else
            Timer.SetTimeOut(onEnd, KeyPopTime);
    }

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

    /// <summary>The full-screen ad pacing's look at the result page's taps; it has nothing to do yet.</summary>
    public static void OnEndTap(bool isAd)
    {
    }

    private static GameObject? KeyOf(Transform keyBar, int slot) =>
        keyBar.GetChild(slot).ChildCount > 0 ? keyBar.GetChild(slot).GetChild(0).GameObject : null;

    public sealed record UnlockShow(UIName uiName, string type, string name);
}
