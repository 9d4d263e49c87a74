using System.Globalization;

namespace PloverGame.Ultilities;

public static partial class PloverHelper
{
    private const string LogPrefix = "Plover_Log_Game => ";

    public static void LogGame(string text, LOGTYPE type = LOGTYPE.Normal)
    {
        switch (type)
        {
            case LOGTYPE.Normal:
                Log.Info(LogPrefix + text);
                break;
            case LOGTYPE.Warning:
                Log.Warning(LogPrefix + text);
                break;
            case LOGTYPE.Error:
                Log.Error(LogPrefix + text);
                break;
        }
    }

    public static void LogGame(int value, LOGTYPE type = LOGTYPE.Normal) => LogGame(Invariant(value), type);

    public static void LogGame(float value, LOGTYPE type = LOGTYPE.Normal) => LogGame(Invariant(value), type);

    public static void LogGame(double value, LOGTYPE type = LOGTYPE.Normal) => LogGame(Invariant(value), type);

    public static void LogGame(bool value, LOGTYPE type = LOGTYPE.Normal) => LogGame(Invariant(value), type);

    /// <summary>Logs only in the editor.</summary>
    public static void LogEditor(object? message, LOGTYPE type = LOGTYPE.Normal)
    {
        if (App.IsEditor)
        {
            LogGame(Invariant(message), type);
        }
    }

    /// <summary>Notes a screen or a click in the log, and nowhere else.</summary>
    public static void LogEvent(string name) => LogGame($"LOG EVENT : -->{name}<--");

    /// <summary>Logs an analytics event with one parameter and hands it to <see cref="GameSignals.AnalyticsSink"/>.</summary>
    public static void LogFB(string titleName, string paraName, string paraValue)
    {
        LogGame($"LOG FB : -->{titleName}<--[{paraName}] => {paraValue}");
        GameSignals.AnalyticsSink?.Invoke(titleName, new Dictionary<string, string> { [paraName] = paraValue });
    }

    /// <summary>Events with two parameters are not collected.</summary>
    public static void LogFB2(string titleName, string para1Name, string para1Value, string para2Name, string para2Value)
    {
    }

    /// <summary>Events with four parameters are not collected.</summary>
    public static void LogFB4(
        string titleName,
        string para1Name,
        string para1Value,
        string para2Name,
        long para2Value,
        string para3Name,
        string para3Value,
        string para4Name)
    {
    }

    /// <summary>Level-ups are not collected.</summary>
    public static void LogLevelUpFBDefault(int level)
    {
    }

    /// <summary>Earnings are not collected.</summary>
    public static void LogEarnVitualCurrencyFBDefault(int value, string name)
    {
    }

    /// <summary>Spendings are not collected.</summary>
    public static void LogSpentVitualCurrencyFBDefault(int value, string name)
    {
    }

    private static string Invariant(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
