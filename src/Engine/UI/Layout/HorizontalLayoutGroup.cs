namespace Zelvoria.Engine.UI;

/// <summary>
/// Lines its active children up from its left edge (see <see cref="LinearLayoutGroup"/>) and takes their width as its
/// own, so that a paging strip built at run time is as long as its items. Each child keeps its width, its vertical
/// placement and its pivot; its horizontal anchors are put on the group's left edge. Models under a child move with
/// it, since they hang from its transform.
/// </summary>
public sealed class HorizontalLayoutGroup : LinearLayoutGroup
{
    /// <summary>The width that the shown children and the gaps between them take.</summary>
    public float ContentWidth { get; private set; }

    protected override void LayoutChildren()
    {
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
            left += width + Spacing;
            shown++;
        }
        ContentWidth = shown == 0 ? 0 : left - Spacing;
        if (Transform is RectTransform own)
            own.SizeDelta = own.SizeDelta with { X = ContentWidth };
    }
}
