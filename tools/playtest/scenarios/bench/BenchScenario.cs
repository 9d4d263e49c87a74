namespace Plover.Playtest;

/// <summary>
/// Measures the game in a full race: how fast it runs, what it allocates and collects, how long levels take to build,
/// and, drawn, what a frame costs. It prints one "name: value" line for each figure and asserts nothing about speed.
/// </summary>
public sealed class BenchScenario : Scenario
{
    public override string Name => "bench";

    public override string Description =>
        "Races three opponents, two police cars and twenty traffic cars, and prints what it costs; builds every level; times the app's first frame.";

    // The game mixes its sound on the sound device's own thread; a listener would mix it here, on the game's, and its
    // cost would be counted as the game's.
    public override bool IsListened => false;

    public override void Play(Playthrough game)
    {
        if (game.Options.IsShort)
        {
            LevelLoads.Measure(game, 1);
            return;
        }

        BenchRace.Measure(game);
        LevelLoads.Measure(game, int.MaxValue);
        FirstFrame.Measure(game);
    }
}
