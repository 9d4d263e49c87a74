/*
 * Runs the update prompt as routines and button handlers. The launch calls CheckForUpdate and, if
 * the answer is true, waits in DOShow until the panel is hidden. The buttons work on that same
 * panel: update checks again and passes the answer to OnAvailability, later closes it, and
 * outcomes are reported through the OnUpdateError callback that DOShow stored.
 */
namespace Base;

/// <summary>
/// The prompt that offers a newer version of the game. No store service stands behind it: on Android the check never
/// answers, elsewhere it answers that there is no update, and the update itself is not supported.
/// </summary>
public class InAppUpdate : Component
{
    public const string TAG = "IN_APP_UPDATE ";
    private const string NotSupported = "Not support platform";

    public SceneObject? content;
    public Button? updateButton;
    public Button? laterButton;
    public Label? updateStatus;

    public Action<string>? OnUpdateError { get; private set; }

    /// <summary>
    /// The callback is the only answer. On Android the routine ends without calling it, so a caller
    /// has to set its own result to false beforehand, as the launch does.
    /// </summary>
    public IEnumerator CheckForUpdate(Action<bool>? isAvaiable)
    {
        if (App.Platform == PlatformKind.Android)
        {
            yield break;
        }

        updateButton?.Interactable = false;
        Log.Notice(TAG + "NOT SUPPORT PLATFORM");
        isAvaiable?.Invoke(false);
    }

    /// <summary>
    /// Hiding content is what ends the wait, so a handler that finishes the prompt has to
    /// deactivate it. With forceUpdate the later button is hidden, so the player can't postpone.
    /// </summary>
    public IEnumerator DOShow(Action<string>? onUpdateError, bool forceUpdate)
    {
        FirebaseManager.LogEvent("iau_show");
        OnUpdateError = onUpdateError;
        laterButton?.SceneObject.SetActive(!forceUpdate);
        content?.SetActive(true);
        while (content.IsAlive() && content.ActiveSelf)
        {
            yield return null;
        }
    }

    public IEnumerator UpdateApp(Action<string>? onUpdateError)
    {
        yield return Wait.EndOfFrame;
        Log.Notice(TAG + "NOT SUPPORT PLATFORM");
        onUpdateError?.Invoke(NotSupported);
    }

    protected override void OnCreate()
    {
        World.KeepAcrossScenes(SceneObject.Transform.Root.SceneObject);
        updateButton?.Clicked.AddListener(OnUpdatePressed);
        laterButton?.Clicked.AddListener(OnLaterPressed);
    }

    protected override void OnStart()
    {
        content?.SetActive(false);
        updateStatus?.Text = "It's take a few seconds...";
    }

    protected override void OnDestroy() => StopAllRoutines();

    private void OnUpdatePressed()
    {
        FirebaseManager.LogEvent("iau_click_update");
        updateStatus?.Text = "Getting Update info...";
        SetButtons(false);
        // Ends a check or update still running on this component before a new one starts.
        StopAllRoutines();
        StartRoutine(CheckForUpdate(OnAvailability));
    }

    private void OnAvailability(bool available)
    {
        if (available)
        {
            StartRoutine(UpdateApp(OnUpdateFailed));
            return;
        }

        OnUpdateError?.Invoke("not_available");
        content?.SetActive(false);
    }

    private void OnUpdateFailed(string error)
    {
        OnUpdateError?.Invoke(error);
        // An empty error closes the panel; a text such as the one UpdateApp reports keeps it open
        // and enables the buttons for another try.
        if (string.IsNullOrEmpty(error))
        {
            content?.SetActive(false);
        }
        else
        {
            SetButtons(true);
        }
    }

    private void OnLaterPressed()
    {
        FirebaseManager.LogEvent("iau_click_later");
        SetButtons(false);
        OnUpdateError?.Invoke("later");
        content?.SetActive(false);
    }

    private void SetButtons(bool interactable)
    {
        updateButton?.Interactable = interactable;
        laterButton?.Interactable = interactable;
    }
}
