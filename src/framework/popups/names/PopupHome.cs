/*
 * Holds the lookup keys for the home canvas's panels, each equal to its constant's identifier.
 * PopupManager.Popup serves the home and the in-race canvas in turn, so these keys find their
 * panels only while the home canvas is the current one. On a canvas that has other panels, showing
 * or closing an unknown key logs an error and does nothing else, while HidePopup returns silently.
 */
namespace PloverGame.Ultilities;

/// <summary>The panels of the home canvas.</summary>
public static class PopupHome
{
    public const string StartButton = nameof(StartButton);
    public const string BuyVehicleWithMoney = nameof(BuyVehicleWithMoney);
    public const string Customize = nameof(Customize);
    public const string CurrencyPanel = nameof(CurrencyPanel);
    public const string UpgradeButton = nameof(UpgradeButton);
    public const string SelectMode = nameof(SelectMode);
    public const string TopLeftGroup = nameof(TopLeftGroup);
    public const string VehicleDetailInfo = nameof(VehicleDetailInfo);
    public const string ArrowLeft = nameof(ArrowLeft);
    public const string ArrowRight = nameof(ArrowRight);
    /// <summary>
    /// Changing this spelling changes the key, and the panel's popupName would have to follow.
    /// </summary>
    public const string DriveNowGrage = nameof(DriveNowGrage);
    public const string SelectCarOpening = nameof(SelectCarOpening);
    public const string ArrowLeftIntro = nameof(ArrowLeftIntro);
    public const string ArrowRightIntro = nameof(ArrowRightIntro);
    public const string LevelChapter = nameof(LevelChapter);
    public const string LevelProgession = nameof(LevelProgession);
    public const string UnlockVehicle = nameof(UnlockVehicle);
    public const string VisualUpgrade = nameof(VisualUpgrade);
    public const string VehicleUpgrade = nameof(VehicleUpgrade);
    public const string RimCustomize = nameof(RimCustomize);
    public const string BuyMoneyButton = nameof(BuyMoneyButton);
    public const string WatchAdButton = nameof(WatchAdButton);
    public const string ChapterReward = nameof(ChapterReward);
    public const string PaintCustomize = nameof(PaintCustomize);
}
