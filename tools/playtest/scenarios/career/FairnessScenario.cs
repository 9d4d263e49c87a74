namespace Plover.Playtest;

/// <summary>
/// The career again, with each race first driven with the throttle held back and then driven clean with the nitro, and the
/// opponents followed to the line. Prints one row for each race; it fails only if the career does.
/// </summary>
public sealed class FairnessScenario : Scenario
{
    public override string Name => "fairness";

    public override string Description => "The career with each race driven held back, then clean; prints times, margins and opponents at the line.";

    public override void Play(Playthrough game)
    {
        var career = new Career(game) { Measures = true, MostLevels = game.Options.IsShort ? 1 : int.MaxValue };
        career.Play();
        game.Report("table", "scene | place | seconds | limit | spare | opponents at line | margin | held back | held back loses");
        foreach (var record in career.Records)
        {
            game.Report(
                "row",
                FormattableString.Invariant(
                    $"{record.Scene} | {record.Place} | {record.Seconds:F1} | {record.Limit:F0} | {record.Spare:F3} | {record.OpponentsAtLine}/{record.Opponents} | {record.Margin?.ToString("F1", System.Globalization.CultureInfo.InvariantCulture) ?? "-"} | {record.HeldBack} | {record.HeldBackLoses}"));
        }
    }
}
