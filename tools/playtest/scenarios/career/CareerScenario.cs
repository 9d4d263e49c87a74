namespace Plover.Playtest;

/// <summary>A new player's whole career, from an empty data folder to the last race of the last chapter.</summary>
public sealed class CareerScenario : Scenario
{
    /// <summary>The short form stops after the tutorial and this many chapter races.</summary>
    private const int ShortLevels = 1;

    public override string Name => "career";

    public override string Description => "The consent form, the tutorial and every chapter race, won by keys, with upgrades bought from the winnings.";

    public override void Play(Playthrough game)
    {
        var career = new Career(game) { MostLevels = game.Options.IsShort ? ShortLevels : int.MaxValue };
        career.Play();
        game.Expect(career.Records.TrueForAll(record => record.Place >= 1));
    }
}
