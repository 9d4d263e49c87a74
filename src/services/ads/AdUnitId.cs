/*
 * Keeps a list of unit identifiers for each ad kind, with a getter beside it that gives the first
 * entry through First. Code that goes through the alternatives takes the list itself, as the
 * banner and interstitial drivers do.
 */
namespace Base.Ads;

/// <summary>One platform's application id and unit identifiers of the AdMob network; each list holds alternatives, tried in turn.</summary>
[Serializable]
public class AdUnitId
{
    public string appId = "";
    public List<string> bannerIds = [];
    public List<string> interIds = [];
    public List<string> rewardIds = [];
    public List<string> mrecIds = [];
    public List<string> appOpenIds = [];
    public List<string> interOpenIds = [];
    public List<string> mrecOpenIds = [];
    public List<string> rewardInterIds = [];
    public List<string> mrecInterIds = [];

    public string? bannerId => First(bannerIds);

    public string? interId => First(interIds);

    public string? rewardId => First(rewardIds);

    public string? mrecId => First(mrecIds);

    public string? appOpenId => First(appOpenIds);

    public string? interOpenId => First(interOpenIds);

    public string? mrecOpenId => First(mrecOpenIds);

    public string? rewardInterId => First(rewardInterIds);

    public string? mrecInterId => First(mrecInterIds);

    /// <summary>
    /// A null or empty list gives null, so callers must handle a kind without a unit; a blank first
    /// entry is returned as it stands.
    /// </summary>
    private static string? First(List<string>? ids) => ids is { Count: > 0 } ? ids[0] : null;
}
