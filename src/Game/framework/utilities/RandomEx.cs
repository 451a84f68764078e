namespace Zelvoria;

/// <summary>Draws from the engine's random source. A magnitude is always drawn before its sign.</summary>
public static class RandomEx
{
    public static bool Bool => App.Random.Value > 0.5f;

    /// <summary>-1 or +1.</summary>
    public static int Signum1 => Bool ? -1 : 1;

    /// <summary>A magnitude up to <paramref name="value"/> with a random sign.</summary>
    public static float Signum(float value) => Signum(0, value);

    /// <summary>A magnitude between the two ends with a random sign.</summary>
    public static float Signum(float from, float to) => App.Random.Range(from, to) * Signum1;

    /// <summary>
    /// Like <see cref="Signum(float)"/> but never nearer to zero than the share <paramref name="split"/>.
    /// </summary>
    public static float Split(float value, float split) => Signum(value * split, value);

    /// <summary>A random element, or the default when the list is missing or empty.</summary>
    public static T? Range<T>(IReadOnlyList<T>? list) =>
        list is { Count: > 0 } ? list[App.Random.Range(0, list.Count)] : default;
}
