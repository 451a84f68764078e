namespace Zelvoria;

/// <summary>A pool that makes its own items and has hooks for each stage of their lives.</summary>
public class BasePool<T> : ObjectPool<T>
{
    /// <summary>A free item, or a new one when there is none.</summary>
    public override T Get()
    {
        var item = unuse.TryPop(out var free) ? free : OnCreate();
        use.Add(item);
        OnGet(item);
        return item;
    }

    /// <summary>Ignores an item that is already free and adopts one that this pool never gave out.</summary>
    public override void Recycle(T t)
    {
        if (unuse.Contains(t))
            return;
        use.Remove(t);
        OnRecycle(t);
    }

    /// <summary>Hands back every item given out, each once, even when another item's reset returns it.</summary>
    public override void RecycleAll()
    {
        // Over a copy, because an item's reset may return other items of this pool, which then leave the list.
        foreach (var item in use.ToArray())
            Recycle(item);
    }

    /// <summary>
    /// Makes free items until the pool holds <paramref name="size"/> in all, with room to list every one of them as given
    /// out or as free, so that handing them out and back makes nothing.
    /// </summary>
    public void PrewarmTo(int size)
    {
        int made = CountAll;
        use.EnsureCapacity(size);
        unuse.EnsureCapacity(size);
        if (size > made)
            Instantiate(size - made);
    }

    /// <summary>Makes free items in advance.</summary>
    public virtual void Instantiate(int count)
    {
        for (int i = 0; i < count; i++)
            OnRecycle(OnCreate());
    }

    protected virtual void OnGet(T t) { }

    protected virtual T OnCreate() => default!;

    /// <summary>Stores the item as free; an override that does not do so drops it.</summary>
    protected virtual void OnRecycle(T t) => unuse.Push(t);
}
