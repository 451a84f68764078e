namespace Zelvoria.Mission.Listener;

/// <summary>Counts the events of one mission; it stops at the first event after the mission is complete.</summary>
public abstract class Base
{
    public Models.Item item = null!;

    protected static MegreMode.Crtlers.Crtler megreOps => MegreMode.Mgr.Instance.ctrler;

    public abstract void Listen(bool isOn);

    /// <summary>Back to 0 for a new day, and listening again, once.</summary>
    public virtual void Reset()
    {
        item.Reset();
        Listen(true);
    }

    public void AddValue(int value)
    {
        if (item.AddValue(value))
            Listen(false);
    }

    public void AddOne() => AddValue(1);
}
