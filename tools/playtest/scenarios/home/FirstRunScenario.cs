using PloverGame.Ultilities;

namespace Plover.Playtest;

// The player's profile holder is also called DataManager, in the global namespace; here it is the game's tables.
using DataManager = PloverGame.Ultilities.DataManager;

/// <summary>A new player's way from the first start to the home screen, quitting on the way and coming back each time.</summary>
public sealed class FirstRunScenario : Scenario
{
    public override string Name => "first-run";

    public override string Description =>
        "Plays the opening and the dialogue, looks at the three cars, chooses one, drives off, races the tutorial and opens its prize.";

    public override void Play(Playthrough game)
    {
        game.Launch();
        HomeSteps.WaitForDialogue(game);
        game.Shot("dialogue");

        // Quitting before the choice starts the opening again.
        game.Quit();
        game.Launch();
        HomeSteps.WaitForDialogue(game);
        HomeSteps.TapThroughDialogue(game);
        LookAtTheCars(game);

        string chosen = game.Read("Intro Car");
        game.Report("chosen", chosen);
        game.Click("SELECT");
        game.Wait(2.5f);
        game.Shot("start");
        game.Wait(3f);
        game.Shot("drive-off");
        if (!HomeSteps.HasTutorial)
        {
            return;
        }

        // Quitting during the drive-off, and then in the race, comes back to the tutorial race each time.
        game.Report("quit during the drive-off in", Scenes.Active.Name);
        game.Quit();
        game.Launch();
        game.WaitUntil(() => DataManager.Existing is not null && Scenes.Active.Name == HomeSteps.Tutorial, 60f, "the tutorial race is back");
        game.Quit();
        game.Launch();
        game.WaitUntil(() => DataManager.Existing is not null, 10f);
        if (HomeSteps.RaceTutorial is null)
        {
            HomeSteps.FinishTutorial(game);
            return;
        }

        // Quitting while the prize pack opens comes back to the tutorial race, and to its prize.
        RaceSteps.FinishTheTutorial(game);
        RaceSteps.ClaimTheTutorialPrize(game);
        game.Wait(1f);
        game.Expect(!Progress.IsUnlocked(PrizeCar));
        game.Quit();
        game.Launch();
        game.WaitUntil(() => DataManager.Existing is not null, 10f);
        if (HomeSteps.FinishTutorial(game))
        {
            game.Wait(HomeSteps.SettleSeconds);
            game.Shot("home-at-races");
            game.Expect(Progress.IsUnlocked(chosen.Replace(' ', '_')) && Progress.IsUnlocked(PrizeCar) && GameDatas.CurrentVehicle == PrizeCar);
        }
    }

    /// <summary>The car in the tutorial's prize pack.</summary>
    private const string PrizeCar = "Imai_Oakley_Vehicle";

    private static void LookAtTheCars(Playthrough game)
    {
        game.WaitFor("SELECT", 20f);
        game.Wait(1.5f);
        game.Shot("choice-middle");
        game.Click("RightArrowIntro");
        game.Wait(1.5f);
        game.Shot("choice-right");
        game.Click("LeftArrowIntro");
        game.Click("LeftArrowIntro");
        game.Wait(1.5f);
        game.Shot("choice-left");
    }
}
