namespace Plover.Services.Local;

/// <summary>
/// A banner or medium rectangle. It starts hidden; its size in pixels is known from creation. Positions are in
/// density-independent units, from the top left of the screen, y down. Once destroyed, every call does nothing.
/// </summary>
public interface IAdView
{
    event Action? Loaded;

    event Action<AdLoadError>? LoadFailed;

    /// <summary>Raised once per load, when the view is first visible.</summary>
    event Action<AdValue>? Paid;

    float WidthInPixels { get; }

    float HeightInPixels { get; }

    void Load(AdRequest request);

    void Show();

    void Hide();

    void Destroy();

    void SetPosition(AdViewPosition position);

    void SetPosition(int x, int y);
}
