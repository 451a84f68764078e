/*
 * Keeps points on a box-shaped pool held in one Bounds value. Both Clamp overloads rewrite the
 * caller's point in place: the plain one goes through IsInPool and GetEdgePoint and may change
 * height, while the inset one works on x and z alone.
 */
namespace Zelvoria;

/// <summary>A box of water, one unit high.</summary>
public class RectWaterPool : WaterPoolBase
{
    public Bounds bounds = new(Vector3.Zero, new Vector3(50, 0.5f, 50));

    private Vector3 _temp;

    public override bool IsInPool(Vector3 point)
    {
        var (min, max) = (bounds.Min, bounds.Max);
        return point.X >= min.X && point.X <= max.X && point.Y >= min.Y && point.Y <= max.Y
            && point.Z >= min.Z && point.Z <= max.Z;
    }

    /// <summary>
    /// A point already inside comes back unchanged, not moved out to a side.
    /// </summary>
    public override Vector3 GetEdgePoint(Vector3 point) => Vector3.Clamp(point, bounds.Min, bounds.Max);

    /// <summary>Each of x and z anywhere within the box's half size, measured from the world's origin.</summary>
    public override Vector3 GetRandomPos()
    {
        var half = bounds.Extents;
        _temp = new Vector3(RandomEx.Signum(0, half.X), 0, RandomEx.Signum(0, half.Z));
        return _temp;
    }

    public override void Clamp(ref Vector3 point)
    {
        if (!IsInPool(point))
            point = GetEdgePoint(point);
    }

    public override void Clamp(ref Vector3 point, float inset)
    {
        var (centre, half) = (bounds.Center, bounds.Extents);
        // With a half size of 25 and an inset of 3, the centre may stray 22 either way. The floor
        // of 0 keeps each lower limit from passing its upper one, which would make Math.Clamp
        // throw.
        var (roomX, roomZ) = (MathF.Max(half.X - inset, 0), MathF.Max(half.Z - inset, 0));
        point = new Vector3(
            Math.Clamp(point.X, centre.X - roomX, centre.X + roomX), point.Y,
            Math.Clamp(point.Z, centre.Z - roomZ, centre.Z + roomZ));
    }

    protected override void Awake() => bounds = bounds with { Extents = bounds.Extents with { Y = 0.5f } };
}
