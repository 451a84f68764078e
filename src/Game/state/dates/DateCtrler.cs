namespace Zelvoria;

/// <summary>Notices a new UTC day, and keeps gates that each open at most once a day, across launches.</summary>
public sealed class DateCtrler(EventCenter<object?> ec)
{
    private readonly LocalStorageInt cur = new("DateCtrler.cur", 0);

    /// <summary>The day on which each gate last opened.</summary>
    public readonly LocalStorageDictInt dict = new("DateCtrler.dict", -1);

    /// <summary>Raises <see cref="GameEvent.OnDateChange"/> with the day when it is not the one last seen.</summary>
    public void CheckDatePass()
    {
        if (CheckPass(cur))
            ec.Emit(GameEvent.OnDateChange, cur.Value);
    }

    /// <summary>True for the first call of the day with this key.</summary>
    public bool CheckDatePass(string key) => CheckPass(dict.GetLocalStorage(key));

    public bool HasPass(string key) => GetDate(key) == Timestamp.Day;

    public int GetDate(string key) => dict[key];

    public bool CheckPass(LocalStorageInt ls)
    {
        int today = Timestamp.Day;
        if (ls.Value == today)
            return false;
        ls.Value = today;
        return true;
    }

    /// <summary>
    /// Runs a daily reset once per UTC day: now, if it has not run today, and whenever a later day is noticed. Both
    /// ways go through the one gate, so relaunching after midnight has been handled does not reset again.
    /// </summary>
    public void RunDaily(string key, Action reset)
    {
        ec.On(GameEvent.OnDateChange, OnDateChange_ev);
        OnDateChange_ev(null);

        void OnDateChange_ev(object? arg)
        {
            if (CheckDatePass(key))
                reset();
        }
    }
}
