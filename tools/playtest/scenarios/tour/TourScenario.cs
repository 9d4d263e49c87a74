namespace Plover.Playtest;

/// <summary>Visits everything that was modelled. It is meant to be run with pictures, and looked at.</summary>
public sealed class TourScenario : Scenario
{
    public override string Name => "tour";

    public override string Description =>
        "Shows each car from the front and rear quarter, each level from the driver's view at three places, and every kind of ad.";

    // Its scenes are built to be looked at and play no music, which a listener would take for a silent screen.
    public override bool IsListened => false;

    public override void AddContent(Catalogue catalogue)
    {
        CarTour.AddContent(catalogue);
        LevelTour.AddContent(catalogue);
    }

    public override void Play(Playthrough game)
    {
        CarTour.Play(game);
        LevelTour.Play(game);
        AdTour.Play(game);
    }
}
