namespace Zelvoria.Engine;

/// <summary>A box aligned with the world axes, given by its centre and half its size.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Extents)
{
    public Vector3 Size => Extents * 2;

    public Vector3 Min => Center - Extents;

    public Vector3 Max => Center + Extents;

    public static Bounds FromCorners(Vector3 min, Vector3 max) => new((min + max) / 2, (max - min) / 2);

    /// <summary>True when the boxes share at least a point; touching faces count.</summary>
    public bool Intersects(Bounds other)
    {
        var gap = Vector3.Abs(Center - other.Center);
        var reach = Extents + other.Extents;
        return gap.X <= reach.X && gap.Y <= reach.Y && gap.Z <= reach.Z;
    }

    public bool Contains(Vector3 point)
    {
        var gap = Vector3.Abs(point - Center);
        return gap.X <= Extents.X && gap.Y <= Extents.Y && gap.Z <= Extents.Z;
    }
}
