namespace Zelvoria.Engine;

/// <summary>A smooth (cubic Hermite) curve through keyframes, level before the first and after the last.</summary>
public sealed class KeyframeCurve
{
    private readonly Keyframe[] _keys;

    public KeyframeCurve(params Keyframe[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        _keys = SortedByTime(keys);
    }

    public float Evaluate(float time)
    {
        for (int i = 0; i < _keys.Length; i++)
        {
            if (time < _keys[i].Time)
                return i == 0 ? _keys[0].Value : Between(_keys[i - 1], _keys[i], time);
        }
        return _keys[^1].Value;
    }

    /// <summary>
    /// A copy in time order, keys of equal time kept as given. Sorted by hand: a library sort over the key type would
    /// be compiled at the first curve's making, which falls in a view's first opening.
    /// </summary>
    private static Keyframe[] SortedByTime(Keyframe[] keys)
    {
        var sorted = (Keyframe[])keys.Clone();
        for (int i = 1; i < sorted.Length; i++)
        {
            var key = sorted[i];
            int at = i;
            for (; at > 0 && sorted[at - 1].Time > key.Time; at--)
                sorted[at] = sorted[at - 1];
            sorted[at] = key;
        }
        return sorted;
    }

    private static float Between(Keyframe from, Keyframe to, float time)
    {
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        float bend = t * (1 - t) * (from.Slope * (1 - t) - to.Slope * t) * span;
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend;
    }
}
