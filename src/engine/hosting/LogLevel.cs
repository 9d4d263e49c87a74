/*
 * Grades log entries; LogEntry.IsAlarming is false for Info, notice or not.
 */
namespace Plover.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
