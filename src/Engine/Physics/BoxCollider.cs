namespace Zelvoria.Engine;

/// <summary>A box turned with its object and stretched by its world scale along each of its own axes.</summary>
public sealed class BoxCollider : Collider
{
    [field: SerializeField] public Vector3 Size { get; set; } = Vector3.One;

    private protected override WorldShape Describe(Vector3 center, in Matrix4x4 toWorld)
    {
        var (x, y) = (WorldAxis(toWorld, 0), WorldAxis(toWorld, 1));
        var scale = new Vector3(x.Length(), y.Length(), WorldAxis(toWorld, 2).Length());
        var halfSize = Vector3.Abs(Size) * scale / 2;
        // A flattened axis has no direction of its own; the transform's turn still gives one.
        if (scale.X == 0 || scale.Y == 0)
            return WorldShape.Box(center, Transform.Rotation, halfSize);

        // Under a stretched and turned parent the axes lean on each other; squaring them up keeps the box a box.
        var right = x / scale.X;
        var up = Vector3.Normalize(y - Vector3.Dot(y, right) * right);
        return WorldShape.Box(center, right, up, Vector3.Cross(right, up), halfSize);
    }
}
