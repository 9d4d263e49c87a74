/*
 * Asks the consent service for the player's status, shows its form when one is needed, and reports
 * the stages as events. DOGatherConsent starts the work and polls; the service answers through
 * OnUpdated, which either finishes or goes on to the form and OnFormDismissed. These callbacks and
 * the routine share static state: isChecking marks a run in progress and OnCanRequestAd holds the
 * follow-up routine. A UMP component has to exist before consent is gathered, since OnCreate sets
 * instance.
 */
using Base.Ads;
using Plover.Services.Local;

namespace Base;

/// <summary>
/// Gathers the player's consent to ads, answers whether ads may be requested now, and once they may, runs the routine its
/// caller handed in, as a rule the start of the ad network.
/// </summary>
public class UMP : Component
{
    public const string TAG = "UMP ";

    /// <summary>Seconds the reset notice stays up.</summary>
    private const float ResetNoticeSeconds = 3f;

    public int debugGeography;
    public List<string> testDeviceIds = [];
    public Button? buttonReset;

    /// <summary>
    /// Puts the static state back to its starting values when Statics signals a reset; a static
    /// property added to this class has to join the tuple, or its value would carry over.
    /// </summary>
    static UMP() => Statics.OnReset(() => (instance, HasError, isChecking, OnCanRequestAd) = (null, false, false, null));

    public static UMP? instance { get => field.OrNull(); private set; }

    /// <summary>Set once the service has answered with an error; never cleared.</summary>
    public static bool HasError { get; private set; }

    /// <summary>
    /// Raised by DOGatherConsent and lowered by OnUpdated or OnFormDismissed. It refuses a second
    /// run and keeps the wait loop going.
    /// </summary>
    public static bool isChecking { get; private set; }

    public static IEnumerator? OnCanRequestAd { get; private set; }

    public static bool CanRequestAds => Sdk.CanRequestAds;

    /// <summary>
    /// The pattern covers both statuses, so HasError is needed for either: an error with Obtained
    /// gives true, an error with Required gives false, and Obtained without an error gives false.
    /// </summary>
    public static bool ErrorAndStatusIsOk => HasError && Sdk.Status is ConsentStatus.NotRequired or ConsentStatus.Obtained;

    /// <summary>The consent status's name, as it goes into events.</summary>
    public static string ConsentStatusName => Sdk.Status.ToString();

    private static IConsentSdk Sdk => LocalServices.Consent;

    private static string StatusTag => TAG + ConsentStatusName.ToUpperInvariant();

    /// <summary>
    /// A call during a running check logs an error and ends, leaving that check's follow-up routine
    /// in place. With no instance it throws, at the routine's first step and not at the call
    /// itself.
    /// </summary>
    public static IEnumerator DOGatherConsent(IEnumerator? onCanRequestAd, bool reset)
    {
        UMP gatherer = instance ?? throw new InvalidOperationException(TAG + "AdmobConsentController NULL");
        if (isChecking)
        {
            Log.Error(StatusTag + " CHECKING");
            yield break;
        }

        OnCanRequestAd = onCanRequestAd;
        isChecking = true;
        if (reset)
        {
            ResetConsentInformation();
            FirebaseManager.LogEvent("ump_check_again");
        }
        else
        {
            FirebaseManager.LogEvent("ump_check");
        }

        var request = new ConsentRequest { TagForUnderAgeOfConsent = false, DebugGeography = gatherer.debugGeography, TestDeviceHashedIds = gatherer.testDeviceIds };
        Log.Info(StatusTag + " --> UPDATE");
        Sdk.Update(request, OnUpdated);
        Log.Info(StatusTag + " --> WAIT!");
        // Waits only while the check is running and the status is still open. An error lowers
        // isChecking, so the wait ends even if the status is still Unknown.
        while (isChecking && Sdk.Status is ConsentStatus.Required or ConsentStatus.Unknown)
        {
            yield return null;
        }

        FirebaseManager.LogEvent("ump_status_" + ConsentStatusName);
        FirebaseManager.LogEvent("ump_can_request_" + (CanRequestAds ? "True" : "False"), Values());
        Log.Info(StatusTag);
        if (CanRequestAds && OnCanRequestAd is { } follow)
        {
            yield return follow;
        }
    }

    public static void ShowPrivacyOptionsForm(Button? privacyButton, Action<string?>? onComplete)
    {
        Log.Info(TAG + "Showing privacy options form...");
        FirebaseManager.LogEvent("ump_option_show");
        // A null error means the form went through. onComplete follows the same rule: it gets the
        // message on failure and null on success.
        Sdk.ShowPrivacyOptionsForm(error =>
        {
            if (error is not null)
            {
                Log.Error(TAG + "Showing privacy options form - ERROR " + error.Message);
                onComplete?.Invoke(error.Message);
                FirebaseManager.LogEvent("ump_option_show_error", new Dictionary<string, object> { ["error"] = error.Message });
                return;
            }

            // Read after the form has closed, so the button reflects what the service requires
            // now.
            privacyButton?.Interactable = Sdk.PrivacyOptionsRequirement == PrivacyOptionsRequirement.Required;
            Log.Info(TAG + "Showing privacy options form - SUCCESS");
            onComplete?.Invoke(null);
            FirebaseManager.LogEvent("ump_option_show_success");
        });
    }

    public static void ResetConsentInformation()
    {
        AdsToast.ShowNotice("Ooop...! \"We\" want asks for your consent to improve the best experience!", ResetNoticeSeconds);
        FirebaseManager.LogEvent("ump_reset");
        Sdk.Reset();
    }

    protected override void OnCreate()
    {
        instance = this;
        buttonReset?.Clicked.AddListener(ResetConsentInformation);
    }

    private static Dictionary<string, object> Values(string? error = null)
    {
        var values = new Dictionary<string, object>();
        if (error is not null)
        {
            values["errordescription"] = error;
        }

        values["internet"] = AdsManager.InternetStatus;
        values["status"] = ConsentStatusName;
        return values;
    }

    private static void OnUpdated(ConsentError? error)
    {
        if (error is not null)
        {
            Log.Error($"{StatusTag} --> {error.Message}");
            FirebaseManager.LogEvent("ump_update_error_" + ConsentStatusName, Values(error.Message));
            (isChecking, HasError) = (false, true);
            return;
        }

        // With ads already allowed no form is needed, so the check ends here; otherwise isChecking
        // stays raised until the form has been dismissed.
        if (CanRequestAds)
        {
            // Cuts the prefix from StatusTag, since the text already opens with it: "UMP OBTAINED"
            // gives "OBTAINED".
            Log.Info($"{TAG}Update {StatusTag[TAG.Length..]} -- Consent has already been gathered or not required");
            FirebaseManager.LogEvent("ump_update_success_" + ConsentStatusName);
            isChecking = false;
            if (OnCanRequestAd is { } follow && instance is { } gatherer)
            {
                MainThread.Post(() => gatherer.StartRoutine(follow));
            }

            return;
        }

        Log.Info(StatusTag + " --> LOAD AND SHOW ConsentForm If Required");
        FirebaseManager.LogEvent("ump_loadshow");
        Sdk.LoadAndShowIfRequired(OnFormDismissed);
    }

    private static void OnFormDismissed(ConsentError? error)
    {
        if (error is not null)
        {
            Log.Error($"{StatusTag} --> {error.Message}");
            FirebaseManager.LogEvent("ump_loadshow_error", Values(error.Message));
            HasError = true;
        }
        else
        {
            Log.Info(StatusTag + " --> LOAD AND SHOW SUCCESS");
            FirebaseManager.LogEvent("ump_loadshow_success");
        }

        // Lowered after success and error alike, because the gathering routine may still be
        // waiting on it.
        isChecking = false;
    }
}
