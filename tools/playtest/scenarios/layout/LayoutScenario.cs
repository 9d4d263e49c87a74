using Base.Ads;
using PloverGame.Ultilities;

namespace Plover.Playtest;

/// <summary>
/// Walks a new player's way through every screen at three shapes of screen, and looks at each as it comes to rest: a text that
/// does not fit, an element partly off the screen or outside its panel, or two controls on top of each other fails the run.
/// </summary>
public sealed class LayoutScenario : Scenario
{
    /// <summary>The smallest window at 16:9, a 4:3 screen, and a wide 21:9 one.</summary>
    private static readonly (int Width, int Height)[] Sizes = [(1280, 720), (1024, 768), (2560, 1080)];

    public override string Name => "layout";

    public override string Description => "Opens every panel at 1280×720, 1024×768 and 2560×1080, and checks that each one fits.";

    public override void Play(Playthrough game)
    {
        var faults = new List<string>();
        string shape = "";
        game.StepNamed += step => faults.AddRange(LayoutFaults.OnScreen().Select(fault => $"{shape} {step}: {fault}"));

        // A run that draws keeps its window, and so its one size.
        var sizes = game.Options.Draws || game.Options.ShotsFolder is not null ? [game.Options.WindowSize] : Sizes;
        foreach (var size in sizes)
        {
            game.Uninstall();
            game.ScreenSize = size;
            shape = $"{size.Width}×{size.Height}";
            faults.AddRange(WalkThrough(game).Select(fault => $"{shape} race: {fault}"));
        }

        foreach (string fault in faults)
        {
            game.Report("layout", fault);
        }

        game.Expect(faults.Count == 0, $"every screen fits ({faults.Count} faults above)");
    }

    /// <summary>Gives what the race showed wrong of the car.</summary>
    private static List<string> WalkThrough(Playthrough game)
    {
        FirstRun(game);
        HomeSteps.LeaveRacesForHome(game);

        // The home screen as it stands once its native ad has come, beside the car.
        game.WaitUntil(() => World.Find<AdmobNativeUI>() is { containter.ActiveInTree: true }, 15f, "the home screen's native ad is drawn");
        MenusScenario.Visit(game);
        Settings(game);
        ResizeOnTheWay(game);
        FreeRoam(game);
        return ChapterRace(game);
    }

    private static void FirstRun(Playthrough game)
    {
        game.Launch();
        HomeSteps.WaitForDialogue(game);
        game.Wait(1f);
        game.Shot("dialogue");
        HomeSteps.TapThroughDialogue(game);
        game.Wait(HomeSteps.SettleSeconds);
        game.Shot("car-choice");
        game.Click("SELECT");
        game.WaitUntil(() => Scenes.Active.Name == HomeSteps.Tutorial, 30f);
        RaceSteps.FinishTheTutorial(game);
        game.WaitFor("WELL DRIVEN", 10f);
        game.Aim("CLAIM");
        game.Shot("tutorial-reward");
        game.Click("CLAIM");
        game.Aim("OPEN", 20f);
        game.Shot("pack");

        // The pack itself opens at a tap, as well as its button.
        game.Click("Pack");
        game.WaitUntil(() => Scenes.Active.Name == GameManager.HOMESCENENAME, 60f);
        game.WaitFor("NEXT RACE", 20f);
        game.Wait(HomeSteps.SettleSeconds);
        game.Shot("races");
    }

    private static void Settings(Playthrough game)
    {
        game.Click("SETTINGS");
        game.WaitFor("RESUME");
        game.Wait(HomeSteps.SettleSeconds);
        game.Shot("settings");
        game.Click("RESUME");
        game.WaitFor("GARAGE");
    }

    /// <summary>
    /// A window resized while a panel slides in, as a player who makes it full screen at that moment does: the panel comes to rest
    /// where the new shape puts it, and goes back with the window. A run that draws keeps its window, and leaves this out.
    /// </summary>
    private static void ResizeOnTheWay(Playthrough game)
    {
        if (game.Options.Draws || game.Options.ShotsFolder is not null)
        {
            return;
        }

        var size = game.ScreenSize;
        var other = size == Sizes[^1] ? Sizes[0] : Sizes[^1];
        game.Click("DRIVE");

        // The header is seen from the first frame of its slide.
        game.WaitFor("GAME MODE");
        Display.Resize(other.Width, other.Height);
        game.Wait(HomeSteps.SettleSeconds);
        game.Shot("game-mode-resized-on-its-way");
        Display.Resize(size.Width, size.Height);
        game.Wait(HomeSteps.SettleSeconds);
        game.Shot("game-mode-resized-back");
        game.Click("BackToMain");
        game.WaitFor("GARAGE");
        game.Wait(HomeSteps.SettleSeconds);
    }

    /// <summary>The city, paused and resumed: the race's standing and clock have no place there, before or after the pause.</summary>
    private static void FreeRoam(Playthrough game)
    {
        game.Click("DRIVE");
        game.Click("CITY");
        game.WaitUntil(() => GUIManager.Instance.canvasGame is not null && RaceSteps.Flow.gameModeBase.OrNull() is { isInGameMode: true }, 40f);
        game.WaitFor("KM/H", 5f);
        game.Wait(1f);
        game.Shot("free-roam");
        game.Click("Pause");
        game.WaitFor("RESUME", 2f);
        game.Wait(1f);
        game.Click("HIGH");
        game.Shot("free-roam-paused");
        game.Click("RESUME");
        game.Wait(1.5f);
        game.Shot("free-roam-resumed");
        game.Expect(!game.Sees("POS") && !game.Sees("TIME"), "free roam shows no standing or clock after a pause");
        game.Click("Pause");
        game.Click("HOME");
        game.WaitUntil(() => Scenes.Active.Name == GameManager.HOMESCENENAME && game.Sees("GARAGE"), 40f, "the game is home");
        game.Wait(HomeSteps.SettleSeconds);
    }

    private static List<string> ChapterRace(Playthrough game)
    {
        game.Click("DRIVE");
        game.Click("ToLevelChapter");
        game.Click("Chapter 1");
        game.Click("Race 1", 40f);
        game.Click("RACE");

        // What lay under the races must not stand alone on the screen while the race loads.
        game.WaitUntil(() => !game.Sees("NEXT RACE"), 2f);
        game.Expect(!game.Sees("CHAPTER 1"), "the chapters leave with the races on the way to a race");
        if (AdSteps.OpensSoon(game))
        {
            AdSteps.CloseByItsButton(game);
            game.Wait(0.3f);
            game.Shot("after-the-ad");
        }

        RaceSteps.WatchStart(game, RaceSteps.LevelScene(1));
        game.Shot("racing");
        game.Click("Pause");
        game.WaitFor("RESUME", 2f);
        game.Wait(1f);
        game.Shot("paused");
        game.Click("RESUME");
        List<string> faults = TailWatch.During(game, () => RaceSteps.WinTheRace(game));
        game.WaitFor("COMPLETE", 10f);
        AdSteps.CloseIfShown(game);
        game.Wait(HomeSteps.SettleSeconds);
        game.Shot("results");
        game.Click("CONTINUE");
        game.Aim("CLAIM");
        game.Shot("reward");
        game.Click("CLAIM");
        game.WaitUntil(() => Scenes.Active.Name == GameManager.HOMESCENENAME && game.Sees("NEXT RACE"), 60f, "the level menu is up at home");

        // The banner came with the race, and from now on every screen at home shares the window with it.
        game.Wait(HomeSteps.SettleSeconds);
        game.Shot("races-with-banner");
        HomeSteps.LeaveRacesForHome(game);
        MenusScenario.Visit(game);
        return faults;
    }
}
