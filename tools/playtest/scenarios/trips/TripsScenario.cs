using PloverGame.Ultilities;

namespace Plover.Playtest;

/// <summary>
/// Goes from home to a race and back, by clicks, again and again, and checks that what the game holds settles: the managed
/// heap, the scene's objects, the physics bodies and, drawn, the OpenGL objects. The figures after the third trip are the
/// baseline; after the last, each must be within a twentieth of it.
/// </summary>
public sealed class TripsScenario : Scenario
{
    private const int BaselineTrip = 3;
    private const int Trips = 30;
    private const int ShortTrips = 6;
    private const double Tolerance = 0.05;

    /// <summary>Seconds of driving in each race, and frames drawn at each stop of a drawn run.</summary>
    private const float DriveSeconds = 2f;
    private const int DrawnFrames = 3;

    public override string Name => "trips";

    public override string Description => $"Goes between home and a race {Trips} times, and checks that heap, objects, bodies and GL objects settle.";

    public override void Play(Playthrough game)
    {
        bool draws = game.IsDrawing;
        game.IsDrawing = false;
        RaceSteps.ReachTheLevels(game);
        int trips = game.Options.IsShort ? ShortTrips : Trips;
        Holdings? baseline = null;
        Holdings last = default;
        for (int trip = 1; trip <= trips; trip++)
        {
            Travel(game, draws);
            last = Holdings.Count(game, draws);
            game.Report($"after trip {trip}", last);
            baseline ??= trip == BaselineTrip ? last : null;
        }

        game.Expect(baseline is { } third && last.IsWithin(third, Tolerance));
        game.IsDrawing = draws;
    }

    /// <summary>From the races of the first chapter to the first race, a little driving, home by the pause panel, and back to the races.</summary>
    private static void Travel(Playthrough game, bool draws)
    {
        RaceSteps.StartLevel(game, 1);
        new KeyDriver(game).DriveUntil(() => false, DriveSeconds + 10f, "a little driving", limit: DriveSeconds);
        DrawAFew(game, draws);
        game.Click("Pause");
        game.WaitFor("SETTINGS", 2f);
        game.Click("HOME");
        game.WaitUntil(() => Scenes.Active.Name == GameManager.HOMESCENENAME, 20f, "the game is home");
        AdSteps.CloseIfShown(game);
        game.Wait(HomeSteps.SettleSeconds);
        game.Click("DRIVE");
        game.Click("ToLevelChapter");
        game.WaitFor("CHAPTER 1");
        game.Click("Chapter 1");
        game.WaitFor("NEXT RACE");
        game.Wait(HomeSteps.SettleSeconds);
        DrawAFew(game, draws);
    }

    /// <summary>Draws a few frames of a drawn run, so that what is on screen has its OpenGL objects.</summary>
    private static void DrawAFew(Playthrough game, bool draws)
    {
        game.IsDrawing = draws;
        game.Step(DrawnFrames);
        game.IsDrawing = false;
    }
}
