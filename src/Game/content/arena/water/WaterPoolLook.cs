namespace Zelvoria;

/// <summary>
/// The visible pool: a tiled water cover and a ring of wall pieces. Drawing is costly per mesh, so the whole cover is
/// one mesh and all the wall pieces share one mesh object, both built once for the run.
/// </summary>
public static class WaterPoolLook
{
    public const string Path = "Prefab/Stage/WaterPool";

    public const int WallCount = 24;

    /// <summary>Tiles across the cover's diameter; at the configured radius of 70 one tile is five units.</summary>
    private const int TilesAcross = 28;

    private static readonly Color LightTile = Color.FromRgb(0x6CCFF0), DarkTile = Color.FromRgb(0x4AB4E4);
    private static readonly Color WallSide = Color.FromRgb(0xE8F4FA), Coping = Color.FromRgb(0xB9C9D6);

    private static Mesh? _cover, _wall;

    /// <summary>A disc of diameter 1 at height 0, seen from above; the pool scales it to its radius.</summary>
    public static Mesh CoverMesh => _cover ??= BuildCover();

    /// <summary>One unit wide along X, its inner face just inside the origin and its back along +Z.</summary>
    public static Mesh WallMesh => _wall ??= BuildWall();

    /// <summary>A pool object with its cover and wall template; the ring is built when the scene starts.</summary>
    public static GameObject Create(int radius, Transform? parent = null)
    {
        var root = new GameObject("WaterPool", parent);
        var cover = new GameObject("Cover", root.Transform);
        cover.Show(CoverMesh);
        var walls = new GameObject("Walls", root.Transform);
        var wall = new GameObject("Wall", walls.Transform);
        wall.Show(WallMesh);
        root.AddComponent<WaterPool>(pool =>
            (pool.count, pool.radius, pool.cover, pool.wall) = (WallCount, radius, cover, wall));
        return root;
    }

    private static Mesh BuildCover()
    {
        var mesh = new MeshBuilder();
        float tile = 1f / TilesAcross;
        for (int i = 0; i < TilesAcross; i++)
        {
            for (int j = 0; j < TilesAcross; j++)
                AddTile(mesh, -0.5f + i * tile, -0.5f + j * tile, tile, (i + j) % 2 == 0 ? LightTile : DarkTile);
        }
        return mesh.Build("WaterCover");
    }

    /// <summary>
    /// A tile wholly outside the disc is left out; the corners of one across the rim are drawn in onto it, so that the
    /// cover stays round under the walls.
    /// </summary>
    private static void AddTile(MeshBuilder mesh, float x, float z, float size, Color color)
    {
        Span<Vector3> corners = [new(x, 0, z), new(x, 0, z + size), new(x + size, 0, z + size), new(x + size, 0, z)];
        int outside = 0;
        foreach (ref var corner in corners)
        {
            if (corner.LengthSquared() <= 0.25f)
                continue;
            outside++;
            corner = Vector3.Normalize(corner) * 0.5f;
        }
        if (outside == 4)
            return;
        AddTriangle(mesh, corners[0], corners[1], corners[2], color);
        AddTriangle(mesh, corners[0], corners[2], corners[3], color);
    }

    /// <summary>Corners drawn in onto the rim can make a sliver with no area, and so no normal to light it by.</summary>
    private static void AddTriangle(MeshBuilder mesh, Vector3 a, Vector3 b, Vector3 c, Color color)
    {
        if (Vector3.Cross(b - a, c - a).Y > 1e-9f)
            mesh.Triangle(a, b, c, color);
    }

    private static Mesh BuildWall()
    {
        var mesh = new MeshBuilder();
        mesh.Box(new Vector3(0, 0.1f, 0.3f), new Vector3(1, 1.4f, 1.2f), WallSide);
        mesh.Box(new Vector3(0, 0.85f, 0.3f), new Vector3(1.02f, 0.14f, 1.4f), Coping);
        return mesh.Build("PoolWall");
    }
}
