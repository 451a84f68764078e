namespace Zelvoria.Engine;

/// <summary>
/// Overlap tests between world shapes; touching counts as overlapping. All are exact but a capsule against a box,
/// whose nearest points are searched for to a millionth of the capsule's length.
/// </summary>
internal static class ShapeOverlap
{
    // Below this a squared length is nothing, and a segment is a point.
    private const float Tiny = 1e-12f;

    // Directions whose crossing is this small a share of their lengths (squared) count as parallel.
    private const float ParallelTolerance = 1e-6f;

    // Enough halvings of the golden section to pin a segment's nearest point to a millionth of its length.
    private const int SearchSteps = 30;

    public static bool Test(in WorldShape a, in WorldShape b)
    {
        if (!a.Bounds.Intersects(b.Bounds))
            return false;
        return (a.IsBox, b.IsBox) switch
        {
            (false, false) => RoundRound(a, b),
            (true, false) => RoundBox(b, a),
            (false, true) => RoundBox(a, b),
            (true, true) => BoxBox(a, b),
        };
    }

    private static bool RoundRound(in WorldShape a, in WorldShape b)
    {
        float reach = a.Radius + b.Radius;
        return SegmentDistanceSquared(a.Start, a.End, b.Start, b.End) <= reach * reach;
    }

    private static bool RoundBox(in WorldShape round, in WorldShape box)
    {
        float reachSquared = round.Radius * round.Radius;
        var start = box.ToBoxFrame(round.Start);
        var end = box.ToBoxFrame(round.End);
        if (start == end)
            return BoxDistanceSquared(start, box.HalfSize) <= reachSquared;
        return SegmentBoxDistanceSquared(start, end, box.HalfSize, reachSquared) <= reachSquared;
    }

    /// <summary>Separating axes: the faces of each box and the nine crossings of their edges.</summary>
    private static bool BoxBox(in WorldShape a, in WorldShape b)
    {
        var offset = b.Center - a.Center;
        return !(Separates(a.AxisX, a, b, offset) || Separates(a.AxisY, a, b, offset)
            || Separates(a.AxisZ, a, b, offset) || Separates(b.AxisX, a, b, offset)
            || Separates(b.AxisY, a, b, offset) || Separates(b.AxisZ, a, b, offset)
            || SeparatesCrossings(a.AxisX, a, b, offset) || SeparatesCrossings(a.AxisY, a, b, offset)
            || SeparatesCrossings(a.AxisZ, a, b, offset));
    }

    private static bool SeparatesCrossings(Vector3 edge, in WorldShape a, in WorldShape b, Vector3 offset) =>
        Separates(Vector3.Cross(edge, b.AxisX), a, b, offset)
        || Separates(Vector3.Cross(edge, b.AxisY), a, b, offset)
        || Separates(Vector3.Cross(edge, b.AxisZ), a, b, offset);

    private static bool Separates(Vector3 axis, in WorldShape a, in WorldShape b, Vector3 offset)
    {
        // Parallel edges give no axis of their own; the face axes already cover that case.
        if (axis.LengthSquared() < ParallelTolerance)
            return false;
        return MathF.Abs(Vector3.Dot(offset, axis)) > HalfWidth(axis, a) + HalfWidth(axis, b);
    }

    private static float HalfWidth(Vector3 axis, in WorldShape box) =>
        box.HalfSize.X * MathF.Abs(Vector3.Dot(box.AxisX, axis))
        + box.HalfSize.Y * MathF.Abs(Vector3.Dot(box.AxisY, axis))
        + box.HalfSize.Z * MathF.Abs(Vector3.Dot(box.AxisZ, axis));

    /// <summary>The squared distance from a point in a box's frame to that box.</summary>
    private static float BoxDistanceSquared(Vector3 point, Vector3 halfSize)
    {
        var outside = Vector3.Max(Vector3.Abs(point) - halfSize, Vector3.Zero);
        return outside.LengthSquared();
    }

    /// <summary>
    /// The squared distance between a segment and a box, both in the box's frame. The distance to a box is convex
    /// along a line, so a golden-section search finds the nearest point; it stops once within
    /// <paramref name="enoughSquared"/>.
    /// </summary>
    private static float SegmentBoxDistanceSquared(Vector3 start, Vector3 end, Vector3 halfSize, float enoughSquared)
    {
        const float golden = 0.618034f;
        float best = MathF.Min(BoxDistanceSquared(start, halfSize), BoxDistanceSquared(end, halfSize));
        var along = end - start;
        float low = 0, high = 1;
        float left = 1 - golden, right = golden;
        float atLeft = BoxDistanceSquared(start + along * left, halfSize);
        float atRight = BoxDistanceSquared(start + along * right, halfSize);
        for (int step = 0; step < SearchSteps && MathF.Min(best, MathF.Min(atLeft, atRight)) > enoughSquared; step++)
        {
            if (atLeft <= atRight)
            {
                (high, right, atRight) = (right, left, atLeft);
                left = high - golden * (high - low);
                atLeft = BoxDistanceSquared(start + along * left, halfSize);
            }
            else
            {
                (low, left, atLeft) = (left, right, atRight);
                right = low + golden * (high - low);
                atRight = BoxDistanceSquared(start + along * right, halfSize);
            }
        }
        return MathF.Min(best, MathF.Min(atLeft, atRight));
    }

    /// <summary>The squared distance between the nearest points of two segments; either may be a point.</summary>
    private static float SegmentDistanceSquared(Vector3 startA, Vector3 endA, Vector3 startB, Vector3 endB)
    {
        var (alongA, alongB) = (endA - startA, endB - startB);
        var (s, t) = NearestFractions(alongA, alongB, startA - startB);
        return Vector3.DistanceSquared(startA + alongA * s, startB + alongB * t);
    }

    /// <summary>How far along each segment their nearest points lie, from 0 at its start to 1 at its end.</summary>
    private static (float OnA, float OnB) NearestFractions(Vector3 alongA, Vector3 alongB, Vector3 fromBToA)
    {
        float lengthA = alongA.LengthSquared(), lengthB = alongB.LengthSquared();
        float towardA = Vector3.Dot(alongA, fromBToA), towardB = Vector3.Dot(alongB, fromBToA);
        if (lengthB <= Tiny)
            return (lengthA <= Tiny ? 0 : Math.Clamp(-towardA / lengthA, 0, 1), 0);
        if (lengthA <= Tiny)
            return (0, Math.Clamp(towardB / lengthB, 0, 1));

        float cross = Vector3.Dot(alongA, alongB);
        float denominator = lengthA * lengthB - cross * cross;
        // Parallel segments have many nearest pairs; starting from A's start, B's clamp below finds one of them.
        float s = denominator > ParallelTolerance * lengthA * lengthB
            ? Math.Clamp((cross * towardB - towardA * lengthB) / denominator, 0, 1)
            : 0;
        float t = (cross * s + towardB) / lengthB;
        if (t < 0)
            return (Math.Clamp(-towardA / lengthA, 0, 1), 0);
        if (t > 1)
            return (Math.Clamp((cross - towardA) / lengthA, 0, 1), 1);
        return (s, t);
    }
}
