namespace Plover.Services.Local;

/// <summary>The ad, consent and attribution services the game talks to. Here they are the offline providers; checks may swap them.</summary>
public static class LocalServices
{
    static LocalServices()
    {
        Reset();
        Statics.OnReset(Reset);
    }

    public static IAdSdk Ads { get; set; } = null!;

    public static IConsentSdk Consent { get; set; } = null!;

    public static IAttributionSdk Attribution { get; set; } = null!;

    /// <summary>What the offline ad network fills its ads with; the game gives its own before the first scene.</summary>
    public static IHouseAds HouseAds { get; set; } = null!;

    /// <summary>The offline providers themselves, for checks that steer them.</summary>
    public static LocalAdSdk LocalAds => (LocalAdSdk)Ads;

    public static LocalConsentSdk LocalConsent => (LocalConsentSdk)Consent;

    public static LocalAttributionSdk LocalAttribution => (LocalAttributionSdk)Attribution;

    private static void Reset()
    {
        Consent = new LocalConsentSdk();
        Ads = new LocalAdSdk(() => Consent.CanRequestAds);
        Attribution = new LocalAttributionSdk();
        HouseAds = new PlainHouseAds();
    }
}
