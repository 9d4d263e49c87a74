/*
 * Shows one overlay through static calls that forward to the instance registered in OnCreate. The
 * slider doubles as the timer: DOShow fills it over the requested time, and its completion leads
 * through Hide to Close. SetUpdate and SetUpdateCustom drive the same slider as real progress and
 * never close the overlay themselves. While the custom title is active, Close resets the bar but
 * leaves the content visible, so a launch screen survives a notice that ends.
 */
namespace Base.Ads;

/// <summary>The ad notice overlay: a message, an optional loading picture and a progress bar, also the launch's progress.</summary>
public class AdsToast : Component
{
    public const string messageDefault = "We apologize for any inconvenience the advertisement may cause!";

    /// <summary>Seconds the bar takes to fill before the overlay hides.</summary>
    private const float HideSeconds = 0.25f;

    public Image? loadingImage;
    public AspectFitter? aspectRatioFitter;
    public List<string> loadingSpriteInReoucesFolder = [];
    public int loadingSpriteIndex;
    public Label? message;
    public Label? messageCustom;
    public Label? messageCustom2;
    public bool isToUpperCase;
    public List<string> messages = [];
    public int messageIndex;
    public SceneObject? content;
    public SceneObject? loadingObject;
    public Slider? loadingSlider;
    public SceneObject? title;
    public SceneObject? titleCustom;
    public SceneObject? checkButton;

    static AdsToast() => Statics.OnReset(() => instance = null);

    /// <summary>
    /// Set in OnCreate, so the overlay created last receives the static calls; a statics reset
    /// clears it.
    /// </summary>
    public static AdsToast? instance { get => field.OrNull(); private set; }

    public static void ShowNotice(string text, float durationAutoHide)
    {
        if (Live() is { } toast)
        {
            Log.Info("AdsToast ShowNotice");
            toast.DOShow(text, durationAutoHide, false);
        }
    }

    public static void ShowLoading(string text, float durationAutoHide)
    {
        if (Live() is { } toast)
        {
            Log.Info("AdsToast ShowLoading");
            toast.DOShow(text, durationAutoHide, true);
        }
    }

    public static void HideLoading()
    {
        if (Live() is { } toast)
        {
            Log.Info("AdsToast HideLoading");
            toast.Hide(HideSeconds);
        }
    }

    /// <summary>
    /// Switches back to the plain title, which also lets a later Close hide the content again.
    /// Moving the bar replaces a pending auto-hide.
    /// </summary>
    public static void SetUpdate(string text, float process, float durationTime, bool showLoadingImage)
    {
        if (instance is { } toast)
        {
            toast.ShowTitle(custom: false, showLoadingImage);
            toast.message?.Text = toast.Cased(text);
            toast.MoveBar(process, durationTime);
        }
    }

    /// <summary>
    /// Activates the custom title, and from then on Close keeps the content on screen until
    /// SetUpdate turns that title off.
    /// </summary>
    public static void SetUpdateCustom(string text, string text2, float process, float durationTime, bool showLoadingImage)
    {
        if (instance is { } toast)
        {
            toast.ShowTitle(custom: true, showLoadingImage);
            toast.messageCustom2?.Text = toast.Cased(text2);
            toast.messageCustom?.Text = toast.Cased(text);
            toast.MoveBar(process, durationTime);
        }
    }

    public static void ShowButton() => instance?.checkButton?.SetActive(true);

    public static void ShowUpdateOff(string text)
    {
        if (instance is { } toast)
        {
            toast.messageCustom?.Text = toast.Cased(text);
        }
    }

    /// <summary>
    /// Text falls back in order: the given text, the next entry of messages, then messageDefault.
    /// Without a slider nothing counts the time down, so the overlay stays until Hide is called.
    /// </summary>
    public void DOShow(string text, float durationAutoHide, bool showLoadingImage)
    {
        if (showLoadingImage && loadingSpriteInReoucesFolder.Count > 0)
        {
            // The modulo wraps the rotation and also tolerates a start index beyond the list: with
            // three paths, index 2 loads the last one and stores 3, which becomes 0 next time.
            int index = loadingSpriteIndex % loadingSpriteInReoucesFolder.Count;
            loadingImage?.Sprite = Resources.Load<Sprite>(loadingSpriteInReoucesFolder[index]);
            loadingSpriteIndex = index + 1;
        }

        loadingObject?.SetActive(showLoadingImage);
        if (loadingImage?.Sprite is { } picture)
        {
            aspectRatioFitter?.Ratio = picture.Size.X / picture.Size.Y;
        }

        if (string.IsNullOrEmpty(text) && messages.Count > 0)
        {
            int index = messageIndex % messages.Count;
            text = messages[index];
            messageIndex = index + 1;
        }

        message?.Text = Cased(string.IsNullOrEmpty(text) ? messageDefault : text);
        content?.SetActive(true);
        if (loadingSlider is { } bar)
        {
            // The earlier tween must go first, or two would drive the same slider and an old
            // countdown could end this notice early.
            Tweens.Kill(bar);
            // The bar stands at 1 when this completes, so Hide closes at once instead of adding
            // HideSeconds.
            bar.TweenValue(1f, durationAutoHide).OnComplete(() => Hide(HideSeconds));
        }
    }

    /// <summary>
    /// Fills what is left of the bar before closing, so it does not vanish half full; with a full
    /// bar or no slider it closes immediately.
    /// </summary>
    public void Hide(float durationTime)
    {
        if (loadingSlider is not { } bar)
        {
            Close();
            return;
        }

        Tweens.Kill(bar);
        if (bar.Value != 1f)
        {
            // Runs in real time so that the overlay still closes while game time is stopped.
            bar.TweenValue(1f, durationTime).InRealTime().OnComplete(Close);
        }
        else
        {
            Close();
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        content?.SetActive(false);
        loadingSlider?.SetSilently(0f);
    }

    /// <summary>
    /// Logs a notice when no overlay exists, for the show and hide calls; the update calls read the
    /// instance directly and skip silently.
    /// </summary>
    private static AdsToast? Live()
    {
        if (instance is null)
        {
            Log.Notice("AdsToast NULL");
        }

        return instance;
    }

    private void Close()
    {
        loadingSlider?.SetSilently(0f);
        loadingObject?.SetActive(false);
        // A missing custom title counts as inactive, so the content is hidden then too.
        if (titleCustom is not { ActiveSelf: true })
        {
            content?.SetActive(false);
        }
    }

    private void ShowTitle(bool custom, bool showLoadingImage)
    {
        title?.SetActive(!custom);
        titleCustom?.SetActive(custom);
        content?.SetActive(true);
        loadingObject?.SetActive(showLoadingImage);
    }

    private void MoveBar(float process, float durationTime)
    {
        if (loadingSlider is { } bar)
        {
            Tweens.Kill(bar);
            bar.TweenValue(process, durationTime);
        }
    }

    private string Cased(string text) => isToUpperCase ? text.ToUpperInvariant() : text;
}
