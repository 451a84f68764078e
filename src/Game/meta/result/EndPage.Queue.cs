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

    public void ShowChestPanel() => ResultSeams.ShowChestPanel(CheckAnyMoreAction);

    public void CheckAnyMoreUnlock()
    {
        if (unlocks.Count == 0)
            ShowContinueBtn();
        else
            Timer.SetTimeOut(ShowOneUnlock, 0);
    }

    public void ShowOneUnlock()
    {
        if (unlocks.TryDequeue(out var unlock))
            ResultSeams.ShowUnlock(unlock, CheckAnyMoreUnlock);
    }

    /// <summary>A crew skin reached by this play is put on at once; every kind gets its pop-up.</summary>
    public void CollectUnlock(UnlockCtrler.MapData? data)
    {
        if (data == null)
            return;
        if (data.unlockType == UnlockCtrler.UnlockConfigType.Human)
            Game.Instance.data.usingHumanName.Value = data.unlockName;
        if (ResultSeams.UnlockOf(data) is { } unlock)
            unlocks.Enqueue(unlock);
    }
}
