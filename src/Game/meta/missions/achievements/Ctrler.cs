namespace Zelvoria.Achieve;

/// <summary>The one-time rewards for each boat level reached; nothing here is ever reset.</summary>
public sealed class Ctrler
{
    public readonly Dictionary<Type, List<Models.Item>> itemss = [];
    public readonly Dictionary<Type, Listener.Base> listeners = [];

    /// <summary>The rows complete and not yet claimed.</summary>
    public readonly Observable<int> waitingRewardCount = new(0);

    public Ctrler Init()
    {
        InitMC();
        return this;
    }

    private void InitMC()
    {
        int waiting = 0;
        foreach (var cfg in Config.List)
        {
            var item = new Models.Item(cfg);
            // A claimed row can change no more, so it needs no watcher.
            if (item.state.Value != RewardItem.State.REWARDED)
            {
                item.state.On(On_ItemState_VC);
                if (item.state.Value == RewardItem.State.CPLED_NOT_REWARD)
                    waiting++;
            }
            if (!itemss.TryGetValue(cfg.type, out var list))
                itemss[cfg.type] = list = [];
            list.Add(item);
        }
        waitingRewardCount.Value = waiting;
        foreach (var (type, list) in itemss)
        {
            if (ListenerByName.Create<Listener.Base>(type) is { } listener)
            {
                listener.items = list;
                listeners[type] = listener;
            }
        }
    }

    private void On_ItemState_VC(int nv, int ov) => waitingRewardCount.Value += RewardItem.WaitingDelta(nv);
}
