/*
 * Lets the game call analytics and remote configuration freely while nothing is sent or fetched.
 * Callers use static members; the component only holds the overall status and serves as the sign
 * that a manager exists. The status and fetch coroutines finish in their first step, the value
 * getters hand back the caller's default, and the logging methods either do nothing or check
 * readiness through WarnUnlessAnalyticsReady. UserDataBase sends its player properties here
 * through SetUser.
 */
using Plover.Services.Local;

namespace Base;

/// <summary>
/// The one door for analytics events, user properties and remote values. No service stands behind it: events are dropped,
/// remote values are the defaults given, and the fetch reports a failure within the frame it starts in.
/// </summary>
public partial class FirebaseManager : Component
{
    public const string TAG = "Firebase ";
    private const string NoServiceWarning = "Set Symbol USE_FIREBASE in Player Settings";

    public FirebaseStatus status = FirebaseStatus.UnAvailable;

    /// <summary>
    /// Puts back the same values as the initialisers below, so that a new run starts like the first
    /// one.
    /// </summary>
    static FirebaseManager() => Statics.OnReset(() =>
    {
        instance = null;
        (AnalyticStatus, RemoteStatus, MessageStatus) = (FirebaseStatus.Initialing, FirebaseStatus.Initialing, FirebaseStatus.Initialing);
        DefaultRemoteConfig = [];
        FirebaseToken = "";
    });

    public static FirebaseManager? instance { get => field.OrNull(); private set; }

    public static FirebaseStatus AnalyticStatus { get; private set; } = FirebaseStatus.Initialing;

    public static FirebaseStatus RemoteStatus { get; private set; } = FirebaseStatus.Initialing;

    public static FirebaseStatus MessageStatus { get; private set; } = FirebaseStatus.Initialing;

    public static Dictionary<string, object> DefaultRemoteConfig { get; private set; } = [];

    public static string FirebaseToken { get; private set; } = "";

    public static Wait? waitTime { get; set; }

    public static FirebaseStatus Status
    {
        // Faulted here means that there is no manager; an existing one answers with its own
        // status, UnAvailable unless changed.
        get => instance?.status ?? FirebaseStatus.Faulted;
        // Without a manager the value is dropped silently.
        set => instance?.status = value;
    }

    /// <summary>
    /// Tells only whether the device has a network, nothing about the status values above.
    /// </summary>
    public static bool IsConnected => App.Reachability is Reachability.CarrierData or Reachability.LocalNetwork;

    public static IEnumerator DoCheckStatus(Dictionary<string, object> defaults, float timeOut)
    {
        if (instance is null)
        {
            Log.Error(TAG + "NULL");
        }
        else
        {
            Log.Notice(TAG + NoServiceWarning);
        }

        // Makes the method an iterator: the body, with its log line, runs only when the coroutine
        // is stepped and not when the method is called.
        yield break;
    }

    public static IEnumerator DoFetchRemoteData(Action<FirebaseStatus>? onStatus, float cacheExpirationHours, float timeOut)
    {
        Log.Notice(TAG + NoServiceWarning);
        // The answer comes in the first step, so a caller waiting for it is released at once; the
        // expiry and the time-out play no part.
        onStatus?.Invoke(FirebaseStatus.Faulted);
        yield break;
    }

    /// <summary>
    /// Does not call onStatus, so code that waits for an answer has to use DoFetchRemoteData.
    /// </summary>
    public static void FetchAsync(Action<FirebaseStatus>? onStatus, float cacheExpirationHours)
    {
    }

    /// <summary>
    /// Neither the key nor DefaultRemoteConfig is looked at in these getters, so the default passed
    /// in is what the game runs with.
    /// </summary>
    public static string RemoteGetValueString(string key, string defaultValue) => defaultValue;

    public static int RemoteGetValueInt(string key, int defaultValue) => defaultValue;

    public static bool RemoteGetValueBoolean(string key, bool defaultValue) => defaultValue;

    public static float RemoteGetValueFloat(string key, float defaultValue) => defaultValue;

    /// <summary>
    /// Has no default to fall back on, so callers must handle null.
    /// </summary>
    public static byte[]? RemoteGetValueArray(string key) => null;

    public static void LogEvent(string eventName, Dictionary<string, object>? values = null)
    {
    }

    /// <summary>
    /// UserDataBase.SetUserProperty calls this with the name in lower case and the value as
    /// invariant text.
    /// </summary>
    public static void SetUser(string propertyName, string value)
    {
    }

    public static void LogEarnVirtualCurrency(int amount, string currencyName)
    {
    }

    public static void LogSpendVirtualCurrency(int amount, string currencyName)
    {
    }

    public static void LogLevelUp(int level, string levelName, string characterId, string gameMode)
    {
    }

    public static void LogLevelStart(int levelIndex, string levelName)
    {
    }

    public static void LogLevelEnd(int levelIndex, string levelName)
    {
    }

    public static void LogException(Exception failure)
    {
    }

    /// <summary>
    /// The answer does not depend on the task, which is neither awaited nor inspected.
    /// </summary>
    public static FirebaseStatus LogTaskCompletion(Task task, string operation) => FirebaseStatus.Faulted;

    /// <summary>
    /// The argument is not logged; the call only reports a missing manager or analytics that are
    /// not ready.
    /// </summary>
    public static void LogATTrackingStatus(string trackingStatus) => WarnUnlessAnalyticsReady();

    public static void LogTutorial(int step, bool complete, int totalSteps) => WarnUnlessAnalyticsReady();

    public static void LogItem(string eventName, ItemData item)
    {
        if (WarnUnlessAnalyticsReady())
        {
            _ = new Dictionary<string, object> { ["itemDd"] = item.id ?? "", ["isOwner"] = item.isOwner, ["isUnlocked"] = item.isUnlocked };
        }
    }

    /// <summary>Gathers the player's identifiers and logs them; every one is a random value of this installation.</summary>
    public static void SetUserId()
    {
        // Does nothing until the profile is loaded, so it has to be called after DataManager.Load.
        if (DataManager.UserData is null)
        {
            return;
        }

        string userId = LocalDevice.UniqueIdentifier;
        string installId = LocalServices.Attribution.InstallId;
        // The identifiers are only written to the log, the last two as blanks; the player record
        // is not changed.
        Log.Info($"SetUserId: user_id: {userId} appsflyer_id: {installId} advertising_id:  ironSource_id: ");
    }

    public static void LogStatus() => Log.Info(
        $"------------------\nFirebase Status: {Status}\nAnalytic Status: {AnalyticStatus}\nRemote Status: {RemoteStatus}\nMessage Status: {MessageStatus}");

    protected override void OnCreate()
    {
        try
        {
            if (instance is not null)
            {
                SceneObject.Destroy();
            }
            else
            {
                instance = this;
            }

            // Keeps the whole tree under the root object, so whatever else sits there survives
            // scene changes too.
            World.KeepAcrossScenes(SceneObject.Transform.Root.SceneObject);
        }
        catch (Exception failure)
        {
            Log.Error(TAG + "Exception: " + failure.Message);
        }
    }

    /// <summary>Whether the analytics are ready; warns and answers false otherwise.</summary>
    private static bool WarnUnlessAnalyticsReady()
    {
        if (instance is null)
        {
            Log.Warning(TAG + "NULL");
            return false;
        }

        // Only Initialized counts as ready. While the status is still Initialing, callers get a
        // notice and false, a milder message than the warning for a missing manager.
        if (AnalyticStatus != FirebaseStatus.Initialized)
        {
            Log.Notice($"{TAG}AnalyticStatus: {AnalyticStatus}");
            return false;
        }

        return true;
    }
}
