/*
 * Turns every scenario in Scenario.All into a test case of its own, found again by name and played
 * with the short option.
 */
namespace Plover.Playtest.Tests;

public class ScenarioTests
{
    public static TheoryData<string> Names => [.. Scenario.All.Select(scenario => scenario.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void ScenarioPasses(string name)
    {
        var output = new StringWriter();

        bool passed = Runner.Run(Scenario.Find(name)!, new PlaytestOptions { IsShort = true }, output);

        Assert.True(passed, output.ToString());
    }
}
