namespace PloverGame.Ultilities;

/// <summary>Scales a canvas by a table of aspect ratios, and tells the scene which band of ratios the screen is in.</summary>
public sealed class ScreenUtils : Component
{
    private const float SameWithinSquared = 1e-10f;

    /// <summary>The rectangle that is watched; by default the nearest one at or under this object.</summary>
    public UiRect? uiRectTransform;
    public CanvasScaler? canvasScaler;

    /// <summary>In ascending order of ratio. An empty table is filled with the defaults.</summary>
    public List<DeviceScreenRatioScale> deviceScreenRatioScales = [];

    public BoundEvent<Vector2> onSizeChanged = new();

    /// <summary>The band events, from 12:9 to 21:9. Each is given a scale that suits content in its band.</summary>
    public BoundEvent<float> is129 = new();
    public BoundEvent<float> is159 = new();
    public BoundEvent<float> is189 = new();
    public BoundEvent<float> is219 = new();

    public Rect uiRect;

    /// <summary>The watched rectangle's long side over its short side.</summary>
    public float screenRatio = 1.78f;

    static ScreenUtils() => Statics.OnReset(() =>
    {
        currentOrientation = ScreenOrientation.Portrait;
        uiScreenRect = default;
    });

    public enum ScreenOrientation
    {
        Portrait,
        Landscape,
    }

    public static ScreenOrientation currentOrientation { get; private set; }

    public static UIScreenRect uiScreenRect { get; private set; }

    /// <summary>The greatest common divisor.</summary>
    public static int Factor(int a, int b) => b == 0 ? a : Factor(b, a % b);

    /// <summary>Takes in the watched rectangle, if it has changed.</summary>
    public void UpdateUIScreenRect()
    {
        var rect = uiRectTransform?.LocalRect ?? uiRect;
        if (Vector2.DistanceSquared(rect.Size, uiRect.Size) < SameWithinSquared
            && Vector2.DistanceSquared(rect.Min, uiRect.Min) < SameWithinSquared)
        {
            return;
        }

        uiRect = rect;
        if (rect.Width > 0f && rect.Height > 0f)
        {
            Measure(rect);
            CheckScaleRatio();
            onSizeChanged.Invoke(rect.Size);
        }
    }

    /// <summary>Applies the table's row for <see cref="screenRatio"/>, and raises the event of its band.</summary>
    public void CheckScaleRatio()
    {
        var row = ChooseRow() ?? deviceScreenRatioScales[^1];
        canvasScaler?.Match = row.scale;
        Log.Info(FormattableString.Invariant($"Screen {currentOrientation} scaleRatio {row.ratioScale} screenRatio {screenRatio}"));

        var (band, contentScale) = (double)screenRatio switch
        {
            <= 1.44 => (is129, 1.12f),
            <= 1.79 => (is159, 1f),
            <= 2.07 => (is189, 0.95f),
            _ => (is219, 0.9f),
        };
        band.Invoke(contentScale);
    }

    protected override void OnCreate()
    {
        uiRectTransform ??= GetInChildren<UiRect>();
        canvasScaler ??= Get<CanvasScaler>();
        if (deviceScreenRatioScales.Count == 0)
        {
            deviceScreenRatioScales = [new((12, 9), 0f), new((15, 9), 0.4f), new((18, 9), 0.6f), new((21, 9), 0.8f)];
        }
    }

    protected override void OnAfterFrame() => UpdateUIScreenRect();

    private DeviceScreenRatioScale? ChooseRow() => Display.Width < Display.Height
        ? deviceScreenRatioScales.FindLast(row => row.ratioScale < screenRatio)
        : deviceScreenRatioScales.Find(row => row.ratioScale >= screenRatio);

    private void Measure(Rect rect)
    {
        int divisor = Math.Max(1, Factor(Display.Width, Display.Height));
        (int across, int up) = (Display.Width / divisor, Display.Height / divisor);
        bool isWide = rect.Width > rect.Height;

        currentOrientation = isWide ? ScreenOrientation.Landscape : ScreenOrientation.Portrait;
        screenRatio = isWide ? rect.Width / rect.Height : rect.Height / rect.Width;
        uiScreenRect = new UIScreenRect(rect.Size, rect.Min, isWide ? (across, up) : (up, across));
    }

    /// <summary>The watched rectangle, and the screen's ratio in lowest terms with the long side first.</summary>
    public readonly record struct UIScreenRect(Vector2 size, Vector2 position, (int x, int y) ratio);

    /// <summary>A ratio, long side first, and the scaler's match for it.</summary>
    public sealed record DeviceScreenRatioScale((int x, int y) ratio, float scale)
    {
        public string name => $"{ratio.x}:{ratio.y}";

        public float ratioScale => (float)ratio.x / ratio.y;
    }
}
