namespace Zelvoria.Engine.UI;

/// <summary>What an object inherits from the groups and masks above it.</summary>
internal readonly record struct CanvasState(float Alpha, bool BlocksRaycasts, Rect? Clip)
{
    /// <summary>The state at a node, from the very top of its hierarchy down.</summary>
    public static CanvasState At(Transform? node) =>
        node is null ? new CanvasState(1, true, null) : At(node.Parent).Entering(node.GameObject);

    public CanvasState Entering(GameObject node)
    {
        var state = this;
        foreach (var component in node.Components)
        {
            if (component is CanvasGroup group)
                state = new(state.Alpha * group.Alpha, state.BlocksRaycasts && group.BlocksRaycasts, state.Clip);
            else if (component is RectMask { Enabled: true } mask)
                state = state with { Clip = mask.RectTransform.ScreenRect.Intersect(state.Clip ?? Screen.Bounds) };
        }
        return state;
    }
}
