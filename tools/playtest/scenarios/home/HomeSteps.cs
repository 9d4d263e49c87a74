using PloverGame.Ultilities;

namespace Plover.Playtest;

// The player's profile holder is also called DataManager, in the global namespace; here it is the game's tables.
using DataManager = PloverGame.Ultilities.DataManager;

/// <summary>Steps that several home scenarios take, as a player would.</summary>
internal static class HomeSteps
{
    /// <summary>How long the home screen takes to bring all its panels in.</summary>
    public const float SettleSeconds = 1.5f;

    /// <summary>How long the garage's list takes to pop its items in, one after another.</summary>
    public const float ListSettleSeconds = 3.5f;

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

    /// <summary>Every control that a click would reach on this screen does something: its command has a handler, or it has calls of its own.</summary>
    public static void ExpectEveryControlAnswers(Playthrough game, string screen)
    {
        var controls = game.Controls.Where(rect => rect.Get<Control>() is not null).ToArray();
        string[] dead = [.. controls.Where(rect => !Answers(rect)).Select(rect => rect.Name)];
        game.Report($"controls on {screen}", dead.Length == 0 ? $"{controls.Length}, each answers" : $"{dead.Length} do nothing: {string.Join(", ", dead)}");
        game.Expect(dead.Length == 0, $"every control on {screen} does something");
    }

    private static bool Answers(UiRect rect) => rect.Get<Control>() switch
    {
        Button button when rect.Get<ButtonEvents>() is { } events =>
            button.Clicked.BoundCalls.Count > 0 || events.onClick.Count > 0 || HasHandler(events.buttonName),
        Button button => button.Clicked.Count > 0,
        Toggle toggle => toggle.Changed.Count > 0,
        Slider slider => slider.Changed.Count > 0,
        _ => true,
    };

    private static bool HasHandler(ButtonName command) =>
        command != ButtonName.None && ButtonManager.Instance.ButtonList.TryGetValue(command, out var row) && row.OnPointerClick.Count > 0;

    /// <summary>The tutorial's scene, once the tables have loaded.</summary>
    public static string Tutorial => DataManager.Existing?.allChapter.levelTutorial.sceneName ?? "";

    /// <summary>The tutorial's prize, once the driver has claimed it and opened its pack: the card, and the car's own scene.</summary>
    private static void TakeTutorialPrize(Playthrough game)
    {
        game.Wait(1.5f);
        game.Shot("prize-card");
        game.WaitUntil(() => Scenes.All.Any(scene => scene.Index == GameManager.VehicleUnlockSceneIndex), 20f);
        game.Wait(2f);
        game.Shot("prize-car");
        game.Wait(2f);
        game.Shot("prize-car-named");
    }
}
