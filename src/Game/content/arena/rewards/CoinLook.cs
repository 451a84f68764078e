/*
 * Builds a mesh for each coin size on first request and keeps it for all coins of that size. The
 * coin's axis lies along z, so it stands upright and its two faces look along +z and -z.
 */
namespace Zelvoria;

/// <summary>A gold coin standing on its edge above the water, with a raised star on both faces.</summary>
public static class CoinLook
{
    private const float Thickness = 0.22f;

    private static Mesh? _small, _big;

    /// <summary>Across: 1.6 for a small coin, 2.4 for a big one.</summary>
    public static Mesh Mesh(bool isSmall) => isSmall ? _small ??= Build(1.6f, "CoinS") : _big ??= Build(2.4f, "CoinB");

    private static Mesh Build(float across, string name)
    {
        // The rim's tube is drawn in by its own radius to keep the coin's full width: for 1.6
        // across, 0.8 - 0.132 = 0.668, and the tube brings it back to 0.8.
        float r = across / 2, rim = Thickness * 0.6f;
        var mesh = new MeshBuilder { Sides = 16 };
        var half = new Vector3(0, 0, Thickness / 2);
        mesh.Cylinder(-half, half, r - rim, ToyColors.Gold);
        mesh.Torus(Vector3.Zero, r - rim, rim, ToyColors.Orange, new Vector3(90, 0, 0), sides: 16);
        var star = Star(r * 0.55f, r * 0.24f);
        using (mesh.At(new Vector3(0, 0, Thickness * 0.6f)))
            mesh.Extrude(star, Thickness * 0.5f, ToyColors.Yellow);
        using (mesh.At(new Vector3(0, 0, -Thickness * 0.6f)))
            mesh.Extrude(star, Thickness * 0.5f, ToyColors.Yellow);
        return mesh.Build(name);
    }

    /// <summary>
    /// Ten points 36 degrees apart, starting straight up, alternate between the outer and inner
    /// radius and so give five tips.
    /// </summary>
    internal static Vector2[] Star(float outer, float inner)
    {
        var points = new Vector2[10];
        for (int i = 0; i < points.Length; i++)
        {
            float angle = MathF.PI / 2 + i * MathF.PI / 5;
            float radius = i % 2 == 0 ? outer : inner;
            points[i] = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
        }

        return points;
    }
}
