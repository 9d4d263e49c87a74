namespace Plover.Playtest;

/// <summary>A new player's way from the first start to the car choice and the drive-off.</summary>
public sealed class FirstRunScenario : Scenario
{
    public override string Name => "first-run";

    public override string Description => "Plays the opening and the dialogue, looks at the three cars, chooses one and drives off.";

    public override void Play(Playthrough game)
    {
        game.Launch();
        HomeSteps.WaitForDialogue(game);
        game.Shot("dialogue");
        HomeSteps.TapThroughDialogue(game);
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
        string chosen = game.Read("Intro Car");
        game.Report("chosen", chosen);
        game.Click("SELECT");
        game.Wait(2.5f);
        game.Shot("start");
        game.Wait(3f);
        game.Shot("drive-off");
        if (!HomeSteps.HasTutorial)
        {
            game.Report("first-run", "the tutorial race is not in the game yet; stopped at the drive-off");
        }
    }
}
