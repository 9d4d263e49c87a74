namespace Plover.Services.Local;

/// <summary>Loads native ads for one unit; its events come on the main thread.</summary>
public interface INativeAdLoader
{
    event Action<INativeAd>? Loaded;

    event Action<AdLoadError>? Failed;

    /// <summary>Raised when the player presses one of the ad's registered views.</summary>
    event Action? Clicked;

    void Load(AdRequest request);
}
