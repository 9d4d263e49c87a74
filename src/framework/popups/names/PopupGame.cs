/*
 * Holds the lookup keys for the in-race canvas's panels, each constant's text being its own
 * identifier. PopupGUI compares a key with popupName exactly, including case, so renaming a
 * constant here also means renaming the panel.
 */
namespace PloverGame.Ultilities;

/// <summary>The panels of the in-race canvas.</summary>
public static class PopupGame
{
    public const string GameButtons = nameof(GameButtons);
    public const string SpeedInfo = nameof(SpeedInfo);
    public const string CountDownRace = nameof(CountDownRace);
    public const string WrongWayWarning = nameof(WrongWayWarning);
    public const string GasButton = nameof(GasButton);
    public const string RentTheVehicle = nameof(RentTheVehicle);
    public const string RewardTutorial = nameof(RewardTutorial);
    public const string MiniMap = nameof(MiniMap);
    public const string SpeedRank = nameof(SpeedRank);
    public const string Finish = nameof(Finish);
    public const string Reward = nameof(Reward);
    public const string LuckySpin = nameof(LuckySpin);
    public const string EndBackGround = nameof(EndBackGround);
    public const string TimeUpWarning = nameof(TimeUpWarning);
    public const string LevelFailWarning = nameof(LevelFailWarning);
    public const string X3Button = nameof(X3Button);
    public const string GiveupButton = nameof(GiveupButton);
    public const string TryAgainButton = nameof(TryAgainButton);
    /// <summary>
    /// The spelling is part of the key and has to match the panel's popupName letter for letter.
    /// </summary>
    public const string MisoutButton = nameof(MisoutButton);
    public const string PerfectLapMode = nameof(PerfectLapMode);
}
