namespace Zelvoria;

/// <summary>
/// A pool of clones of one template: shown while given out, hidden under the root while free. The pool owns neither the
/// template nor the root. A template that has a parent is a sample inside a scene or view, and is hidden.
/// </summary>
public class TemplatePool<T> : BasePool<T>, ITemplatePool where T : Object
{
    /// <summary>New clones keep the template's local placement rather than its world placement.</summary>
    public bool isUI;

    protected GameObject? pfb;
    protected Transform? root;

    public Transform? Root => root;

    public bool HasTemplate => pfb;

    /// <summary>Sets the pool up and prewarms it; with a missing template it does nothing.</summary>
    protected void CtorWithRoot(int count, GameObject? pfb, Transform? root, bool isUI)
    {
        if (!pfb)
            return;
        pfb.SetActive(!pfb.Transform.Parent);
        (this.isUI, this.pfb, this.root) = (isUI, pfb, root);
        Instantiate(count);
    }

    /// <summary>The same with a new, empty root called <paramref name="name"/> at the world's origin.</summary>
    protected void CtorWithNewRoot(int count, GameObject? pfb, Transform? parent, string name, bool isUI)
    {
        if (!pfb)
            return;
        var newRoot = new GameObject(name).Transform;
        newRoot.SetParent(parent);
        CtorWithRoot(count, pfb, newRoot, isUI);
    }

    private protected static Transform? ParentOf(GameObject? template) => template ? template.Transform.Parent : null;

    private protected GameObject CloneTemplate() => PoolItems.Clone(pfb, root, isUI);
}
