namespace Zelvoria;

/// <summary>A pool of records that each wrap a clone of the template.</summary>
public abstract class InfoPool<TInfo>(GameObject pfb, Transform? root) : BasePool<TInfo> where TInfo : IPoolInfo
{
    protected GameObject pfb = pfb;
    protected Transform? root = root;

    /// <summary>Builds the record for a new clone; it must keep the transform in <see cref="IPoolInfo.tsf"/>.</summary>
    protected abstract TInfo CreateInfo(Transform tsf);

    protected override void OnGet(TInfo t) => t.tsf.GameObject.SetActive(true);

    protected override TInfo OnCreate() => CreateInfo(PoolItems.Clone(pfb, root, isUI: false).Transform);

    protected override void OnRecycle(TInfo t)
    {
        unuse.Push(t);
        PoolItems.PutAway(t.tsf.GameObject, root);
    }
}
