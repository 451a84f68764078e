/*
 * Adds the heads of the crew to a mesh builder, measured in head radii about the origin and facing
 * +Z, as Costume.AddHead asks. Most start from Face or Skull, then layer a cap, hat or beard from
 * CostumeParts over it; the knight, robot and astronaut build their own shell instead. Layers show
 * by reaching further out than what lies beneath, so moving one often means moving the next.
 * Details too small to matter at a distance are added only when IsCloseUp is true.
 */
using static Zelvoria.ToyColors;

namespace Zelvoria;

internal static partial class Costumes
{
    private static void SwimmerHead(MeshBuilder mesh)
    {
        mesh.Face(Peach);
        mesh.Cap(Orange);
        // What follows is close-up detail; anything a distant figure needs must go above this
        // return.
        if (!mesh.IsCloseUp())
            return;
        // Tilted by the same -25 degrees as the cap, so the band follows its edge.
        mesh.Torus(new(0, 0.1f, -0.04f), 1.03f, 0.08f, Snow, new(-25, 0, 0));
        // The last two points nearly coincide while the radius drops from 0.26 to 0.19, which
        // makes a flat Aqua lens on a Navy barrel.
        mesh.Mirrored(() => mesh.Horn([new(0.27f, 0.6f, 0.72f, 0.26f), new(0.32f, 0.72f, 0.92f, 0.26f),
            new(0.325f, 0.735f, 0.94f, 0.19f)], Coat.Bands(Navy, Aqua)));
    }

    private static void LifeguardHead(MeshBuilder mesh)
    {
        mesh.Face(Tan);
        mesh.Cap(Coat.Stripes(Red, Red, Red, Snow));
        mesh.Bead(new(0, 0.48f, 1.05f), new(0.72f, 0.09f, 0.62f), Red, new(-12, 0, 0));
        // The glasses reach 1.06 forward, in front of the eyes that Face has already added around
        // 0.9.
        mesh.Mirrored(() => mesh.Bead(new(0.36f, 0, 0.92f), new(0.36f, 0.25f, 0.14f), Ink, new(0, 18, 0)));
    }

    private static void SailorHead(MeshBuilder mesh)
    {
        mesh.Face(Peach);
        mesh.Cap(Walnut);
        mesh.Hat([new(0.98f, 0.05f), new(0.95f, 0.35f), new(1.18f, 0.55f), new(0, 0.8f)], Coat.Bands(Navy, Snow, Snow));
        // Hat tilts its profile by -14 degrees about its own base, which carries the tip at height
        // 0.8 to about (0, 1.2, -0.27). The ball is placed there by hand, so it must move if the
        // hat does.
        mesh.Ball(new(0, 1.28f, -0.28f), 0.22f, Red);
    }

    private static void DiverHead(MeshBuilder mesh)
    {
        mesh.Face(Peach);
        mesh.Cap(Navy);
        // The quarter turn about X swaps height and depth: the rim is 0.46 high and 0.3 deep, and
        // ends at 1.02.
        mesh.Ellipsoid(new(0, 0.05f, 0.72f), new(0.85f, 0.3f, 0.46f), Lime, new(90, 0, 0));
        mesh.Bead(new(0, 0.05f, 0.88f), new(0.68f, 0.2f, 0.35f), Ice, new(90, 0, 0));
        // The glass reaches 1.08 and hides the eyes from Face, so a second pair is set further
        // forward to show through its front.
        mesh.Gaze(Ink, forward: 1.02f);
        mesh.Horn([new(0.1f, -0.55f, 0.9f, 0.11f), new(0.95f, -0.45f, 0.55f, 0.11f), new(1.15f, 0.9f, 0.2f, 0.11f),
            new(1.15f, 1.3f, 0.15f, 0.14f)], Coat.Bands(Yellow, Yellow, Red));
    }

    private static void ChefHead(MeshBuilder mesh)
    {
        mesh.Face(Peach);
        mesh.Hat([new(0.94f, 0), new(0.85f, 0.6f), new(1.18f, 0.85f), new(1.05f, 1.25f), new(0, 1.42f)], Snow);
        // Each half is wider than its distance from the middle, so the two meet under the nose as
        // one moustache.
        mesh.Mirrored(() => mesh.Bead(new(0.24f, -0.29f, 0.93f), new(0.28f, 0.1f, 0.1f), Walnut, new(0, 15, 12)));
    }

    private static void PirateHead(MeshBuilder mesh)
    {
        mesh.Face(Tan);
        mesh.Cap(Red);
        mesh.Dome(new(0, 0.6f, 0.05f), new(1.55f, 1, 0.8f), Ink, new(-14, 0, 0));
        mesh.Bead(new(0, 1.12f, 0.66f), new(0.24f, 0.24f, 0.1f), Snow, new(-35, 0, 0));
        // Not mirrored, so one eye stays visible.
        mesh.Bead(new(-0.36f, -0.02f, 0.92f), new(0.27f, 0.27f, 0.12f), Ink, new(0, -20, 0));
        mesh.Beard(Walnut, 0.45f);
    }

    private static void CowboyHead(MeshBuilder mesh)
    {
        mesh.Face(Peach);
        mesh.Cap(Gold);
        // The radius goes out to 1.6 and back to 0.9 to form the brim, and the Walnut stretch just
        // above is the hat band.
        mesh.Hat([new(0.9f, 0.05f), new(1.6f, 0.28f), new(0.9f, 0.25f), new(0.85f, 0.48f), new(0.68f, 1.1f)],
            Coat.Bands(Oak, Oak, Walnut, Oak));
    }

    private static void PandaHead(MeshBuilder mesh)
    {
        // Starts from Skull because Face would add skin-coloured ears and ordinary eyes. The smile
        // therefore has to be asked for below.
        mesh.Skull(Snow);
        mesh.Bead(new(0, -0.26f, 0.96f), new(0.14f, 0.1f, 0.1f), Ink);
        mesh.Mirrored(() =>
        {
            mesh.Bead(new(0.72f, 0.78f, 0), new(0.38f, 0.38f, 0.24f), Ink);
            mesh.Bead(new(0.38f, -0.02f, 0.86f), new(0.24f, 0.32f, 0.13f), Ink, new(0, 22, 25));
            if (mesh.IsCloseUp())
                mesh.Ball(new(0.36f, 0.04f, 0.97f), 0.075f, Snow);
        });
        if (mesh.IsCloseUp())
            mesh.Smile();
    }

    private static void NinjaHead(MeshBuilder mesh)
    {
        mesh.Skull(NinjaCloth);
        mesh.Ellipsoid(new(0, -0.02f, 0.62f), new(0.76f, 0.34f, 0.43f), Peach);
        // The strip of skin bulges to 1.05, so the eyes sit further forward than the usual 0.9 to
        // stay clear of it.
        mesh.Gaze(Ink, forward: 0.97f);
        mesh.Hat([new(1, -0.1f), new(0.88f, 0.18f), new(0, 0.2f)], Red);
        mesh.Mirrored(() => mesh.Bead(new(0.3f, 0.1f, -1.25f), new(0.16f, 0.12f, 0.5f), Red, new(-25, -35, 0)));
    }

    private static void VikingHead(MeshBuilder mesh)
    {
        mesh.Face(Peach);
        mesh.Cap(Steel);
        // Beard keeps its top at -0.35 whatever the length, before its slight tilt, and grows
        // downwards: 0.7 ends at -1.35 and the wizard's 1 at -1.65.
        mesh.Beard(Orange, 0.7f);
        mesh.Mirrored(() => mesh.Horn(
            [new(0.75f, 0.55f, 0, 0.28f), new(1.35f, 0.8f, 0, 0.22f), new(1.4f, 1.5f, 0.1f, 0)], Cream));
    }

    private static void WizardHead(MeshBuilder mesh)
    {
        mesh.Face(Peach);
        mesh.Beard(Snow, 1);
        mesh.Hat([new(0.9f, 0), new(1.45f, 0.05f), new(0.9f, 0.2f), new(0.76f, 0.45f), new(0, 1.75f)],
            Coat.Bands(Purple, Purple, Gold, Purple));
        // Sits on the hat's tip, which the tilt in Hat moves from height 1.75 to about (0, 2.12,
        // -0.5).
        mesh.Ball(new(0, 2.1f, -0.5f), 0.17f, Yellow);
    }

    private static void KnightHead(MeshBuilder mesh)
    {
        // The Ink stretch between heights -0.25 and 0.18 is the visor slit. The eyes added next
        // are centred at -0.03 to lie within it.
        mesh.Lathe([new(0.8f, -0.85f), new(1.02f, -0.25f), new(1.02f, 0.18f), new(1.04f, 0.35f), new(0.7f, 0.88f),
            new(0, 1.1f)], Coat.Bands(Silver, Ink, Gold, Silver, Silver));
        mesh.Gaze(Aqua, forward: 0.94f);
        mesh.Box(new(0, -0.1f, 1), new(0.16f, 0.85f, 0.16f), Gold);
        mesh.Horn([new(0, 1, 0.1f, 0.12f), new(0, 1.5f, -0.2f, 0.32f), new(0, 1.35f, -0.9f, 0.3f),
            new(0, 0.6f, -1.3f, 0)], Red);
    }

    private static void RobotHead(MeshBuilder mesh)
    {
        mesh.Box(Vector3.Zero, new(1.8f, 1.55f, 1.6f), Silver);
        mesh.Box(new(0, 0.02f, 0.8f), new(1.45f, 0.75f, 0.12f), Ink);
        mesh.Box(new(0, -0.55f, 0.8f), new(0.7f, 0.13f, 0.08f), Slate);
        // The dark panel's front is at 0.86, so the eyes are centred just beyond it.
        mesh.Gaze(Aqua, forward: 0.87f);
        // One rod right through the head, whose half width is 0.9, leaves 0.2 showing on each side
        // without mirroring.
        mesh.Horn([new(-1.1f, 0, 0, 0.32f), new(1.1f, 0, 0, 0.32f)], Orange);
        mesh.Horn([new(0, 0.75f, 0, 0.1f), new(0, 1.3f, 0, 0.04f)], Slate);
        mesh.Ball(new(0, 1.35f, 0), 0.2f, Red);
    }

    private static void AlienHead(MeshBuilder mesh)
    {
        mesh.Skull(Lime);
        mesh.Mirrored(() =>
        {
            mesh.Bead(new(0.42f, 0.05f, 0.82f), new(0.25f, 0.38f, 0.16f), Ink, new(0, 25, -28));
            mesh.Horn([new(0.35f, 0.8f, 0, 0.1f), new(0.7f, 1.45f, 0, 0.05f)], Lime);
            mesh.Ball(new(0.72f, 1.5f, 0), 0.21f, Yellow);
            if (mesh.IsCloseUp())
                mesh.Ball(new(0.46f, 0.2f, 0.93f), 0.07f, Snow);
        });
        if (mesh.IsCloseUp())
            mesh.Smile();
    }

    private static void AstronautHead(MeshBuilder mesh)
    {
        mesh.Sphere(Vector3.Zero, 1.12f, Snow);
        // The visor bulges to 1.25, beyond the helmet's 1.12, and is opaque enough in shape to
        // need no face behind it.
        mesh.Ellipsoid(new(0, 0, 0.55f), new(0.86f, 0.68f, 0.7f), Gold);
        mesh.Horn([new(-1.22f, 0, 0, 0.3f), new(1.22f, 0, 0, 0.3f)], Orange);
        mesh.Horn([new(1.15f, 0.2f, 0, 0.06f), new(1.2f, 1.2f, 0, 0.04f)], Silver);
        if (mesh.IsCloseUp())
            mesh.Bead(new(0.35f, 0.28f, 1.1f), new(0.2f, 0.1f, 0.06f), Snow, new(-25, 22, -25));
    }

    private static void KingHead(MeshBuilder mesh)
    {
        mesh.Face(Peach);
        mesh.Cap(Snow);
        mesh.Beard(Snow, 0.5f);
        mesh.Hat([new(0.9f, 0.15f), new(0.92f, 0.55f), new(0, 0.95f)], Coat.Bands(Gold, Wine));
        mesh.Ball(new(0, 0.98f, 0.72f), 0.15f, Red);
        // Repeats the offset and tilt used inside Hat, so that the points stand square on the
        // crown; change both together. It stays open to the end, so the jewel, placed in head
        // measures, comes before it.
        using var crown = mesh.At(new(0, 0.42f, -0.08f), new(-14, 0, 0));
        mesh.Around(6, _ => mesh.Cone(new(0, 0.5f, 0.72f), new(0, 1.15f, 0.95f), 0.28f, Gold, sides: 3));
    }
}
