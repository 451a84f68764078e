namespace Zelvoria.Engine;

/// <summary>
/// A cylinder with rounded ends along one of its object's axes. <see cref="Height"/> runs from tip to tip and scales
/// with that axis; the radius scales with the larger of the other two.
/// </summary>
public sealed class CapsuleCollider : Collider
{
    [field: SerializeField] public float Radius { get; set; } = 0.5f;

    /// <summary>The length from one rounded end to the other; a height below twice the radius makes a ball.</summary>
    [field: SerializeField] public float Height { get; set; } = 2;

    /// <summary>The object's axis the capsule lies along: 0 is X, 1 is Y, 2 is Z; other values mean Y.</summary>
    [field: SerializeField] public int Direction { get; set; } = 1;

    /// <summary>
    /// The capsule where its transform is now, as the physics step takes it: every point within <c>Radius</c> of the
    /// segment from <c>Start</c> to <c>End</c>, which meet when it is a ball.
    /// </summary>
    public (Vector3 Start, Vector3 End, float Radius) WorldSegment
    {
        get
        {
            var shape = GetWorldShape();
            return (shape.Start, shape.End, shape.Radius);
        }
    }

    private protected override WorldShape Describe(Vector3 center, in Matrix4x4 toWorld)
    {
        int direction = Direction is 0 or 2 ? Direction : 1;
        var axis = WorldAxis(toWorld, direction);
        float acrossSquared = MathF.Max(WorldAxis(toWorld, (direction + 1) % 3).LengthSquared(),
            WorldAxis(toWorld, (direction + 2) % 3).LengthSquared());
        float radius = MathF.Abs(Radius) * MathF.Sqrt(acrossSquared);
        float along = axis.Length();
        float halfLength = MathF.Max(MathF.Abs(Height) * along / 2 - radius, 0);
        // A capsule no longer than its width is a ball, which needs no direction.
        var offset = halfLength > 0 ? axis * (halfLength / along) : Vector3.Zero;
        return WorldShape.Round(center - offset, center + offset, radius);
    }
}
