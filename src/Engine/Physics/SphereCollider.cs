namespace Zelvoria.Engine;

/// <summary>A ball whose radius grows with the largest of its object's world scales.</summary>
public sealed class SphereCollider : Collider
{
    [field: SerializeField] public float Radius { get; set; } = 0.5f;

    private protected override WorldShape Describe(Vector3 center, in Matrix4x4 toWorld)
    {
        float largestSquared = MathF.Max(WorldAxis(toWorld, 0).LengthSquared(),
            MathF.Max(WorldAxis(toWorld, 1).LengthSquared(), WorldAxis(toWorld, 2).LengthSquared()));
        return WorldShape.Round(center, center, MathF.Abs(Radius) * MathF.Sqrt(largestSquared));
    }
}
