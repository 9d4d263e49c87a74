using System.Globalization;
using Plover.Services.Local;

namespace Base.Ads;

public partial class AdmobHelper
{
    /// <summary>A view's size in units when the scale read gives nothing usable.</summary>
    private const float FallbackWidth = 320f;
    private const float FallbackHeight = 50f;

    /// <summary>The scale taken when the service answered exactly 0.</summary>
    private const float FallbackScale = 3f;

    /// <summary>The safe width taken when the service answered exactly 0.</summary>
    private const float FallbackSafeWidth = 832f;

    /// <summary>Places the view at the next drain of the dispatch queue, after it was created or shown.</summary>
    public static void SetAdCustomPosition(IAdView? ad, BannerPos position, Vector2Int offset) =>
        MainThread.Post(() => PlaceNow(ad, position, offset));

    /// <summary>Works out the view's top-left corner in units, y down, inside the safe area.</summary>
    internal static (int X, int Y) PlaceNow(IAdView? ad, BannerPos position, Vector2Int offset)
    {
        if (ad is null)
        {
            throw new ArgumentException("Ad NULL", nameof(ad));
        }

        if (DeviceScale <= 0f)
        {
            DeviceScale = Sdk.DeviceScale;
        }

        float width = ad.WidthInPixels / DeviceScale;
        width = float.IsPositiveInfinity(width) ? FallbackWidth : width;
        float height = ad.HeightInPixels / DeviceScale;
        height = float.IsPositiveInfinity(height) ? FallbackHeight : height;
        if (DeviceScale == 0f)
        {
            DeviceScale = FallbackScale;
        }

        Rect safe = Display.SafeArea;
        (float fullWidth, float fullHeight) = (Display.Width, Display.Height);
        if (DeviceSafeWidth <= 0f)
        {
            DeviceSafeWidth = Sdk.DeviceSafeWidth;
            if (DeviceSafeWidth == 0f)
            {
                DeviceSafeWidth = FallbackSafeWidth;
            }
        }

        float adScreenHeight = DeviceSafeWidth / (safe.Width / safe.Height);
        int xMax = (int)(DeviceSafeWidth - width);
        int yMax = (int)(adScreenHeight - height);
        float navigationHeight = safe.Y * (adScreenHeight / safe.Height);
        int yMaxFull = (int)(navigationHeight + yMax);
        int halfX = (int)(xMax * 0.5f);
        int halfY = (int)(yMax * 0.5f);
        Log.Info(string.Create(
            CultureInfo.InvariantCulture,
            $"fullArea: {fullWidth:0}x{fullHeight:0} topHeight: {fullHeight - safe.Y - safe.Height:0} -  bottomHeight: {safe.Y:0}\nscreenRatio fullArea: {fullWidth / fullHeight:0.00}\nsafeArea: {safe.Width:0}x{safe.Height:0}\nscreenRatio safeArea: {safe.Width / safe.Height:0.00}\nadScreen: {DeviceSafeWidth:0}x{adScreenHeight:0}\nscreenRatio adScreen: {adScreenHeight / safe.Height:0.00}\nadNavigationHeight: {navigationHeight:0}\nadBannerSize: {width:0}x{height:0}\nadBanner xMax: {xMax} yMax: {yMax} yMaxFull: {yMaxFull}"));
        (int x, int y) = position switch
        {
            BannerPos.Center => (halfX + offset.x, halfY - offset.y),
            BannerPos.TopCenter => (halfX + offset.x, -offset.y),
            BannerPos.BottomCenter => (halfX + offset.x, yMax - offset.y),
            BannerPos.LeftCenter => (offset.x, halfY - offset.y),
            BannerPos.RightCenter => (xMax + offset.x, halfY - offset.y),
            _ => (halfX, yMaxFull),
        };
        ad.SetPosition(x, y);
        return (x, y);
    }
}
