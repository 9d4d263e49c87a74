using PloverGame.Ultilities;

namespace Plover.Playtest;

// The player's profile holder is also called DataManager, in the global namespace; here it is the game's tables.
using DataManager = PloverGame.Ultilities.DataManager;

/// <summary>Steps that several home scenarios take, as a player would.</summary>
internal static class HomeSteps
{
    /// <summary>How long the home screen takes to bring all its panels in.</summary>
    public const float SettleSeconds = 1.5f;

    /// <summary>The opening ends in the guide's dialogue box.</summary>
    public static void WaitForDialogue(Playthrough game)
    {
        ConsentSteps.AcceptIfAsked(game);
        game.WaitFor("Welcome", 40f);
    }

    /// <summary>Taps the showroom until the guide has said everything and the choice of cars is up.</summary>
    public static void TapThroughDialogue(Playthrough game)
    {
        var middle = new Vector2(Display.Width / 2f, Display.Height / 2f);
        game.WaitUntil(() =>
        {
            game.Click(middle);
            game.Wait(1.2f);
            return game.Sees("SELECT");
        }, 30f, "the dialogue has ended");
    }

    /// <summary>Whether the game has the tutorial race that the drive-off leads to.</summary>
    public static bool HasTutorial => Catalogue.Current.FindScene(Tutorial) is not null;

    /// <summary>Drives the tutorial race by keys to the finish line, and claims its prize. Without one, the way home ends at its start.</summary>
    public static Action<Playthrough>? RaceTutorial { get; set; } = game =>
    {
        RaceSteps.FinishTheTutorial(game);
        RaceSteps.ClaimTheTutorialPrize(game);
    };

    /// <summary>From a new install to the home screen: the opening, the middle car, the drive-off, the tutorial and its prizes.</summary>
    /// <returns>False when the way home ends early: at the drive-off without a tutorial race, or at its start without a driver.</returns>
    public static bool ReachHome(Playthrough game)
    {
        game.Launch();
        WaitForDialogue(game);
        TapThroughDialogue(game);
        game.Click("SELECT");
        if (!FinishTutorial(game))
        {
            return false;
        }

        LeaveRacesForHome(game);
        return true;
    }

    /// <summary>After the choice of a first car: the tutorial race, its prizes, and the way back to the showroom's races.</summary>
    /// <returns>False when there is no tutorial race yet, or no driver for it.</returns>
    public static bool FinishTutorial(Playthrough game)
    {
        if (!HasTutorial)
        {
            game.Wait(6f);
            game.Report("home", "the tutorial race is not in the game yet; stopped at the drive-off");
            return false;
        }

        game.WaitUntil(() => Scenes.Active.Name == Tutorial, 30f);
        if (RaceTutorial is not { } drive)
        {
            game.Report("home", "no driver for the tutorial race; stopped at its start");
            return false;
        }

        drive(game);
        TakeTutorialPrize(game);
        game.WaitUntil(() => Scenes.Active.Name == GameManager.HOMESCENENAME, 60f);

        // Home opens on the races of the chapter.
        game.WaitFor("NEXT RACE", 20f);
        return true;
    }

    /// <summary>Back leads from the races to the home screen.</summary>
    public static void LeaveRacesForHome(Playthrough game)
    {
        foreach (string screen in (string[])["CHAPTER", "GAME MODE", "GARAGE"])
        {
            game.Wait(SettleSeconds);
            game.Click("BackToMain");
            game.WaitFor(screen);
        }
    }

    /// <summary>The tutorial's scene, once the tables have loaded.</summary>
    private static string Tutorial => DataManager.Existing?.allChapter.levelTutorial.sceneName ?? "";

    /// <summary>The tutorial's prize, once the driver has claimed it and opened its pack: the card, and the car's own scene.</summary>
    private static void TakeTutorialPrize(Playthrough game)
    {
        game.Wait(1.5f);
        game.Shot("prize-card");
        game.WaitUntil(() => Scenes.All.Any(scene => scene.Index == GameManager.VehicleUnlockSceneIndex), 20f);
        game.Wait(2f);
        game.Shot("prize-car");
    }
}
