namespace Zelvoria.Engine.UI;

/// <summary>
/// Stacks its active children from its top edge down (see <see cref="LinearLayoutGroup"/>). Each child keeps its
/// height, its horizontal placement and its pivot; its vertical anchors are put on the group's top edge.
/// </summary>
public sealed class VerticalLayoutGroup : LinearLayoutGroup
{
    [SerializeField] private float _paddingTop;

    /// <summary>The room above the first shown child.</summary>
    public float PaddingTop
    {
        get => _paddingTop;
        set
        {
            _paddingTop = value;
            Layout();
        }
    }

    /// <summary>The height that the shown children and the gaps between them take, padding included.</summary>
    public float ContentHeight { get; private set; }

    /// <inheritdoc cref="LinearLayoutGroup.Layout"/>
    public void SetLayoutVertical() => Layout();

    protected override void LayoutChildren()
    {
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
            top += height + Spacing;
            shown++;
        }
        ContentHeight = shown == 0 ? _paddingTop : top - Spacing;
    }
}
