/*
 * Offers a creative's texts and pictures as an ad whose visible views the game supplies. The
 * registering methods all feed one list; the first view to enter it posts the ad's one payment,
 * and a callback run each frame tests left presses against it. The constructor starts that
 * callback and Destroy stops it, so an ad that is dropped without Destroy goes on watching the
 * mouse.
 */
namespace Plover.Services.Local;

/// <summary>A native ad of the game's own: its texts, and copies of its pictures. A press inside a registered view counts as a click.</summary>
public sealed class LocalNativeAd : INativeAd
{
    private const int LogoSide = 24;

    private readonly List<SceneObject> views = [];
    private readonly Action clicked;
    private bool paid;
    private bool destroyed;

    internal LocalNativeAd(NativeCreative creative, Action clicked)
    {
        this.clicked = clicked;
        (Headline, Body, Advertiser, CallToAction) = (creative.Headline, creative.Body, creative.Advertiser, creative.CallToAction);
        Icon = NativeAdImage.CopyOf(creative.Icon);
        AdChoicesLogo = new NativeAdImage(Texture.Generate("native choices", LogoSide, LogoSide, _ => Cards.Action));
        Images = [NativeAdImage.CopyOf(creative.Image)];
        LocalPump.EveryFrame(WatchPresses);
    }

    public event Action<AdValue>? Paid;

    public string Headline { get; }

    public string Body { get; }

    public string Advertiser { get; }

    public string CallToAction { get; }

    public string Store => "";

    public string Price => "";

    public double StarRating => 4.5;

    public NativeAdImage? Icon { get; }

    public NativeAdImage? AdChoicesLogo { get; }

    public IReadOnlyList<NativeAdImage> Images { get; }

    public bool RegisterIconImage(SceneObject view) => Register(view);

    public bool RegisterHeadlineText(SceneObject view) => Register(view);

    public bool RegisterBodyText(SceneObject view) => Register(view);

    public bool RegisterCallToActionButton(SceneObject view) => Register(view);

    public bool RegisterAdChoicesLogo(SceneObject view) => Register(view);

    public bool RegisterAdvertiserText(SceneObject view) => Register(view);

    public bool RegisterImages(List<SceneObject> views)
    {
        // The parameter hides the field of the same name; Register still adds to the ad's own
        // list. An empty list registers nothing and so triggers no payment.
        views.ForEach(view => Register(view));
        return true;
    }

    public bool RegisterStoreText(SceneObject view) => Register(view);

    public bool RegisterPriceText(SceneObject view) => Register(view);

    public void Destroy()
    {
        destroyed = true;
        views.Clear();
        LocalPump.StopEveryFrame(WatchPresses);
    }

    /// <summary>The ad counts as seen once its views are registered, and pays once, a frame later.</summary>
    private bool Register(SceneObject view)
    {
        views.Add(view);
        if (!paid)
        {
            // Set when the payment is posted, not when it is raised, so several views registered
            // in one frame still pay once.
            paid = true;
            LocalPump.Post(0f, () =>
            {
                // Destroy may come between the registration and this call, and the payment is then
                // dropped.
                if (!destroyed)
                {
                    Paid?.Invoke(new AdValue(LocalAdSdk.ImpressionMicros, LocalAdSdk.Currency, AdValuePrecision.Precise));
                }
            });
        }

        return true;
    }

    private void WatchPresses()
    {
        if (destroyed || !Mouse.WasPressed(MouseButton.Left))
        {
            return;
        }

        Vector2 pointer = Mouse.Position;
        foreach (SceneObject view in views)
        {
            if (view.IsAlive() && view.ActiveInTree && view.Transform is UiRect rect && rect.ScreenBounds.Contains(pointer))
            {
                LocalCalls.Record("ads native click");
                clicked();
                // One press counts once even where registered views overlap. Leaving here also
                // matters because a click handler may destroy the ad, which clears the list being
                // walked.
                return;
            }
        }
    }
}
