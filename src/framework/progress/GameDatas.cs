namespace PloverGame.Ultilities;

/// <summary>The player's progress and settings: one property for each fixed key of the preferences store.</summary>
/// <remarks>
/// A property's name is its key, so renaming one loses what players have saved. Flags are the texts "true" and "false";
/// dates are short dates in the device's culture. Nothing is cached.
/// </remarks>
public static class GameDatas
{
    public static string Shadow
    {
        get => Preferences.GetText(nameof(Shadow), "false");
        set => Preferences.SetText(nameof(Shadow), value);
    }

    /// <summary>Name of the home music clip last started.</summary>
    public static string LastBGMName
    {
        get => Preferences.GetText(nameof(LastBGMName), "");
        set => Preferences.SetText(nameof(LastBGMName), value);
    }

    public static string CheckQualityFirstTime
    {
        get => Preferences.GetText(nameof(CheckQualityFirstTime), "false");
        set => Preferences.SetText(nameof(CheckQualityFirstTime), value);
    }

    /// <summary>Music level in decibels: 0 is full, -80 silent.</summary>
    public static float MusicValue
    {
        get => Preferences.GetFloat(nameof(MusicValue), 0f);
        set => Preferences.SetFloat(nameof(MusicValue), value);
    }

    /// <summary>Effects level in decibels: 0 is full, -80 silent.</summary>
    public static float SoundValue
    {
        get => Preferences.GetFloat(nameof(SoundValue), 0f);
        set => Preferences.SetFloat(nameof(SoundValue), value);
    }

    /// <summary>Address of the vehicle the player drives.</summary>
    public static string CurrentVehicle
    {
        get => Preferences.GetText(nameof(CurrentVehicle), "Giotti_Bomba_Vehicle");
        set => Preferences.SetText(nameof(CurrentVehicle), value);
    }

    /// <summary>Whether the first-run defaults have been written.</summary>
    public static string FirstTimeInitData
    {
        get => Preferences.GetText(nameof(FirstTimeInitData), "false");
        set => Preferences.SetText(nameof(FirstTimeInitData), value);
    }

    /// <summary>Never negative: a negative stored amount is taken from the spare copy, or read as 0.</summary>
    public static int Money
    {
        get => Preferences.GetInt(nameof(Money), 0, static money => money >= 0);
        set => Preferences.SetInt(nameof(Money), value);
    }

    /// <summary>Total distance driven, in whole world units.</summary>
    public static int Distance
    {
        get => Preferences.GetInt(nameof(Distance), 0);
        set => Preferences.SetInt(nameof(Distance), value);
    }

    public static int Diamond
    {
        get => Preferences.GetInt(nameof(Diamond), 0);
        set => Preferences.SetInt(nameof(Diamond), value);
    }

    public static int CurrentLevelJump
    {
        get => Preferences.GetInt(nameof(CurrentLevelJump), 1);
        set => Preferences.SetInt(nameof(CurrentLevelJump), value);
    }

    public static int CurrentLevelMegaRamp
    {
        get => Preferences.GetInt(nameof(CurrentLevelMegaRamp), 1);
        set => Preferences.SetInt(nameof(CurrentLevelMegaRamp), value);
    }

    public static int Nitro
    {
        get => Preferences.GetInt(nameof(Nitro), 1);
        set => Preferences.SetInt(nameof(Nitro), value);
    }

    public static float TimeShowPopUp
    {
        get => Preferences.GetFloat(nameof(TimeShowPopUp), 60f);
        set => Preferences.SetFloat(nameof(TimeShowPopUp), value);
    }

    /// <summary>The chosen <see cref="GameQuality"/>, as its number.</summary>
    public static int QualitySettingIndex
    {
        get => Preferences.GetInt(nameof(QualitySettingIndex), 0);
        set => Preferences.SetInt(nameof(QualitySettingIndex), value);
    }

    /// <summary>Whether a quality has been chosen for this device once.</summary>
    public static string QualityCheckFirstTime
    {
        get => Preferences.GetText(nameof(QualityCheckFirstTime), "false");
        set => Preferences.SetText(nameof(QualityCheckFirstTime), value);
    }

    /// <summary>
    /// "pending" from the first automatic choice of quality until the first race has been timed, "done" after that or once the
    /// player has chosen a level; empty where neither happened in this data folder.
    /// </summary>
    public static string QualityFrameCheck
    {
        get => Preferences.GetText(nameof(QualityFrameCheck), "");
        set => Preferences.SetText(nameof(QualityFrameCheck), value);
    }

    public static int CurrentLevelRace
    {
        get => Preferences.GetInt(nameof(CurrentLevelRace), 1);
        set => Preferences.SetInt(nameof(CurrentLevelRace), value);
    }

    public static float FirstTimeShowPopUp
    {
        get => Preferences.GetFloat(nameof(FirstTimeShowPopUp), 10f);
        set => Preferences.SetFloat(nameof(FirstTimeShowPopUp), value);
    }

    public static string HasShowFirstTimePopUp
    {
        get => Preferences.GetText(nameof(HasShowFirstTimePopUp), "false");
        set => Preferences.SetText(nameof(HasShowFirstTimePopUp), value);
    }

    public static int CurrentUnlockVehicleCheck
    {
        get => Preferences.GetInt(nameof(CurrentUnlockVehicleCheck), 0);
        set => Preferences.SetInt(nameof(CurrentUnlockVehicleCheck), value);
    }

    /// <summary>Whether the intro car has been chosen.</summary>
    public static string FirstTimeToGame
    {
        get => Preferences.GetText(nameof(FirstTimeToGame), "false");
        set => Preferences.SetText(nameof(FirstTimeToGame), value);
    }

    public static string HandTutorial
    {
        get => Preferences.GetText(nameof(HandTutorial), "false");
        set => Preferences.SetText(nameof(HandTutorial), value);
    }

    public static int NitroPressCount
    {
        get => Preferences.GetInt(nameof(NitroPressCount), 0);
        set => Preferences.SetInt(nameof(NitroPressCount), value);
    }

    public static int FreeRoamCount
    {
        get => Preferences.GetInt(nameof(FreeRoamCount), 0);
        set => Preferences.SetInt(nameof(FreeRoamCount), value);
    }

    /// <summary>Address of the selected character.</summary>
    public static string CurrentCharacter
    {
        get => Preferences.GetText(nameof(CurrentCharacter), "Spiderman_Character");
        set => Preferences.SetText(nameof(CurrentCharacter), value);
    }

    /// <summary>Local date of the first start.</summary>
    public static string FirstTimeDate
    {
        get => Preferences.GetText(nameof(FirstTimeDate), "");
        set => Preferences.SetText(nameof(FirstTimeDate), value);
    }

    public static float HighestSpeed
    {
        get => Preferences.GetFloat(nameof(HighestSpeed), 0f);
        set => Preferences.SetFloat(nameof(HighestSpeed), value);
    }

    public static int CurrentStar
    {
        get => Preferences.GetInt(nameof(CurrentStar), 0);
        set => Preferences.SetInt(nameof(CurrentStar), value);
    }

    /// <summary>Local date on which the game last closed.</summary>
    public static string LastTimeDate
    {
        get => Preferences.GetText(nameof(LastTimeDate), "");
        set => Preferences.SetText(nameof(LastTimeDate), value);
    }

    public static int DailyPoint
    {
        get => Preferences.GetInt(nameof(DailyPoint), 0);
        set => Preferences.SetInt(nameof(DailyPoint), value);
    }

    /// <summary>Name of the race music clip last started.</summary>
    public static string LastBGMInGameName
    {
        get => Preferences.GetText(nameof(LastBGMInGameName), "");
        set => Preferences.SetText(nameof(LastBGMInGameName), value);
    }

    /// <summary>Whether an interstitial is wanted when a level starts.</summary>
    public static string ShowInterAtStart
    {
        get => Preferences.GetText(nameof(ShowInterAtStart), "false");
        set => Preferences.SetText(nameof(ShowInterAtStart), value);
    }

    /// <summary>Whether an interstitial is wanted when a level ends.</summary>
    public static string ShowInterAtEnd
    {
        get => Preferences.GetText(nameof(ShowInterAtEnd), "true");
        set => Preferences.SetText(nameof(ShowInterAtEnd), value);
    }

    /// <summary>Whether the tutorial race has been completed.</summary>
    public static string FirstTimeLevel
    {
        get => Preferences.GetText(nameof(FirstTimeLevel), "false");
        set => Preferences.SetText(nameof(FirstTimeLevel), value);
    }

    /// <summary>The chapter being played, counted from 1.</summary>
    public static int CurrentChapter
    {
        get => Preferences.GetInt(nameof(CurrentChapter), 1);
        set => Preferences.SetInt(nameof(CurrentChapter), value);
    }

    public static float CurrentLuckySpinPercent
    {
        get => Preferences.GetFloat(nameof(CurrentLuckySpinPercent), 5f);
        set => Preferences.SetFloat(nameof(CurrentLuckySpinPercent), value);
    }

    /// <summary>Whether the tutorial race's reward is due.</summary>
    public static string FirstTimeReward
    {
        get => Preferences.GetText(nameof(FirstTimeReward), "false");
        set => Preferences.SetText(nameof(FirstTimeReward), value);
    }

    /// <summary>The highest unlocked chapter: a whole number, stored as a float.</summary>
    public static float MaxChapter
    {
        get => Preferences.GetFloat(nameof(MaxChapter), 1f);
        set => Preferences.SetFloat(nameof(MaxChapter), value);
    }

    /// <summary>Races started, counted up to 20.</summary>
    public static int PlayCount
    {
        get => Preferences.GetInt(nameof(PlayCount), 0);
        set => Preferences.SetInt(nameof(PlayCount), value);
    }
}
