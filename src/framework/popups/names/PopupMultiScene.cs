/*
 * Holds the lookup keys for the overlay canvas's panels, to be passed to
 * PopupManager.PopupMultiScene, whose engine looks them up by exact text.
 */
namespace PloverGame.Ultilities;

/// <summary>The panels of the overlay canvas.</summary>
public static class PopupMultiScene
{
    public const string Setting = nameof(Setting);
    public const string GarageButton = nameof(GarageButton);
    public const string InterAdsLoading = nameof(InterAdsLoading);
    public const string GlitchBackground = nameof(GlitchBackground);
    public const string Tutorial = nameof(Tutorial);
}
