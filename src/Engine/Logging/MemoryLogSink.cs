/*
 * Appends entries to one list in order of arrival, which the per-level properties filter afresh on
 * each read.
 */
using System.Linq;

namespace Zelvoria.Engine;

/// <summary>Keeps every entry, for tests to inspect.</summary>
public sealed class MemoryLogSink : ILogSink
{
    public List<LogEntry> Entries { get; } = [];

    public IReadOnlyList<string> Infos => MessagesAt(LogLevel.Info);

    public IReadOnlyList<string> Warnings => MessagesAt(LogLevel.Warning);

    /// <summary>Error lines and exceptions alike.</summary>
    public IReadOnlyList<string> Errors => MessagesAt(LogLevel.Error);

    public void Write(LogEntry entry) => Entries.Add(entry);

    /// <summary>
    /// Copies into a new array, so a result fetched earlier lacks entries written since.
    /// </summary>
    private string[] MessagesAt(LogLevel level) =>
        [.. Entries.Where(entry => entry.Level == level).Select(entry => entry.Message)];
}
