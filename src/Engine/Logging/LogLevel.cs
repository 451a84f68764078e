/*
 * Tags a log entry's severity; Logger files exceptions under Error too.
 */
namespace Zelvoria.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
