namespace Plover.Services.Local;

/// <summary>A native placeholder: plain texts and freshly drawn pictures. A press inside a registered view counts as a click.</summary>
public sealed class LocalNativeAd : INativeAd
{
    private const int IconSide = 128;
    private const int ImageWidth = 320;
    private const int ImageHeight = 180;
    private const int LogoSide = 24;

    private readonly List<SceneObject> views = [];
    private readonly Action clicked;
    private bool paid;
    private bool destroyed;

    internal LocalNativeAd(int serial, Action clicked)
    {
        this.clicked = clicked;
        Icon = new NativeAdImage(Texture.Generate($"native icon {serial}", IconSide, IconSide, uv => Color.Lerp(new Color(1f, 0.54f, 0.08f), new Color(1f, 0.82f, 0.25f), uv.Y)));
        AdChoicesLogo = new NativeAdImage(Texture.Generate($"native choices {serial}", LogoSide, LogoSide, _ => new Color(0.16f, 0.45f, 0.95f)));
        Images = [new NativeAdImage(Texture.Generate($"native image {serial}", ImageWidth, ImageHeight, uv => Color.Lerp(new Color(0.08f, 0.1f, 0.18f), new Color(0.18f, 0.82f, 1f), uv.Y * uv.X)))];
        LocalPump.EveryFrame(WatchPresses);
    }

    public event Action<AdValue>? Paid;

    public string Headline => "Plover Racing garage";

    public string Body => "A placeholder for an ad: nothing here leaves this computer.";

    public string Advertiser => "Plover Racing";

    public string CallToAction => "Open";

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

    public bool RegisterImages(List<SceneObject> images)
    {
        images.ForEach(view => Register(view));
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
            paid = true;
            LocalPump.Post(0f, () =>
            {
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
                return;
            }
        }
    }
}
