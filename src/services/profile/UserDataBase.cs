/*
 * Turns an assignment to a player counter into up to three effects: the backing field changes, the
 * value goes out through SetUserProperty, and the VIP flag, the removed-ads flag and the two
 * currencies also raise a static event. The setters pass their field by reference to shared
 * helpers, which drop unchanged values, so assigning the same value again is silent. The events
 * belong to the type and not to one record, so subscribers hear changes of whichever record is in
 * use and have to unsubscribe themselves within a run.
 */
using Base;

// The other parts of UserDataBase: UserDataBase.Setters.cs.

/// <summary>The player record's counters, each mirrored as a user property to the analytics facade when it changes.</summary>
[Serializable]
public partial class UserDataBase : PlayerDataBase
{
    // The names and the order of these fields are the save file's format.
    protected bool _isNew;
    protected bool _isRemovedAds;
    protected bool _isVip;
    protected int _totalSoftCurrency;
    /// <summary>
    /// Earned and spent only grow through the setters. For a record that began at zero, the total
    /// equals earned minus spent.
    /// </summary>
    protected int _totalSoftEarn;
    protected int _totalSoftSpend;
    protected int _totalHardCurrency;
    protected int _totalHardEarn;
    protected int _totalHardSpend;
    protected int _versionInstall;
    protected int _versionCurrent;
    protected int _session;
    protected long _totalPlay;
    protected long _totalTimePlay;
    protected long _adInterstitial;
    protected long _adRewarded;
    protected long _adBanner;
    /// <summary>
    /// Empty means that no test group has been drawn or assigned yet.
    /// </summary>
    protected string _abTesting = "";

    public delegate void VIPChangedDelegate(bool isVip);

    public delegate void RemovedAdsChangedDelegate(bool isRemovedAds);

    /// <summary>The amount of the change, always positive, then the new total.</summary>
    public delegate void DataChangedDelegate(int change, int total);

    /// <summary>
    /// Runs once, before the type is first used, so the clearing is registered before anyone can
    /// subscribe.
    /// </summary>
    static UserDataBase() => Statics.OnReset(ForgetListeners);

    public static event VIPChangedDelegate? OnVIPChanged;

    public static event RemovedAdsChangedDelegate? OnRemovedAdsChanged;

    public static event DataChangedDelegate? OnSoftCurrencyChanged;

    public static event DataChangedDelegate? OnHardCurrencyChanged;

    /// <summary>A new run starts with no listeners: those of the last one belong to objects that are gone.</summary>
    private static void ForgetListeners()
    {
        OnVIPChanged = null;
        OnRemovedAdsChanged = null;
        OnSoftCurrencyChanged = null;
        OnHardCurrencyChanged = null;
    }

    public string user_id { get; set; } = "";

    public string advertising_id { get; set; } = "";

    public string appsflyer_id { get; set; } = "";

    public string ironSource_id { get; set; } = "";

    public bool isNew
    {
        get => _isNew;
        // The answer of SetFlag is dropped because no event goes with this flag.
        set => SetFlag(ref _isNew, value, "is_new");
    }

    public bool isRemovedAds
    {
        get => _isRemovedAds;
        set
        {
            if (SetFlag(ref _isRemovedAds, value, "is_removed_ads"))
            {
                OnRemovedAdsChanged?.Invoke(value);
            }
        }
    }

    public bool isVIP
    {
        get => _isVip;
        set
        {
            if (SetFlag(ref _isVip, value, "is_VIP"))
            {
                OnVIPChanged?.Invoke(value);
            }
        }
    }

    public int totalSoftCurrency
    {
        get => _totalSoftCurrency;
        // The event is passed as the listener list of this moment, or null when nobody listens,
        // which ChangeCurrency allows for.
        set => ChangeCurrency(ref _totalSoftCurrency, ref _totalSoftEarn, ref _totalSoftSpend, value, "soft_currency", OnSoftCurrencyChanged);
    }

    public int totalSoftEarn => _totalSoftEarn;

    public int totalSoftSpend => _totalSoftSpend;

    public int totalHardCurrency
    {
        get => _totalHardCurrency;
        set => ChangeCurrency(ref _totalHardCurrency, ref _totalHardEarn, ref _totalHardSpend, value, "hard_currency", OnHardCurrencyChanged);
    }

    public int totalHardEarn => _totalHardEarn;

    public int totalHardSpend => _totalHardSpend;

    public int versionInstall
    {
        get => _versionInstall;
        set => SetValue(ref _versionInstall, value, "version_install");
    }

    public int versionCurrent
    {
        get => _versionCurrent;
        set => SetValue(ref _versionCurrent, value, "version_current");
    }

    public int session
    {
        get => _session;
        set => SetCount(ref _session, value, "session");
    }

    public long totalPlay
    {
        get => _totalPlay;
        set => SetCount(ref _totalPlay, value, "total_play");
    }

    public long totalTimePlay
    {
        get => _totalTimePlay;
        set => SetCount(ref _totalTimePlay, value, "total_timePlay");
    }

    public long adInterstitial
    {
        get => _adInterstitial;
        set
        {
            // The sum is sent only after the new count was accepted, so it already includes it; a
            // refused count sends neither property.
            if (SetCount(ref _adInterstitial, value, "ad_interstitial"))
            {
                SetUserProperty("ad_total", adTotal);
            }
        }
    }

    public long adRewarded
    {
        get => _adRewarded;
        set
        {
            if (SetCount(ref _adRewarded, value, "ad_rewarded"))
            {
                SetUserProperty("ad_total", adTotal);
            }
        }
    }

    public long adBanner
    {
        get => _adBanner;
        set => SetCount(ref _adBanner, value, "ad_banner");
    }

    /// <summary>
    /// Banners are left out: 4 interstitials and 3 rewarded ads give 7, whatever adBanner holds.
    /// </summary>
    public long adTotal => adInterstitial + adRewarded;

    /// <summary>The player's test group, "A", "B" or "C", drawn on first reading.</summary>
    public string abTesting
    {
        get
        {
            if (string.IsNullOrEmpty(_abTesting))
            {
                // A draw of 2 gives 'A' + 2, which is "C". The sum is an int, so without the cast
                // the text would be the number 67. Reading the property therefore has a lasting
                // effect: it fixes the group and reports it.
                _abTesting = ((char)('A' + Rng.Range(0, 3))).ToString();
                SetUserProperty("ab_testing", _abTesting);
            }

            return _abTesting;
        }

        set
        {
            // The first group wins. An assignment counts only while none is set, so it has to come
            // before the first reading, which would draw one.
            if (string.IsNullOrEmpty(value) || !string.IsNullOrEmpty(_abTesting))
            {
                return;
            }

            if (value != _abTesting)
            {
                SetUserProperty("ab_testing", value);
            }

            _abTesting = value;
        }
    }

    /// <summary>Hands a user property to the analytics facade, its name in lower case.</summary>
    public static void SetUserProperty(string name, object value)
    {
        // Nothing may escape from here: ChangeCurrency reports the spent amount before it assigns
        // the total, and an exception between the two would leave them out of step.
        try
        {
            // The invariant culture keeps the text the same on every machine, such as "0.5" and
            // not "0,5".
            FirebaseManager.SetUser(name.ToLowerInvariant(), Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture) ?? "");
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }
}
