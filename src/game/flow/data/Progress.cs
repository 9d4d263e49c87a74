namespace PloverGame.Ultilities;

/// <summary>The preference keys that are composed from a name and a suffix. Players' saves rely on every letter of them.</summary>
public static class Progress
{
    public const string True = "true";
    public const string False = "false";

    public static bool HasChosenFirstCar => GameDatas.FirstTimeToGame != False;

    public static bool IsTutorialPending => GameDatas.FirstTimeLevel == False;

    public static bool IsSet(string key) => Preferences.GetText(key) == True;

    public static void Set(string key, bool value = true) => Preferences.SetText(key, value ? True : False);

    /// <param name="name">A vehicle, or a vehicle followed by one of its cosmetic items.</param>
    public static bool IsUnlocked(string name) => IsSet(UnlockKey(name));

    /// <summary>Whether anything at all is stored under the ownership key.</summary>
    public static bool HasUnlockKey(string name) => Preferences.Has(UnlockKey(name));

    /// <inheritdoc cref="IsUnlocked"/>
    public static void Unlock(string name) => Set(UnlockKey(name));

    /// <summary>The item of a kind that is fitted to a vehicle.</summary>
    public static string Choice(string vehicle, UPGRADETYPE kind) => Preferences.GetText($"{vehicle}{kind}");

    public static void Choose(string vehicle, UPGRADETYPE kind, string item) => Preferences.SetText($"{vehicle}{kind}", item);

    /// <summary>Counted from 1.</summary>
    public static int Stage(string vehicle, UPGRADESTAT stat) => Preferences.GetInt(StageKey(vehicle, stat), 1);

    public static void SetStage(string vehicle, UPGRADESTAT stat, int stage) => Preferences.SetInt(StageKey(vehicle, stat), stage);

    /// <summary>The highest open level of a chapter; both are counted from 1.</summary>
    public static int OpenLevel(int chapter) => Math.Max(1, Preferences.GetInt(LevelKey(chapter), 1));

    public static void SetOpenLevel(int chapter, int level) => Preferences.SetInt(LevelKey(chapter), level);

    public static string DayClaimKey(int day) => $"DailyClaimed{day}";

    public static string GoalClaimKey(string title) => $"{title}Claimed";

    /// <summary>Adds to a stored total without ever wrapping round to a negative one.</summary>
    public static int Sum(int total, int amount) => (int)Math.Clamp((long)total + amount, 0, int.MaxValue);

    private static string UnlockKey(string name) => $"{name}Unlock";

    private static string StageKey(string vehicle, UPGRADESTAT stat) => $"{vehicle}Current{stat}Upgrade";

    private static string LevelKey(int chapter) => $"Chapter{chapter}CurrenntLevel";
}
