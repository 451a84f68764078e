/*
 * Makes the mesh of a pick-up when its type is first asked for and keeps it in a dictionary.
 * AuraColor decides the shape: a type with a colour becomes an orb with a sign, and one without
 * becomes a crate. A new buff therefore needs a colour there and a case in Sign, which otherwise
 * draws the shield. Signs are drawn about the origin and moved onto each face by the builder's At
 * scope.
 */
namespace Zelvoria;

/// <summary>
/// The pick-ups' looks: a 3-unit orb in the colour of its buff's aura with the buff's sign on both faces, or a grey
/// crate for the kinds the match does not use yet. One mesh per kind, shared by every pick-up of that kind.
/// </summary>
public static class ItemLooks
{
    public const float OrbRadius = 1.5f;

    private const float SignDepth = 0.3f;
    private const float Band = 0.12f;

    private static readonly Dictionary<StageItemType, Mesh> _meshes = [];

    public static Mesh Mesh(StageItemType type)
    {
        if (!_meshes.TryGetValue(type, out var mesh))
            _meshes[type] = mesh = Build(type);
        return mesh;
    }

    /// <summary>The aura colour of a buff kind; none for the kinds without a timed buff.</summary>
    public static Color? AuraColor(StageItemType type) => type switch
    {
        StageItemType.Speed => ToyColors.Yellow,
        StageItemType.SuperHit => ToyColors.Red,
        StageItemType.SuperWave => ToyColors.Blue,
        StageItemType.Shield => ToyColors.Aqua,
        _ => null,
    };

    private static Mesh Build(StageItemType type)
    {
        var mesh = new MeshBuilder { Sides = 14 };
        if (AuraColor(type) is not { } color)
        {
            Crate(mesh);
            return mesh.Build("Item_" + type);
        }

        // The white band round the middle is the widest part, 3 across.
        mesh.Sphere(Vector3.Zero, OrbRadius - Band, color);
        mesh.Torus(Vector3.Zero, OrbRadius - Band, Band, ToyColors.Snow, sides: 18);
        foreach (float side in (ReadOnlySpan<float>)[1, -1])
        {
            // The sign's origin lies at 1.38 - 0.05 = 1.33, just under the orb's surface, so that
            // its middle does not float. The half turn on the far side makes the sign read the
            // right way round from there too.
            using (mesh.At(new Vector3(0, 0, side * (OrbRadius - Band - 0.05f)), new Vector3(0, side > 0 ? 0 : 180, 0)))
                Sign(mesh, type);
        }

        return mesh.Build("Item_" + type);
    }

    private static void Sign(MeshBuilder mesh, StageItemType type)
    {
        switch (type)
        {
            case StageItemType.Speed:
                mesh.Extrude(Bolt, SignDepth, ToyColors.Snow);
                break;
            case StageItemType.SuperHit:
                Fist(mesh);
                break;
            case StageItemType.SuperWave:
                WaveSign(mesh);
                break;
            // Only Shield gets here, since Build calls Sign just for the four types with a colour.
            default:
                mesh.Extrude(ShieldOutline, SignDepth, ToyColors.Snow);
                // The smaller copy is deeper, 0.48 against 0.3, so it stands out of the white
                // shield instead of vanishing inside it.
                mesh.Extrude(Scale(ShieldOutline, 0.55f), SignDepth * 1.6f, ToyColors.Aqua);
                break;
        }
    }

    /// <summary>
    /// The corners run anticlockwise with x to the right and y up, as do those of the shield and
    /// the coin's star; keep that order when changing them.
    /// </summary>
    private static readonly Vector2[] Bolt =
        [new(0.25f, 0.95f), new(-0.45f, -0.05f), new(-0.02f, -0.05f), new(-0.3f, -0.95f), new(0.5f, 0.15f), new(0.08f, 0.15f)];

    private static readonly Vector2[] ShieldOutline =
        [new(0, -0.9f), new(0.6f, -0.4f), new(0.7f, 0.6f), new(0, 0.8f), new(-0.7f, 0.6f), new(-0.6f, -0.4f)];

    private static void Fist(MeshBuilder mesh)
    {
        mesh.Box(new Vector3(0, -0.15f, 0), new Vector3(0.95f, 0.7f, SignDepth * 1.4f), ToyColors.Snow);
        // The knuckles are 0.24 apart but 0.3 across, so they merge into a row, and their centres
        // at 0.25 lie close enough to the fist's top at 0.2 to sink into it.
        for (int i = 0; i < 4; i++)
            mesh.Sphere(new Vector3(-0.36f + i * 0.24f, 0.25f, 0), 0.15f, ToyColors.Snow, sides: 6);
        mesh.Box(new Vector3(0.55f, -0.05f, 0), new Vector3(0.25f, 0.45f, SignDepth), ToyColors.Snow, new Vector3(0, 0, -20));
    }

    private static void WaveSign(MeshBuilder mesh)
    {
        for (int row = 0; row < 2; row++)
        {
            var path = new Vector4[9];
            for (int i = 0; i < path.Length; i++)
            {
                // Dividing by one less than the count puts the last of the nine points exactly at
                // 0.8, in steps of 0.2 from -0.8.
                float x = -0.8f + 1.6f * i / (path.Length - 1);
                path[i] = new Vector4(x, 0.25f - row * 0.5f + 0.18f * MathF.Sin(x * MathF.PI * 1.5f), 0, 0.1f);
            }

            mesh.Tube(path, ToyColors.Snow, sides: 6);
        }
    }

    private static void Crate(MeshBuilder mesh)
    {
        const float size = 2.4f, rail = 0.22f;
        mesh.Box(Vector3.Zero, new Vector3(size), ToyColors.Silver);
        float edge = size / 2;
        for (int i = 0; i < 4; i++)
        {
            // The four passes give every pairing of the two signs: (-,-), (+,-), (-,+), (+,+).
            // Each pairing places one rail along each axis, which makes the crate's twelve edges;
            // x and z are thus just two offsets, used on other axes below.
            float x = i % 2 == 0 ? -edge : edge, z = i < 2 ? -edge : edge;
            mesh.Box(new Vector3(x, 0, z), new Vector3(rail, size + 0.05f, rail), ToyColors.Steel);
            mesh.Box(new Vector3(0, x, z), new Vector3(size + 0.05f, rail, rail), ToyColors.Steel);
            mesh.Box(new Vector3(x, z, 0), new Vector3(rail, rail, size + 0.05f), ToyColors.Steel);
        }

        // The slanting planks are 2.4 * 1.2 = 2.88 long, less than the face's diagonal of about
        // 3.39, so their ends stay on the crate.
        using (mesh.At(Vector3.Zero, new Vector3(0, 0, 45)))
        {
            mesh.Box(new Vector3(0, 0, edge), new Vector3(size * 1.2f, rail, 0.1f), ToyColors.Slate);
            mesh.Box(new Vector3(0, 0, -edge), new Vector3(size * 1.2f, rail, 0.1f), ToyColors.Slate);
        }
    }

    /// <summary>
    /// Returns a new array because the outlines are shared static data that scaling in place would
    /// spoil for later meshes.
    /// </summary>
    private static Vector2[] Scale(Vector2[] outline, float factor)
    {
        var scaled = new Vector2[outline.Length];
        for (int i = 0; i < outline.Length; i++)
            scaled[i] = outline[i] * factor;
        return scaled;
    }
}
