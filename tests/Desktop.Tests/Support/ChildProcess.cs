/*
 * Starts a program and gathers its output on two background threads, one per stream, while the
 * test thread waits for lines or for the end. The list of lines is also the lock and the signal:
 * readers change state and pulse under it, and waiters recheck their condition after each pulse.
 * Lines from the two streams stand in the order they were recorded.
 */
using System.Diagnostics;
using System.Threading;

namespace Zelvoria.Desktop.Tests;

/// <summary>A running program with its output and error lines; disposing ends it.</summary>
public sealed class ChildProcess : IDisposable
{
    /// <summary>Only a failing test ever waits this long, so it can allow for a very busy machine.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process _process;
    private readonly List<string> _lines = [];
    /// <summary>
    /// Each reader takes one off when its stream ends; at zero no further line can come.
    /// </summary>
    private int _openStreams = 2;

    /// <param name="environment">Variables to set; a null value removes one.</param>
    public ChildProcess(string program, IEnumerable<string> args, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, args) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        _process = Process.Start(start)!;
        Collect(_process.StandardOutput);
        Collect(_process.StandardError);
    }

    public string[] Lines
    {
        get
        {
            lock (_lines)
                return [.. _lines];
        }
    }

    public string Output => string.Join('\n', Lines);

    public string WaitForLine(string part) => WaitForLine(line => line.Contains(part));

    /// <summary>
    /// Searches from the first line recorded, so a line that came before the call counts, and a
    /// repeated wait for the same text returns the same early line at once.
    /// </summary>
    public string WaitForLine(Predicate<string> isWanted)
    {
        WaitUntil(() => _lines.Exists(isWanted));
        return Array.Find(Lines, isWanted)!;
    }

    public void AssertExitsWith(int exitCode)
    {
        // Waiting for both streams to end first makes the output in the failure message complete.
        WaitUntil(() => _openStreams == 0);
        _process.WaitForExit();
        Assert.True(_process.ExitCode == exitCode, $"The exit code was {_process.ExitCode}. Output:\n{Output}");
    }

    public void Signal(string name)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -s {name} {_process.Id}"]);
        kill.WaitForExit();
    }

    public void Dispose()
    {
        // Asking first lets an X server remove its socket.
        if (!_process.HasExited)
            Signal("TERM");
        if (!_process.WaitForExit(TimeSpan.FromSeconds(10)))
            _process.Kill();
        _process.Dispose();
    }

    /// <summary>
    /// The condition runs with the lock held, so it may read the shared fields directly.
    /// </summary>
    private void WaitUntil(Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        lock (_lines)
        {
            while (!condition())
            {
                // The condition was tested just before, so once both streams have ended it can no
                // longer come true and the wait fails without using up its patience.
                Assert.True(_openStreams > 0 && waited.Elapsed < Patience, $"Waited in vain. Output:\n{Output}");
                // Wait gives up the lock so that readers can record; the one-second limit lets the
                // patience be checked even when the program stays silent.
                Monitor.Wait(_lines, TimeSpan.FromSeconds(1));
            }
        }
    }

    /// <summary>
    /// With a thread for each stream, neither pipe can fill up unread and block the program.
    /// </summary>
    private void Collect(StreamReader reader) => new Thread(() =>
    {
        while (reader.ReadLine() is { } line)
            Record(() => _lines.Add(line));
        Record(() => _openStreams--);
    }) { IsBackground = true }.Start();

    private void Record(Action change)
    {
        lock (_lines)
        {
            change();
            Monitor.PulseAll(_lines);
        }
    }
}
