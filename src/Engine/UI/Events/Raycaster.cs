/*
 * Collects the graphics under a screen point by walking the canvases from back to front, while
 * Visit tests each component against the point that Cast stored.
 */
namespace Zelvoria.Engine.UI;

/// <summary>Finds the graphics under a screen point.</summary>
internal sealed class Raycaster(CanvasStack canvases) : CanvasWalker
{
    private List<GameObject> _hits = null!;
    private Vector2 _point;

    public void Cast(Vector2 screenPoint, List<GameObject> hits)
    {
        (_point, _hits) = (screenPoint, hits);
        hits.Clear();
        canvases.Arrange();
        foreach (var canvas in canvases.BackToFront)
            Walk(canvas);
        // The walk meets the backmost first, so reversing puts the topmost object at index 0.
        hits.Reverse();
    }

    protected override void Visit(Component component, in CanvasState state)
    {
        if (component is Graphic { Enabled: true, RaycastTarget: true } graphic
            && state.BlocksRaycasts
            && (state.Clip ?? Screen.Bounds).Contains(_point)
            && graphic.IsHitAt(_point))
            _hits.Add(graphic.GameObject);
    }
}
