/*
 * Routes banner and mrec calls to the network chosen in the settings, and remembers what the game
 * wants on screen. The banner methods pass through RouteBanner, which needs a manager and records
 * the wish before a switch on useBanner reaches the driver; with a missing driver or an unlisted
 * network nothing more happens. The mrec methods do their own manager check, and useMRec chooses
 * between MAX and AdMob. The recorded wishes and the last mrec position let the app-open routine
 * restore both after hiding them.
 */
namespace Base.Ads;

public partial class AdsManager
{
    public static void InitBanner()
    {
        // The wish becomes true already at initialisation, with no look at entitlements.
        if (!RouteBanner(true))
        {
            return;
        }

        switch (SettingsAds.useBanner)
        {
            case AdMediation.IRON:
                Iron?.BannerInit();
                break;
            case AdMediation.MAX:
                Max?.BannerInit();
                break;
            case AdMediation.ADMOB:
                ADMOB?.BannerInit();
                break;
        }
    }

    public static void ShowBanner()
    {
        // The entitlement test comes first, so a request from a player without ads leaves the
        // recorded banner wish unchanged.
        if (IsNotShowAds || !RouteBanner(true))
        {
            return;
        }

        switch (SettingsAds.useBanner)
        {
            case AdMediation.IRON:
                Iron?.BannerShow();
                break;
            case AdMediation.MAX:
                Max?.BannerShow();
                break;
            case AdMediation.ADMOB:
                ADMOB?.BannerShow();
                break;
        }
    }

    public static void HideBanner()
    {
        if (!RouteBanner(false))
        {
            return;
        }

        switch (SettingsAds.useBanner)
        {
            case AdMediation.IRON:
                Iron?.BannerHide();
                break;
            case AdMediation.MAX:
                Max?.BannerHide();
                break;
            case AdMediation.ADMOB:
                ADMOB?.BannerHide();
                break;
        }
    }

    public static void DestroyBanner()
    {
        // Null leaves the wish as it is, so destroying a banner does not count as asking to hide
        // it.
        if (!RouteBanner(null))
        {
            return;
        }

        switch (SettingsAds.useBanner)
        {
            case AdMediation.IRON:
                Iron?.BannerDestroy();
                break;
            case AdMediation.MAX:
                Max?.BannerDestroy();
                break;
            case AdMediation.ADMOB:
                ADMOB?.BannerDestroy();
                break;
        }
    }

    public static void ShowMrec(BannerPos position, Vector2Int offsetPosition)
    {
        if (IsNotShowAds)
        {
            return;
        }

        if (instance is null)
        {
            // This request is dropped even if the lookup succeeds; neither the wish nor the
            // position is stored.
            CheckInstance();
            return;
        }

        IsShowMrecRequest = true;
        (lastMrecPos, lastOffsetPosition) = (position, offsetPosition);
        if (SettingsAds.useMRec == AdMediation.MAX)
        {
            Max?.MrecShow();
        }
        else
        {
            // A setting other than MAX ends up at AdMob, which gets the position; the MAX call
            // takes none.
            ADMOB?.MrecShow(position, offsetPosition, "default", "default");
        }
    }

    public static void HideMrec()
    {
        if (instance is null)
        {
            CheckInstance();
            return;
        }

        IsShowMrecRequest = false;
        if (SettingsAds.useMRec != AdMediation.MAX)
        {
            ADMOB?.MrecHide();
        }
    }

    /// <summary>Without a manager it looks for one and does nothing more; otherwise it records the wish for a banner.</summary>
    private static bool RouteBanner(bool? wanted)
    {
        if (instance is null)
        {
            CheckInstance();
            return false;
        }

        if (wanted is { } value)
        {
            IsShowBannerRequest = value;
        }

        return true;
    }
}
