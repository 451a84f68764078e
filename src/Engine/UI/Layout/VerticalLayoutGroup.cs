namespace Zelvoria.Engine.UI;

/// <summary>
/// Stacks its active children from its top edge down, in sibling order, with <see cref="Spacing"/> between them; an
/// inactive child takes no room. It lays them out again whenever a child is switched on or off, comes, goes or moves
/// in the order, and when it is switched on itself. Each child keeps its height, its horizontal placement and its
/// pivot; its vertical anchors are put on the group's top edge.
/// </summary>
public sealed class VerticalLayoutGroup : UIBehaviour, IChildrenObserver
{
    [SerializeField] private float _spacing;
    [SerializeField] private float _paddingTop;

    /// <summary>The gap between two shown children.</summary>
    public float Spacing
    {
        get => _spacing;
        set
        {
            _spacing = value;
            SetLayoutVertical();
        }
    }

    /// <summary>The room above the first shown child.</summary>
    public float PaddingTop
    {
        get => _paddingTop;
        set
        {
            _paddingTop = value;
            SetLayoutVertical();
        }
    }

    /// <summary>The height that the shown children and the gaps between them take, padding included.</summary>
    public float ContentHeight { get; private set; }

    /// <summary>Places the children now; the group does so by itself on every change it is told of.</summary>
    public void SetLayoutVertical()
    {
        if (GameObject is null)
            return;
        float top = _paddingTop;
        int shown = 0;
        foreach (var child in Transform.Children)
        {
            if (!child.GameObject.ActiveSelf || child is not RectTransform rt)
                continue;
            rt.AnchorMin = rt.AnchorMin with { Y = 1 };
            rt.AnchorMax = rt.AnchorMax with { Y = 1 };
            float height = rt.SizeDelta.Y;
            rt.AnchoredPosition = rt.AnchoredPosition with { Y = -top - height * (1 - rt.Pivot.Y) };
            top += height + _spacing;
            shown++;
        }
        ContentHeight = shown == 0 ? _paddingTop : top - _spacing;
    }

    void IChildrenObserver.OnChildrenChanged() => SetLayoutVertical();

    protected override void OnEnable() => SetLayoutVertical();
}
