/*
 * Sends each message to the engine's console and, unless the caller opts out, to a log file. The
 * public overloads differ in severity and context; they write to the console first and then pass a
 * labelled entry to Append, which stamps it and owns the shared RunLog.
 */
using System.Globalization;
using EngineLog = Plover.Engine.Log;

namespace Kestrel.Utilities.Internal;

/// <summary>The kit's log: the console, and by default a file that outlives the run.</summary>
public static class ToolkitDebug
{
    private const string ConsolePrefix = "<b>Halcyon Vehicle Controller</b>: ";
    private const string LineEnd = "\r\n";

    /// <summary>
    /// Created by the first entry that is written, and dropped on a statics reset so that the next
    /// entry builds a new one.
    /// </summary>
    private static RunLog? file;

    static ToolkitDebug() => Statics.OnReset(() => file = null);

    /// <summary>The file keeps this run's entries and the last run's, beside it.</summary>
    public static string LogFilePath => Path.Combine(App.DataFolder, "kestrel.log");

    public static void Log(string message, bool writeToLog = true) => Log(message, null, writeToLog);

    public static void Log(string message, EngineObject? context, bool writeToLog = true)
    {
        EngineLog.Info(ConsoleLine(message, context));
        Append($"Info: {message}", writeToLog);
    }

    public static void Warning(string message, bool writeToLog = true) => Warning(message, null, writeToLog);

    public static void Warning(string message, EngineObject? context, bool writeToLog = true)
    {
        EngineLog.Warning(ConsoleLine(message, context));
        Append($"Warning: {message}", writeToLog);
    }

    public static void Error(string message, bool writeToLog = true) => Error(message, null, writeToLog);

    public static void Error(string message, EngineObject? context, bool writeToLog = true)
    {
        EngineLog.Error(ConsoleLine(message, context));
        Append($"Error: {message}", writeToLog);
    }

    public static void Error(Exception exception, bool writeToLog = true) => Error(exception, null, writeToLog);

    public static void Error(Exception exception, EngineObject? context, bool writeToLog = true)
    {
        // The console receives the exception itself, without the prefix; the file gets its
        // message, source and stack trace as text.
        EngineLog.Exception(exception, context);
        Append($"Exception: {exception.Message}{LineEnd}{exception.Source}{LineEnd}{exception.StackTrace}", writeToLog);
    }

    private static string ConsoleLine(string message, EngineObject? context) =>
        context is null ? ConsolePrefix + message : $"{ConsolePrefix}{message} [{context}]";

    private static void Append(string entry, bool writeToLog)
    {
        if (!writeToLog)
        {
            return;
        }

        string stamp = Time.WallClock.ToString("MM/dd/yyyy hh:mm tt", CultureInfo.CurrentCulture);
        // A null file has a null path, so this one test covers both the first entry and a changed
        // data folder.
        if (file?.Path != LogFilePath)
        {
            file = new RunLog(LogFilePath, LineEnd);
        }

        // Append hands a failure back as a value. It is reported through EngineLog directly,
        // because Warning would lead back into this method.
        if (file.Append($"[{stamp}] {entry}") is { } failure)
        {
            // A full or locked disk must not abort the restart that was only reporting something.
            EngineLog.Warning($"{ConsolePrefix}The log file couldn't be written: {failure.Message}");
        }
    }
}
