using System.Diagnostics;

namespace Zelvoria;

/// <summary>The game's logging facade: values joined into one line, optionally behind a coloured title.</summary>
public static partial class Console
{
    public const string cw = "ffffff";
    public const string cr = "ff0000";
    public const string cg = "00ff00";
    public const string cb = "0000ff";
    public const string cc = "00ffff";
    public const string cy = "ffff00";
    public const string cm = "ff00ff";
    public const string ck = "000000";

    private const string DefaultMark = "-";

    private static readonly Dictionary<string, Stopwatch> times = [];

    public static void Log(params ReadOnlySpan<object?> args) => App.Log.Info(JoinArgs(args));

    public static void Warn(params ReadOnlySpan<object?> args) => App.Log.Warning(JoinArgs(args));

    public static void Error(params ReadOnlySpan<object?> args) => App.Log.Error(JoinArgs(args));

    /// <summary>Reports a caught exception with its call stack.</summary>
    public static void Error(Exception exception) => App.Log.Exception(exception);

    /// <summary>Logs the values behind a title in the colour <paramref name="hex"/> ("rrggbb").</summary>
    public static void LogCT(string hex, string title, params ReadOnlySpan<object?> args) =>
        App.Log.Info(ColorTitle(hex, title, args));

    /// <summary>Logs the values; a <see cref="Color"/> among them is not printed but colours the next value.</summary>
    public static void LogC(params ReadOnlySpan<object?> args) => App.Log.Info(JoinArgsColor(args));

    public static void Time(string mark = DefaultMark) => times[mark] = Stopwatch.StartNew();

    public static void TimeEnd(string mark = DefaultMark)
    {
        if (times.Remove(mark, out var stopwatch))
            stopwatch.Stop();
    }

    [StaticReset]
    private static void ResetStatics() => times.Clear();
}
