namespace Zelvoria.Engine.UI;

/// <summary>
/// Draws a canvas in hierarchy order. Models with no graphic between them share a depth buffer; each such run starts
/// with fresh depth, so a view always covers the views before it.
/// </summary>
internal sealed class CanvasPainter : CanvasWalker
{
    private readonly MeshQueue _models = new();
    private readonly FlatMesh _scratch = new();
    private IRenderer _renderer = null!;
    private SceneView _view;
    private Rect? _clip;

    public void Paint(IRenderer renderer, Canvas canvas, in SceneView view)
    {
        (_renderer, _view) = (renderer, view);
        Walk(canvas);
        _models.Flush(renderer, view);
        Clip(null);
    }

    protected override void Visit(Component component, in CanvasState state)
    {
        if (component is MeshRenderer model)
        {
            Clip(state.Clip);
            _models.Add(model, state.Alpha);
        }
        else if (component is Graphic { Enabled: true } graphic && graphic.Color.A * state.Alpha > 0)
        {
            _models.Flush(_renderer, _view);
            Clip(state.Clip);
            var toScreen = Canvas.Flatten(graphic.Transform.LocalToWorld, _view.WorldToClip);
            graphic.Draw(_renderer, _scratch, toScreen, state.Alpha);
        }
    }

    private void Clip(Rect? area)
    {
        if (area == _clip)
            return;
        _models.Flush(_renderer, _view);
        _renderer.SetClip(_clip = area);
    }
}
