/*
 * Pools components that have their own reset step. A returned item passes from Recycle in BasePool
 * to OnRecycle here, which resets it and then leaves the storing and hiding to ComponentPool. The
 * constructors only forward to the base, whose setup prewarms through the virtual Instantiate, so
 * the override here already runs during base construction.
 */
namespace Zelvoria;

/// <summary>A component pool whose items reset themselves on every return, but not when they are prewarmed.</summary>
public class ComponentPoolR<T> : ComponentPool<T> where T : Component, IRecycable
{
    public ComponentPoolR(int count, GameObject? pfb, Transform? parent, string name, bool isUI = false)
        : base(count, pfb, parent, name, isUI) { }

    public ComponentPoolR(int count, T? cpm, Transform? parent, string name, bool isUI = false)
        : base(count, cpm, parent, name, isUI) { }

    public ComponentPoolR(int count, GameObject? pfb, Transform? root, bool isUI = false)
        : base(count, pfb, root, isUI) { }

    public ComponentPoolR(int count, T? cpm, Transform? root, bool isUI = false)
        : base(count, cpm, root, isUI) { }

    public ComponentPoolR(int count, GameObject? pfb, bool isUI = false)
        : base(count, pfb, isUI) { }

    public ComponentPoolR(int count, T? cpm, bool isUI = false)
        : base(count, cpm, isUI) { }

    public ComponentPoolR(GameObject? pfb, Transform? parent, string name, bool isUI = false)
        : base(pfb, parent, name, isUI) { }

    public ComponentPoolR(T? cpm, Transform? parent, string name, bool isUI = false)
        : base(cpm, parent, name, isUI) { }

    public ComponentPoolR(GameObject? pfb, Transform? root, bool isUI = false)
        : base(pfb, root, isUI) { }

    public ComponentPoolR(T? cpm, Transform? root, bool isUI = false)
        : base(cpm, root, isUI) { }

    public ComponentPoolR(GameObject? pfb, bool isUI = false)
        : base(pfb, isUI) { }

    public ComponentPoolR(T? cpm, bool isUI = false)
        : base(cpm, isUI) { }

    /// <summary>
    /// Calls the base version of OnRecycle, so fresh clones are stored and hidden without a reset.
    /// PrewarmTo comes through here too: asked for 5 when 3 exist, it makes 2.
    /// </summary>
    public override void Instantiate(int count)
    {
        for (int i = 0; i < count; i++)
            base.OnRecycle(OnCreate());
    }

    /// <summary>An item destroyed while it was out is dropped without a reset.</summary>
    protected override void OnRecycle(T t)
    {
        // The reset runs while the item is in neither list and still active under its current
        // parent.
        if (t)
            t.OnRecycle();
        base.OnRecycle(t);
    }
}
