namespace Plover.Playtest.Tests;

/// <summary>A scenario that a test plays once, with the playtest's checks on every frame.</summary>
internal sealed class PlayedScenario(string name, Action<Playthrough> play) : Scenario
{
    public override string Name => name;

    public override string Description => name;

    public override void Play(Playthrough game) => play(game);

    /// <summary>Plays it undrawn and fails the test with the run's own account if it fails.</summary>
    public static void Run(string name, Action<Playthrough> play)
    {
        var output = new StringWriter();
        bool passed = Runner.Run(new PlayedScenario(name, play), new PlaytestOptions(), output);
        Assert.True(passed, output.ToString());
    }
}
