namespace Zelvoria.Engine;

/// <summary>Where log entries end up.</summary>
public interface ILogSink
{
    void Write(LogEntry entry);
}
