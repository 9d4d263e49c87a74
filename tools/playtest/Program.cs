/*
 * Runs one named playtest scenario from the command line and reports through the exit code: 0 for
 * a pass or a bare listing, 1 for a failed run or a desktop error, 2 for arguments that make no
 * sense.
 */
using Plover.Desktop;

namespace Plover.Playtest;

internal static class Program
{
    private const string Usage =
        "Usage: playtest SCENARIO [--seed N] [--draw] [--shots DIR] [--sound FILE] [--size WxH] [--short] [--only TEXT] [--driver bot|human] [--quality Low|Medium|High|Ultra] [--verbose]";

    private static int Main(string[] arguments)
    {
        if (arguments.Length == 0)
        {
            ListScenarios();
            return 0;
        }

        // Options are parsed only once the scenario is found; an unknown name or a bad option,
        // such as "--seed x", ends here.
        if (Scenario.Find(arguments[0]) is not { } scenario || PlaytestOptions.Parse(arguments.AsSpan(1)) is not { } options)
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }

        try
        {
            return Runner.Run(scenario, options, Console.Out) ? 0 : 1;
        }
        catch (DesktopException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    private static void ListScenarios()
    {
        Console.WriteLine(Usage);
        Console.WriteLine();
        foreach (var scenario in Scenario.All)
        {
            Console.WriteLine($"  {scenario.Name,-12} {scenario.Description}");
        }
    }
}
