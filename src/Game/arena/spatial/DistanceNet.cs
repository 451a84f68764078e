namespace Zelvoria;

/// <summary>
/// How far apart two components are, measured when asked. It keeps no state: the stage still hands it its boats at
/// the start, a dead boat and the tear-down, so that a table that caches distances can take its place.
/// </summary>
public class DistanceNet<T>
    where T : Component
{
    /// <summary>The straight-line distance between the two components' world positions now.</summary>
    public virtual float GetDistance(T ta, T tb) => Vector3.Distance(ta.Transform.Position, tb.Transform.Position);

    public virtual void Init(IReadOnlyList<T> objs, float time) { }

    public virtual void Sub(T t) { }

    public virtual void Update() { }

    public virtual void Clear() { }
}
