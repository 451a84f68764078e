/*
 * Hands out clones of a template as bare scene objects, activating them in OnGet and hiding them
 * under the root in OnRecycle. The constructors end in one of the two setup methods of
 * TemplatePool, which store the template and prewarm the given count.
 */
namespace Zelvoria;

/// <summary>A pool of whole scene objects. Given no root, it keeps its items beside the template.</summary>
public class SceneObjectPool : TemplatePool<GameObject>
{
    public SceneObjectPool()
    {
    }

    public SceneObjectPool(int count, GameObject? pfb, Transform? parent, string name, bool isUI = false) =>
        CtorWithNewRoot(count, pfb, parent, name, isUI);

    public SceneObjectPool(int count, GameObject? pfb, Transform? root, bool isUI = false) =>
        CtorWithRoot(count, pfb, root, isUI);

    /// <summary>
    /// A template without a parent gives a null root, so free items then have no parent.
    /// </summary>
    public SceneObjectPool(int count, GameObject? pfb, bool isUI = false)
        : this(count, pfb, ParentOf(pfb), isUI) { }

    public SceneObjectPool(GameObject? pfb, Transform? parent, string name, bool isUI = false)
        : this(0, pfb, parent, name, isUI) { }

    public SceneObjectPool(GameObject? pfb, Transform? root, bool isUI = false)
        : this(0, pfb, root, isUI) { }

    public SceneObjectPool(GameObject? pfb, bool isUI = false)
        : this(0, pfb, isUI) { }

    protected override void OnGet(GameObject t) => t.SetActive(true);

    protected override GameObject OnCreate() => CloneTemplate();

    protected override void OnRecycle(GameObject t)
    {
        // Recycle has already taken a destroyed object off the given-out list, so returning here
        // drops it from the pool.
        if (!t)
            return;
        PoolItems.PutAway(t, root);
        unuse.Push(t);
    }
}
