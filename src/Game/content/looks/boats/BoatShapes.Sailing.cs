/*
 * Adds the parts of the oared and sailing boats to a mesh builder, in boat coordinates with the
 * bow towards +Z. Build reaches each boat through the ByName table, while SkullAndBones has no
 * entry there and is called by PirateShip. The methods keep no state of their own, so a boat is
 * just what its calls leave in the builder. Parts that share a place or a turn go inside an At
 * scope, which must end before parts measured from the boat's own origin follow.
 */
using static Zelvoria.ToyColors;

namespace Zelvoria;

internal static partial class BoatShapes
{
    private static void Rowboat(MeshBuilder mesh)
    {
        // With the default tapers of 1.8 and 0.45 the bow is pointed and the stern nearly square,
        // so the sheer lifts the bow alone.
        mesh.Hull(new(2.4f, 4.6f, 3.5f), Teal, Snow, Oak, Pine);
        mesh.Planks(Oak);
        mesh.Box(new(0, 1.3f, -2.7f), new(3.4f, 0.2f, 0.75f), Oak);
        mesh.Box(new(0, 1.35f, 2.7f), new(2.7f, 0.2f, 0.65f), Oak);
        mesh.Oars([0.4f], Walnut, Red);
        mesh.Pole(new(0, 1.8f, 4.2f), new(0, 2.7f, 4.3f), 0.09f, Walnut);
        mesh.Sphere(new(0, 2.9f, 4.3f), 0.38f, Coat.Bands(Ink, Yellow, Yellow, Ink), sides: 8);
    }

    private static void Canoe(MeshBuilder mesh)
    {
        // Equal lengths and tapers make both ends alike, and a stern taper above 1 lets the sheer
        // raise the stern as well.
        mesh.Hull(new(2.3f, 5.2f, 5.2f, 2, 2, Sheer: 1.1f), Red, Walnut, Cream, Tan);
        mesh.SideDiscs(new(2.3f, 0.95f, 1.15f), 3, 0.3f, Cream, Yellow);
        // The half turn repeats the prow and the thwart at the stern, which fits only while the
        // hull's two ends match.
        mesh.Around(2, _ =>
        {
            mesh.Tube([new(0, 1.7f, 4.9f, 0.3f), new(0, 2.9f, 5.3f, 0.3f), new(0, 3.4f, 4.9f, 0.26f),
                new(0, 3.1f, 4.5f, 0.16f)], Coat.Bands(Red, Cream), sides: 6);
            mesh.Box(new(0, 1.5f, 2.7f), new(3, 0.16f, 0.4f), Walnut);
        });
        mesh.Oars([-0.6f], Pine, Yellow);
    }

    private static void Sailboat(MeshBuilder mesh)
    {
        mesh.Hull(new(2.5f, 5.2f, 3.7f), Blue, Snow, Snow, Pine);
        mesh.Planks(Oak);
        mesh.Flag(new(0, 1, 2.9f), 6.2f, Red);

        // Set wide to both sides, as before the wind, which keeps the deck clear and shows them from behind.
        using (mesh.At(new(0, 2, 2.9f), new(0, -12, 0)))
        {
            // The three panels meet at heights 1.5 and 2.3, where the widths 2.2 and 1.7 must
            // agree between neighbours or the sail shows a step.
            mesh.Extrude([new(0.1f, 0), new(3, 0), new(2.2f, 1.5f), new(0.1f, 1.5f)], 0.1f, Snow);
            mesh.Extrude([new(0.1f, 1.5f), new(2.2f, 1.5f), new(1.7f, 2.3f), new(0.1f, 2.3f)], 0.1f, Red);
            mesh.Extrude([new(0.1f, 2.3f), new(1.7f, 2.3f), new(0.1f, 4.3f)], 0.1f, Snow);
            mesh.Pole(Vector3.Zero, new(3.1f, 0, 0), 0.1f, Walnut);
        }
        // A turn of 190 degrees sends this sail to the side opposite the mainsail, and the 10
        // beyond a half turn swings its outer edge the same way along Z as the mainsail's -12.
        using (mesh.At(new(0, 2, 3), new(0, 190, 0)))
            mesh.Extrude([new(0.2f, 0.2f), new(2.4f, 0), new(0.1f, 3.8f)], 0.1f, Yellow);
        mesh.Torus(new(0, 1.6f, -3.6f), 0.5f, 0.18f, Coat.Stripes(Red, Snow), new(90, 0, 0), 8);
    }

    private static void Longship(MeshBuilder mesh)
    {
        mesh.Hull(new(2.5f, 5, 5, 1.7f, 1.7f, Sheer: 0.9f), Oak, Walnut, Walnut, Pine);
        mesh.Planks(Oak);
        mesh.SideDiscs(new(2.62f, 1.3f, 1.72f), 4, 0.55f, Red, Yellow, Blue, Snow);
        mesh.SquareSail(2.7f, 2.3f, 2.9f, 5.8f, Coat.Bands(Red, Cream));
        // Each point is a position and a radius. Four points make three stretches, to match the
        // three bands.
        mesh.Tube([new(0, 1.4f, 4.5f, 0.45f), new(0, 2.8f, 5, 0.36f), new(0, 3.7f, 4.7f, 0.42f),
            new(0, 3.8f, 5.6f, 0.2f)],
            Coat.Bands(Oak, Oak, Gold), sides: 6);
        mesh.Mirrored(() => mesh.Spike(new(0.2f, 3.9f, 4.8f), new(0.3f, 0.7f, -0.4f), 0.16f, Cream));
        mesh.Tube([new(0, 1.4f, -4.5f, 0.45f), new(0, 2.8f, -5.1f, 0.34f), new(0, 3.6f, -4.7f, 0.28f),
            new(0, 3.3f, -4.1f, 0.14f)], Coat.Bands(Oak, Oak, Gold), sides: 6);
        mesh.Oars([1.2f, 0, -1.2f], Walnut, Pine);
    }

    private static void PirateShip(MeshBuilder mesh)
    {
        // Naming Sheer skips the stern taper, which stays at 0.45: a square stern that the sheer
        // does not lift.
        mesh.Hull(new(2.7f, 5, 4.6f, 1.5f, Sheer: 0.8f), Walnut, Wine, Gold, Oak);
        mesh.Planks(Walnut);
        mesh.Cabin(new(0, 1, -3.3f), new(3.9f, 1.8f, 1.9f), Walnut, Yellow, Wine);
        mesh.Flag(new(0, 2.7f, -3.6f), 2, Ink);
        mesh.Pole(new(0, 2, 4.3f), new(0, 2.9f, 5.7f), 0.16f, Gold);
        mesh.SquareSail(2.7f, 2.4f, 2.7f, 5.9f, Ink);
        mesh.Funnel(new(0, 6.2f, 2.7f), 0.4f, 0.5f, Oak, Gold);
        // The flag is added at the frame's origin so that the 40 degrees turn it on the spot
        // instead of swinging it around the ship.
        using (mesh.At(new(0, 6.6f, 2.7f), new(0, 40, 0)))
            mesh.Flag(Vector3.Zero, 1.1f, Red);
        using (mesh.At(new(0, 4.4f, 3.3f)))
            SkullAndBones(mesh);
        mesh.Mirrored(() =>
        {
            // Gives z of -1.3, 0 and 1.3. Each barrel starts at x 2.1, inside the half width of
            // 2.7, and ends outside it at 3.4.
            for (int z = -1; z <= 1; z++)
                mesh.Tube([new(2.1f, 1.4f, z * 1.3f, 0.4f), new(3.4f, 1.65f, z * 1.3f, 0.28f)], Ink, sides: 6);
        });
    }

    /// <summary>Thick enough to show on both sides of a sail.</summary>
    private static void SkullAndBones(MeshBuilder mesh)
    {
        mesh.Cylinder(new(0, 0.3f, -0.3f), new(0, 0.3f, 0.25f), 0.65f, Snow);
        mesh.Mirrored(() =>
        {
            // The eyes run from -0.34 to 0.29 and the skull from -0.3 to 0.25, so they stand out
            // by 0.04 on both faces.
            mesh.Cylinder(new(0.25f, 0.3f, -0.34f), new(0.25f, 0.3f, 0.29f), 0.17f, Ink, sides: 6);
            // Centred on x 0, so the mirrored copy crosses it at the opposite tilt.
            mesh.Box(new(0, -0.65f, 0), new(2, 0.2f, 0.45f), Snow, new(0, 0, 20));
        });
    }

    private static void RoyalBarge(MeshBuilder mesh)
    {
        mesh.Hull(new(2.7f, 5.1f, 5, 1.4f, 0.6f, Sheer: 0.9f), Purple, Gold, Gold, Cream);
        mesh.Box(new(0, 1, 0.4f), new(1.6f, 0.06f, 6.4f), Wine);
        mesh.Oars([1.5f, 0.3f, -0.9f], Gold, Wine);
        mesh.Tube([new(0, 1.3f, 4.4f, 0.6f), new(0, 2.7f, 5.1f, 0.42f), new(0, 3.6f, 4.8f, 0.3f)], Gold, sides: 6);
        mesh.Ellipsoid(new(0, 4.1f, 4.75f), new(0.55f, 0.75f, 0.55f), Magenta, sides: 4);
        mesh.Mirrored(() => mesh.Flag(new(1.3f, 1.5f, 3.2f), 2.4f, Wine));

        // This frame lasts to the end of the method, so parts measured from the boat's origin
        // belong above it.
        using var pavilion = mesh.At(new(0, 1, -3.75f));
        mesh.Box(new(0, 0.35f, 0), new(1.4f, 0.7f, 1.1f), Wine);
        mesh.Box(new(0, 0.9f, -0.6f), new(1.5f, 1.8f, 0.25f), Gold);
        // Quarter turns put the posts at the four corners, about 1.41 from the middle and so under
        // the roof ring of radius 1.5. Their tops at 2.2 reach into the ring, which starts at 2.1.
        mesh.Around(4, _ => mesh.Pole(new(1, 0, 1), new(1, 2.2f, 1), 0.13f, Gold));
        mesh.Lathe([new(1.5f, 2.1f), new(1.5f, 2.6f)], Gold);
        mesh.Dome(new(0, 2.6f, 0), new(1.3f, 1.1f, 1.3f), Wine, sides: 12);
        mesh.Around(8, _ => mesh.Spike(new(0, 2.6f, 1.25f), new(0, 0.9f, 0.25f), 0.3f, Gold));
        mesh.Sphere(new(0, 3.9f, 0), 0.32f, Gold, sides: 6);
    }
}
