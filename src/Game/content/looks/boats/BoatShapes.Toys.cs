/*
 * Adds the parts of the bath, beach and food boats to a mesh builder, with the bow towards +Z.
 * Each method is a recipe that Build finds by name and runs once on a new builder. Round shapes
 * become oval through a scaled At frame, which also stretches whatever else is added while it is
 * open, so parts that must keep their proportions go before or after it.
 */
using static Zelvoria.ToyColors;

namespace Zelvoria;

internal static partial class BoatShapes
{
    private static void Tub(MeshBuilder mesh)
    {
        // Equal ends and no sheer give a level rim all round.
        mesh.Hull(new(2.5f, 3.7f, 3.7f, 0.6f, 0.6f, Sheer: 0), Snow, Silver, Snow, Ice);
        mesh.Tube([new(0, 1.4f, 3.45f, 0.2f), new(0, 2.6f, 3.45f, 0.2f), new(0, 2.9f, 3, 0.2f),
            new(0, 2.4f, 2.6f, 0.24f)],
            Gold, sides: 6);
        mesh.Sphere(new(0.7f, 1.65f, 3.35f), 0.3f, Red, sides: 6);
        mesh.Sphere(new(-0.7f, 1.65f, 3.35f), 0.3f, Blue, sides: 6);
        // Each bubble is a centre in X, Y and Z with its radius in W.
        foreach (var bubble in (Vector4[])[new(-1.3f, 1.5f, -3, 0.7f), new(-0.4f, 1.6f, -3.2f, 0.55f),
            new(-0.9f, 2.2f, -3.2f, 0.42f), new(1.9f, 1.5f, 2.4f, 0.5f), new(2.2f, 1.5f, 1.7f, 0.35f)])
            mesh.Sphere(bubble.AsVector3(), bubble.W, Snow, sides: 8);
        mesh.Box(new(2.35f, 1.1f, -0.9f), new(0.55f, 0.9f, 1.4f), Pink);
        mesh.Box(new(1.1f, 1.6f, -3.3f), new(0.9f, 0.3f, 0.55f), Lime, new(0, -20, 0));
    }

    private static void SwimRing(MeshBuilder mesh)
    {
        // Narrows the ring's outer radius of 3.9 to about 3.35 across. The scope closes here so
        // that the mat and flag are not squeezed too.
        using (mesh.At(Vector3.Zero, scale: new(0.86f, 1, 1)))
            mesh.Torus(new(0, 0.6f, 0), 3.05f, 0.85f, Coat.Stripes(Red, Snow, Snow, Red), sides: 16);
        mesh.Mat(2.3f, 2.6f, Yellow);
        mesh.Flag(new(0, 1.3f, -3.1f), 2, Blue);
    }

    private static void Raft(MeshBuilder mesh)
    {
        for (int i = -2; i <= 2; i++)
        {
            // The middle log runs from -3.9 to 4.3, its neighbours from -3.5 to 3.9 and the outer
            // two from -3.9 to 3.5. Comparing the remainder with 0 also works for negative i,
            // where -1 % 2 is -1.
            float x = i * 1.05f, bow = 4.3f - 0.4f * Math.Abs(i), stern = i % 2 == 0 ? -3.9f : -3.5f;
            // The end points, 0.05 further out and thinner, bevel the log. Logs 1.05 apart with a
            // radius of 0.58 overlap slightly, leaving no gaps.
            mesh.Tube([new(x, 0.4f, stern - 0.05f, 0.4f), new(x, 0.4f, stern, 0.58f), new(x, 0.4f, bow, 0.58f),
                new(x, 0.4f, bow + 0.05f, 0.4f)],
                Coat.Bands(Pine, i % 2 == 0 ? Oak : Oak.Darker(0.18f), Pine), sides: 7);
        }
        mesh.Box(new(0, 0.85f, 0), new(3.8f, 0.3f, 4.6f), Pine);
        mesh.Pole(new(-2.8f, 1, 2.7f), new(2.8f, 1, 2.7f), 0.22f, Walnut);
        mesh.Pole(new(-2.8f, 1, -2.7f), new(2.8f, 1, -2.7f), 0.22f, Walnut);
        mesh.SquareSail(3, 1.1f, 2.2f, 4, Coat.Bands(Cream, Cream, Cream, Tan));
        mesh.Box(new(-1.5f, 1.4f, -3.1f), Vector3.One, Tan, new(0, 15, 0));
    }

    private static void Banana(MeshBuilder mesh)
    {
        mesh.Float(2.5f, 4, Yellow, Gold, Cream);
        mesh.Tube([new(0, 0.5f, 2.6f, 1), new(0, 1, 3.8f, 1.15f), new(0, 2, 4.7f, 0.8f), new(0, 3, 5.05f, 0.32f),
            new(0, 3.7f, 5.05f, 0.3f)], Coat.Bands(Yellow, Yellow, Lime, Walnut), sides: 6);
        mesh.Tube([new(0, 0.5f, -2.6f, 1), new(0, 0.9f, -3.8f, 1.1f), new(0, 1.7f, -4.7f, 0.7f), new(0, 2.3f, -5, 0.3f),
            new(0, 2.55f, -5.1f, 0.15f)], Coat.Bands(Yellow, Yellow, Yellow, Walnut), sides: 6);
        // A radius of 0 at both ends closes each float to a point.
        mesh.Mirrored(() => mesh.Tube([new(2.8f, 0.3f, -2.8f, 0), new(2.8f, 0.3f, -2.3f, 0.5f),
            new(2.8f, 0.3f, 1.8f, 0.5f), new(2.8f, 0.7f, 2.8f, 0)], Coat.Bands(Snow, Blue), sides: 7));
    }

    private static void Donut(MeshBuilder mesh)
    {
        Color[] sprinkles = [Snow, Yellow, Aqua, Lime, Purple];
        mesh.Mat(2.3f, 2.6f, Walnut);
        // Stays open to the end of the method, so the mat is added before it.
        using var oval = mesh.At(Vector3.Zero, scale: new(0.86f, 1, 1));
        mesh.Torus(new(0, 0.55f, 0), 3.15f, 0.95f, Tan, sides: 14);
        // The icing tops out at 1.72 against the dough's 1.5 but reaches out only to 3.94 against
        // 4.1, so the dough shows below it.
        mesh.Torus(new(0, 0.9f, 0), 3.12f, 0.82f, Pink, sides: 14);
        // Three distances and five colours have no common factor, so the 15 sprinkles use each
        // pairing once. Sprinkle 7 lies at 3.13, is Aqua and is turned by 469 degrees, the same as
        // 109.
        mesh.Around(15, i => mesh.Box(
            new(0, 1.66f, 2.95f + i % 3 * 0.18f), new(0.17f, 0.17f, 0.55f), sprinkles[i % 5], new(0, i * 67, 0)));
        mesh.Dome(new(0, 1.6f, 3.15f), new(0.8f, 0.6f, 0.7f), Snow, sides: 8);
        mesh.Sphere(new(0, 2.5f, 3.15f), 0.48f, Red, sides: 8);
        mesh.Pole(new(0, 2.9f, 3.15f), new(0.3f, 3.5f, 3.1f), 0.06f, Forest);
    }

    private static void Watermelon(MeshBuilder mesh)
    {
        // The melon is drawn with a radius of about 1 and stretched to 2.9 across and 4.2 along.
        // The ring of seeds at 0.6 becomes an oval of 1.74 by 2.52.
        using (mesh.At(Vector3.Zero, scale: new(2.9f, 1, 4.2f)))
        {
            mesh.Lathe([new(0.78f, -0.3f), new(0.95f, 0.4f), new(1, 1.3f), new(0.92f, 1.3f), new(0.9f, 0.9f)],
                Coat.Stripes(Green, Forest), sides: 24);
            // The last point, on the axis at height 1, closes the flesh into a flat floor.
            mesh.Lathe([new(0.93f, 1), new(0.93f, 1.32f), new(0.85f, 1.32f), new(0.78f, 1), new(0, 1)],
                Coat.Bands(Cream, Cream, Red.Lighter(0.3f), Red), sides: 24);
            mesh.Around(10, _ => mesh.Ellipsoid(new(0, 1, 0.6f), new(0.05f, 0.06f, 0.07f), Ink, sides: 4));
        }
        // Opened after the stretched frame has closed, so pole and shade lean together and stay
        // round.
        using var parasol = mesh.At(new(0.9f, 1, -3), new(-22, 0, -20));
        mesh.Pole(Vector3.Zero, new(0, 3, 0), 0.08f, Cream);
        mesh.Cone(new(0, 2.3f, 0), new(0, 3, 0), 1.4f, Coat.Stripes(Yellow, Snow));
    }
}
