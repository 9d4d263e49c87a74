namespace Plover.Services.Local;

/// <summary>A banner or medium rectangle that shows one of the game's own promotions. It takes the pointer over its own area only.</summary>
public sealed class LocalAdView : IAdView
{
    private const float BannerWidth = 320f;
    private const float BannerHeight = 50f;
    private const float RectangleWidth = 300f;
    private const float RectangleHeight = 250f;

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

    /// <summary>Which of the game's promotions the present load shows.</summary>
    private int serial;

    /// <summary>The size in pixels the card was drawn for; a card of another size is drawn again.</summary>
    private Vector2 drawnSize;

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
            (loaded, paidThisLoad, serial) = (true, false, network.NextSerial());
            TakeDownCard();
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
        TakeDownCard();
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
        UiRect sheet = Cards.Sheet($"{Size} ad", Color.Clear, blocks: true);

        // Sized before it is drawn on, as what it shows takes its measure from it.
        sheet.SizeDelta = drawnSize = PixelSize();
        Graphic? face = LocalServices.HouseAds.DrawView(sheet, Size, serial);
        sheet.SceneObject.Add(new Button { Face = face }).Clicked.AddListener(() => LocalCalls.Record($"ads view click {Size} {AdUnitId}"));
        return sheet;
    }

    /// <summary>A new load shows another promotion, so the card is drawn again when it is next shown.</summary>
    private void TakeDownCard()
    {
        LocalPump.StopEveryFrame(Place);
        card?.SceneObject.Destroy();
        card = null;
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
        if (size != drawnSize)
        {
            TakeDownCard();
            Refresh();
            return;
        }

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
