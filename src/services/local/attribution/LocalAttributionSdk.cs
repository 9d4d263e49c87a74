/*
 * Takes the attribution calls within the process, noting them through LocalCalls and keeping flags
 * and event names for inspection. One object plays both roles: the explicit IAdRevenue methods
 * have their own debug switch and started flag, apart from those of the main service. Initialize
 * has to come before Start, because Start answers the listener known at that moment.
 */
namespace Plover.Services.Local;

/// <summary>An attribution service that sends nothing anywhere: it reports an organic install and writes only to the game's log.</summary>
public sealed class LocalAttributionSdk : IAttributionSdk, IAdRevenue
{
    public const string InstallIdKey = "LocalInstallId";

    private const float ConversionSeconds = 0.1f;
    private const string Tag = "[local attribution] ";

    private readonly List<string> events = [];
    private IConversionListener? listener;
    private bool debug;
    private bool revenueDebug;

    public bool IsInitialized { get; private set; }

    public bool IsStarted { get; private set; }

    public bool IsRevenueStarted { get; private set; }

    /// <summary>The names of the events received, in order.</summary>
    public IReadOnlyList<string> Events => events;

    /// <summary>A random value made once for this installation: never the machine's own identifier.</summary>
    public string InstallId
    {
        get
        {
            string stored = Preferences.GetText(InstallIdKey);
            // An empty text counts as nothing stored. The first read makes 32 hexadecimal digits
            // and saves them, so later reads return the same value until the preference is
            // cleared.
            if (stored.Length == 0)
            {
                stored = Guid.NewGuid().ToString("N");
                Preferences.SetText(InstallIdKey, stored);
            }

            return stored;
        }
    }

    /// <summary>
    /// Through this interface SetDebug and Start reach the explicit versions below, not the public
    /// ones.
    /// </summary>
    public IAdRevenue Revenue => this;

    public void SetDebug(bool on) => debug = on;

    public void Initialize(string devKey, string appId, IConversionListener? listener)
    {
        // The key and the app id are neither kept nor recorded; the key is a secret, so keep it
        // out of this text.
        LocalCalls.Record("attribution initialise");
        (this.listener, IsInitialized) = (listener, true);
    }

    public void Start()
    {
        LocalCalls.Record("attribution start");
        IsStarted = true;
        // Captured now, so a later Initialize cannot redirect an answer already on its way.
        // Without a listener the answer is dropped.
        IConversionListener? answerTo = listener;
        LocalPump.Post(ConversionSeconds, () => answerTo?.onConversionDataSuccess("{\"af_status\":\"Organic\",\"is_first_launch\":true}"));
    }

    /// <summary>
    /// Only recorded: the answer to Start still comes after its usual 0.1 seconds, whatever wait is
    /// asked for.
    /// </summary>
    public void WaitForTrackingAuthorization(int seconds) => LocalCalls.Record("attribution wait for tracking");

    public void DebugLog(string method, string text)
    {
        if (debug)
        {
            Log.Info($"{Tag}{method}: {text}");
        }
    }

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values)
    {
        LocalCalls.Record("attribution event " + name);
        // Names are kept with debug on or off, repeats included; the values reach only the debug
        // log.
        events.Add(name);
        if (debug)
        {
            Log.Info($"{Tag}event {name} {string.Join(", ", values.Select(value => value.Key + "=" + value.Value))}");
        }
    }

    void IAdRevenue.SetDebug(bool on) => revenueDebug = on;

    void IAdRevenue.Start()
    {
        LocalCalls.Record("attribution revenue start");
        IsRevenueStarted = true;
    }

    void IAdRevenue.Record(string monetizationNetwork, RevenueMediation mediation, double revenue, string currency, IReadOnlyDictionary<string, string> values)
    {
        LocalCalls.Record($"attribution revenue {monetizationNetwork} {mediation}");
        if (revenueDebug)
        {
            // The invariant culture keeps the decimal point on every machine: 0.01 is written as
            // 0.010000.
            Log.Info($"{Tag}revenue {monetizationNetwork} {revenue.ToString("0.000000", System.Globalization.CultureInfo.InvariantCulture)} {currency}");
        }
    }
}
