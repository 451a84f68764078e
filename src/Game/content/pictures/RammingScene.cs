/*
 * Paints the ramming boats, the crew thrown into the air and the swimmers onto a painter supplied
 * by the caller. Paint fixes the cast and the order; the helpers assemble a mesh with MeshBuilder,
 * posing its parts through nested At scopes, and hand it to the painter with a position, scale and
 * viewing angle. Foam and the impact burst are flat shapes. Positions are picture coordinates, so
 * Placement must be identity on entry, and PaintImpact restores it.
 */
using static Zelvoria.ToyColors;

namespace Zelvoria;

/// <summary>The boats and crew of the loading art, painted from the far ones to the near.</summary>
internal static class RammingScene
{
    /// <summary>
    /// The foam ellipses are flattened to match this angle: the boats' ratio 1.95 / 4.5 is about
    /// 0.43, and the sine of 26 degrees about 0.44. Change them together.
    /// </summary>
    private const float Pitch = 26;

    /// <summary>
    /// Standing places in the boat's own space. Index 0 is the captain's, which PaintBoat gives a
    /// pointing pose and a smaller turn.
    /// </summary>
    private static readonly Vector3[] Places =
        [new(0, 0, 1.4f), new(-1.1f, 0, 0), new(1.1f, 0, -0.2f), new(0, 0, -1.6f)];

    private static Vector3 Eye => new(Pitch, 0, 0);

    public static void Paint(SpritePainter painter)
    {
        // Later calls cover earlier ones: the burst goes over the two distant boats but under the
        // two that collide, and the flung crew and swimmers come last.
        PaintBoat(painter, "Flamingo", "Panda", new(110, 800), 17, new(0, 115, 0));
        PaintBoat(painter, "PirateShip", "Pirate", new(625, 775), 20, new(0, 235, 0));
        PaintImpact(painter, new(385, 560));
        PaintBoat(painter, "Duck", "Sailor", new(598, 520), 34, new(-10, 232, -8));
        PaintBoat(painter, "Shark", "Lifeguard", new(192, 470), 37, new(-10, 122, 4));
        PaintFigure(painter, "Sailor", new(440, 735), 44, new(0, 190, 35));
        PaintFigure(painter, "0", new(325, 725), 42, new(0, 165, -30));
        PaintSwimmer(painter, new(470, 335), 46, 200);
        PaintSwimmer(painter, new(655, 305), 40, 205);
        PaintSwimmer(painter, new(75, 300), 36, 155);
    }

    private static void PaintBoat(
        SpritePainter painter, string boat, string crew, Vector2 at, float scale, Vector3 angles)
    {
        PaintFoam(painter, at, new Vector2(4.5f, 1.95f) * scale);
        var mesh = new MeshBuilder();
        var (captain, mate) = (Figure(crew, ArmPose.Pointing), Figure(crew, ArmPose.Up));
        // Crew scopes opened inside this one inherit the boat's angles; adding the crew after it
        // closed would leave them upright and off the deck of a tilted boat.
        using (mesh.At(Vector3.Zero, angles))
        {
            mesh.Add(BoatShapes.Build(boat));
            for (int i = 0; i < Places.Length; i++)
            {
                // The crew turn halfway to the viewer, so that their faces show.
                var facing = new Vector3(0, (180 - angles.Y) * (i == 0 ? 0.35f : 0.7f), 0);
                // With the boat at 115 degrees the captain adds 65 * 0.35 = 22.75 and the others
                // 45.5, for headings of about 138 and 160.5, where 180 faces the viewer.
                using (mesh.At(Places[i] + Vector3.UnitY * BoatLook.DeckHeight, facing, new Vector3(1.2f)))
                    mesh.Add(i == 0 ? captain : mate);
            }
        }
        painter.Mesh(mesh.Build(boat), at, scale, Eye);
    }

    private static void PaintFigure(SpritePainter painter, string crew, Vector2 at, float scale, Vector3 angles)
    {
        var mesh = new MeshBuilder();
        using (mesh.At(Vector3.Zero, angles))
            mesh.Add(Figure(crew, ArmPose.Up));
        // Seen level, without the downward pitch of the boats, as these figures are in the air.
        painter.Mesh(mesh.Build(crew), at, scale, Vector3.Zero);
    }

    private static void PaintSwimmer(SpritePainter painter, Vector2 at, float scale, float heading)
    {
        PaintFoam(painter, at, new Vector2(1.45f, 0.68f) * scale);
        var mesh = new MeshBuilder { Sides = CrewBody.CloseSides };

        // A disc of foam hides the legs.
        mesh.Cylinder(new(0, -0.01f, 0), Vector3.Zero, 1.42f, Snow);
        mesh.Torus(new(0, 0.1f, 0), 0.62f, 0.27f, Coat.Stripes(Red, Red, Snow, Snow));
        // Lowered by 0.5, so whatever is below about 0.49 of the figure's own height lies under
        // the foam disc.
        using (mesh.At(Vector3.UnitY * -0.5f, new(0, heading, 0)))
            mesh.Add(Figure("0", ArmPose.Up));
        painter.Mesh(mesh.Build("Swimmer"), at, scale, Eye);
    }

    private static Mesh Figure(string crew, ArmPose pose) => SmallCrewLook.BuildCloseUp(Costumes.ByName[crew], pose);

    private static void PaintFoam(SpritePainter painter, Vector2 at, Vector2 radii)
    {
        painter.Ellipse(Rect.Around(at, radii * 2.7f), Snow.WithAlpha(0.14f));
        painter.Ellipse(Rect.Around(at, radii * 2.3f), Snow.WithAlpha(0.22f));
        // Eighteen puffs at 20-degree steps close the ring, their sizes cycling through 0.36, 0.44
        // and 0.52 of the radii. The last ellipse reaches 0.825 of the radii, just past the puffs'
        // centres at 0.8, and so fills the middle without a gap.
        for (int i = 0; i < 18; i++)
        {
            var puff = at + Outlines.Direction(i * 20) * radii * 0.8f;
            painter.Ellipse(Rect.Around(puff, radii * (0.36f + i % 3 * 0.08f)), Snow);
        }
        painter.Ellipse(Rect.Around(at, radii * 1.65f), Snow);
    }

    private static void PaintImpact(SpritePainter painter, Vector2 at)
    {
        painter.Glow(Rect.Around(at, new(420)), Snow.WithAlpha(0.8f), Snow.WithAlpha(0));
        for (int i = 0; i < 11; i++)
        {
            // The eleven spikes fan over the upper half only, from 0.25 to 2.9 radians, about 14
            // to 166 degrees.
            painter.Placement = Matrix3x2.CreateRotation(0.25f + i * 0.265f) * Matrix3x2.CreateTranslation(at);
            // The remainder makes neighbouring spikes uneven: the reach runs 115, 163, 147, 131
            // and then repeats.
            float reach = 115 + i * 7 % 4 * 16;
            painter.Polygon([new(20, 0), .. Outlines.Arc(Rect.Around(new(reach, 0), new(24)), -90, 90)], Snow);
            painter.Circle(new(reach + 30, 4), 4 + i % 3, Snow);
        }
        // The stars below are placed by picture coordinates, so the last spike's turn and move
        // must be undone first.
        painter.Placement = Matrix3x2.Identity;
        painter.Polygon(Outlines.Star(at, 100, 55, tips: 9), Orange);
        painter.Polygon(Outlines.Star(at, 80, 44, tips: 9), Yellow);
        painter.Polygon(Outlines.Star(at, 46, 26, tips: 9), Snow);
    }
}
