namespace Zelvoria.Engine.UI;

/// <summary>
/// Lines its active children up along one axis, in sibling order, with <see cref="Spacing"/> between them; an inactive
/// child takes no room. It lays them out again whenever a child is switched on or off, comes, goes or moves in the
/// order, and when it is switched on itself.
/// </summary>
public abstract class LinearLayoutGroup : UIBehaviour, IChildrenObserver
{
    [SerializeField] private float _spacing;

    /// <summary>The gap between two shown children.</summary>
    public float Spacing
    {
        get => _spacing;
        set
        {
            _spacing = value;
            Layout();
        }
    }

    /// <summary>Places the children now; the group does so by itself on every change it is told of.</summary>
    public void Layout()
    {
        if (GameObject is not null)
            LayoutChildren();
    }

    protected abstract void LayoutChildren();

    void IChildrenObserver.OnChildrenChanged() => Layout();

    protected override void OnEnable() => Layout();
}
