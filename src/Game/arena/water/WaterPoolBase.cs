namespace Zelvoria;

/// <summary>
/// The logical shape of the arena's water, in world space: boats, crew, coins and the enemies' targets are kept on it.
/// Points on the water have height 0.
/// </summary>
public abstract class WaterPoolBase : Behaviour
{
    /// <summary>The centre of the shape's debug drawing.</summary>
    public static readonly Vector3 GizmoRoot = new(0, 1, 0);

    public abstract bool IsInPool(Vector3 point);

    /// <summary>The nearest point of the shape's edge or body to <paramref name="point"/>, as the shape defines it.</summary>
    public abstract Vector3 GetEdgePoint(Vector3 point);

    public abstract Vector3 GetRandomPos();

    /// <exception cref="NotImplementedException">Always: no shape supports it.</exception>
    public virtual Vector3 GetRandomPos(Vector3 self, float leave) =>
        throw new NotImplementedException("A water pool cannot pick a random point away from another.");

    /// <summary>Moves a point that lies outside the shape onto it; a point inside stays.</summary>
    public abstract void Clamp(ref Vector3 point);

    /// <summary>
    /// Moves a point that lies less than <paramref name="inset"/> inside the edge, or outside, to that distance in, its
    /// height kept: where the centre of a body of that reach may be. A shape narrower than twice the inset keeps it
    /// at its middle.
    /// </summary>
    public abstract void Clamp(ref Vector3 point, float inset);
}
