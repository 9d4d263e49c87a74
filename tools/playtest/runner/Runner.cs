/*
 * Plays one scenario from launch to verdict: an exception from the script or the closing quit
 * becomes a failed result and a printed description instead of reaching the caller.
 */
using System.Diagnostics;

namespace Plover.Playtest;

public static class Runner
{
    /// <summary>Plays a scenario and gives whether it passed. The last line written sums up the run.</summary>
    public static bool Run(Scenario scenario, PlaytestOptions options, TextWriter output)
    {
        var clock = Stopwatch.StartNew();
        using var game = new Playthrough(scenario, options, output);
        bool passed = true;
        try
        {
            scenario.Play(game);
            // Quitting inside the try lets an error logged while the host shuts down still fail
            // the run.
            game.Quit();
        }
        catch (Exception failure)
        {
            passed = false;
            output.WriteLine(failure);
            game.DescribeFailure();
        }

        game.Listener?.Describe(output);
        output.WriteLine(
            $"{scenario.Name}: {(passed ? "passed" : "FAILED")} with seed {options.Seed}, "
            + $"{game.SecondsPlayed:F0} s of play in {clock.Elapsed.TotalSeconds:F1} s");
        return passed;
    }
}
