using System.Linq;

namespace Zelvoria.Engine;

/// <summary>
/// Paints a <see cref="Sprite"/>, later strokes over earlier ones; the origin is the bottom-left corner.
/// </summary>
public sealed class SpritePainter
{
    private readonly IRenderer _renderer;
    private readonly FlatMesh _mesh = new();

    internal SpritePainter(IRenderer renderer, Vector2 size)
    {
        _renderer = renderer;
        Bounds = Rect.FromCorners(Vector2.Zero, size);
    }

    public Rect Bounds { get; }

    /// <summary>Applied to the shapes and texts painted from now on.</summary>
    public Matrix3x2 Placement { get; set; } = Matrix3x2.Identity;

    /// <summary>More from the front than in a scene, so that a pictured face is bright.</summary>
    private static Vector3 LightDirection => Vector3.Normalize(new Vector3(0.3f, -0.45f, 0.85f));

    /// <summary>Fills an outline that does not cross itself.</summary>
    public void Polygon(IReadOnlyList<Vector2> outline, Brush brush)
    {
        var bounds = BoundsOf(outline);
        foreach (var (a, b, c) in Triangulation.Of(outline))
            _mesh.AddTriangle(Vertex(a, brush, bounds), Vertex(b, brush, bounds), Vertex(c, brush, bounds));
        Flush();
    }

    public void Rectangle(Rect area, Brush brush) =>
        Polygon([area.Max, area.At(Anchors.TopLeft), area.Min, area.At(Anchors.BottomRight)], brush);

    public void RoundedRect(Rect area, float radius, Brush brush) => Polygon(Outlines.RoundedRect(area, radius), brush);

    public void Ellipse(Rect area, Brush brush) => Polygon(Outlines.Ellipse(area), brush);

    public void Circle(Vector2 center, float radius, Brush brush) => Polygon(Outlines.Circle(center, radius), brush);

    /// <summary>An ellipse that blends from its centre to its rim.</summary>
    public void Glow(Rect area, Color center, Color rim)
    {
        var points = Outlines.Arc(area, 0, 360);
        for (int i = 1; i < points.Length; i++)
            _mesh.AddTriangle(new(area.Center, center), new(points[i - 1], rim), new(points[i], rim));
        Flush();
    }

    /// <summary>
    /// A line through the points with round ends and joints; best in a solid colour, as its pieces overlap.
    /// </summary>
    public void Stroke(IReadOnlyList<Vector2> points, float width, Color color, bool isClosed = false)
    {
        for (int i = 0; i < points.Count; i++)
        {
            Circle(points[i], width / 2, color);
            if (isClosed || i + 1 < points.Count)
                Segment(points[i], points[(i + 1) % points.Count], width, color);
        }
    }

    /// <summary>Centres text in an area, shrinking it if it does not fit.</summary>
    public void Text(string text, Rect area, float fontSize, Color color, TextOutline outline = default)
    {
        var layout = new TextLayout();
        layout.Update(new TextFormat(text, area, fontSize, color) { Overflow = TextOverflow.Shrink });
        _renderer.DrawText(layout, outline, Placement, alpha: 1);
    }

    /// <summary>Pictures a 3D model (a template will do) as large as fits an area.</summary>
    /// <param name="viewAngles">The Euler angles of the eye; zero looks along +Z.</param>
    public void Model(GameObject model, Rect area, Vector3 viewAngles)
    {
        var meshes = new MeshQueue();
        meshes.AddTree(model.Transform, Layers.EverythingMask);
        var (min, max) = meshes.Bounds(WorldToEye(viewAngles));

        var size = max - min;
        float scale = Math.Min(area.Width / size.X, area.Height / size.Y);
        var origin = new Vector3(area.Center, 0) - (min + max) / 2 * scale;
        meshes.Flush(_renderer, ViewOf(origin, scale, viewAngles, size.Z * scale + 1));
    }

    /// <summary>
    /// Pictures a mesh with its origin at a point and <paramref name="scale"/> sprite units to its unit.
    /// </summary>
    /// <inheritdoc cref="Model"/>
    public void Mesh(Mesh mesh, Vector2 origin, float scale, Vector3 viewAngles)
    {
        _renderer.ClearDepth();
        _renderer.SetView(ViewOf(new Vector3(origin, 0), scale, viewAngles, Bounds.Width + Bounds.Height));
        _renderer.DrawMesh(mesh, Matrix4x4.Identity, Color.White, isUnlit: false);
    }

    private static Matrix4x4 WorldToEye(Vector3 viewAngles) =>
        Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotations.FromEuler(viewAngles)));

    private SceneView ViewOf(Vector3 origin, float scale, Vector3 viewAngles, float depth) => new(
        WorldToEye(viewAngles) * Matrix4x4.CreateScale(scale) * Matrix4x4.CreateTranslation(origin)
            * SceneView.Parallel(Bounds, -depth, depth),
        Vector3.Transform(LightDirection, Rotations.FromEuler(viewAngles)),
        Color.White);

    private static FlatVertex Vertex(Vector2 point, Brush brush, Rect bounds) => new(point, brush.At(point, bounds));

    private static Rect BoundsOf(IReadOnlyList<Vector2> points) =>
        Rect.FromCorners(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));

    private void Segment(Vector2 from, Vector2 to, float width, Color color)
    {
        if (from == to)
            return;
        var along = Vector2.Normalize(to - from) * width / 2;
        var side = new Vector2(-along.Y, along.X);
        Polygon([from - side, to - side, to + side, from + side], color);
    }

    private void Flush()
    {
        _renderer.DrawFlat(_mesh, sprite: null, Placement, Color.White);
        _mesh.Clear();
    }
}
