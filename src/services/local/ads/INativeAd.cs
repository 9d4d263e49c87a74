namespace Plover.Services.Local;

/// <summary>A loaded native ad: its texts and pictures for the game to draw, and the views the game registers for clicks.</summary>
public interface INativeAd
{
    /// <summary>Raised once the ad's views are registered and it counts as seen.</summary>
    event Action<AdValue>? Paid;

    string Headline { get; }

    string Body { get; }

    string Advertiser { get; }

    string CallToAction { get; }

    string Store { get; }

    string Price { get; }

    /// <summary>Stars, 0 to 5; 0 when unknown.</summary>
    double StarRating { get; }

    NativeAdImage? Icon { get; }

    NativeAdImage? AdChoicesLogo { get; }

    IReadOnlyList<NativeAdImage> Images { get; }

    bool RegisterIconImage(SceneObject view);

    bool RegisterHeadlineText(SceneObject view);

    bool RegisterBodyText(SceneObject view);

    bool RegisterCallToActionButton(SceneObject view);

    bool RegisterAdChoicesLogo(SceneObject view);

    bool RegisterAdvertiserText(SceneObject view);

    bool RegisterImages(List<SceneObject> views);

    bool RegisterStoreText(SceneObject view);

    bool RegisterPriceText(SceneObject view);

    void Destroy();
}
