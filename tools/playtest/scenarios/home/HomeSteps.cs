using PloverGame.Ultilities;

namespace Plover.Playtest;

/// <summary>Steps that several home scenarios take, as a player would.</summary>
internal static class HomeSteps
{
    /// <summary>How long the home screen takes to bring all its panels in.</summary>
    public const float SettleSeconds = 1.5f;

    /// <summary>The opening ends in the guide's dialogue box.</summary>
    public static void WaitForDialogue(Playthrough game) => game.WaitFor("Welcome", 40f);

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
    public static bool HasTutorial => Catalogue.Current.FindScene(DataManager.Instance.allChapter.levelTutorial.sceneName) is not null;

    /// <summary>From a new install to the home screen: the opening, the middle car, the drive-off, the tutorial and its prizes.</summary>
    /// <returns>False when the game has no tutorial race yet, and the way home ends at the drive-off.</returns>
    public static bool ReachHome(Playthrough game)
    {
        game.Launch();
        WaitForDialogue(game);
        TapThroughDialogue(game);
        game.Click("SELECT");
        if (!HasTutorial)
        {
            game.Wait(6f);
            game.Report("home", "the tutorial race is not in the game yet; stopped at the drive-off");
            return false;
        }

        game.WaitUntil(() => Scenes.Active.Name == DataManager.Instance.allChapter.levelTutorial.sceneName, 30f);
        game.WaitUntil(() => Scenes.Active.Name == GameManager.HOMESCENENAME && game.Sees("CHAPTER"), 600f);
        game.Click("BackToMain");
        game.Click("BackToMain");
        game.WaitFor("GARAGE");
        return true;
    }
}
