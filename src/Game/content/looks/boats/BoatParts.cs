using static Zelvoria.BoatLook;
using static Zelvoria.ToyColors;

namespace Zelvoria;

/// <summary>The pieces that several boats are made of.</summary>
internal static class BoatParts
{
    private const float Keel = -0.3f;
    private const float RailHeight = 1.45f;

    public static void Hull(this MeshBuilder mesh, HullPlan plan, Color side, Color stripe, Color rail, Color deck) =>
        mesh.Loft(
            [
                plan.Ring(0.8f, Keel), plan.Ring(0.89f, 0.3f), plan.Ring(0.97f, 1, 0.7f), plan.Ring(1, RailHeight, 1),
                plan.Ring(0.87f, RailHeight, 1), plan.Ring(0.86f, DeckHeight), plan.Ring(0, DeckHeight),
            ],
            Coat.Bands(stripe, side, side, rail, side.Darker(0.12f), deck));

    /// <summary>Covers the bow of a hull from about a third of the way forward, like the bonnet of a car.</summary>
    public static void Foredeck(this MeshBuilder mesh, HullPlan plan, Coat coat)
    {
        var rail = plan.Ring(0.94f, RailHeight, 1);
        mesh.Loft([Arch(rail[3], 0.45f), Arch(rail[2], 0.3f), Arch(rail[1], 0.12f), Arch(rail[0], 0)], coat);

        static Vector3[] Arch(Vector3 at, float height) =>
        [
            at with { X = -at.X }, new(-at.X * 0.3f, at.Y + height, at.Z), new(at.X * 0.3f, at.Y + height, at.Z), at,
            at with { X = at.X * 0.9f, Y = DeckHeight }, at with { X = -at.X * 0.9f, Y = DeckHeight },
        ];
    }

    /// <summary>A plump oval body with the deck sunk into its back.</summary>
    public static void Float(
        this MeshBuilder mesh, float halfWidth, float halfLength, Color body, Color belly, Color deck)
    {
        using (mesh.At(Vector3.Zero, scale: new(halfWidth, 1, halfLength)))
        {
            mesh.Lathe(
                [
                    new(0.86f, Keel), new(0.99f, 0.35f), new(0.98f, 1), new(0.89f, 1.45f), new(0.77f, 1.42f),
                    new(0.73f, DeckHeight), new(0, DeckHeight),
                ],
                Coat.Bands(belly, body, body, body, body, deck), sides: 16);
        }
    }

    /// <summary>A flat oval whose top lies a hair above the deck for each <paramref name="layer"/>.</summary>
    public static void Mat(this MeshBuilder mesh, float halfWidth, float halfLength, Coat coat, int layer = 0)
    {
        float top = DeckHeight + 0.025f * layer;
        using (mesh.At(Vector3.Zero, scale: new(halfWidth, 1, halfLength)))
            mesh.Lathe([new(1, 0.5f), new(1, top), new(0, top)], coat, sides: 16);
    }

    public static void Planks(this MeshBuilder mesh, Color seam) => mesh.Mirrored(() =>
    {
        mesh.Box(new(0.4f, DeckHeight, 0), new(0.07f, 0.05f, 5.8f), seam);
        mesh.Box(new(1.2f, DeckHeight, -0.2f), new(0.07f, 0.05f, 4.8f), seam);
    });

    /// <summary>A cabin that narrows upwards, with a band of windows and an overhanging roof.</summary>
    public static void Cabin(this MeshBuilder mesh, Vector3 floor, Vector3 size, Color wall, Color glass, Color roof)
    {
        var plan = new HullPlan(0.5f, 0.5f, 0.5f, 0.4f, 0.4f);
        using (mesh.At(floor, scale: size))
        {
            mesh.Loft(
                [
                    plan.Ring(1, 0), plan.Ring(0.96f, 0.45f), plan.Ring(0.9f, 0.85f), plan.Ring(1.06f, 0.85f),
                    plan.Ring(1.04f, 1),
                ],
                Coat.Bands(wall, glass, roof, roof));
        }
    }

    public static void Funnel(this MeshBuilder mesh, Vector3 foot, float radius, float height, Color body, Color band)
    {
        using (mesh.At(foot, scale: new(radius, height, radius)))
        {
            mesh.Lathe(
                [new(1, 0), new(1, 0.6f), new(1, 0.82f), new(1.15f, 1)], Coat.Bands(body, band, Ink), sides: 8);
        }
    }

    /// <summary>A plate standing along the keel; its outline is (forward, up) from a point.</summary>
    public static void Fin(this MeshBuilder mesh, Vector3 at, Vector2[] outline, Color color, float thickness = 0.25f)
    {
        using (mesh.At(at, new(0, -90, 0)))
            mesh.Extrude(outline, thickness, color);
    }

    /// <summary>
    /// A plate lying flat, then raised at its outer side; its outline is (outwards, forward) from a point.
    /// </summary>
    public static void Wing(this MeshBuilder mesh, Vector3 at, float raise, Vector2[] outline, Color color)
    {
        using (mesh.At(at, new(0, 0, raise)))
        using (mesh.At(Vector3.Zero, new(90, 0, 0)))
            mesh.Extrude(outline, 0.22f, color);
    }

    /// <summary>A pole with a pennant that streams aft and a little aside, so that it shows from behind too.</summary>
    public static void Flag(this MeshBuilder mesh, Vector3 foot, float height, Color color)
    {
        var top = foot + Vector3.UnitY * height;
        mesh.Pole(foot, top, 0.09f, Walnut);
        using (mesh.At(top, new(0, 140, 0)))
            mesh.Extrude([new(0, 0), new(1.3f, -0.4f), new(0, -0.8f)], 0.08f, color);
    }

    public static void Pole(this MeshBuilder mesh, Vector3 from, Vector3 to, float radius, Color color) =>
        mesh.Cylinder(from, to, radius, color, sides: 5);

    /// <summary>A mast with a square sail that bellies forward, in upright strips.</summary>
    public static void SquareSail(this MeshBuilder mesh, float z, float halfWidth, float foot, float head, Coat cloth)
    {
        mesh.Pole(new(0, DeckHeight, z), new(0, head + 0.5f, z), 0.15f, Walnut);
        mesh.Pole(new(-halfWidth - 0.2f, head, z), new(halfWidth + 0.2f, head, z), 0.11f, Walnut);
        var strips = new Vector3[6][];
        for (int i = 0; i < strips.Length; i++)
        {
            float x = (i / 2.5f - 1) * halfWidth, middle = (foot + head) / 2;
            float belly = z + 0.75f - 0.4f * x * x / (halfWidth * halfWidth);
            strips[i] =
            [
                new(x, head, z + 0.15f), new(x, middle, belly), new(x, foot, belly - 0.15f),
                new(x, middle, belly - 0.15f),
            ];
        }
        mesh.Loft(strips, cloth);
    }

    public static void Oars(this MeshBuilder mesh, ReadOnlySpan<float> places, Color shaft, Color blade)
    {
        foreach (float z in places)
        {
            mesh.Mirrored(() =>
            {
                mesh.Pole(new(1.95f, 1.8f, z + 0.2f), new(3.3f, 0.7f, z - 0.5f), 0.11f, shaft);
                mesh.Ellipsoid(new(3.35f, 0.6f, z - 0.55f), new(0.7f, 0.1f, 0.34f), blade, new(0, 28, -35), sides: 6);
            });
        }
    }

    /// <summary>Discs along both sides, such as portholes or shields, their colours taken in turn.</summary>
    public static void SideDiscs(
        this MeshBuilder mesh, Vector3 first, int count, float radius, params Color[] colors) =>
        mesh.Mirrored(() =>
        {
            for (int i = 0; i < count; i++)
            {
                var at = first - Vector3.UnitZ * (i * 1.15f);
                mesh.Cylinder(at - Vector3.UnitX * 0.3f, at, radius, colors[i % colors.Length], sides: 8);
            }
        });

    /// <summary>A pair of eyes that look forward and outwards, given the right one.</summary>
    public static void Eyes(this MeshBuilder mesh, Vector3 at, float radius) => mesh.Mirrored(() =>
    {
        mesh.Sphere(at, radius, Snow, sides: 8);
        mesh.Sphere(at + new Vector3(0.3f, 0.2f, 0.42f) * radius, radius * 0.62f, Ink, sides: 8);
    });

    /// <summary>Long feathers spread like a hand, each turned a step further than the last.</summary>
    public static void Feathers(
        this MeshBuilder mesh, Vector3 root, Vector3 angles, Vector3 step, float length, params Color[] colors)
    {
        for (int i = 0; i < colors.Length; i++)
        {
            using (mesh.At(root, angles + step * i))
                mesh.Ellipsoid(new(0, 0, -length / 2), new(0.36f, 0.42f, length / 2), colors[i], sides: 6);
        }
    }

    public static void Spike(this MeshBuilder mesh, Vector3 foot, Vector3 reach, float radius, Color color) =>
        mesh.Cone(foot, foot + reach, radius, color, sides: 5);

    /// <summary>A jet that points aft, with its flame.</summary>
    public static void Jet(this MeshBuilder mesh, Vector3 nose, float radius, float length, Color body, Color flame)
    {
        using (mesh.At(nose, new(-90, 0, 0), new(radius, length, radius)))
        {
            mesh.Lathe(
                [new(0, 0), new(0.8f, 0.12f), new(1, 0.35f), new(1, 0.62f), new(0.75f, 0.72f), new(0, 1)],
                Coat.Bands(flame, body, body, Ink, flame), sides: 8);
        }
    }
}
