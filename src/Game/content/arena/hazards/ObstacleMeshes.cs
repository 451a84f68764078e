/*
 * Draws the obstacles' parts from primitive shapes in their own local space. The main sizes come
 * from ObstacleLooks, whose colliders use many of the same constants, so picture and hit area
 * mostly move together; sizes written as plain numbers have to be matched by hand. The mallet and
 * the rotors are meshes of their own, drawn about the origin of the object that turns them.
 */
namespace Zelvoria;

/// <summary>The obstacles' meshes, each built on first use and shared by every copy.</summary>
internal static class ObstacleMeshes
{
    /// <summary>The height of a windmill's arms: low enough to sweep a boat's hull.</summary>
    public const float ArmHeight = 1.6f;

    /// <summary>
    /// Each stays null until its property is first read, then holds that mesh for the rest of the
    /// run.
    /// </summary>
    private static Mesh? _ball, _cactus, _trampoline, _hammerPost, _mallet, _hub, _rotor3, _rotor4;

    public static Mesh Ball => _ball ??= BuildBall();

    public static Mesh Cactus => _cactus ??= BuildCactus();

    public static Mesh Trampoline => _trampoline ??= BuildTrampoline();

    public static Mesh HammerPost => _hammerPost ??= BuildHammerPost();

    public static Mesh Mallet => _mallet ??= BuildMallet();

    public static Mesh Hub => _hub ??= BuildHub();

    /// <summary>
    /// The arm count and length must agree with what ObstacleLooks.Create passes to Windmill for
    /// the same kind, or the drawn arms and their box colliders part.
    /// </summary>
    public static Mesh Rotor3 => _rotor3 ??= BuildRotor(3, ObstacleLooks.Windmill3Arm, ToyColors.Red, ToyColors.Snow);

    public static Mesh Rotor4 => _rotor4 ??= BuildRotor(4, ObstacleLooks.Windmill4Arm, ToyColors.Blue, ToyColors.Yellow);

    private static Mesh BuildBall()
    {
        var mesh = new MeshBuilder { Sides = 16 };
        var stripes = Coat.Stripes(ToyColors.Red, ToyColors.Snow, ToyColors.Blue, ToyColors.Snow, ToyColors.Yellow,
            ToyColors.Snow, ToyColors.Green, ToyColors.Snow);
        mesh.Sphere(Vector3.Zero, ObstacleLooks.BallRadius, stripes);
        // The cap's centre is at 3 * 0.98 = 2.94, just under the ball's top, so with its radius of
        // 0.5 it stands out by 0.44.
        mesh.Sphere(new Vector3(0, ObstacleLooks.BallRadius * 0.98f, 0), 0.5f, ToyColors.Snow, sides: 8);
        return mesh.Build("Ball");
    }

    /// <summary>A sandy islet with a palm-green cactus of three arms and a pink flower.</summary>
    private static Mesh BuildCactus()
    {
        var mesh = new MeshBuilder();
        mesh.Dome(new Vector3(0, -0.6f, 0), new Vector3(4.8f, 1.6f, 4.8f), ToyColors.Pine);
        mesh.Sphere(new Vector3(2.6f, 0.7f, 1.8f), 0.7f, ToyColors.Slate, sides: 6);
        mesh.Cylinder(new Vector3(0, 0.5f, 0), new Vector3(0, 7, 0), 1.1f, ToyColors.Green);
        // The sphere has the trunk's radius and rounds it off at 7 + 1.1 = 8.1, the height at
        // which the flower is centred.
        mesh.Sphere(new Vector3(0, 7, 0), 1.1f, ToyColors.Green);
        // Each arm starts 1 from the axis, inside the trunk's radius of 1.1, so no gap shows at
        // the joint.
        Arm(mesh, new Vector3(1, 3.2f, 0), new Vector3(2.4f, 3.2f, 0), 5.2f);
        Arm(mesh, new Vector3(-1, 4.4f, 0), new Vector3(-2.2f, 4.4f, 0), 6.2f);
        Arm(mesh, new Vector3(0, 2.6f, -1), new Vector3(0, 2.6f, -2.2f), 4.2f);
        mesh.Sphere(new Vector3(0, 8.1f, 0), 0.55f, ToyColors.Pink, sides: 8);
        return mesh.Build("Cactus");

        // An arm runs out to its elbow and then straight up. The height top is measured from the
        // mesh's origin, not from the elbow: the first arm rises from 3.2 to 5.2.
        static void Arm(MeshBuilder mesh, Vector3 from, Vector3 elbow, float top)
        {
            mesh.Cylinder(from, elbow, 0.55f, ToyColors.Forest);
            mesh.Cylinder(elbow, new Vector3(elbow.X, top, elbow.Z), 0.55f, ToyColors.Forest);
            mesh.Sphere(new Vector3(elbow.X, top, elbow.Z), 0.55f, ToyColors.Forest, sides: 8);
        }
    }

    /// <summary>A floating trampoline: a striped ring of pads round a springy blue mat.</summary>
    private static Mesh BuildTrampoline()
    {
        var mesh = new MeshBuilder { Sides = 24 };
        float r = ObstacleLooks.TrampolineRadius;
        // The tube's middle runs at 5 - 0.5 = 4.5, so the ring covers 3.8 to 5.2. The mat ends at
        // 5 - 0.9 = 4.1, inside the tube, which hides its edge.
        mesh.Torus(new Vector3(0, 0.6f, 0), r - 0.5f, 0.7f, Coat.Stripes(ToyColors.Orange, ToyColors.Yellow));
        mesh.Lathe([new(0, 0.75f), new(r - 0.9f, 0.7f)], ToyColors.Navy);
        mesh.Lathe([new(r - 0.9f, 0.7f), new(0, 0.8f)], ToyColors.Blue);
        mesh.Sphere(new Vector3(0, 0.85f, 0), 0.8f, ToyColors.Snow, sides: 8);
        return mesh.Build("Trampoline");
    }

    private static Mesh BuildHammerPost()
    {
        var mesh = new MeshBuilder();
        mesh.Cylinder(new Vector3(0, -0.5f, 0), new Vector3(0, 0.5f, 0), 3, ToyColors.Slate);
        mesh.Cylinder(new Vector3(0, 0.5f, 0), new Vector3(0, ObstacleLooks.HammerPivot, 0), 1.2f, ToyColors.Steel);
        // The knob sits at the height where ObstacleLooks hangs the arm, so it covers the arm's
        // inner end at every angle of the swing.
        mesh.Sphere(new Vector3(0, ObstacleLooks.HammerPivot, 0), 1.3f, ToyColors.Yellow);
        return mesh.Build("HammerPost");
    }

    /// <summary>The arm along +X from the pivot and a big two-toned mallet head across it.</summary>
    private static Mesh BuildMallet()
    {
        var mesh = new MeshBuilder();
        float reach = ObstacleLooks.HammerReach;
        mesh.Cylinder(Vector3.Zero, new Vector3(reach, 0, 0), 0.5f, ToyColors.Oak);
        // Length 6 and radius 2 repeat the numbers of the capsule on the Head object, so change
        // both together.
        mesh.Cylinder(new Vector3(reach, 0, -3), new Vector3(reach, 0, 3), 2, Coat.Bands(ToyColors.Red));
        // The white rims are wider than the head (2.1 against 2) and run past its ends (3.2
        // against 3), so that no two surfaces coincide.
        mesh.Cylinder(new Vector3(reach, 0, -3.2f), new Vector3(reach, 0, -2.6f), 2.1f, ToyColors.Snow);
        mesh.Cylinder(new Vector3(reach, 0, 2.6f), new Vector3(reach, 0, 3.2f), 2.1f, ToyColors.Snow);
        return mesh.Build("Mallet");
    }

    private static Mesh BuildHub()
    {
        var mesh = new MeshBuilder();
        mesh.Cylinder(new Vector3(0, -0.5f, 0), new Vector3(0, 0.6f, 0), 3.2f, ToyColors.Oak);
        mesh.Cylinder(new Vector3(0, 0.6f, 0), new Vector3(0, 5.5f, 0), 1.4f, ToyColors.Cream);
        mesh.Cone(new Vector3(0, 5.5f, 0), new Vector3(0, 8, 0), 2, ToyColors.Wine);
        return mesh.Build("WindmillHub");
    }

    /// <summary>Arms in two colours turning round the hub, each a padded beam with a paddle at its end.</summary>
    private static Mesh BuildRotor(int arms, float length, Color a, Color b)
    {
        var mesh = new MeshBuilder();
        float h = ArmHeight;
        // The drum spans 1.6 - 0.9 = 0.7 to 1.6 + 0.9 = 2.5, so it turns just above the hub's
        // base, which ends at 0.6, and round its post of radius 1.4.
        mesh.Cylinder(new Vector3(0, h - 0.9f, 0), new Vector3(0, h + 0.9f, 0), 2, ToyColors.Yellow);
        mesh.Around(arms, i =>
        {
            // An odd count puts two arms of one colour side by side: three arms come out as a, b,
            // a.
            var color = i % 2 == 0 ? a : b;
            // The beam has the centre and length of the arm's box collider: for a length of 12 it
            // is centred at 7 and runs from 1 to 13.
            mesh.Box(new Vector3(0, h, 1 + length / 2), new Vector3(1.2f, 1.2f, length), color);
            // The paddle is as tall as the collider, 2.4, and ends at length + 0.6, short of the
            // beam's end at length + 1.
            mesh.Box(new Vector3(0, h, length - 0.6f), new Vector3(0.6f, 2.4f, 2.4f), i % 2 == 0 ? b : a);
        });
        return mesh.Build("Rotor" + arms);
    }
}
