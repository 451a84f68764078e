namespace Zelvoria;

/// <summary>The wall clock in whole units since 1970-01-01 00:00 UTC, whatever the device's time zone.</summary>
public static class Timestamp
{
    public static int Day => (int)(SecondL / TimeSpan.SecondsPerDay);

    /// <summary>The stored form of a moment; it holds dates up to 2038.</summary>
    public static int Second => unchecked((int)SecondL);

    public static long SecondL => App.Clock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>The low 32 bits of <see cref="MilliSecondL"/>: good for differences only.</summary>
    public static int MilliSecond => unchecked((int)MilliSecondL);

    public static long MilliSecondL => App.Clock.GetUtcNow().ToUnixTimeMilliseconds();
}
