namespace Zelvoria.Desktop;

/// <summary>The box round some triangles, in clip space.</summary>
internal readonly record struct Bounds(Vector2 Min, Vector2 Max)
{
    /// <summary>
    /// More than rounding can move an edge, less than a tenth of a pixel: boxes that only touch count as overlapping.
    /// </summary>
    private const float Slack = 1f / 4096;

    public static Bounds Of(ReadOnlySpan<FlatVertex> vertices)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var vertex in vertices)
            (min, max) = (Vector2.Min(min, vertex.Position), Vector2.Max(max, vertex.Position));
        return new Bounds(min, max);
    }

    public bool Overlaps(in Bounds other) =>
        Min.X < other.Max.X + Slack && other.Min.X < Max.X + Slack
        && Min.Y < other.Max.Y + Slack && other.Min.Y < Max.Y + Slack;

    public Bounds Union(in Bounds other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));
}
