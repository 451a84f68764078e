/*
 * Turns stage and boat events into calls on the page's widgets while the page is shown: OnShow
 * subscribes through Listen and OnHide unsubscribes. A match runs from Init, which fills the
 * ranking, through Start, which runs the countdown, to End, which stops it. The start tap only
 * asks the stage to start; the countdown waits for the Start event. Boat handlers ignore a payload
 * that is not a Boat.
 */
namespace Zelvoria;

// The start tap, the routing of the stage's and the boats' events, and the pick-up toasts.
public partial class PlayPage
{
    private Action<object?>? _onStageInit, _onStageStart, _onStageEnd, _onStageKill;
    private Action<object?>? _onBoatAddHuman, _onBoatSubHuman, _onBoatChangeLv, _onBoatRevive, _onBoatDead;

    /// <summary>
    /// Each handler is created once and kept in its field, so the call with false passes the same
    /// delegate as the call with true, and later matches reuse it.
    /// </summary>
    public void Listen(bool isOn)
    {
        Stage.Listen(isOn, Stage.Event.Init, _onStageInit ??= OnStageInit);
        Stage.Listen(isOn, Stage.Event.Start, _onStageStart ??= OnStageStart);
        Stage.Listen(isOn, Stage.Event.End, _onStageEnd ??= OnStageEnd);
        Stage.Listen(isOn, Stage.Event.Kill, _onStageKill ??= OnStageKill);
        Boat.Listen(isOn, Boat.Event.AddHuman, _onBoatAddHuman ??= OnBoatAddHuman);
        Boat.Listen(isOn, Boat.Event.SubHuman, _onBoatSubHuman ??= OnBoatSubHuman);
        Boat.Listen(isOn, Boat.Event.ChengeLv, _onBoatChangeLv ??= OnBoatChangeLv);
        Boat.Listen(isOn, Boat.Event.Revive, _onBoatRevive ??= OnBoatRevive);
        Boat.Listen(isOn, Boat.Event.Dead, _onBoatDead ??= OnBoatDead);
    }

    /// <summary>The start tap; the developer tools find it by this name.</summary>
    public void On_maskBtn_tap()
    {
        // The checker gets this method as its restart action, so a check that finds every rival
        // idle taps again, and that tap arms the next check.
        bugly ??= new BuglyChecker(On_maskBtn_tap);
        bugly.On_maskBtn_tap();
        if (Stage.Instance)
            Stage.Instance.StartStage();
    }

    /// <summary>The player's boat picked up an item; only the four buffs have a toast.</summary>
    public void ShowItemInfoToase(StageItemType type)
    {
        if (ItemToast(type) is { } text)
            itemInfoTH.ShowToase(text);
    }

    public static string? ItemToast(StageItemType type) => type switch
    {
        StageItemType.Speed => "++SPEED",
        StageItemType.SuperHit => "++IMPACT",
        StageItemType.SuperWave => "++FURY",
        StageItemType.Shield => "++SHIELD",
        _ => null,
    };

    private void OnStageInit(object? _)
    {
        ranker.Show();
        compasser.Show();
        // Without a live player the crew marker stays hidden, though the ranking and locators are
        // already up.
        if (Stage.Instance.player is not { } player || !player)
            return;
        playerState.GameObject.SetActive(true);
        playerState.Set(player);
    }

    private void OnStageStart(object? _) => OnTimerStart();

    private void OnStageEnd(object? _)
    {
        playerState.GameObject.SetActive(false);
        playGuide.OnHide();
        OnTimerStop();
    }

    private void OnStageKill(object? arg)
    {
        // Both boats must be present, or the kill is dropped whole. Every other kill is broadcast,
        // but only the player's own reach the counters below.
        if (arg is not Stage.KillEventData { killer: { } killer, beKiller: { } beKiller })
            return;
        killBroadcast.Show(killer.data, beKiller.data);
        if (!killer.data.isPlayer)
            return;
        killCount.Show(killer.data.killCount);
        killCountAnime.Show(killer.data.killCount);
    }

    private void OnBoatAddHuman(object? arg)
    {
        if (arg is not Boat boat)
            return;
        ranker.OnBoatAddHuman(boat);
        // No boat is passed, because the panel reads the crew from the one given to it at Init.
        if (boat.data.isPlayer)
            playerState.OnAddHuman();
    }

    private void OnBoatSubHuman(object? arg)
    {
        if (arg is Boat boat)
            ranker.OnBoatSubHuman(boat);
    }

    private void OnBoatChangeLv(object? arg)
    {
        if (arg is not Boat boat)
            return;
        compasser.OnBoatChangeLv(boat);
        if (boat.data.isPlayer)
            playerState.Show(boat);
    }

    private void OnBoatRevive(object? arg)
    {
        if (arg is Boat boat)
            ranker.OnBoatRevive(boat);
    }

    private void OnBoatDead(object? arg)
    {
        if (arg is not Boat boat)
            return;
        // The ranking drops the boat here, which is what lets OnBoatRevive add it again; a boat
        // still listed is ignored there.
        ranker.OnBoatDead(boat);
        compasser.OnBoatDead(boat);
    }
}
