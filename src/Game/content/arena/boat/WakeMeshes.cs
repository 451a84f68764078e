namespace Zelvoria;

/// <summary>
/// The wake meshes, made once and shared by every boat, so that drawing sees one mesh of each kind.
/// </summary>
public static class WakeMeshes
{
    /// <summary>Just above the water, so the foam never flickers into it.</summary>
    public const float Height = 0.04f;

    /// <summary>Where the foam starts: under the stern of the smaller boats, hidden by the larger ones.</summary>
    public const float SternZ = -3.2f;

    private static readonly Color Foam = new(0.97f, 0.99f, 1);
    private static readonly Color Spray = new(0.86f, 0.94f, 1);

    private static readonly Lazy<Mesh> LazyFoamV = new(BuildFoamV);
    private static readonly Lazy<Mesh> LazyRipple = new(BuildRipple);

    /// <summary>Two foam arms spreading back from the stern, with a few flecks between them.</summary>
    public static Mesh FoamV => LazyFoamV.Value;

    /// <summary>Two flat rings round a boat that stands still.</summary>
    public static Mesh Ripple => LazyRipple.Value;

    private static Mesh BuildFoamV()
    {
        var mesh = new MeshBuilder();
        mesh.Mirrored(() =>
        {
            mesh.Box(new Vector3(1.6f, 0, -2.6f), new Vector3(0.7f, 0.06f, 5.6f), Foam, new Vector3(0, -22, 0));
            mesh.Box(new Vector3(1.0f, 0, -1.4f), new Vector3(0.35f, 0.05f, 3), Spray, new Vector3(0, -14, 0));
        });
        for (int i = 0; i < 3; i++)
            mesh.Ellipsoid(new Vector3(0, 0, -1.2f - 1.5f * i), new Vector3(0.45f - 0.1f * i, 0.04f, 0.6f), Foam);
        return mesh.Build("WakeFoamV");
    }

    private static Mesh BuildRipple()
    {
        var mesh = new MeshBuilder();
        using (mesh.At(Vector3.Zero, scale: new Vector3(1, 0.2f, 1)))
        {
            mesh.Torus(Vector3.Zero, 5.4f, 0.22f, Foam, sides: 24);
            mesh.Torus(Vector3.Zero, 7.2f, 0.16f, Spray, sides: 28);
        }
        return mesh.Build("WakeRipple");
    }
}
