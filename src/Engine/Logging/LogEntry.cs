namespace Zelvoria.Engine;

/// <param name="Message">May hold <c>&lt;color=#RRGGBB&gt;</c> spans.</param>
/// <param name="Exception">Set when the entry reports a thrown exception rather than an expected error.</param>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null);
