namespace Plover.Engine;

/// <summary>The engine's console. The host decides where it goes.</summary>
public static class Log
{
    static Log() => Statics.OnReset(() => Sink = null);

    internal static Action<LogEntry>? Sink { get; set; }

    public static void Info(string text) => Sink?.Invoke(new LogEntry(LogLevel.Info, text));

    public static void Warning(string text) => Sink?.Invoke(new LogEntry(LogLevel.Warning, text));

    /// <summary>A warning that every run on this platform gives, such as of a mobile service that a desktop lacks: see <see cref="LogEntry.IsNotice"/>.</summary>
    public static void Notice(string text) => Sink?.Invoke(new LogEntry(LogLevel.Warning, text, IsNotice: true));

    public static void Error(string text) => Sink?.Invoke(new LogEntry(LogLevel.Error, text));

    public static void Exception(Exception exception, EngineObject? source = null) =>
        Sink?.Invoke(new LogEntry(LogLevel.Error, source is null ? exception.Message : $"{source}: {exception.Message}", exception));

    /// <summary>Makes a call; logs its exception and gives false if it throws.</summary>
    public static bool Guard(Action call) => Guard(static action => action(), call);

    /// <inheritdoc cref="Guard(Action)"/>
    public static bool Guard<T>(Action<T> call, T argument)
    {
        try
        {
            call(argument);
            return true;
        }
        catch (Exception exception)
        {
            Exception(exception);
            return false;
        }
    }
}
