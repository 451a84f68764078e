/*
 * Draws the animal boats, one method per animal, by adding simple solids to the mesh builder it is
 * given. Most start with a Float body, which leaves the crew's deck open, then add head, tail and
 * limbs around it; Swan and Flamingo share Wader, and Dragon starts from a Hull and places
 * DragonHead on its neck. X points to the side, Y up and Z to the bow, and pieces must stay within
 * BoatLook.Footprint, 4 to each side and 5.8 fore and aft. A frame opened with mesh.At holds until
 * it is disposed, so its scope decides which pieces it moves.
 */
using static Zelvoria.ToyColors;

namespace Zelvoria;

internal static partial class BoatShapes
{
    private static void Duck(MeshBuilder mesh)
    {
        mesh.Float(2.8f, 3.6f, Yellow, Gold, Orange.Lighter(0.35f));
        mesh.Sphere(new(0, 1.2f, 3.3f), 1.05f, Yellow);
        mesh.Sphere(new(0, 2.8f, 3.65f), 1.35f, Yellow, sides: 12);
        // The beak reaches 4.95 + 0.75 = 5.7 forward, just short of the footprint's 5.8.
        mesh.Ellipsoid(new(0, 2.5f, 4.95f), new(0.85f, 0.28f, 0.75f), Orange, sides: 8);
        mesh.Eyes(new(0.62f, 3.2f, 4.55f), 0.36f);
        // The fourth number of each point is the tube's radius, so the closing 0 draws the tail to
        // a tip.
        mesh.Tube([new(0, 0.9f, -3, 0.85f), new(0, 1.6f, -3.8f, 0.7f), new(0, 2.6f, -4.3f, 0)], Yellow, sides: 8);
        mesh.Mirrored(() => mesh.Ellipsoid(new(2.75f, 1.2f, -0.3f), new(0.45f, 0.75f, 1.7f), Gold, new(12, 0, 0), 8));
    }

    private static void Swan(MeshBuilder mesh)
    {
        Wader(mesh, Snow, Ice, Snow, neckHeight: 4.3f);
        // Beak and tiara are placed by hand to suit a neck height of 4.3, so they have to move
        // along when that changes.
        mesh.Spike(new(0, 4.25f, 4.35f), new(0, -0.3f, 1.15f), 0.36f, Orange);
        // This frame lasts to the end of the method, so a piece that does not belong to the tiara
        // has to be added above it.
        using var tiara = mesh.At(new(0, 4.85f, 3.9f));
        mesh.Around(5, _ => mesh.Spike(new(0, 0, 0.25f), new(0, 0.6f, 0.12f), 0.18f, Gold));
    }

    private static void Flamingo(MeshBuilder mesh)
    {
        Wader(mesh, Pink, Cream, Magenta, neckHeight: 5.1f);
        // Four points make three sections, and Bands gives one colour to each: cream at the face,
        // then ink along the part that bends down.
        mesh.Tube([new(0, 5.1f, 4.3f, 0.42f), new(0, 5, 5, 0.38f), new(0, 4.6f, 5.3f, 0.27f), new(0, 4.1f, 5.3f, 0)],
            Coat.Bands(Cream, Ink, Ink), sides: 6);
    }

    /// <summary>A long-necked bird without its beak.</summary>
    private static void Wader(MeshBuilder mesh, Color body, Color deck, Color plume, float neckHeight)
    {
        mesh.Float(2.7f, 3.6f, body, body.Darker(0.1f), deck);
        // The fixed third point is at 2.7 and the next at neckHeight - 0.8, so the neck keeps
        // rising only for heights above 3.5. Swan's 4.3 puts that point at 3.5, Flamingo's 5.1 at
        // 4.3.
        mesh.Tube([new(0, 0.6f, 3.1f, 0.95f), new(0, 1.7f, 3.8f, 0.72f), new(0, 2.7f, 3.6f, 0.5f),
            new(0, neckHeight - 0.8f, 3.1f, 0.44f), new(0, neckHeight, 3.5f, 0.44f)], body, sides: 8);
        mesh.Ellipsoid(new(0, neckHeight, 3.9f), new(0.65f, 0.65f, 0.8f), body, sides: 8);
        mesh.Eyes(new(0.42f, neckHeight + 0.2f, 4.2f), 0.23f);
        // One feather per colour, each 14 degrees steeper than the last: 5, 19 and 33. The body
        // colour in the middle keeps neighbours apart.
        mesh.Mirrored(
            () => mesh.Feathers(new(2.45f, 1.1f, 1.6f), new(5, -6, 0), new(14, -3, 0), 3.9f, plume, body, plume));
        // The tail starts at -28 degrees and steps by 28, which gives -28, 0 and 28, a fan centred
        // on the keel.
        mesh.Feathers(new(0, 1.1f, -2.8f), new(35, -28, 0), new(0, 28, 0), 2.2f, plume, body, plume);
    }

    private static void Turtle(MeshBuilder mesh)
    {
        mesh.Float(2.8f, 3.4f, Oak, Cream, Forest);
        // The shell plates rise only 0.03 above the deck at 1, so the crew still stands on nearly
        // level ground.
        mesh.Cylinder(new(0, 0.9f, 0), new(0, 1.03f, 0), 0.72f, Green, sides: 6);
        mesh.Around(6, _ => mesh.Cylinder(new(1.35f, 0.9f, 0), new(1.35f, 1.03f, 0), 0.66f, Green, sides: 6));
        // Stretching a unit circle into the body's oval lets ten evenly turned domes follow the
        // rim. Their sizes are stretched too and are therefore given small: 0.19 becomes about
        // 0.53 across at the bow.
        using (mesh.At(Vector3.Zero, scale: new(2.8f, 1, 3.4f)))
            mesh.Around(10, _ => mesh.Dome(new(0, 1.3f, 0.86f), new(0.19f, 0.35f, 0.11f), Pine, sides: 6));
        mesh.Ellipsoid(new(0, 1.45f, 4.3f), new(1.05f, 0.95f, 1.25f), Lime);
        mesh.Eyes(new(0.6f, 2, 4.8f), 0.38f);
        mesh.Spike(new(0, 0.6f, -3.1f), new(0, 0.2f, -1.4f), 0.5f, Lime);
        mesh.Mirrored(() =>
        {
            // The turn matters for the width: straight out, the flipper would reach 2.75 + 1.3 =
            // 4.05, past the footprint, while at 25 degrees it ends near 3.97.
            mesh.Ellipsoid(new(2.75f, 0.45f, 2.1f), new(1.3f, 0.32f, 0.7f), Lime, new(0, -25, 0), 8);
            mesh.Ellipsoid(new(2.3f, 0.4f, -2.8f), new(1, 0.3f, 0.55f), Lime, new(0, 45, 0), 8);
        });
    }

    private static void Crocodile(MeshBuilder mesh)
    {
        mesh.Float(2.55f, 3.4f, Green, Lime, Lime.Lighter(0.4f));
        mesh.Ellipsoid(new(0, 0.55f, 4.1f), new(1.15f, 0.45f, 1.6f), Lime, sides: 8);
        mesh.Ellipsoid(new(0, 0.85f, 4), new(0.9f, 0.3f, 1.4f), Wine, sides: 8);
        // Tilted nose up, so that the upper jaw opens over the wine-coloured mouth.
        mesh.Ellipsoid(new(0, 1.7f, 4.05f), new(1.2f, 0.55f, 1.7f), Green, new(-14, 0, 0), 8);
        mesh.Eyes(new(0.58f, 2.15f, 3.1f), 0.48f);
        mesh.Tube([new(0, 0.7f, -2.9f, 0.9f), new(0.2f, 0.8f, -4.1f, 0.75f), new(0.9f, 0.9f, -5, 0.45f),
            new(2, 1.1f, -5.3f, 0)], Green, sides: 6);
        mesh.Spike(new(0.1f, 1.3f, -3.5f), new(0, 0.9f, -0.2f), 0.42f, Forest);
        mesh.Spike(new(0.45f, 1.2f, -4.5f), new(0, 0.8f, -0.2f), 0.36f, Forest);
        mesh.Mirrored(() =>
        {
            for (int i = 0; i < 3; i++)
            {
                // Teeth step forward, inwards and upwards to follow the narrowing, tilted jaw: x
                // runs 0.9, 0.64, 0.38 while z runs 4.2, 4.75, 5.3.
                mesh.Spike(new(0.9f - i * 0.26f, 1.65f + i * 0.13f, 4.2f + i * 0.55f), new(0, -0.7f, 0), 0.18f, Snow);
                // The middle spike of three stands further out, at 2.2 instead of 2, because the
                // oval body is widest there.
                mesh.Spike(new(i == 1 ? 2.2f : 2, 1.4f, 1.3f - i * 1.3f), new(0.2f, 0.65f, 0), 0.3f, Forest);
            }
            mesh.Ellipsoid(new(2.6f, 0.45f, 1.9f), new(0.9f, 0.42f, 0.55f), Forest, new(0, -35, 0), 6);
            mesh.Ellipsoid(new(2.6f, 0.45f, -1.9f), new(0.9f, 0.42f, 0.55f), Forest, new(0, 35, 0), 6);
        });
    }

    private static void Shark(MeshBuilder mesh)
    {
        var hide = Color.FromRgb(0x5F86B3);
        mesh.Float(2.55f, 3.6f, hide, Snow, Silver);
        mesh.Ellipsoid(new(0, 0.4f, 3.6f), new(1.45f, 0.55f, 1.6f), Snow);
        mesh.Ellipsoid(new(0, 0.95f, 3.7f), new(1.3f, 0.5f, 1.35f), Wine, sides: 8);
        mesh.Dome(new(0, 1.35f, 3.95f), new(1.6f, 1.15f, 1.75f), hide, new(-10, 0, 0), 12);
        mesh.Eyes(new(0.95f, 2.1f, 4.5f), 0.34f);
        for (int i = -3; i <= 3; i++)
        {
            // SinCos returns the sine first, so an angle of 0 points to the bow. The middle tooth
            // lands at x 0, z 5.35, and the outer ones, at 1.26 radians, near x 1.29 to either
            // side and z 4.31.
            var (across, along) = MathF.SinCos(i * 0.42f);
            mesh.Spike(new(across * 1.35f, 1.4f + along * 0.25f, 3.85f + along * 1.5f), new(0, -0.7f, 0), 0.22f, Snow);
        }
        mesh.Fin(new(0, 1.3f, -2.3f), [new(0, 0), new(-0.5f, 1.5f), new(-1.7f, 2.5f), new(-1.4f, 0)],
            hide.Darker(0.2f), 0.4f);
        mesh.Cone(new(0, 0.7f, -3), new(0, 0.9f, -5.2f), 1, hide, sides: 8);
        mesh.Fin(
            new(0, 0.9f, -4.4f), [new(0, 0), new(-1.3f, 1.9f), new(-0.8f, 0), new(-1.2f, -0.9f)], hide.Darker(0.2f));
        // A negative raise lets the side fins droop; they end about 2.2 + 1.7 * cos 12 = 3.86 from
        // the keel.
        mesh.Mirrored(() => mesh.Wing(
            new(2.2f, 0.8f, 1), -12, [new(0, 0.9f), new(1.1f, 0), new(1.7f, -1.7f), new(0, -0.8f)], hide.Darker(0.2f)));
    }

    private static void Whale(MeshBuilder mesh)
    {
        mesh.Float(2.9f, 3.7f, Blue, Ice, Ice);
        mesh.Ellipsoid(new(0, 1.35f, 3.85f), new(2.3f, 1.65f, 1.6f),
            Coat.Bands(Snow, Snow, Snow, Blue, Blue, Blue, Blue),
            sides: 14);
        mesh.Eyes(new(1.35f, 1.85f, 4.8f), 0.4f);
        // Ends with a radius of 0.4 instead of a tip, because the flukes added next sit over the
        // end.
        mesh.Tube([new(0, 0.6f, -2.9f, 1.05f), new(0, 1.2f, -4, 0.9f), new(0, 2.5f, -4.5f, 0.4f)], Blue, sides: 8);
        mesh.Mirrored(() =>
        {
            mesh.Ellipsoid(new(0.95f, 2.85f, -4.75f), new(1.3f, 0.28f, 0.7f), Navy.Lighter(0.15f), new(20, 22, 18), 8);
            mesh.Ellipsoid(new(3, 0.55f, 1), new(1.05f, 0.28f, 0.65f), Navy.Lighter(0.15f), new(0, 35, 0), 8);
        });
        // The frame starts 0.1 below the top of the head at 1.35 + 1.65 = 3, so the water leaves
        // no gap. It holds to the end of the method.
        using var spout = mesh.At(new(0, 2.9f, 3.85f));
        // Foot and tip are swapped on purpose: the cone stands on its point and widens upwards
        // like a jet of water.
        mesh.Cone(new(0, 1.4f, 0), Vector3.Zero, 0.4f, Aqua, sides: 6);
        mesh.Around(5, _ => mesh.Ellipsoid(new(0, 1.45f, 0.6f), new(0.32f, 0.28f, 0.6f), Ice, new(20, 0, 0), 6));
    }

    private static void Phoenix(MeshBuilder mesh)
    {
        mesh.Float(2.6f, 3.5f, Red, Gold, Gold);
        mesh.Tube([new(0, 0.6f, 3.1f, 0.95f), new(0, 1.9f, 3.7f, 0.8f), new(0, 3, 3.6f, 0.55f),
            new(0, 3.9f, 3.8f, 0.5f)],
            Coat.Bands(Gold, Orange, Red), sides: 8);
        mesh.Ellipsoid(new(0, 4.1f, 4), new(0.72f, 0.72f, 0.85f), Red, sides: 8);
        mesh.Spike(new(0, 4.05f, 4.6f), new(0, -0.35f, 1.05f), 0.38f, Yellow);
        mesh.Eyes(new(0.46f, 4.3f, 4.35f), 0.25f);
        mesh.Feathers(new(0, 4.4f, 4.1f), new(30, 0, 0), new(28, 0, 0), 1.7f, Orange, Gold, Yellow);
        // Seven colours at steps of 16 run from -48 to 48 degrees. The colour list reads the same
        // both ways, which keeps the tail symmetric; the steeper fan below does likewise with five
        // colours from -40 to 40.
        using (mesh.At(new(0, 1.1f, -2.9f), new(20, 0, 0)))
            mesh.Feathers(Vector3.Zero, new(0, -48, 0), new(0, 16, 0), 3, Red, Orange, Gold, Yellow, Gold, Orange, Red);
        using (mesh.At(new(0, 1.1f, -2.9f), new(66, 0, 0)))
            mesh.Feathers(Vector3.Zero, new(0, -40, 0), new(0, 20, 0), 3.6f, Orange, Gold, Yellow, Gold, Orange);
        mesh.Mirrored(() => mesh.Feathers(
            new(2.3f, 1.2f, 1.9f), new(6, -14, 0), new(16, -4, 0), 4.2f, Wine, Red, Orange, Gold, Yellow));
    }

    private static void Dragon(MeshBuilder mesh)
    {
        mesh.Hull(new(2.5f, 4, 4, 1, 1), Teal, Gold, Gold, Wine);
        mesh.SideDiscs(new(2.5f, 0.95f, 1.15f), 3, 0.42f, Gold);
        // Eight colours for eight sides, so each runs the length of the neck; the two gold ones in
        // the middle form one broad stripe.
        mesh.Tube([new(0, 0.6f, 3.1f, 0.9f), new(0, 1.8f, 3.8f, 0.85f), new(0, 2.9f, 3.3f, 0.7f),
            new(0, 4, 3.4f, 0.7f)],
            Coat.Stripes(Teal, Teal, Teal, Gold, Gold, Teal, Teal, Teal), sides: 8);
        using (mesh.At(new(0, 4.3f, 3.7f)))
            DragonHead(mesh);
        mesh.Tube([new(0, 0.8f, -3.3f, 0.85f), new(0, 1.6f, -4.5f, 0.65f), new(0, 2.8f, -4.7f, 0.45f),
            new(0, 3.6f, -4.3f, 0.25f)], Teal, sides: 6);
        // Pitches of 55, 90 and 125 degrees put one feather upright and one 35 degrees to either
        // side; the turn of -90 spreads them across the boat.
        mesh.Feathers(new(0, 3.4f, -4.4f), new(55, -90, 0), new(35, 0, 0), 1.6f, Red, Orange, Red);
        mesh.Mirrored(() =>
        {
            Vector2[] wing = [new(0, 1.6f), new(2, 2.1f), new(3.7f, -0.2f), new(2.4f, 0), new(2.3f, -1.7f),
                new(1.2f, -1), new(0, -2.2f)];
            // Raised this steeply, a wing 3.7 long ends about 3.85 from the keel, where a flat one
            // would pass the footprint.
            mesh.Wing(new(2.35f, 1.4f, 0), 66, wing, Red);
            // The bone follows the wing's front edge by worked-out points, so it must be
            // recomputed when the raise or outline changes. The corner (2, 2.1) raised by 66
            // degrees gives x 2.35 + 2 * cos 66 = 3.16 and y 1.4 + 2 * sin 66 = 3.23, with z
            // staying 2.1.
            mesh.Tube([new(2.35f, 1.4f, 1.6f, 0.22f), new(3.16f, 3.23f, 2.1f, 0.22f), new(3.85f, 4.8f, -0.2f, 0.06f)],
                Gold, 5);
        });
    }

    /// <summary>
    /// Drawn around its own origin, which the caller's frame puts at the top of the neck. The snout
    /// reaches 2 forward, so at z 3.7 it ends at 5.7, just within the footprint.
    /// </summary>
    private static void DragonHead(MeshBuilder mesh)
    {
        mesh.Sphere(Vector3.Zero, 1, Teal, sides: 8);
        mesh.Ellipsoid(new(0, -0.05f, 1.05f), new(0.75f, 0.42f, 0.95f), Teal, sides: 8);
        mesh.Ellipsoid(new(0, -0.68f, 0.8f), new(0.58f, 0.24f, 0.9f), Gold, new(20, 0, 0), 6);
        mesh.Eyes(new(0.52f, 0.48f, 0.5f), 0.33f);
        mesh.Mirrored(() =>
        {
            mesh.Spike(new(0.45f, 0.6f, -0.1f), new(0.5f, 1.4f, -0.8f), 0.27f, Gold);
            mesh.Spike(new(0.7f, 0, -0.2f), new(1, 0.2f, -0.7f), 0.4f, Red);
            mesh.Spike(new(0.4f, -0.25f, 1.5f), new(0, -0.5f, 0), 0.13f, Snow);
        });
    }
}
