using System.Globalization;
using PloverGame.Ultilities;

namespace Plover.Playtest;

// The player's profile holder is also called DataManager, in the global namespace; here it is the game's tables.
using DataManager = PloverGame.Ultilities.DataManager;

/// <summary>The ways about home that a career takes: to a chapter's races, to the garage's upgrades, and back.</summary>
internal static class CareerSteps
{
    /// <summary>The upgrade rows, in the order a player short of money would look at them.</summary>
    private static readonly string[] UpgradeRows = ["TOP SPEED", "TRACTION", "NITRO", "HANDLING"];

    /// <summary>Most stages bought on one visit, so that a fault in the shop cannot loop for ever.</summary>
    private const int MostPurchases = 40;

    /// <summary>Menus between the home screen and a race list.</summary>
    private const int MenuDepth = 3;

    public static int ChapterCount => DataManager.Instance.allChapter.racingChapter.Length;

    public static int LevelCount(int chapter) => Chapter(chapter).levelInfoDatas.Length;

    public static LevelInfoData Level(int chapter, int level) => Chapter(chapter).levelInfoDatas[level - 1];

    /// <summary>Brings up a chapter's race list, from the home screen, the chapter list or any race list.</summary>
    public static void OpenChapter(Playthrough game, int chapter)
    {
        ClaimChapterReward(game);
        if (game.Sees("NEXT RACE") && GameDatas.CurrentChapter == chapter)
        {
            return;
        }

        if (game.Sees("NEXT RACE"))
        {
            game.Wait(HomeSteps.SettleSeconds);
            game.Click("BackToMain");
        }
        else if (IsHome(game) || !game.Sees("CHAPTER 1"))
        {
            game.Click("DRIVE");
            game.Click("ToLevelChapter");
        }

        game.WaitFor("CHAPTER 1");
        ClaimChapterReward(game);
        game.Click($"Chapter {chapter}");
        game.WaitFor("NEXT RACE");
        game.Wait(HomeSteps.SettleSeconds);
        game.Expect(GameDatas.CurrentChapter == chapter);
    }

    /// <summary>Back leads from the race list, the chapter list or the modes to the home screen.</summary>
    public static void GoHome(Playthrough game)
    {
        ClaimChapterReward(game);
        for (int step = 0; step < MenuDepth && !IsHome(game) && (game.Sees("NEXT RACE") || game.Sees("CHAPTER 1") || game.Sees("GAME MODE")); step++)
        {
            game.Wait(HomeSteps.SettleSeconds);
            game.Click("BackToMain");
            game.Wait(HomeSteps.SettleSeconds);
        }

        game.WaitFor("GARAGE");
    }

    /// <summary>From the last race's result panel to home, which shows the chapter's races, or the chapter list once a chapter is done.</summary>
    public static void TakeTheReward(Playthrough game)
    {
        game.WaitFor("COMPLETE", 10f);
        AdSteps.CloseIfShown(game);
        game.Click("CONTINUE");
        game.Click("CLAIM");
        game.WaitUntil(
            () => Scenes.Active.Name == GameManager.HOMESCENENAME && (game.Sees("NEXT RACE") || game.Sees("CHAPTER COMPLETE")),
            60f,
            "home shows the races, or the prize of a chapter done");
    }

    /// <summary>From a chapter's race list: picks the race and starts it, up to the green light.</summary>
    public static void StartLevel(Playthrough game, int chapter, int level)
    {
        OpenChapter(game, chapter);
        game.Click($"Race {level}", 40f);
        game.Click("RACE");
        RaceSteps.WatchStart(game, Level(chapter, level).sceneName);
    }

    /// <summary>From a race list to the garage's upgrades, buys the cheapest stage it can until the money runs short, and comes back.</summary>
    /// <returns>The stages bought, as "TOP SPEED 2" and the like.</returns>
    public static List<string> BuyUpgrades(Playthrough game)
    {
        GoHome(game);
        game.Wait(HomeSteps.SettleSeconds);
        game.Click("GARAGE");
        game.WaitFor("VEHICLE INFO");
        game.Click("CUSTOMIZE");
        game.Click("PERFORMANCE");
        game.WaitFor("STAGE ");
        game.Wait(HomeSteps.SettleSeconds);
        var bought = new List<string>();
        while (bought.Count < MostPurchases && CheapestAffordable(game) is { } row)
        {
            int money = GameDatas.Money;
            game.Click($"Upgrade {row}");
            game.WaitUntil(() => GameDatas.Money < money, 5f, $"the {row} stage is paid for");
            game.Expect(GameDatas.Money >= 0);
            game.Wait(0.5f);
            bought.Add($"{row} {game.Read($"{row} Stage").Replace("STAGE ", "", StringComparison.Ordinal)}");
        }

        game.Click("BackToMain");
        game.Click("BackToMain");
        game.WaitFor("VEHICLE INFO");
        game.Wait(HomeSteps.SettleSeconds);
        game.Click("BackToMain");
        game.WaitFor("GARAGE");
        return bought;
    }

    /// <summary>The home screen, whose card for the next chapter also names it.</summary>
    private static bool IsHome(Playthrough game) => game.Sees("GARAGE") && game.Sees("DRIVE");

    /// <summary>The chapter's prize, which the chapter list offers once a chapter is done.</summary>
    private static void ClaimChapterReward(Playthrough game)
    {
        game.Wait(HomeSteps.SettleSeconds);
        if (game.Sees("CHAPTER COMPLETE"))
        {
            game.Click("CLAIM");
            game.WaitUntil(() => !game.Sees("CHAPTER COMPLETE"), 5f, "the chapter's prize is claimed");
            game.Wait(HomeSteps.SettleSeconds);
        }
    }

    /// <summary>The row whose next stage is the cheapest of those the money pays for; none if none is.</summary>
    private static string? CheapestAffordable(Playthrough game)
    {
        string? cheapest = null;
        int lowest = int.MaxValue;
        foreach (string row in UpgradeRows)
        {
            string caption = game.Read($"Upgrade {row}");
            if (caption.StartsWith('$') && int.TryParse(caption.AsSpan(1), NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out int price)
                && price <= GameDatas.Money && price < lowest)
            {
                (cheapest, lowest) = (row, price);
            }
        }

        return cheapest;
    }

    private static ChapterData Chapter(int chapter) => DataManager.Instance.allChapter.racingChapter[chapter - 1];
}
