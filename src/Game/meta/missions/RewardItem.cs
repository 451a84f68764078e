namespace Zelvoria;

/// <summary>
/// The stored progress of one reward row, a daily mission or an achievement: it counts up to its target, then waits
/// to be claimed, then is claimed. Values out of range in the store are read as the nearest valid ones.
/// </summary>
public abstract class RewardItem
{
    /// <summary>The values of <see cref="state"/>.</summary>
    public static class State
    {
        public const int NOT_CPL = 0;
        public const int CPLED_NOT_REWARD = 1;
        public const int REWARDED = 2;
    }

    public readonly ObservableLSInt cur;
    public readonly ObservableLSInt state;

    protected RewardItem(string keyPrefix, int target, string rewardText, bool paysDiamonds)
    {
        (this.target, this.rewardText, this.paysDiamonds) = (target, rewardText, paysDiamonds);
        cur = new ObservableLSInt(keyPrefix + "_cur");
        state = new ObservableLSInt(keyPrefix + "_state");
        Repair(keyPrefix);
    }

    public int target { get; }

    /// <summary>The amount paid, as a decimal text.</summary>
    private readonly string rewardText;

    private readonly bool paysDiamonds;

    /// <summary>Adds progress; true once the row is complete, also when it was before.</summary>
    public bool AddValue(int value)
    {
        if (state.Value != State.NOT_CPL)
            return true;
        if (cur.Value + value < target)
        {
            cur.Value = Math.Max(0, cur.Value + value);
            return false;
        }
        cur.Value = target;
        state.Value = State.CPLED_NOT_REWARD;
        return true;
    }

    public void Reset()
    {
        cur.Value = 0;
        state.Value = State.NOT_CPL;
    }

    /// <summary>Pays a complete row once and marks it claimed; false in any other state.</summary>
    public bool Claim()
    {
        if (state.Value != State.CPLED_NOT_REWARD)
            return false;
        var amount = Currency.Parse(rewardText);
        if (paysDiamonds)
            Game.Instance.AddDiam(amount);
        else
            Game.Instance.AddCoin(amount);
        state.Value = State.REWARDED;
        return true;
    }

    /// <summary>How a change of a row's state moves the number of rows waiting to be claimed.</summary>
    public static int WaitingDelta(int newState) => newState switch
    {
        State.CPLED_NOT_REWARD => 1,
        State.REWARDED => -1,
        _ => 0,
    };

    // A damaged store must not pay a row twice nor show a bar beyond its ends, so every value is brought into range,
    // and a finished row holds its full count.
    private void Repair(string keyPrefix)
    {
        int s = Math.Clamp(state.Value, State.NOT_CPL, State.REWARDED);
        int c = s == State.NOT_CPL ? Math.Clamp(cur.Value, 0, target) : target;
        if (s == state.Value && c == cur.Value)
            return;
        App.Log.Warning($"[{keyPrefix}] stored cur {cur.Value}, state {state.Value} out of range; read as {c}, {s}.");
        (cur.Value, state.Value) = (c, s);
    }
}
