namespace PloverGame.Ultilities;

public static partial class PloverHelper
{
    private const int CornerCount = 4;

    /// <summary>Sets how far the left edge lies inside its anchor, in canvas units. The other three do the same.</summary>
    public static void SetRectLeft(UiRect rect, float inset) => rect.OffsetMin = rect.OffsetMin with { X = inset };

    public static void SetRectBottom(UiRect rect, float inset) => rect.OffsetMin = rect.OffsetMin with { Y = inset };

    public static void SetRectRight(UiRect rect, float inset) => rect.OffsetMax = rect.OffsetMax with { X = -inset };

    public static void SetRectTop(UiRect rect, float inset) => rect.OffsetMax = rect.OffsetMax with { Y = -inset };

    public static int CountRectCornersVisibleFrom(UiRect rect, Camera camera)
    {
        Span<Vector3> corners = stackalloc Vector3[CornerCount];
        rect.GetWorldCorners(corners);

        int visible = 0;
        foreach (var corner in corners)
        {
            // On a canvas, world positions are screen pixels already.
            var pixel = rect.Canvas is null ? camera.WorldToScreen(corner) : corner;
            visible += pixel.X >= 0f && pixel.X < Display.Width && pixel.Y >= 0f && pixel.Y < Display.Height ? 1 : 0;
        }

        return visible;
    }

    public static bool IsRectFullyVisibleFrom(UiRect rect, Camera camera) => CountRectCornersVisibleFrom(rect, camera) == CornerCount;

    public static bool IsRectVisibleFrom(UiRect rect, Camera camera) => CountRectCornersVisibleFrom(rect, camera) > 0;

    /// <summary>Where the main camera shows a point of the world, as a local position on the canvas; its centre with no camera.</summary>
    public static Vector3 WorldToUISpace(Canvas canvas, Vector3 worldPoint) =>
        Camera.Main is { } camera ? new Vector3(canvas.UiRect.ScreenToLocal(camera.WorldToScreen(worldPoint).XY), 0f) : Vector3.Zero;

    /// <summary>Types a text into a label, waiting <paramref name="delay"/> seconds of scaled time after each character.</summary>
    public static IEnumerator TextAddEffect(Label textComponent, string text, float delay, Action? onDone = null)
    {
        textComponent.Text = "";
        var pause = Wait.Seconds(delay);
        foreach (char character in text)
        {
            textComponent.Text += character;
            yield return pause;
        }

        onDone?.Invoke();
    }
}
