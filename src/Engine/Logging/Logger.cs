namespace Zelvoria.Engine;

/// <summary>The engine's log.</summary>
public sealed class Logger(ILogSink sink)
{
    public void Info(string message) => sink.Write(new LogEntry(LogLevel.Info, message));

    public void Warning(string message) => sink.Write(new LogEntry(LogLevel.Warning, message));

    public void Error(string message) => sink.Write(new LogEntry(LogLevel.Error, message));

    /// <summary>Writes the exception with its stack trace at the error level.</summary>
    public void Exception(Exception exception) =>
        sink.Write(new LogEntry(LogLevel.Error, exception.ToString(), exception));

    /// <summary>Runs a callback whose failure must not stop the caller; what it throws is logged.</summary>
    public void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public void Guard<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
