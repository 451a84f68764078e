namespace Zelvoria.Engine;

/// <summary>A named node of the scene: a <see cref="Engine.Transform"/> and any number of components.</summary>
public sealed partial class GameObject : Object
{
    private bool _isBeingDestroyed;

    /// <summary>Creates an active object; under a parent it starts at the parent's origin and on its layer.</summary>
    public GameObject(string name, Transform? parent = null)
        : this(name, new Transform(), parent)
    {
    }

    internal GameObject(string name, Transform transform, Transform? parent)
    {
        Name = name;
        World = App.World;
        Transform = transform;
        Attach(transform);
        IsDormant = World.IsBuildingDormant;
        ActiveInHierarchy = !IsDormant;
        World.Register(this);
        if (parent is null)
            return;
        Layer = parent.GameObject.Layer;
        transform.SetParent(parent, keepWorldPlacement: false);
    }

    public Transform Transform { get; }

    /// <summary>One of <see cref="Layers"/>; decides which cameras draw the object.</summary>
    public int Layer { get; set; }

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>True when the object and all its ancestors are active. Always false for a template.</summary>
    public bool ActiveInHierarchy { get; private set; }

    internal World World { get; }

    /// <summary>True for templates, and for scenes and clones that are still being built.</summary>
    internal bool IsDormant { get; private set; }

    internal bool IsKeptAcrossScenes { get; set; }

    /// <inheritdoc cref="World.Find"/>
    public static GameObject? Find(string nameOrPath) => App.World.Find(nameOrPath);

    public void SetActive(bool isActive)
    {
        if (IsDestroyed || ActiveSelf == isActive)
            return;
        ActiveSelf = isActive;
        RefreshActivity();
        Transform.Parent?.GameObject.NotifyChildrenChanged();
    }

    /// <summary>Tells the components that watch this object's children of a change among them.</summary>
    internal void NotifyChildrenChanged()
    {
        foreach (var component in _components)
        {
            if (component is IChildrenObserver observer && !component.IsDestroyed)
                observer.OnChildrenChanged();
        }
    }

    /// <summary>Lets the object's whole hierarchy, from its root down, survive scene loads.</summary>
    public void KeepAcrossScenes() => Transform.Root.GameObject.IsKeptAcrossScenes = true;

    /// <summary>
    /// Moves a dormant root into the world without running hooks; follow with <see cref="RefreshActivity"/>.
    /// </summary>
    internal void EnterWorld()
    {
        ClearDormant();
        World.AddRoot(this);
    }

    /// <summary>
    /// Updates the whole subtree's flags first and runs hooks after, so every hook sees the final state.
    /// </summary>
    internal void RefreshActivity()
    {
        var affected = World.RentList();
        PropagateActivity(Transform.Parent?.GameObject.ActiveInHierarchy ?? !IsDormant, affected);
        foreach (var component in affected)
            component.SyncLifeCycle();
        World.ReturnList(affected);
    }

    internal override void DestroyNow()
    {
        if (_isBeingDestroyed)
            return;
        _isBeingDestroyed = true;
        RefreshActivity();
        foreach (var component in GetComponentsInChildren<Component>(includeInactive: true))
        {
            // An earlier OnDestroy may have moved a descendant to safety, such as back into its pool.
            if (component.Transform.IsChildOf(Transform))
                component.ShutDown();
        }
        Transform.LeaveParent();
        MarkDestroyed();
    }

    private void PropagateActivity(bool isParentActive, List<Component> affected)
    {
        bool isActive = isParentActive && ActiveSelf && !_isBeingDestroyed;
        if (isActive == ActiveInHierarchy)
            return;
        ActiveInHierarchy = isActive;
        affected.AddRange(_components);
        foreach (var child in Transform.ChildSpan)
            child.GameObject.PropagateActivity(isActive, affected);
    }

    private void ClearDormant()
    {
        IsDormant = false;
        foreach (var child in Transform.ChildSpan)
            child.GameObject.ClearDormant();
    }

    private void MarkDestroyed()
    {
        IsDestroyed = _isBeingDestroyed = true;
        foreach (var component in _components)
            component.IsDestroyed = true;
        foreach (var child in Transform.ChildSpan)
            child.GameObject.MarkDestroyed();
    }
}
