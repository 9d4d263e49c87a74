using Base.Ads;

namespace Plover.Content;

/// <summary>
/// A small native-ad panel for a screen of the home canvas. The panel stays active so that the answer finds it; only its
/// container is hidden until an ad has been drawn.
/// </summary>
public static class NativeAdPanel
{
    public const string AdUnitId = "plover-native-1";

    private const float Width = 300f;
    private const float Height = 120f;
    private const float IconSide = 56f;

    /// <summary>Room that the "AD" badge keeps at the top right.</summary>
    private const float BadgeRoom = 56f;

    private const float TextLeft = IconSide + (2f * Theme.Gap);
    private const float TextWidth = Width - TextLeft - Theme.Gap;

    public static AdmobNativeUI Build(UiRect parent)
    {
        UiRect panel = parent.Box("Native ad", Width, Height);
        UiRect container = panel.Panel("Container", Width, Height);
        container.Badge("AD").Place(Anchor.TopRight, Theme.Gap, Theme.Gap);
        Image icon = container.Picture("Icon", null, IconSide, IconSide).Place(Anchor.Left, Theme.Gap, 0f);
        Label headline = container.Text("", 18f).Sized(TextWidth - BadgeRoom, 24f).Aligned(Anchor.Left).Place(Anchor.TopLeft, TextLeft, Theme.Gap);
        Label body = container.Caption("", 14f).Sized(TextWidth, 38f).Aligned(Anchor.TopLeft).Place(Anchor.TopLeft, TextLeft, 40f);
        body.Wraps = true;
        Button action = container.Button("Open", ButtonStyle.Primary, width: 110f, height: 34f).Place(Anchor.BottomRight, Theme.Gap, Theme.Gap);
        container.SceneObject.SetActive(false);
        return panel.SceneObject.Add(new AdmobNativeUI
        {
            _adUnitIdAndroid = AdUnitId,
            _adUnitIdIPhone = AdUnitId,
            placementName = "home",
            autoLoadOnStart = true,
            timeAutoReloadDelay = 2,
            containter = container.SceneObject,
            adHeadLine = headline,
            adBody = body,
            adIcon = icon,
            callToAction = action.SceneObject,
            callToActionText = action.CaptionLabel,
        });
    }
}
