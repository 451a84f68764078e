/*
 * Write formats an entry once, then sends it to the console and the file under one lock, so lines
 * from different threads do not mix. Trouble with the file, at opening or later, leads to
 * GiveUpFile, which drops the file and reports that through Write; the console carries on alone.
 * Opening empties the previous log, so the data folder's lock must be held first.
 */
using System.IO;
using System.Text;
using System.Threading;

namespace Zelvoria.Desktop;

/// <summary>
/// Writes the log to the console and to a file that starts afresh with each run. Colour tags become colours on a
/// terminal and are dropped everywhere else. Safe on any thread.
/// </summary>
internal sealed class DesktopLogSink : ILogSink, IDisposable
{
    public const string FileName = "zelvoria.log";

    private const string DefaultTerminalColor = "\e[39m";

    /// <summary>
    /// Entered twice by one thread when Write fails, calls GiveUpFile and so calls Write again;
    /// Lock allows that.
    /// </summary>
    private readonly Lock _lock = new();
    private readonly TextWriter _console;
    private readonly bool _isTerminal;
    /// <summary>
    /// Null once the file was given up or disposed; entries then go to the console only.
    /// </summary>
    private StreamWriter? _file;

    public DesktopLogSink(string directory, TextWriter console, bool isTerminal)
    {
        (_console, _isTerminal) = (console, isTerminal);
        try
        {
            string path = Path.Combine(Directory.CreateDirectory(directory).FullName, FileName);
            // Others may read the log while the game runs. With no buffer here and AutoFlush on
            // the writer, each line is handed to the system at once and is not lost if the process
            // dies.
            var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
            _file = new StreamWriter(stream) { AutoFlush = true };
            FilePath = path;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // This already writes a warning, so the console fields must be set before the try.
            GiveUpFile(exception);
        }
    }

    /// <summary>Null when the file could not be created.</summary>
    public string? FilePath { get; }

    public static DesktopLogSink Open(string directory) =>
        new(directory, System.Console.Error, isTerminal: !System.Console.IsErrorRedirected);

    public void Write(LogEntry entry)
    {
        string label = entry.Exception is null ? entry.Level.ToString() : "Exception";
        string line = $"{TimeProvider.System.GetLocalNow():HH:mm:ss.fff} [{label}] {entry.Message}";
        lock (_lock)
        {
            _console.WriteLine(ReplaceColorTags(line, _isTerminal));
            try
            {
                _file?.WriteLine(ReplaceColorTags(line, withColors: false));
            }
            catch (IOException exception)
            {
                GiveUpFile(exception);
            }
        }
    }

    public void Dispose()
    {
        lock (_lock)
        {
            _file?.Dispose();
            _file = null;
        }
    }

    private static string ReplaceColorTags(ReadOnlySpan<char> rest, bool withColors)
    {
        var result = new StringBuilder();
        bool isColored = false;
        while (!rest.IsEmpty)
        {
            // Each pass consumes a whole tag or a single character. A tag without a colour is one
            // that returns to the terminal's default.
            bool isTag = ColorTag.TryRead(rest, out var color, out int length);
            if (!isTag)
                result.Append(rest[0]);
            else if (withColors)
                (result, isColored) = (result.Append(TerminalCode(color)), color is not null);
            rest = rest[(isTag ? length : 1)..];
        }
        // A colour left open at the end would run on into the terminal's next lines.
        return result.Append(isColored ? DefaultTerminalColor : "").ToString();
    }

    /// <summary>
    /// Components run from 0 to 1: red 1, green 0.2 and blue 0 give "255;51;0".
    /// </summary>
    private static string TerminalCode(Color? color) =>
        color is { } c ? $"\e[38;2;{c.R * 255:F0};{c.G * 255:F0};{c.B * 255:F0}m" : DefaultTerminalColor;

    private void GiveUpFile(Exception cause)
    {
        // Cleared before the warning is written, or Write would try the broken file again and come
        // back here without end.
        _file = null;
        Write(new LogEntry(LogLevel.Warning, $"The log file cannot be written: {cause.Message}"));
    }
}
