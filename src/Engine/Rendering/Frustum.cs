namespace Zelvoria.Engine;

/// <summary>What a view can see: the space inside six planes, each facing inwards and scaled to world units.</summary>
internal readonly struct Frustum
{
    private readonly Vector4 _left, _right, _bottom, _top, _near, _far;
    private readonly Vector4 _depth;

    public Frustum(in Matrix4x4 worldToClip)
    {
        // For row vectors each clip coordinate is the dot product of the point with one column, and x, y and z are
        // visible from -w to w.
        var x = new Vector4(worldToClip.M11, worldToClip.M21, worldToClip.M31, worldToClip.M41);
        var y = new Vector4(worldToClip.M12, worldToClip.M22, worldToClip.M32, worldToClip.M42);
        var z = new Vector4(worldToClip.M13, worldToClip.M23, worldToClip.M33, worldToClip.M43);
        var w = new Vector4(worldToClip.M14, worldToClip.M24, worldToClip.M34, worldToClip.M44);
        (_left, _right) = (InWorldUnits(w + x), InWorldUnits(w - x));
        (_bottom, _top) = (InWorldUnits(w + y), InWorldUnits(w - y));
        (_near, _far, _depth) = (InWorldUnits(w + z), InWorldUnits(w - z), z);
    }

    /// <summary>Whether some of a sphere may be in view; an endless one may.</summary>
    public bool Sees(Vector3 center, float radius)
    {
        var point = new Vector4(center, 1);
        return !(Vector4.Dot(_left, point) < -radius || Vector4.Dot(_right, point) < -radius
            || Vector4.Dot(_bottom, point) < -radius || Vector4.Dot(_top, point) < -radius
            || Vector4.Dot(_near, point) < -radius || Vector4.Dot(_far, point) < -radius);
    }

    /// <summary>Grows with the distance from the eye along its view, in perspective and parallel views alike.</summary>
    public float DepthOf(Vector3 point) => Vector4.Dot(_depth, new Vector4(point, 1));

    private static Vector4 InWorldUnits(Vector4 plane)
    {
        float length = plane.AsVector3().Length();
        return length > 0 ? plane / length : plane;
    }
}
