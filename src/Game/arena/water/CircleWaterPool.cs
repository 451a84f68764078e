namespace Zelvoria;

/// <summary>A disc of water centred on the world's origin; heights are ignored by the test.</summary>
public class CircleWaterPool : WaterPoolBase
{
    public float radius = 40;

    /// <summary>Set at creation; nothing reads it.</summary>
    public Bounds bounds;

    public override bool IsInPool(Vector3 point) => point.X * point.X + point.Z * point.Z <= radius * radius;

    /// <summary>The point's direction from the origin at the radius; the origin itself has none and stays.</summary>
    public override Vector3 GetEdgePoint(Vector3 point) =>
        point == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(point) * radius;

    public override Vector3 GetRandomPos() => Vector3.Zero;

    public override void Clamp(ref Vector3 point)
    {
        if (!IsInPool(point))
            point = GetEdgePoint(point);
    }

    public override void Clamp(ref Vector3 point, float inset)
    {
        float limit = MathF.Max(radius - inset, 0);
        var flat = new Vector2(point.X, point.Z);
        if (flat.LengthSquared() <= limit * limit)
            return;
        flat = Vector2.Normalize(flat) * limit;
        point = new Vector3(flat.X, point.Y, flat.Y);
    }

    protected override void Awake() => bounds = new Bounds(Vector3.Zero, new Vector3(radius, 0, radius) / 2);
}
