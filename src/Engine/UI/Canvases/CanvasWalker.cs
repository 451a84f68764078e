namespace Zelvoria.Engine.UI;

/// <summary>
/// Visits one canvas's components back to front. Drawing and raycasting share it, so they always agree.
/// </summary>
internal abstract class CanvasWalker
{
    protected void Walk(Canvas canvas) => Walk(canvas.Transform, CanvasState.At(canvas.Transform));

    protected abstract void Visit(Component component, in CanvasState state);

    private void Walk(Transform node, in CanvasState state)
    {
        foreach (var component in node.GameObject.Components)
            Visit(component, state);
        foreach (var child in node.ChildSpan)
        {
            // A nested canvas has its own turn.
            if (child.GameObject.ActiveSelf && child.GetComponent<Canvas>() is not { Enabled: true })
                Walk(child, state.Entering(child.GameObject));
        }
    }
}
