namespace Zelvoria;

/// <summary>Keeps the items given out and the free ones; the item returned last is given out first.</summary>
public class ObjectPool<T>
{
    protected readonly List<T> use = [];
    protected readonly Stack<T> unuse = new();

    /// <summary>How many items are given out and not yet returned.</summary>
    public int CountInUse => use.Count;

    /// <summary>How many items wait to be given out.</summary>
    public int CountFree => unuse.Count;

    /// <summary>How many items the pool holds, given out or free.</summary>
    public int CountAll => use.Count + unuse.Count;

    /// <summary>A free item, or the default (null) when there is none.</summary>
    public virtual T Get()
    {
        if (!unuse.TryPop(out var item))
            return default!;
        use.Add(item);
        return item;
    }

    /// <summary>Frees the item without checking whether it is free already.</summary>
    public virtual void Recycle(T t)
    {
        use.Remove(t);
        unuse.Push(t);
    }

    public virtual void RecycleAll()
    {
        use.ForEach(unuse.Push);
        use.Clear();
    }
}
