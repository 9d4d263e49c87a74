namespace Plover.Engine;

/// <param name="Level">How grave it is.</param>
/// <param name="Text">One line or more, as logged.</param>
/// <param name="Exception">What was thrown, if anything.</param>
/// <param name="IsNotice">
/// Whether it is a warning that every run on this platform gives, of a service that the platform lacks by design: nothing that a
/// player can mend, so it is kept out of sight with the informational messages.
/// </param>
public readonly record struct LogEntry(LogLevel Level, string Text, Exception? Exception = null, bool IsNotice = false)
{
    /// <summary>Whether it is worth a player's attention: a warning or an error that is not a mere notice.</summary>
    public bool IsAlarming => Level != LogLevel.Info && !IsNotice;

    public override string ToString() => Exception is null ? $"{Level}: {Text}" : $"{Level}: {Text}{Environment.NewLine}{Exception}";
}
