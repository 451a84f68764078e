namespace Zelvoria.Mission;

/// <summary>The six daily missions: their stored progress, what counts for them, and their reset each UTC day.</summary>
public sealed class Ctrler
{
    public readonly Dictionary<Type, Models.Item> items = [];
    public readonly Dictionary<Type, Listener.Base> listeners = [];

    /// <summary>The missions complete and not yet claimed.</summary>
    public readonly Observable<int> waitingRewardCount = new(0);

    public Listener.OnLineTime onLine = null!;

    public Ctrler Init()
    {
        Game.Instance.ec.On(GameEvent.OnDateChange, OnDateChange_ev);
        InitMC();
        onLine = (Listener.OnLineTime)listeners[Type.OnLineTime];
        onLine.Init();
        return this;
    }

    /// <summary>Credits the play time so far; when the lobby or the mission panel shows.</summary>
    public void Update()
    {
        if (onLine.isLisen)
            onLine.AddTime();
    }

    private void InitMC()
    {
        int waiting = 0;
        foreach (var cfg in Config.List)
        {
            var item = new Models.Item(cfg);
            item.state.On(On_ItemState_VC);
            if (item.state.Value == RewardItem.State.CPLED_NOT_REWARD)
                waiting++;
            items[cfg.type] = item;
            if (CreateListener(cfg.type, item) is { } listener)
                listeners[cfg.type] = listener;
        }
        waitingRewardCount.Value = waiting;
    }

    private static Listener.Base? CreateListener(Type type, Models.Item item)
    {
        var listener = ListenerByName.Create<Listener.Base>(type);
        listener?.item = item;
        return listener;
    }

    private void On_ItemState_VC(int nv, int ov) => waitingRewardCount.Value += RewardItem.WaitingDelta(nv);

    private void OnDateChange_ev(object? arg)
    {
        foreach (var listener in listeners.Values)
            listener.Reset();
        waitingRewardCount.Value = 0;
    }
}
