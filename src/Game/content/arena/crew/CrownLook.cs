namespace Zelvoria;

/// <summary>A small gold crown for the top of the big crew figure's head bone, sized for that head.</summary>
public static class CrownLook
{
    private const float Radius = 0.45f, BandHeight = 0.22f, PointHeight = 0.2f;
    private const int Points = 5;

    /// <summary>How far the band sinks below the top of the head, so that it sits on the head's curve.</summary>
    private const float Sink = 0.1f;

    private static Mesh? _mesh;

    public static Mesh Mesh => _mesh ??= Build();

    internal static GameObject Create()
    {
        var crown = new GameObject("Crown");
        crown.Show(Mesh);
        return crown;
    }

    private static Mesh Build()
    {
        var mesh = new MeshBuilder { Sides = 10 };
        using var sunk = mesh.At(new Vector3(0, -Sink, 0));
        mesh.Lathe([new(Radius * 0.92f, 0), new(Radius, BandHeight)], ToyColors.Gold);
        mesh.Around(Points, _ =>
        {
            var tipBase = new Vector3(0, BandHeight, Radius * 0.95f);
            mesh.Cone(tipBase, tipBase + new Vector3(0, PointHeight, 0), 0.1f, ToyColors.Gold, sides: 4);
            mesh.Sphere(tipBase + new Vector3(0, PointHeight + 0.03f, 0), 0.05f, ToyColors.Yellow, sides: 4);
        });
        mesh.Sphere(new Vector3(0, BandHeight * 0.5f, Radius), 0.06f, ToyColors.Red, sides: 4);
        return mesh.Build("Crown");
    }
}
