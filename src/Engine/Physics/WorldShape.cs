namespace Zelvoria.Engine;

/// <summary>
/// A collider's shape placed in the world for one physics step: either every point within <see cref="Radius"/> of
/// the segment from <see cref="Start"/> to <see cref="End"/> (a ball when they coincide, else a capsule), or a box
/// around <see cref="Center"/> with its own unit axes and <see cref="HalfSize"/> along each.
/// </summary>
internal readonly struct WorldShape
{
    private WorldShape(Vector3 start, Vector3 end, float radius)
    {
        Start = start;
        End = end;
        Radius = radius;
        Bounds = Bounds.FromCorners(Vector3.Min(start, end) - new Vector3(radius),
            Vector3.Max(start, end) + new Vector3(radius));
    }

    private WorldShape(Vector3 center, Vector3 axisX, Vector3 axisY, Vector3 axisZ, Vector3 halfSize)
    {
        IsBox = true;
        Start = End = center;
        (AxisX, AxisY, AxisZ) = (axisX, axisY, axisZ);
        HalfSize = halfSize;
        var extents = Vector3.Abs(AxisX) * halfSize.X + Vector3.Abs(AxisY) * halfSize.Y
            + Vector3.Abs(AxisZ) * halfSize.Z;
        Bounds = new Bounds(center, extents);
    }

    public bool IsBox { get; }

    /// <summary>The world box around the shape, for the broad phase.</summary>
    public Bounds Bounds { get; }

    public Vector3 Start { get; }

    public Vector3 End { get; }

    public float Radius { get; }

    public Vector3 Center => Start;

    public Vector3 AxisX { get; }

    public Vector3 AxisY { get; }

    public Vector3 AxisZ { get; }

    public Vector3 HalfSize { get; }

    public static WorldShape Round(Vector3 start, Vector3 end, float radius) => new(start, end, radius);

    /// <summary>A box along three unit axes at right angles.</summary>
    public static WorldShape Box(Vector3 center, Vector3 axisX, Vector3 axisY, Vector3 axisZ, Vector3 halfSize) =>
        new(center, axisX, axisY, axisZ, halfSize);

    public static WorldShape Box(Vector3 center, Quaternion rotation, Vector3 halfSize)
    {
        var turn = Matrix4x4.CreateFromQuaternion(rotation);
        return new WorldShape(center, new Vector3(turn.M11, turn.M12, turn.M13),
            new Vector3(turn.M21, turn.M22, turn.M23), new Vector3(turn.M31, turn.M32, turn.M33), halfSize);
    }

    /// <summary>A world point in the box's own frame, measured from its centre.</summary>
    public Vector3 ToBoxFrame(Vector3 point)
    {
        var offset = point - Center;
        return new Vector3(Vector3.Dot(offset, AxisX), Vector3.Dot(offset, AxisY), Vector3.Dot(offset, AxisZ));
    }
}
