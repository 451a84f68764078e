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
            var toScreen = Canvas.Flatten(graphic.Transform.LocalToWorld, _view.WorldToClip);
            if (state.Clip is { } clip && IsClippedAway(graphic, toScreen, clip))
                return;
            _models.Flush(_renderer, _view);
            Clip(state.Clip);
            graphic.Draw(_renderer, _scratch, toScreen, state.Alpha);
        }
    }

    /// <summary>
    /// Whether a graphic lies wholly outside its mask, so that drawing it would show nothing: a long scrolled list then
    /// costs only what is in view. The box is taken half as large again, for text outlines and shapes drawn past the
    /// rectangle.
    /// </summary>
    private static bool IsClippedAway(Graphic graphic, in Matrix3x2 toScreen, Rect clip)
    {
        var rect = graphic.RectTransform.Rect;
        var across = Vector2.Abs(Vector2.TransformNormal(new Vector2(rect.Width, 0), toScreen));
        var up = Vector2.Abs(Vector2.TransformNormal(new Vector2(0, rect.Height), toScreen));
        var box = Rect.Around(Vector2.Transform(rect.Center, toScreen), (across + up) * 1.5f);
        var shared = box.Intersect(clip);
        return shared.Width <= 0 || shared.Height <= 0;
    }

    private void Clip(Rect? area)
    {
        if (area == _clip)
            return;
        _models.Flush(_renderer, _view);
        _renderer.SetClip(_clip = area);
    }
}
