namespace Zelvoria.EnemyAI;

/// <summary>Target placement around a centre, on the side of the mover, turned by some random angle.</summary>
public static partial class Tools
{
    public static Vector3 MoveAwayWith(Component from, Component to, float unitRange, MoveAwayData data) =>
        MoveAwayWith(from.Transform.Position, to.Transform.Position, unitRange, data);

    public static Vector3 MoveAwayWith(Transform from, Transform to, float unitRange, MoveAwayData data) =>
        MoveAwayWith(from.Position, to.Position, unitRange, data);

    /// <summary>A point <paramref name="unitRange"/> times the data's distance from <paramref name="to"/>.</summary>
    public static Vector3 MoveAwayWith(Vector3 from, Vector3 to, float unitRange, MoveAwayData data)
    {
        float d = data.randomRange != 0 ? RandomEx.Split(data.randomRange, data.splitRange) : 0;
        float a = data.randomAngle != 0 ? RandomEx.Split(data.randomAngle, data.splitAngle) : 0;
        return MoveAwayWith(from, to, unitRange, data.scaleOfRange + d, a);
    }

    public static Vector3 MoveAwayWith(Component from, Component to, float unitRange, float scaleOfRange, float angle) =>
        MoveAwayWith(from.Transform.Position, to.Transform.Position, unitRange, scaleOfRange, angle);

    public static Vector3 MoveAwayWith(Transform from, Transform to, float unitRange, float scaleOfRange, float angle) =>
        MoveAwayWith(from.Position, to.Position, unitRange, scaleOfRange, angle);

    /// <summary>The core: from <paramref name="to"/> toward <paramref name="from"/>, turned by a yaw in degrees.</summary>
    public static Vector3 MoveAwayWith(Vector3 from, Vector3 to, float unitRange, float scaleOfRange, float angle)
    {
        var v = from - to;
        if (v == Vector3.Zero)
            return to;
        if (angle != 0)
            v = Vector3.Transform(v, Rotations.AngleAxis(angle, Vector3.UnitY));
        return to + Vector3.Normalize(v) * (unitRange * scaleOfRange);
    }
}
