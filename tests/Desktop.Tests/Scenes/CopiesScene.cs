namespace Zelvoria.Desktop.Tests;

/// <summary>
/// Two halves of the screen that should look the same. The left shows copies of one mesh, which are drawn together;
/// the right shows the same, each with a mesh of its own, drawn one by one.
/// </summary>
internal static class CopiesScene
{
    public static readonly Color Background = new(0.1f, 0.1f, 0.2f);

    /// <summary>The left half, which the right repeats half a screen further on.</summary>
    public static readonly Rect Half = new(0, 0, Screen.Width / 2f, Screen.Height);

    /// <summary>In runs that share a state: plain, mirrored, unlit, then translucent, one behind the other.</summary>
    private static readonly (Vector2 At, Vector3 Scale, Vector3 Angles, Color Tint, bool IsUnlit)[] Copies =
    [
        (new(90, 1150), new(120), new(0, 0, 0), new(0.9f, 0.2f, 0.2f), false),
        (new(270, 1150), new(150, 90, 110), new(30, 45, 0), new(0.2f, 0.9f, 0.2f), false),
        (new(270, 950), new(-120, 120, 120), new(20, 30, 0), new(0.3f, 0.5f, 0.9f), false),
        (new(90, 750), new(-90, 140, 100), new(0, -60, 20), new(0.9f, 0.6f, 0.1f), false),
        (new(90, 950), new(100), new(-40, 10, 70), new(0.9f, 0.9f, 0.9f), true),
        (new(270, 750), new(110), new(0, 0, 0), new(0.8f, 0.3f, 0.8f), true),
        (new(150, 450), new(220, 220, 60), new(0, 0, 0), new(1, 1, 0.3f, 0.5f), false),
        (new(230, 380), new(200, 200, 60), new(0, 0, 0), new(0.3f, 1, 1, 0.6f), false),
    ];

    public static void Build()
    {
        var camera = new GameObject("Camera").AddComponent<Camera>();
        (camera.IsOrthographic, camera.OrthographicSize) = (true, Screen.Height / 2f);
        (camera.Transform.Position, camera.BackgroundColor) = (new Vector3(Screen.Bounds.Center, -500), Background);
        for (int i = 0; i < Copies.Length; i++)
        {
            AddCopy(Primitives.Sphere, i, Vector2.Zero);
            var ownMesh = new Mesh(Primitives.Sphere.Vertices.ToArray(), Primitives.Sphere.Indices.ToArray());
            AddCopy(ownMesh, i, new Vector2(Half.Width, 0));
        }
    }

    private static void AddCopy(Mesh mesh, int index, Vector2 offset)
    {
        var (at, scale, angles, tint, isUnlit) = Copies[index];
        var model = new GameObject("Copy").AddComponent<MeshRenderer>();
        (model.Mesh, model.Color, model.IsUnlit) = (mesh, tint, isUnlit);
        model.Transform.Position = new Vector3(at + offset, 10 * index);
        (model.Transform.LocalScale, model.Transform.EulerAngles) = (scale, angles);
    }
}
