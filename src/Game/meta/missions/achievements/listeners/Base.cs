namespace Zelvoria.Achieve.Listener;

/// <summary>Counts the events of one kind of achievement for all its rows.</summary>
public abstract class Base
{
    public List<Models.Item> items = [];

    public abstract void Listen(bool isOn);

    /// <summary>Every row whose condition is <paramref name="value"/> moves one on.</summary>
    public void SetCondition(int value)
    {
        foreach (var item in items)
        {
            if (item.cfg.condition == value)
                item.AddValue(1);
        }
    }
}
