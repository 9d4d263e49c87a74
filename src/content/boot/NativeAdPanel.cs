using Base.Ads;

namespace Plover.Content.Boot;

/// <summary>
/// A small native-ad panel for a screen of the home canvas: the ad's picture on the left, its headline, body and call to action
/// on the right. The panel stays active so that the answer finds it; only its container is hidden until an ad has been drawn.
/// </summary>
public static class NativeAdPanel
{
    public const string AdUnitId = "plover-native-1";

    private const float Width = 300f;
    private const float Height = 120f;
    private const float PictureWidth = 104f;
    private const float PictureHeight = 59f;
    private const float Inset = 14f;
    private const float WordsLeft = Inset + PictureWidth + Theme.Gap;
    private const float WordsWidth = Width - WordsLeft - Inset;
    private const float ActionWidth = 104f;
    private const float ActionHeight = 30f;

    /// <summary>Room the call to action keeps from the right edge, past the corner that the panel cuts away.</summary>
    private const float ActionRight = Theme.CornerCut + (Theme.Gap / 2f);

    public static AdmobNativeUI Build(UiRect parent)
    {
        UiRect panel = parent.Box("Native ad", Width, Height);
        UiRect container = panel.Panel("Container", Width, Height);
        Image picture = container.Picture("Image", null, PictureWidth, PictureHeight).Place(Anchor.BottomLeft, Inset, Inset + 6f);
        UiRect mark = container.Plate("Ad mark", 30f, 18f, Theme.AccentLight).Place(Anchor.TopLeft, Theme.CornerCut + Theme.Gap, Inset);
        mark.Title("AD", 13f).Tinted(Theme.Ink);
        Label headline = container.Title("", 20f).Sized(WordsWidth, 26f).Aligned(Anchor.Left).Place(Anchor.TopLeft, WordsLeft, 10f);
        Label body = container.Caption("", 14f).Sized(WordsWidth, 36f).Aligned(Anchor.TopLeft).Place(Anchor.TopLeft, WordsLeft, 38f);
        body.Wraps = true;
        Button action = container.Button("", ButtonStyle.Primary, width: ActionWidth, height: ActionHeight).Named("Call to action").Place(Anchor.BottomRight, ActionRight, Inset - 4f);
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
            adImage = picture,
            adImageMaxSize = new Vector2Int(180, 180),
            callToAction = action.SceneObject,
            callToActionText = action.CaptionLabel,
        });
    }
}
