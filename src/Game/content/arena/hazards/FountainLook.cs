/*
 * Builds the fountain object from three meshes, each made on first use and then kept in a static
 * field, so later fountains reuse them. Create shows the basin on the root and puts the two spouts
 * and the trigger on child parts, then hands those parts to the Fountain component.
 */
namespace Zelvoria;

/// <summary>
/// The fountain: a basin level with the water that boats drive over while it charges, a small spout when it is ready
/// and a 30-unit column while it launches.
/// </summary>
internal static class FountainLook
{
    private static Mesh? _basin, _small, _column;

    public static Mesh Basin => _basin ??= BuildBasin();

    public static Mesh SmallSpout => _small ??= BuildSmallSpout();

    public static Mesh Column => _column ??= BuildColumn();

    public static GameObject Create()
    {
        var root = new GameObject("Fountain");
        root.Show(Basin);
        var small = ObstacleLooks.Part(root.Transform, "WaterS", Vector3.Zero);
        small.Show(SmallSpout);
        var big = ObstacleLooks.Part(root.Transform, "WaterB", Vector3.Zero);
        big.Show(Column);
        var holder = ObstacleLooks.Part(root.Transform, "Cld", Vector3.Zero);
        var cld = holder.AddComponent<CapsuleCollider>(capsule =>
        {
            (capsule.IsTrigger, capsule.Radius, capsule.Height) = (true, ObstacleLooks.FountainRadius, 4);
            capsule.Center = new Vector3(0, 1, 0);
        });
        ObstacleLooks.Relay(holder);
        // The one collider goes in twice, alone and as the only entry of the array, so a
        // replacement must be set in both.
        root.AddComponent<Fountain>(fountain =>
            (fountain.waterSFx, fountain.waterBFx, fountain.cld, fountain.clds) = (small, big, cld, [cld]));
        return root;
    }

    private static Mesh BuildBasin()
    {
        var mesh = new MeshBuilder { Sides = 20 };
        float r = ObstacleLooks.FountainRadius;
        mesh.Torus(new Vector3(0, 0.15f, 0), r + 0.4f, 0.5f, Coat.Stripes(ToyColors.Snow, ToyColors.Ice));
        // Lathe points are radius, then height: the water slopes from 0.2 at the centre to 0.15 at
        // the rim.
        mesh.Lathe([new(0, 0.2f), new(r, 0.15f)], ToyColors.Aqua);
        mesh.Cylinder(new Vector3(0, 0, 0), new Vector3(0, 0.6f, 0), 1, ToyColors.Silver, sides: 10);
        return mesh.Build("FountainBasin");
    }

    private static Mesh BuildSmallSpout()
    {
        var mesh = new MeshBuilder { Sides = 10 };
        var water = ToyColors.Aqua.WithAlpha(0.8f);
        // The open lower end, radius 0.9 at height 0.5, sits inside the basin's nozzle, which has
        // radius 1 and reaches 0.6.
        mesh.Lathe([new(0.9f, 0.5f), new(0.5f, 2.5f), new(0.9f, 3.2f), new(0, 3.6f)], water);
        return mesh.Build("FountainSpout");
    }

    private static Mesh BuildColumn()
    {
        var mesh = new MeshBuilder { Sides = 14 };
        float top = ObstacleLooks.ColumnHeight;
        // Foam-white bands, so the jet reads against the pool water it rises from.
        var water = Coat.Bands(ToyColors.Snow.WithAlpha(0.85f), ToyColors.Ice.WithAlpha(0.85f));
        // The upper points hang from the top: at 30 the waist is at 27, the flare at 29 and the
        // tip at 30.5. Heights keep rising only while the top is above 6.
        mesh.Lathe([new(4, 0.1f), new(2.6f, 3), new(2.2f, top - 3), new(3.4f, top - 1), new(0, top + 0.5f)], water);
        return mesh.Build("FountainColumn");
    }
}
