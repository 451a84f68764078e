namespace Zelvoria;

/// <summary>
/// Where the obstacles of the chapters stand. A static layout holds its obstacles; a random layout holds empty slots
/// that the stage fills with unlocked kinds. Angles are degrees from +z toward +x. Every slot lies within 40 of the
/// centre, 14 or more from the other slots and from each static obstacle of the chapters that use the layout, so that
/// nothing is built on top of anything else.
/// </summary>
public static class ObstacleLayouts
{
    /// <summary>A static obstacle: its kind and where it stands.</summary>
    public readonly record struct Placed(ObstacleType kind, Vector3 pos);

    public static readonly Dictionary<string, Placed[]> Static = new()
    {
        ["CentreFountain"] = [new(ObstacleType.Fountain, Vector3.Zero)],
        ["FountainPair"] = [new(ObstacleType.Fountain, new(0, 0, 20)), new(ObstacleType.Fountain, new(0, 0, -20))],
        ["CactusPair"] = [new(ObstacleType.Cactus, new(0, 0, 24)), new(ObstacleType.Cactus, new(0, 0, -24))],
        ["HammerPair"] =
            [new(ObstacleType.HammerTop180, new(0, 0, 26)), new(ObstacleType.HammerTop180, new(0, 0, -26))],
        ["CentreWindmill"] = [new(ObstacleType.Windmill3R, Vector3.Zero)],
        ["BallRing"] = Ring(ObstacleType.Ball, 6, 30, 0),
    };

    /// <summary>The default random layouts, by name.</summary>
    public static readonly Dictionary<string, Vector3[]> Random = new()
    {
        ["Triangle"] = Slots(3, 30, 30),
        ["Square"] = Slots(4, 28, 45),
        ["Ring"] = Slots(6, 30, 30),
        ["Scatter"] = [At(38, 30), At(18, 90), At(38, 150), At(18, 270), At(38, 270 - 60)],
    };

    /// <summary>Random layouts of one stage, which replace the default ones of the same name there.</summary>
    public static readonly Dictionary<string, Dictionary<string, Vector3[]>> ByStage = new()
    {
        // The space pool's ball ring leaves room between its balls and round the central fountain's edge.
        ["PoolSpace"] = new() { ["Ring"] = [.. Slots(6, 30, 30), At(15, 0), At(15, 180)] },
    };

    /// <summary>A point <paramref name="r"/> from the centre at <paramref name="degrees"/> from +z toward +x.</summary>
    public static Vector3 At(float r, float degrees)
    {
        float a = float.DegreesToRadians(degrees);
        return new Vector3(r * MathF.Sin(a), 0, r * MathF.Cos(a));
    }

    public static GameObject BuildStatic(string name, Placed[] placed)
    {
        var layout = new GameObject(name);
        foreach (var (kind, pos) in placed)
        {
            var obstacle = ObstacleLooks.Create(kind);
            obstacle.Transform.SetParent(layout.Transform);
            obstacle.Transform.LocalPosition = pos;
        }
        return layout;
    }

    public static GameObject BuildRandom(string name, Vector3[] slots)
    {
        var layout = new GameObject(name);
        for (int i = 0; i < slots.Length; i++)
            new GameObject("Slot" + i, layout.Transform).Transform.LocalPosition = slots[i];
        return layout;
    }

    private static Vector3[] Slots(int count, float r, float firstDegrees)
    {
        var slots = new Vector3[count];
        for (int i = 0; i < count; i++)
            slots[i] = At(r, firstDegrees + 360f * i / count);
        return slots;
    }

    private static Placed[] Ring(ObstacleType kind, int count, float r, float firstDegrees)
    {
        var slots = Slots(count, r, firstDegrees);
        var placed = new Placed[count];
        for (int i = 0; i < count; i++)
            placed[i] = new Placed(kind, slots[i]);
        return placed;
    }
}
