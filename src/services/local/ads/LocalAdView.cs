namespace Plover.Services.Local;

/// <summary>A banner or medium rectangle drawn as a placeholder card. It takes the pointer over its own area only.</summary>
public sealed class LocalAdView : IAdView
{
    private const float BannerWidth = 320f;
    private const float BannerHeight = 50f;
    private const float RectangleWidth = 300f;
    private const float RectangleHeight = 250f;

    /// <summary>Pixels the banner's "AD" badge keeps at its left end, clear of the title.</summary>
    private const float BadgeWidth = 40f;

    private readonly LocalAdSdk network;
    private readonly Vector2 units;
    private UiRect? card;
    private AdViewPosition? anchor;
    private Vector2 corner;
    private bool visible;
    private bool loaded;
    private bool paidThisLoad;
    private bool destroyed;
    private int loads;

    internal LocalAdView(LocalAdSdk network, string adUnitId, AdViewSize size, AdViewPosition position)
    {
        (this.network, AdUnitId, Size, anchor) = (network, adUnitId, size, position);
        units = size switch
        {
            AdViewSize.MediumRectangle => new Vector2(RectangleWidth, RectangleHeight),
            AdViewSize.AdaptiveFullWidth => new Vector2(network.DeviceSafeWidth, BannerHeight),
            _ => new Vector2(BannerWidth, BannerHeight),
        };
    }

    public event Action? Loaded;

    public event Action<AdLoadError>? LoadFailed;

    public event Action<AdValue>? Paid;

    public string AdUnitId { get; }

    public AdViewSize Size { get; }

    public float WidthInPixels => units.X * network.DeviceScale;

    public float HeightInPixels => units.Y * network.DeviceScale;

    public bool IsVisible => visible && loaded && !destroyed;

    public bool IsDestroyed => destroyed;

    /// <summary>The card's area in window pixels, y up, while it is drawn.</summary>
    public Rect? ScreenArea => card.IsAlive() && card.SceneObject.ActiveSelf ? card.ScreenBounds : null;

    public void Load(AdRequest request)
    {
        if (destroyed)
        {
            return;
        }

        LocalCalls.Record($"ads view load {Size} {AdUnitId}{(request.Extras.Count > 0 ? " " + string.Join(",", request.Extras.Keys) : "")}");
        int load = ++loads;
        if (network.Refusal(AdUnitId) is { } refusal)
        {
            LocalPump.Post(LocalAdSdk.FillSeconds, () => Answer(load, () => LoadFailed?.Invoke(refusal)));
            return;
        }

        if (network.Behaviour == LocalAdBehaviour.NeverAnswer)
        {
            return;
        }

        LocalPump.Post(LocalAdSdk.FillSeconds, () => Answer(load, () =>
        {
            (loaded, paidThisLoad) = (true, false);
            Refresh();
            Loaded?.Invoke();
        }));
    }

    public void Show()
    {
        if (!destroyed)
        {
            visible = true;
            Refresh();
        }
    }

    public void Hide()
    {
        if (!destroyed)
        {
            visible = false;
            Refresh();
        }
    }

    public void Destroy()
    {
        if (destroyed)
        {
            return;
        }

        destroyed = true;
        LocalPump.StopEveryFrame(Place);
        card?.SceneObject.Destroy();
        card = null;
    }

    public void SetPosition(AdViewPosition position)
    {
        if (!destroyed)
        {
            anchor = position;
            Place();
        }
    }

    public void SetPosition(int x, int y)
    {
        if (!destroyed)
        {
            (anchor, corner) = (null, new Vector2(x, y));
            Place();
        }
    }

    /// <summary>Only the answer to the latest load counts, and none once the view is gone.</summary>
    private void Answer(int load, Action answer)
    {
        if (!destroyed && load == loads)
        {
            answer();
        }
    }

    private void Refresh()
    {
        if (!IsVisible)
        {
            card?.SceneObject.SetActive(false);
            return;
        }

        if (!card.IsAlive())
        {
            card = Build();
            LocalPump.EveryFrame(Place);
        }

        card.SceneObject.SetActive(true);
        Place();
        if (!paidThisLoad)
        {
            paidThisLoad = true;
            LocalPump.Post(0f, () => Answer(loads, () => Paid?.Invoke(new AdValue(LocalAdSdk.ImpressionMicros, LocalAdSdk.Currency, AdValuePrecision.Precise))));
        }
    }

    private UiRect Build()
    {
        UiRect sheet = Cards.Sheet($"{Size} ad", Cards.Paper, blocks: true);

        // Sized before its texts, which take their width from it.
        sheet.SizeDelta = PixelSize();
        bool rectangle = Size == AdViewSize.MediumRectangle;
        var left = new Vector2(0f, 0.5f);
        Label badge = Cards.Text(sheet, "Badge", "AD", 14f, Cards.Badge, rectangle ? new Vector2(0.5f, 1f) : left, rectangle ? new Vector2(0f, -12f) : new Vector2(10f, 0f));
        if (!rectangle)
        {
            badge.UiRect.SizeDelta = new Vector2(BadgeWidth, badge.UiRect.SizeDelta.Y);
        }

        Cards.Text(sheet, "Title", rectangle ? "Plover Racing" : "Plover Racing · placeholder", rectangle ? 26f : 16f, Cards.Ink, new Vector2(0.5f), rectangle ? new Vector2(0f, 30f) : Vector2.Zero);
        if (rectangle)
        {
            Cards.Text(sheet, "Body", "An offline placeholder.", 16f, Cards.Quiet, new Vector2(0.5f), new Vector2(0f, -10f));
        }

        return sheet;
    }

    /// <summary>Units are stretched uniformly from the width the service reported to the window's width now.</summary>
    private void Place()
    {
        if (!card.IsAlive())
        {
            return;
        }

        float stretch = Display.Width / network.DeviceSafeWidth;
        Vector2 size = PixelSize();
        (float width, float height) = (size.X, size.Y);
        Vector2 topLeft = anchor switch
        {
            AdViewPosition.Top => new Vector2((Display.Width - width) / 2f, 0f),
            AdViewPosition.Bottom => new Vector2((Display.Width - width) / 2f, Display.Height - height),
            AdViewPosition.Center => new Vector2(Display.Width - width, Display.Height - height) / 2f,
            _ => corner * stretch,
        };
        card.SizeDelta = new Vector2(width, height);
        card.AnchoredPosition = new Vector2(topLeft.X, -topLeft.Y);
    }

    /// <summary>The view's size in window pixels: a full-width view spans the window, any other is stretched with it.</summary>
    private Vector2 PixelSize()
    {
        float stretch = Display.Width / network.DeviceSafeWidth;
        return new Vector2(units.X == network.DeviceSafeWidth ? Display.Width : units.X * stretch, units.Y * stretch);
    }
}
