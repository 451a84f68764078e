namespace Zelvoria.Engine.UI;

/// <summary>
/// Lines its active children up from its left edge, in sibling order, with <see cref="Spacing"/> between them, and
/// takes their width as its own, so that a paging strip built at run time is as long as its items. It lays them out
/// again whenever a child is switched on or off, comes, goes or moves in the order, and when it is switched on itself.
/// Each child keeps its width, its vertical placement and its pivot; its horizontal anchors are put on the group's
/// left edge. Models under a child move with it, since they hang from its transform.
/// </summary>
public sealed class HorizontalLayoutGroup : UIBehaviour, IChildrenObserver
{
    [SerializeField] private float _spacing;

    /// <summary>The gap between two shown children.</summary>
    public float Spacing
    {
        get => _spacing;
        set
        {
            _spacing = value;
            SetLayoutHorizontal();
        }
    }

    /// <summary>The width that the shown children and the gaps between them take.</summary>
    public float ContentWidth { get; private set; }

    /// <summary>Places the children now; the group does so by itself on every change it is told of.</summary>
    public void SetLayoutHorizontal()
    {
        if (GameObject is null)
            return;
        float left = 0;
        int shown = 0;
        foreach (var child in Transform.Children)
        {
            if (!child.GameObject.ActiveSelf || child is not RectTransform rt)
                continue;
            rt.AnchorMin = rt.AnchorMin with { X = 0 };
            rt.AnchorMax = rt.AnchorMax with { X = 0 };
            float width = rt.SizeDelta.X;
            rt.AnchoredPosition = rt.AnchoredPosition with { X = left + width * rt.Pivot.X };
            left += width + _spacing;
            shown++;
        }
        ContentWidth = shown == 0 ? 0 : left - _spacing;
        if (Transform is RectTransform own)
            own.SizeDelta = own.SizeDelta with { X = ContentWidth };
    }

    void IChildrenObserver.OnChildrenChanged() => SetLayoutHorizontal();

    protected override void OnEnable() => SetLayoutHorizontal();
}
