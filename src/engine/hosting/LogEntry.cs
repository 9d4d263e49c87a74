namespace Plover.Engine;

public readonly record struct LogEntry(LogLevel Level, string Text, Exception? Exception = null)
{
    public override string ToString() => Exception is null ? $"{Level}: {Text}" : $"{Level}: {Text}{Environment.NewLine}{Exception}";
}
