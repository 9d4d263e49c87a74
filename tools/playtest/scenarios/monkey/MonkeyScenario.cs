using PloverGame.Ultilities;

namespace Plover.Playtest;

// The player's profile holder is also called DataManager, in the global namespace; here it is the game's tables.
using DataManager = PloverGame.Ultilities.DataManager;

/// <summary>
/// Random clicks, drags, keys, window sizes and restarts, drawn from the seed, from a new install on. Nothing may throw or log an
/// error, the money may never fall below zero, and afterwards a player can still get home and start a race.
/// </summary>
public sealed class MonkeyScenario : Scenario
{
    private const int Events = 100_000;
    private const int ShortEvents = 3_000;

    /// <summary>Events between two lines of progress.</summary>
    private const int ReportEvery = 10_000;

    public override string Name => "monkey";

    public override string Description => "100,000 random clicks, drags, keys, resizes and restarts; then home and a race, as a player would.";

    public override void Play(Playthrough game)
    {
        // A random click may refuse ads on the consent form, and the ad layer then says so in errors.
        ConsentSteps.AllowRefusal(game);
        var monkey = new Monkey(game, new Random(game.Options.Seed));
        int events = game.Options.IsShort ? ShortEvents : Events;
        game.Launch();
        for (int done = 1; done <= events; done++)
        {
            monkey.Act();
            game.Expect(DataManager.Existing is null || GameDatas.Money >= 0);
            if (done % ReportEvery == 0)
            {
                game.Report("events", $"{done}: {monkey.Tally}, in \"{Scenes.Active.Name}\", {GameDatas.Money} money");
            }
        }

        game.Report("monkey", $"{events} events: {monkey.Tally}");
        Display.Resize(game.Options.WindowSize.Width, game.Options.WindowSize.Height);
        AfterTheMonkey.ReachHomeAndRace(game);
    }
}
