namespace Plover.Content.Home;

// What the ad layer needs of the home canvas: room for the banner, a native ad on the home screen, and the version label,
// whose taps lead to the debug mode.
public static partial class HomeCanvasBuilder
{
    private const float VersionWidth = 220f;
    private const float VersionHeight = 28f;

    /// <summary>Room from the top of the screen to the native ad: the title bar's, and a gap twice the usual below it.</summary>
    private const float NativeAdTop = Theme.Margin + Theme.ButtonHeight + (Theme.Gap * 2f);

    /// <summary>
    /// A native ad at the top left of the home screen, under the title bar. Halfway down it lay over the car's nose on a 4:3
    /// screen, where the car fills more of the width.
    /// </summary>
    private static UiRect AddNativeAd(PopupCanvas canvas) => NativeAdPanel.Build(canvas.Shelf).Require<UiRect>().Place(Anchor.TopLeft, Theme.Margin, NativeAdTop);

    /// <summary>The build's version, in small letters under the game's name. It counts the taps that switch the debug mode.</summary>
    private static void AddVersion(UiRect brand)
    {
        UiRect holder = brand.Box("Version", VersionWidth, VersionHeight);
        holder.SceneObject.Add(new Image { Color = Color.Clear });
        Button button = holder.SceneObject.Add<Button>();
        Label label = holder.Caption("VERSION", Theme.CaptionSize * 0.8f).Cover(new Insets(0f, 0f));
        holder.SceneObject.Add(new VersionInfo { version = label, button = button });
    }
}
