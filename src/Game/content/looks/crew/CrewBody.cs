namespace Zelvoria;

/// <summary>The parts of a crew figure at the size of a small one, which stands on the origin and faces +Z.</summary>
internal static class CrewBody
{
    public const float HeadRadius = 0.55f;

    /// <summary>The sides of round shapes on a figure seen from afar and on one seen close up.</summary>
    public const int FarSides = 8, CloseSides = 16;

    public static Vector3 HeadCenter => new(0, 1.65f, 0);

    public static Vector3 Neck => new(0, 1.2f, 0);

    public static Vector3 Waist => new(0, 0.6f, 0);

    public static Vector3 RightShoulder => new(0.33f, 1.05f, 0);

    public static Vector3 RightHip => new(0.18f, 0.55f, 0);

    public static bool IsCloseUp(this MeshBuilder mesh) => mesh.Sides > FarSides;

    public static void Head(this MeshBuilder mesh, Costume costume)
    {
        using (mesh.At(HeadCenter, scale: new Vector3(HeadRadius)))
            costume.AddHead(mesh);
    }

    public static void Trunk(this MeshBuilder mesh, Costume costume)
    {
        int sides = mesh.IsCloseUp() ? 12 : 5;
        using (mesh.At(Vector3.Zero, scale: new(1, 1, 0.85f)))
        {
            mesh.Lathe([new(0.34f, 0.42f), new(0.41f, 0.68f)], costume.Trousers, sides);
            mesh.Lathe([new(0.41f, 0.68f), new(0.4f, 0.85f), new(0.36f, 1.02f), new(0.22f, 1.22f)], costume.Top, sides);
        }
        costume.AddGear?.Invoke(mesh);
    }

    /// <summary>Hangs down from the origin.</summary>
    public static void Arm(this MeshBuilder mesh, Costume costume)
    {
        if (mesh.IsCloseUp())
        {
            mesh.Lathe([new(0, 0.12f), new(0.1f, 0.08f), new(0.13f, 0), new(0.11f, -0.46f)], costume.Sleeves, sides: 8);
            mesh.Sphere(new(0, -0.52f, 0), 0.145f, costume.Hands, sides: 8);
        }
        else
        {
            mesh.Lathe(
                [new(0.13f, 0.05f), new(0.15f, -0.48f), new(0, -0.7f)], Coat.Bands(costume.Sleeves, costume.Hands), 4);
        }
    }

    /// <summary>Hangs down from the origin.</summary>
    public static void Leg(this MeshBuilder mesh, Costume costume)
    {
        var shin = costume.Legs ?? costume.Trousers;
        if (mesh.IsCloseUp())
        {
            mesh.Lathe([new(0.17f, 0.05f), new(0.175f, -0.2f), new(0.13f, -0.22f), new(0.125f, -0.48f)],
                Coat.Bands(costume.Trousers, shin, shin), sides: 8);
            // Rounded underneath as well, so that a bare foot in the colour of the leg still reads as a foot and
            // not as a leg cut off flat; its lowest point is the ground.
            var foot = new Vector3(0.16f, 0.12f, 0.26f);
            mesh.Ellipsoid(new(0, foot.Y - RightHip.Y, 0.08f), foot, costume.Feet, sides: 10);
        }
        else
        {
            mesh.Lathe([new(0.17f, 0), new(0.15f, -0.38f), new(0.2f, -RightHip.Y)], Coat.Bands(shin, costume.Feet), 4);
        }
    }
}
