namespace Zelvoria;

// The follow-ups run one at a time, each calling the queue again when it is done: the key, the chest room, then the
// unlock pop-ups one after another, and last the buttons. Each is queued only when it is due.
public partial class EndPage
{
    private void FillQueue(StageEndContext ctx)
    {
        if (BigKey.IsShowKey(ctx))
        {
            // Both asked before the key is added.
            actions.Enqueue(ShowKey);
            if (keyBar.IsFullInNext())
                actions.Enqueue(ShowChestPanel);
        }
        if (ctx.isValidPlay)
            CollectUnlock(UnlockCtrler.Instance.curData);
        if (unlocks.Count > 0)
            actions.Enqueue(CheckAnyMoreUnlock);
    }

    public void CheckAnyMoreAction()
    {
        if (actions.Count == 0)
            ShowContinueBtn();
        else
            Timer.SetTimeOut(RunOneAction, 0);
    }

    public void RunOneAction()
    {
        if (actions.TryDequeue(out var action))
            action();
    }

    public void ShowKey() => bigKey.ShowKey(keyBar.GetNextKey().Transform.Position, CheckAnyMoreAction);

    /// <summary>The chest room calls the queue back when it hides.</summary>
    public void ShowChestPanel() => mgr.ShowPanel(UIName.ChestPanel, (Action)CheckAnyMoreAction);

    public void CheckAnyMoreUnlock()
    {
        if (unlocks.Count == 0)
            ShowContinueBtn();
        else
            Timer.SetTimeOut(ShowOneUnlock, 0);
    }

    /// <summary>The pop-up runs the descriptor's end as it hides, which calls the queue back.</summary>
    public void ShowOneUnlock()
    {
        if (!unlocks.TryDequeue(out var unlock))
            return;
        unlock.onEnd = CheckAnyMoreUnlock;
        mgr.ShowPanel(unlock.uiName, unlock);
    }

    /// <summary>A crew skin reached by this play is put on at once; every kind gets its pop-up.</summary>
    public void CollectUnlock(UnlockCtrler.MapData? data)
    {
        if (data == null)
            return;
        if (data.unlockType == UnlockCtrler.UnlockConfigType.Human)
            Game.Instance.data.usingHumanName.Value = data.unlockName;
        if (UnlockOf(data) is { } unlock)
            unlocks.Enqueue(unlock);
    }

    private static UnlockPanel.VO? UnlockOf(UnlockCtrler.MapData data) => data.unlockType switch
    {
        UnlockCtrler.UnlockConfigType.Human => UnlockPanel.VO.C4_Human(data.unlockName),
        UnlockCtrler.UnlockConfigType.Item => UnlockPanel.VO.C4_Item(data.unlockName),
        UnlockCtrler.UnlockConfigType.Obstacle => UnlockPanel.VO.C4_Obstacle(data.unlockName),
        _ => null,
    };
}
