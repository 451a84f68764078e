using System.Linq;

namespace Zelvoria.Engine;

/// <summary>Cuts a polygon that does not cross itself into triangles, one corner at a time.</summary>
internal static class Triangulation
{
    private const float Epsilon = 1e-3f;

    public static IEnumerable<(Vector2 A, Vector2 B, Vector2 C)> Of(IReadOnlyList<Vector2> outline)
    {
        var ring = outline.Where((point, i) => Vector2.Distance(point, At(outline, i + 1)) > Epsilon).ToList();
        if (ring.Select((point, i) => Turn(Vector2.Zero, point, At(ring, i + 1))).Sum() < 0)
            ring.Reverse();

        // Most outlines are convex, and any corner of those can be cut without a search.
        bool isConvex = ring.Select((point, i) => Turn(At(ring, i - 1), point, At(ring, i + 1))).All(turn => turn >= 0);
        while (ring.Count >= 3)
        {
            // Rounding can leave no clean corner; cutting any one still ends the loop.
            int corner = isConvex ? 0 : Enumerable.Range(0, ring.Count).FirstOrDefault(i => CanCut(ring, i));
            yield return (At(ring, corner - 1), ring[corner], At(ring, corner + 1));
            ring.RemoveAt(corner);
        }
    }

    private static bool CanCut(List<Vector2> ring, int corner)
    {
        var (a, b, c) = (At(ring, corner - 1), ring[corner], At(ring, corner + 1));
        return Turn(a, b, c) >= 0 && !ring.Exists(point => point != a && point != b && point != c
            && Turn(a, b, point) >= 0 && Turn(b, c, point) >= 0 && Turn(c, a, point) >= 0);
    }

    /// <summary>Positive when the three points run anticlockwise.</summary>
    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => Vector2.Cross(b - a, c - a);

    private static Vector2 At(IReadOnlyList<Vector2> ring, int index) => ring[(index + ring.Count) % ring.Count];
}
