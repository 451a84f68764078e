using System.Runtime.InteropServices;

namespace Zelvoria.Engine;

public partial class Transform
{
    private readonly List<Transform> _children = [];

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>The live list of children; copy it before reparenting while iterating.</summary>
    public IReadOnlyList<Transform> Children => _children;

    public int ChildCount => _children.Count;

    /// <summary>The place among the parent's children (0 for a root). Later siblings are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings || !siblings.Remove(this))
                return;
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent.GameObject.NotifyChildrenChanged();
        }
    }

    internal ReadOnlySpan<Transform> ChildSpan => CollectionsMarshal.AsSpan(_children);

    public Transform GetChild(int index) => _children[index];

    /// <summary>Makes room for <paramref name="count"/> children, for a parent that knows how many it will take in.</summary>
    public void ReserveChildren(int count) => _children.EnsureCapacity(count);

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>True for <paramref name="ancestor"/> itself and for everything below it.</summary>
    public bool IsChildOf(Transform ancestor) =>
        ReferenceEquals(this, ancestor) || (Parent?.IsChildOf(ancestor) ?? false);

    /// <summary>A child by name or a descendant by path ("a/b/c"), active or not.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in _children)
        {
            if (name.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Becomes the last child of <paramref name="parent"/>, or a root for null.</summary>
    public void SetParent(Transform? parent, bool keepWorldPlacement = true)
    {
        if (IsDestroyed || ReferenceEquals(parent, Parent))
            return;
        if (keepWorldPlacement)
            MoveKeepingWorldPlacement(parent);
        else
            MoveTo(parent);
        GameObject.RefreshActivity();
    }

    internal void LeaveParent()
    {
        var parent = Parent;
        if (parent is null)
            GameObject.World.RemoveRoot(GameObject);
        else
            parent._children.Remove(this);
        Parent = null;
        parent?.GameObject.NotifyChildrenChanged();
    }

    internal override void DestroyNow() => App.Log.Error($"The transform of '{Name}' can only go with its object.");

    private void MoveKeepingWorldPlacement(Transform? parent)
    {
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        MoveTo(parent);
        Position = position;
        Rotation = rotation;
        LocalScale = Divide(scale, parent?.WorldScale ?? Vector3.One, _localScale);
    }

    private void MoveTo(Transform? parent)
    {
        if (parent is not null)
            CheckCanAdopt(parent);
        bool wasKept = Root.GameObject.IsKeptAcrossScenes;
        LeaveParent();
        Parent = parent;
        Invalidate();

        // An object taken out of a kept hierarchy (a pooled one, say) stays kept; otherwise its new root decides.
        GameObject.IsKeptAcrossScenes = wasKept && parent is null;
        if (parent is not null)
        {
            parent._children.Add(this);
            parent.GameObject.NotifyChildrenChanged();
        }
        else if (!GameObject.IsDormant)
        {
            GameObject.World.AddRoot(GameObject);
        }
    }

    private void CheckCanAdopt(Transform parent)
    {
        if (parent.IsDestroyed)
            throw new InvalidOperationException($"'{Name}' cannot go under the destroyed '{parent.Name}'.");
        if (parent.IsChildOf(this))
            throw new InvalidOperationException($"'{Name}' cannot go under itself or its own descendant.");
        if (parent.GameObject.IsDormant != GameObject.IsDormant)
            throw new InvalidOperationException($"'{Name}' cannot go under '{parent.Name}': only one is a template.");
    }
}
