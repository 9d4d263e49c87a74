/*
 * Keeps the placeholder as wide as its parent's shorter side and gives it a height in the fixed
 * defaultAspectRatio. OnCreate gathers the references, then CheckRatio runs after each frame but
 * does its work only when the parent's size has changed. The height ends up in the shared ad
 * settings as customSafeBannerArea.
 */
using System.Globalization;

namespace Base.Ads;

/// <summary>A placeholder that takes the banner's shape inside its parent and publishes its height as the banner's room.</summary>
public class AdsBannerObj : Component
{
    public AspectFitter? aspectRatioFitter;
    public UiRect? rectTransform;
    public UiRect? parent;
    public float defaultScreenWidth = 480f;
    public float defaultAspectRatio = 6.8f;
    public float aspectRatio = 6.8f;
    public Vector2 parentSizeDelta;
    public bool isDebug;

    public void SetActive(bool active) => SceneObject.SetActive(active);

    public void CheckRatio()
    {
        rectTransform ??= Transform as UiRect;
        // The parent is adopted only when an AspectFitter was found; without one, and with no
        // parent assigned beforehand, the method returns below on each call.
        if (parent is null && Transform.Parent is UiRect parentRect && aspectRatioFitter is not null)
        {
            parent = parentRect;
        }

        if (parent is null || rectTransform is null || parent.Size == parentSizeDelta)
        {
            return;
        }

        // Remembering the size is what stops the layout from being redone every frame.
        parentSizeDelta = parent.Size;
        float side = parent.Size.X < parent.Size.Y ? parent.Size.X : parent.Size.Y;
        aspectRatio = side / defaultScreenWidth;
        rectTransform.SetSize(Axis.Horizontal, side);
        rectTransform.SetSize(Axis.Vertical, side / defaultAspectRatio);
        // The cast drops the fraction: a 1080 by 1920 parent gives side 1080, height 158.8 and a
        // stored area of 158.
        AdsManager.SettingsAds.customSafeBannerArea = (int)(side / defaultAspectRatio);
        if (isDebug)
        {
            Log.Info(string.Create(CultureInfo.InvariantCulture, $"customSafeBannerArea Changed: {AdsManager.SettingsAds.customSafeBannerArea} aspectRatio: {aspectRatio:0.000}"));
        }
    }

    protected override void OnCreate()
    {
        aspectRatioFitter ??= Get<AspectFitter>();
        rectTransform = Transform as UiRect;
    }

    protected override void OnAfterFrame() => CheckRatio();
}
