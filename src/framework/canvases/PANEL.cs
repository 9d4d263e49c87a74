/*
 * Names the values GUIManager stores as its current and last used panel; an unset field reads
 * DailyLogin.
 */
namespace PloverGame.Ultilities;

/// <summary>The screens of the home canvas.</summary>
public enum PANEL
{
    DailyLogin,
    Main,
    Inspect,
    Store,
    RimCustomize,
    PaintCustomize,
    Level,
    Setting,
    SelectMode,
    Upgrade,
    VehicleInfo,
    LevelChapter,
    LevelProgession,
    VisualUpgrade,
    VehicleUpgade,
}
