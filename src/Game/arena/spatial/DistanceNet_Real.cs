namespace Zelvoria;

/// <summary>
/// A distance table that joins every pair of its components and measures them all on an interval, so that a
/// question costs a look-up. Between two refreshes it answers with the distances of the last one.
/// </summary>
public partial class DistanceNet_Real<T> : DistanceNet<T>
    where T : Component
{
    public readonly Dictionary<T, Point> points = [];
    public readonly List<Connect> connects = [];
    public int timer = Timer.None;

    private readonly Action _update;

    public DistanceNet_Real() => _update = Update;

    /// <summary>
    /// Joins every pair once and refreshes them every <paramref name="time"/> seconds. A second call adds the new
    /// components and replaces the interval rather than running two.
    /// </summary>
    public override void Init(IReadOnlyList<T> objs, float time)
    {
        for (int i = 0; i < objs.Count; i++)
        {
            if (!points.ContainsKey(objs[i]))
                points.Add(objs[i], new Point(objs[i]));
        }

        foreach (var pa in points.Values)
        {
            foreach (var pb in points.Values)
            {
                if (ReferenceEquals(pa, pb))
                    continue;
                var connect = pa.Connect(pb);
                if (connect != null)
                    connects.Add(connect);
            }
        }

        Timer.Release(ref timer);
        timer = Timer.SetInterval(_update, time);
    }

    /// <summary>Measures every pair; a pair with a destroyed component keeps its last distance.</summary>
    public override void Update()
    {
        foreach (var connect in connects)
            connect.Refresh();
    }

    /// <summary>The distance at the last refresh (0 before the first); -1 for an unknown component or itself.</summary>
    public override float GetDistance(T ta, T tb)
    {
        if (ReferenceEquals(ta, tb) || !points.TryGetValue(ta, out var pa))
            return -1;
        return pa.connects.TryGetValue(tb, out var connect) ? connect.distance : -1;
    }

    public override void Sub(T t)
    {
        if (!points.Remove(t, out var point))
            return;
        foreach (var connect in point.connects.Values)
        {
            connects.Remove(connect);
            connect.Other(point).connects.Remove(t);
        }

        point.connects.Clear();
    }

    public override void Clear()
    {
        Timer.Release(ref timer);
        points.Clear();
        connects.Clear();
    }
}
