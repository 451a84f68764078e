namespace Zelvoria.Engine.UI;

/// <summary>
/// Draws a canvas in hierarchy order. Models with no graphic between them share a depth buffer; each such run starts
/// with fresh depth, so a view always covers the views before it. A model wholly outside the area of its masks is
/// left out, so that a long strip of models costs only what shows of it.
/// </summary>
internal sealed class CanvasPainter : CanvasWalker
{
    private readonly MeshQueue _models = new();
    private readonly FlatMesh _scratch = new();
    private IRenderer _renderer = null!;
    private SceneView _view;
    private Rect? _clip;
    private Rect? _cullArea;
    private Frustum _cullFrustum;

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
            if (state.Clip is { } area && !SeesInside(model, area))
                return;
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

    private bool SeesInside(MeshRenderer model, Rect area)
    {
        if (model.Mesh is not { } mesh)
            return false;
        if (area != _cullArea)
            (_cullArea, _cullFrustum) = (area, new Frustum(_view.WorldToClip * ClipToArea(area)));
        var (center, radius) = mesh.BoundsAt(model.Transform.LocalToWorld);
        return _cullFrustum.Sees(center, radius);
    }

    /// <summary>Stretches the screen's area to the whole of clip space, so that a frustum sees just that area.</summary>
    private static Matrix4x4 ClipToArea(Rect area)
    {
        var (from, to) = (area.Min / Screen.Size * 2 - Vector2.One, area.Max / Screen.Size * 2 - Vector2.One);
        var size = Vector2.Max(to - from, new Vector2(1e-6f));
        return new Matrix4x4(
            2 / size.X, 0, 0, 0,
            0, 2 / size.Y, 0, 0,
            0, 0, 1, 0,
            -(from.X + to.X) / size.X, -(from.Y + to.Y) / size.Y, 0, 1);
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
