namespace Zelvoria;

/// <summary>
/// A pool whose items are one component of each clone. The template is given as an object (<c>pfb</c>) or by its
/// component (<c>cpm</c>). Given no root, the pool keeps its items beside the template.
/// </summary>
public class ComponentPool<T> : TemplatePool<T> where T : Component
{
    public ComponentPool()
    {
    }

    public ComponentPool(int count, GameObject? pfb, Transform? parent, string name, bool isUI = false) =>
        CtorWithNewRoot(count, pfb, parent, name, isUI);

    public ComponentPool(int count, T? cpm, Transform? parent, string name, bool isUI = false)
        : this(count, ObjectOf(cpm), parent, name, isUI) { }

    public ComponentPool(int count, GameObject? pfb, Transform? root, bool isUI = false) =>
        CtorWithRoot(count, pfb, root, isUI);

    public ComponentPool(int count, T? cpm, Transform? root, bool isUI = false)
        : this(count, ObjectOf(cpm), root, isUI) { }

    public ComponentPool(int count, GameObject? pfb, bool isUI = false)
        : this(count, pfb, ParentOf(pfb), isUI) { }

    public ComponentPool(int count, T? cpm, bool isUI = false)
        : this(count, ObjectOf(cpm), isUI) { }

    public ComponentPool(GameObject? pfb, Transform? parent, string name, bool isUI = false)
        : this(0, pfb, parent, name, isUI) { }

    public ComponentPool(T? cpm, Transform? parent, string name, bool isUI = false)
        : this(0, cpm, parent, name, isUI) { }

    public ComponentPool(GameObject? pfb, Transform? root, bool isUI = false)
        : this(0, pfb, root, isUI) { }

    public ComponentPool(T? cpm, Transform? root, bool isUI = false)
        : this(0, cpm, root, isUI) { }

    public ComponentPool(GameObject? pfb, bool isUI = false)
        : this(0, pfb, isUI) { }

    public ComponentPool(T? cpm, bool isUI = false)
        : this(0, cpm, isUI) { }

    protected override void OnGet(T t) => t.GameObject.SetActive(true);

    /// <summary>Null when the template lacks the component.</summary>
    protected override T OnCreate() => CloneTemplate().GetComponent<T>()!;

    protected override void OnRecycle(T t)
    {
        if (!t)
            return;
        unuse.Push(t);
        PoolItems.PutAway(t.GameObject, root);
    }

    private static GameObject? ObjectOf(T? component) => component ? component.GameObject : null;
}
