/*
 * Turns ad events into log lines, Firebase events, attribution events and revenue records.
 * ParamsBase builds the common parameters from the user's counters, and the senders post their
 * work to the main thread, so counters and connection state are read when that work runs. Revenue
 * takes its own path: LogImpressionData calls RecordRevenue, which clears the static revenue
 * properties, fills them from the impression and records only a plausible amount. Those properties
 * therefore describe the last impression handled, not a running total.
 */
using System.Globalization;
using System.Text;
using Plover.Services.Local;
using EngineLog = Plover.Engine.Log;

namespace Base.Ads;

public partial class AdsManager
{
    /// <summary>The highest revenue of one impression that is believed, in currency units.</summary>
    private const double MostRevenue = 1000d;

    /// <summary>
    /// Converts ValueMicros to currency units: 12,500 micros are 0.0125.
    /// </summary>
    private const double MicrosPerUnit = 1_000_000d;

    /// <summary>Ad counts at which a milestone event is sent.</summary>
    private static readonly Dictionary<long, string> Milestones = new()
    {
        [1] = "ad_success_01",
        [2] = "ad_success_02",
        [3] = "ad_success_03",
        [5] = "ad_success_05",
        [10] = "ad_success_10",
        [25] = "ad_success_25",
        [50] = "ad_success_50",
        [99] = "ad_success_99",
    };

    public static string ad_network { get; private set; } = "";

    public static string ad_unit_name { get; private set; } = "";

    public static string ad_format { get; private set; } = "";

    public static string country { get; private set; } = "";

    public static double revenue { get; private set; }

    /// <summary>
    /// ResetRevenue leaves this and networkType alone, so they belong to the current impression
    /// only when revenue is above zero.
    /// </summary>
    public static string currency { get; private set; } = "USD";

    /// <summary>
    /// Fixes the decimal point in the logged amount whatever the device's language: 0.0125 is
    /// written as 0.012500.
    /// </summary>
    public static CultureInfo culture { get; } = CultureInfo.GetCultureInfo("en-US");

    public static RevenueMediation networkType { get; private set; } = RevenueMediation.IronSource;

    /// <summary>"Wifi", "Carrier" or "None", from the last sampled reachability.</summary>
    public static string InternetStatus => internetStatus switch
    {
        Reachability.LocalNetwork => "Wifi",
        Reachability.CarrierData => "Carrier",
        _ => "None",
    };

    /// <summary>
    /// Counters are sent as text. Placement, item and id are lower-cased, with a fallback for null
    /// or empty, while platform and type keep the casing of their enum names.
    /// </summary>
    public static Dictionary<string, object> ParamsBase(AdType adType, string placementName, string itemName, AdMediation mediation, string adUnitId)
    {
        try
        {
            UserData user = UserData;
            return new Dictionary<string, object>
            {
                ["internet"] = InternetStatus,
                ["in_session"] = Decimal(TotalSuccess),
                ["session"] = Decimal(user.session),
                ["ad_interstitial"] = Decimal(user.adInterstitial),
                ["ad_rewarded"] = Decimal(user.adRewarded),
                ["ad_total"] = Decimal(user.adTotal),
                ["ad_platform"] = mediation.ToString(),
                ["placement"] = string.IsNullOrEmpty(placementName) ? "default" : placementName.ToLowerInvariant(),
                ["item"] = string.IsNullOrEmpty(itemName) ? "default" : itemName.ToLowerInvariant(),
                ["id"] = string.IsNullOrEmpty(adUnitId) ? "empty" : adUnitId.ToLowerInvariant(),
                ["type"] = adType.ToString(),
            };
        }
        catch (Exception)
        {
            EngineLog.Error($"----------{mediation} {adType} {placementName} {adUnitId}");
            // A failure costs only the parameters: callers get an empty dictionary, not null, and
            // still send their event.
            return [];
        }
    }

    /// <summary>
    /// Builds the name from both enum names: Inter with ShowSuccess gives "ad_inter_showsuccess".
    /// </summary>
    public static void LogEvent(AdType adType, AdEvent adEvent, Dictionary<string, object>? eventParams) =>
        LogEvent(adType, $"ad_{adType.ToString().ToLowerInvariant()}_{adEvent.ToString().ToLowerInvariant()}", eventParams);

    public static void LogEvent(AdType adType, string eventName, Dictionary<string, object>? eventParams) => MainThread.Post(() =>
    {
        // Only null gets the default parameters; an empty dictionary is logged as it is, with the
        // event name alone.
        Dictionary<string, object> values = eventParams ?? ParamsBase(adType, "default", "default", AdMediation.NONE, "none");
        var text = new StringBuilder("--------> LogEvent ").Append(eventName).Append('\n');
        foreach ((string key, object value) in values)
        {
            text.Append(key).Append(": ").Append(Convert.ToString(value, CultureInfo.InvariantCulture)).Append(" \n");
        }

        EngineLog.Info(text.ToString());
    });

    public static void LogEventTotalAds(AdType adType, string placementName, string itemName, AdMediation mediation, string adUnitId) => MainThread.Post(() =>
    {
        FirebaseManager.LogEvent("ad_success", ParamsBase(adType, placementName, itemName, mediation, adUnitId));
        // The lookup is exact, so the total must already include this ad: 5 also sends
        // "ad_success_05", 4 sends nothing more, and a total that jumps over a key skips its
        // milestone.
        if (Milestones.TryGetValue(UserData.adTotal, out string? milestone))
        {
            FirebaseManager.LogEvent(milestone, ParamsBase(adType, placementName, itemName, mediation, adUnitId));
        }
    });

    public static void LogImpressionData(AdMediation mediation, object? data, string adUnitId) => MainThread.Post(() =>
    {
        // Catches failures inside the posted work, where the caller's own try block could not be
        // relied on to see them.
        try
        {
            RecordRevenue(mediation, data);
        }
        catch (Exception failure)
        {
            EngineLog.Exception(failure);
        }
    });

    /// <summary>
    /// Both names must be non-null, since they are lower-cased without the fallbacks ParamsBase
    /// has.
    /// </summary>
    public static void LogAppsFlyer(AdType adType, AdEvent adEvent, string placementName, string itemName) => MainThread.Post(() =>
    {
        var values = new Dictionary<string, string>
        {
            ["placement"] = placementName.ToLowerInvariant(),
            ["item"] = itemName.ToLowerInvariant(),
            ["internet"] = InternetStatus.ToLowerInvariant(),
        };
        if (AttributionEventOf(adType, adEvent) is { } shown)
        {
            LocalServices.Attribution.SendEvent(shown, values);
        }

        // A successful show can send two events: for Inter, "af_inters_displayed" and then
        // "ad_inter". A kind without an "af_" name still sends the second.
        if (adEvent == AdEvent.ShowSuccess)
        {
            LocalServices.Attribution.SendEvent("ad_" + adType.ToString().ToLowerInvariant(), values);
        }
    });

    private static string Decimal(long value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>The displayed or eligible event of the kinds that have them.</summary>
    private static string? AttributionEventOf(AdType adType, AdEvent adEvent)
    {
        string? kind = adType switch
        {
            AdType.Inter => "inters",
            AdType.Reward => "rewarded_ad",
            AdType.Banner => "banner_ad",
            AdType.AppOpen => "appopen_ad",
            AdType.Mrec => "rectanggle_ad",
            _ => null,
        };
        string? suffix = adEvent switch
        {
            AdEvent.ShowSuccess => "_displayed",
            AdEvent.Show => adType == AdType.Inter ? "_ad_eligible" : "_eligible",
            _ => null,
        };
        // Both parts are needed; an unlisted kind or event gives null, and the caller then skips
        // the "af_" event.
        return kind is null || suffix is null ? null : "af_" + kind + suffix;
    }

    private static void RecordRevenue(AdMediation mediation, object? data)
    {
        if (data is null)
        {
            // Null does not end the method: it goes on to the reset and finishes in the notice
            // branch below.
            EngineLog.Notice("LogImpressionData: data NULL");
        }

        // Must come before the type check, or data of another type would record the previous
        // impression's revenue again.
        ResetRevenue();
        if (data is AdValue value)
        {
            revenue = value.ValueMicros / MicrosPerUnit;
            currency = value.CurrencyCode;
            ad_network = "googleadmob";
            networkType = RevenueMediation.GoogleAdMob;
            EngineLog.Info(string.Create(CultureInfo.InvariantCulture, $"AdValue: {value.ValueMicros} revenue: {revenue} currency: {value.CurrencyCode} precision: {value.Precision}"));
        }

        string amount = revenue.ToString("#0.000000", culture);
        // Accepts amounts above 0 up to and including 1000. The limit is compared in the
        // impression's own currency, without conversion. Anything that was not an AdValue fails
        // here, because the reset left the network empty and the revenue at 0.
        if (ad_network.Length > 0 && revenue > 0d && revenue <= MostRevenue)
        {
            var values = new Dictionary<string, string> { ["country"] = country, ["ad_unit"] = ad_unit_name, ["ad_type"] = ad_format };
            LocalServices.Attribution.Revenue.Record(ad_network, networkType, revenue, currency, values);
            EngineLog.Info($"--------> ad_impression {mediation} {amount} {currency} {ad_network} {ad_unit_name} {ad_format}");
        }
        else
        {
            EngineLog.Notice($"LogImpressionData: {amount} ad_network: {ad_network}");
        }
    }

    private static void ResetRevenue() => (ad_network, ad_unit_name, ad_format, country, revenue) = ("", "", "", "", 0d);
}
