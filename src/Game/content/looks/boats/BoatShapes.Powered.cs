/*
 * Draws the boats with engines, one method per boat, each adding its pieces to the mesh builder it
 * is given. Most lay down a Hull or Float first and then stack cabins, funnels, jets and fins at
 * the two ends, which keeps the crew's oval in the middle open; Hovercraft and Saucer shape their
 * own bodies and so must put the deck at height 1 themselves. Parts that touch are matched by
 * hand-added numbers, so moving one usually means moving its neighbours. Turret is a part for
 * Battleship, drawn around its own origin.
 */
using static Zelvoria.ToyColors;

namespace Zelvoria;

internal static partial class BoatShapes
{
    private static void Tugboat(MeshBuilder mesh)
    {
        mesh.Hull(new(2.7f, 5, 4.2f, 1, 0.7f, Sheer: 0.6f), Red, Ink, Ink, Pine);
        mesh.Planks(Oak);
        mesh.Cabin(new(0, 1, 3.25f), new(2.5f, 2.3f, 1.9f), Snow, Navy, Blue);
        mesh.Sphere(new(0, 3.5f, 3.4f), 0.35f, Yellow, sides: 6);
        mesh.Funnel(new(0, 1, -3), 0.65f, 2.3f, Gold, Red);
        mesh.Mirrored(() =>
        {
            // The middle tyre hangs at 2.8 and its neighbours at 2.68, because the hull curves in
            // towards its ends.
            for (int z = -1; z <= 1; z++)
                mesh.Torus(new(z == 0 ? 2.8f : 2.68f, 0.95f, z * 1.5f), 0.42f, 0.2f, Slate, new(0, 0, 90), 8);
        });
    }

    private static void Speedboat(MeshBuilder mesh)
    {
        // Hull and Foredeck must get the same plan, since the foredeck takes its edge from the
        // plan's rail ring.
        var plan = new HullPlan(2.5f, 5.6f, 3.7f, 2, 0.3f, Sheer: 0);
        mesh.Hull(plan, Orange, Ink, Snow, Slate);
        mesh.Foredeck(plan, Coat.Stripes(Orange, Snow, Orange));
        mesh.Box(new(0, 2, 2.85f), new(2.7f, 1, 0.12f), Aqua, new(-35, 0, 0));
        mesh.Box(new(0, 2.7f, -3.3f), new(5, 0.18f, 1), Orange, new(10, 0, 0));
        mesh.Mirrored(() =>
        {
            // The struts rise to 1.4 + 1.3 = 2.7, the height of the board across the stern; the
            // end plates stand at 2.5, half its width of 5.
            mesh.Fin(new(1.7f, 1.4f, -2.6f), [new(0, 0), new(-0.5f, 1.3f), new(-1, 1.3f), new(-0.8f, 0)], Snow);
            mesh.Fin(
                new(2.5f, 2.4f, -2.7f), [new(0, 0), new(-0.7f, 0.9f), new(-1.3f, 0.9f), new(-1.2f, 0)], Ink, 0.14f);
            // A small cabin shape serves as the casing of an outboard motor, one on each side.
            mesh.Cabin(new(0.8f, 0.6f, -4.1f), new(1, 1.3f, 1.3f), Ink, Silver, Ink);
        });
    }

    private static void Hovercraft(MeshBuilder mesh)
    {
        var plan = new HullPlan(3.1f, 4.8f, 4.6f, 0.7f, 0.5f);
        // Eight rings make seven bands: skirt, lime rim, then the deck. The last ring has size 0
        // and closes the deck in the middle.
        mesh.Loft(
            [plan.Ring(0.92f, -0.2f), plan.Ring(1, 0.3f), plan.Ring(0.93f, 0.8f), plan.Ring(0.86f, 0.85f),
                plan.Ring(0.83f, 1.25f), plan.Ring(0.74f, 1.25f), plan.Ring(0.73f, 1), plan.Ring(0, 1)],
            Coat.Bands(Ink, Slate, Slate, Lime, Lime, Lime, Silver));
        mesh.Cabin(new(0, 1, 3.1f), new(2.8f, 1.3f, 1.6f), Lime, Navy, Snow);
        mesh.Mirrored(() =>
        {
            mesh.Box(new(1.3f, 1.4f, -3.3f), new(0.6f, 0.8f, 0.8f), Slate);
            // Lays the lathe's upright axis along the keel, so that the fan faces fore and aft.
            // The frame ends with each run of the lambda.
            using var fan = mesh.At(new(1.3f, 2.5f, -3.4f), new(90, 0, 0));
            // The profile returns to its first point, which makes a closed hoop with an open
            // middle. With an outer radius of 1.25 at x 1.3, the two hoops pass each other with
            // 0.1 to spare.
            mesh.Lathe([new(1, -0.4f), new(1.25f, -0.4f), new(1.25f, 0.4f), new(1, 0.4f), new(1, -0.4f)],
                Coat.Bands(Snow, Lime, Snow, Slate), sides: 12);
            mesh.Sphere(Vector3.Zero, 0.32f, Red, sides: 6);
            // The blades run from 0.1 to 1 out from the hub, so their tips just meet the inside of
            // the hoop.
            mesh.Around(3, _ => mesh.Box(new(0, 0, 0.55f), new(0.42f, 0.08f, 0.9f), Ink, new(0, 0, 25)));
        });
    }

    private static void Submarine(MeshBuilder mesh)
    {
        mesh.Float(2.6f, 4.6f, Red.Darker(0.1f), Slate, Steel);
        mesh.Ellipsoid(new(0, 0.8f, 4.2f), new(1.35f, 1.1f, 1.35f), Aqua);
        mesh.SideDiscs(new(2.68f, 0.8f, 1.15f), 3, 0.45f, Gold);
        // Smaller and 0.04 further out than the gold discs, so the glass shows in front and a gold
        // ring remains around it.
        mesh.SideDiscs(new(2.72f, 0.8f, 1.15f), 3, 0.3f, Aqua);
        mesh.Cabin(new(0, 1, 3.1f), new(1.7f, 2.1f, 1.65f), Red.Darker(0.1f), Aqua, Gold);
        mesh.Tube([new(0, 3, 3, 0.18f), new(0, 4.3f, 3, 0.18f), new(0, 4.6f, 3.3f, 0.22f), new(0, 4.6f, 3.9f, 0.32f)],
            Silver, sides: 6);
        mesh.Fin(new(0, 1.3f, -3.2f), [new(0, 0), new(-0.9f, 1.6f), new(-1.6f, 1.6f), new(-1.4f, -0.4f)], Gold);
        mesh.Mirrored(() => mesh.Wing(new(1.3f, 0.8f, -3), 0, [new(0, 0.5f), new(1.7f, -0.8f), new(1.7f, -1.5f),
            new(-0.6f, -1.3f)], Gold));
        // Turns the upright axis aft, so the hub's tip lies at z -4.5 - 1 = -5.5.
        using var screw = mesh.At(new(0, 0.9f, -4.5f), new(-90, 0, 0));
        mesh.Cone(Vector3.Zero, Vector3.UnitY, 0.45f, Silver, sides: 6);
        mesh.Around(4, _ => mesh.Ellipsoid(new(0, 0.55f, 0.6f), new(0.32f, 0.08f, 0.55f), Gold, new(0, 0, 25), 6));
    }

    private static void Steamer(MeshBuilder mesh)
    {
        mesh.Hull(new(2.5f, 5.2f, 4.8f, 1.3f, 0.55f), Forest, Red, Snow, Pine);
        mesh.Planks(Oak);
        mesh.Cabin(new(0, 1, -3.4f), new(3.7f, 1.3f, 2.1f), Snow, Navy, Red);
        // Stands on the lower roof at 1 + 1.3 = 2.3 and ends at 3.3, where the flag has its foot.
        mesh.Cabin(new(0, 2.3f, -3.5f), new(2.2f, 1, 1.4f), Snow, Navy, Red);
        mesh.Flag(new(0, 3.3f, -3.6f), 1.4f, Gold);
        mesh.Mirrored(() =>
        {
            mesh.Funnel(new(0.8f, 1, 2.9f), 0.48f, 3.6f, Slate, Gold);
            // Two puffs of smoke, growing as they rise, above the funnel's mouth at 1 + 3.6 = 4.6.
            mesh.Sphere(new(0.85f, 5, 2.85f), 0.45f, Snow, sides: 6);
            mesh.Sphere(new(1.05f, 5.7f, 2.9f), 0.62f, Snow, sides: 6);
            // Turns the upright axis outwards, so heights in this frame are distances from the
            // hull. The hub ends at 2.5 + 1 + 0.4 = 3.9, within the footprint's 4.
            using var wheel = mesh.At(new(2.5f, 1.15f, 0), new(0, 0, -90));
            mesh.Lathe([new(1.25f, 0), new(1.25f, 1), new(0.3f, 1.1f)], Coat.Stripes(Snow, Red), sides: 12);
            mesh.Sphere(Vector3.UnitY, 0.4f, Gold, sides: 6);
            // The paddles reach 1.35 + 0.275 = 1.625 from the axle, which is at height 1.15, so
            // the lowest dips below the waterline.
            mesh.Around(8, _ => mesh.Box(new(0, 0.5f, 1.35f), new(0.16f, 0.95f, 0.55f), Wine));
        });
    }

    private static void Yacht(MeshBuilder mesh)
    {
        var plan = new HullPlan(2.7f, 5.7f, 5, 1.7f, 0.35f, Sheer: 0.4f);
        mesh.Hull(plan, Snow, Navy, Gold, Tan);
        mesh.Planks(Oak);
        mesh.Foredeck(plan, Snow);
        mesh.SideDiscs(new(2.66f, 0.9f, 0.6f), 4, 0.24f, Navy);
        mesh.Cylinder(new(0, 1.6f, 3.6f), new(0, 2.1f, 3.6f), 0.95f, Gold);
        // The water is narrower than the gold tub and 0.04 higher; at equal height the two tops
        // would lie in one plane and fight for the same pixels.
        mesh.Cylinder(new(0, 1.6f, 3.6f), new(0, 2.14f, 3.6f), 0.76f, Aqua);
        mesh.Cabin(new(0, 1, -3.55f), new(4.3f, 1.3f, 2.4f), Snow, Navy, Snow);
        mesh.Cabin(new(0, 2.3f, -3.6f), new(3.3f, 1, 1.9f), Snow, Navy, Snow);
        mesh.Box(new(0, 4.1f, -3.9f), new(3, 0.16f, 1), Gold);
        mesh.Sphere(new(0, 4.5f, -3.9f), 0.42f, Snow, sides: 8);
        mesh.Box(new(0, 0.45f, -5.05f), new(3.4f, 0.25f, 1.2f), Tan);
        // These struts climb from the upper roof at 3.3 to 4.1, where they carry the gold bar.
        mesh.Mirrored(() => mesh.Fin(
            new(1.25f, 3.3f, -2.9f), [new(0, 0), new(-0.7f, 0.8f), new(-1.3f, 0.8f), new(-0.8f, 0)], Navy));
    }

    private static void Battleship(MeshBuilder mesh)
    {
        mesh.Hull(new(2.8f, 5.7f, 5.2f, 1.6f, 0.6f, Sheer: 0.3f), Steel, Wine, Silver, Slate);
        // Layer 2 lies above layer 1 and is 0.2 smaller, so a yellow ring stays visible around the
        // slate.
        mesh.Mat(1.5f, 1.5f, Yellow, layer: 1);
        mesh.Mat(1.3f, 1.3f, Slate, layer: 2);
        mesh.Cabin(new(0, 1, -3.5f), new(3.4f, 1.4f, 2.3f), Steel, Steel, Silver);
        mesh.Cabin(new(0, 2.4f, -3.3f), new(2.2f, 1.3f, 1.6f), Steel, Aqua, Silver);
        mesh.Flag(new(0, 3.7f, -3.4f), 2, Red);
        mesh.Box(new(0, 4.4f, -3.4f), new(1.8f, 0.4f, 0.15f), Snow, new(0, 20, 0));
        using (mesh.At(new(0, 1, 3.3f)))
            Turret(mesh);
        mesh.Mirrored(() =>
        {
            // The step of 2 skips the middle and gives one small turret fore and one aft; Mirrored
            // makes them four.
            for (int z = -1; z <= 1; z += 2)
            {
                // At 90 degrees the barrels would point straight out to the side. The forward
                // turret turns to 55 and the aft one to 125, so each aims partly towards its own
                // end.
                using (mesh.At(new(2.5f, 1.1f, z * 1.1f), new(0, 90 - z * 35, 0), new Vector3(0.58f)))
                    Turret(mesh);
            }
        });
    }

    private static void Turret(MeshBuilder mesh)
    {
        mesh.Lathe([new(1.05f, 0), new(1.05f, 0.9f), new(0.8f, 1.5f)], Coat.Bands(Steel, Silver), sides: 8);
        mesh.Mirrored(() => mesh.Pole(new(0.35f, 1.1f, 0.5f), new(0.35f, 1.8f, 2.35f), 0.2f, Ink));
    }

    private static void Saucer(MeshBuilder mesh)
    {
        // The last four points share height 1: they keep the deck level and merely split it by
        // colour, with an aqua ring between radius 1.5 and 1.25.
        mesh.Lathe(
            [new(2.4f, -0.2f), new(3.9f, 0.55f), new(3.9f, 0.75f), new(2.8f, 1.4f), new(2.45f, 1.4f), new(2.35f, 1),
                new(1.5f, 1), new(1.25f, 1), new(0, 1)],
            Coat.Bands(Slate, Magenta, Silver, Purple, Purple, Navy, Aqua, Navy), sides: 20);
        // The count must stay even for the colours to alternate all the way round. The tilt of 30
        // degrees matches the slope of the silver band beneath.
        mesh.Around(
            10, i => mesh.Dome(new(0, 1, 3.35f), new Vector3(0.34f), i % 2 == 0 ? Yellow : Aqua, new(30, 0, 0), 6));
        mesh.Ellipsoid(new(0, 1.5f, 3.3f), new(1.15f, 1.1f, 1.05f), Lime);
        mesh.Mirrored(() =>
        {
            mesh.Pole(new(0.4f, 2.3f, 3.3f), new(1, 3.7f, 3.4f), 0.08f, Silver);
            mesh.Sphere(new(1, 3.8f, 3.4f), 0.3f, Magenta, sides: 6);
            mesh.Fin(new(1.3f, 1.1f, -2.3f), [new(0, 0), new(-1.2f, 1.9f), new(-1.9f, 2), new(-1.3f, -0.4f)], Purple);
        });
        mesh.Jet(new(0, 1.3f, -2.5f), 0.65f, 2.8f, Silver, Lime);
    }

    private static void Starship(MeshBuilder mesh)
    {
        var plan = new HullPlan(2.5f, 5.75f, 4, 2, 0.4f, Sheer: 0);
        mesh.Hull(plan, Snow, Purple, Gold, Navy);
        mesh.Foredeck(plan, Coat.Stripes(Snow, Purple, Snow));
        mesh.Ellipsoid(new(0, 1.85f, 3.6f), new(0.75f, 0.7f, 1.25f), Aqua);
        // Lays the upright star flat at deck height, thin enough for the crew to stand on.
        using (mesh.At(Vector3.UnitY, new(90, 0, 0)))
            mesh.Extrude(Outlines.Star(Vector2.Zero, 1.6f, 0.7f), 0.08f, Gold);
        mesh.Jet(new(0, 1.7f, -2.3f), 0.95f, 3.45f, Silver, Aqua);
        mesh.Fin(new(0, 2.5f, -2.9f), [new(0, 0), new(-1.5f, 2.2f), new(-2.2f, 2.3f), new(-1.5f, 0)], Gold);
        mesh.Mirrored(() =>
        {
            // Raised by 12 degrees, the wing's tip comes to about x 3.66 and y 1.45, which is
            // inside the jet pod added below.
            mesh.Wing(new(2, 1.1f, 0), 12, [new(0, 2.4f), new(1.7f, -1), new(1.7f, -3.6f), new(0, -2.8f)], Purple);
            mesh.Wing(new(0.9f, 1.3f, 3.6f), 8, [new(0, 0.9f), new(1.5f, -0.5f), new(0, -0.6f)], Gold);
            // The pod reaches 3.35 + 0.6 = 3.95 to the side, so there is almost no room left for a
            // thicker or wider-set one.
            mesh.Jet(new(3.35f, 1.6f, 0.2f), 0.6f, 5.4f, Snow, Aqua);
            // Starts at z 0, behind the pod's nose at 0.2, so that no gap shows between them.
            mesh.Spike(new(3.35f, 1.6f, 0), new(0, 0, 2.4f), 0.2f, Gold);
            mesh.Fin(
                new(3.35f, 2.1f, -1.6f), [new(0, 0), new(-1.5f, 1.6f), new(-2, 1.6f), new(-1.5f, 0)], Magenta, 0.18f);
        });
    }
}
