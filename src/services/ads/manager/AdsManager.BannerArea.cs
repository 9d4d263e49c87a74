/*
 * Fits the banner areas to the interface once the root panel has a height. The routine switches
 * the placeholders, finds and caches the root panel, polls until layout gives it a size, then
 * passes each area the banner's share of that height. For a player without ads, the areas get
 * BannerPos.None and the banner is destroyed.
 */
namespace Base.Ads;

public partial class AdsManager
{
    /// <summary>Scaled seconds between looks at the interface while it settles.</summary>
    private const float BannerAreaPoll = 0.125f;

    private const string RootPanelName = "UIManager";

    /// <summary>Resizes every banner area for the banner, or restores them while the player sees no ads.</summary>
    public static IEnumerator UpdateBannerArea()
    {
        if (instance is not { } manager || SettingsAds.useBanner == AdMediation.NONE)
        {
            yield break;
        }

        yield return Wait.Seconds(BannerAreaPoll);
        bool noAds = IsNotShowAds;
        foreach (AdsBannerObj placeholder in World.FindAll<AdsBannerObj>(includeInactive: true))
        {
            placeholder.SetActive(!noAds);
        }

        manager.parentTransform ??= UIAnimManager.RootRectTransform ?? World.Find<UIAnimManager>()?.Transform as UiRect ?? World.FindByName(RootPanelName)?.Transform as UiRect;
        if (manager.parentTransform is { } parent)
        {
            float height = parent.Size.Y;
            yield return Wait.Seconds(BannerAreaPoll);
            // The alive check ends the wait if the panel is destroyed before it gets a size.
            while (height == 0f && parent.IsAlive())
            {
                height = parent.Size.Y;
                yield return Wait.Seconds(BannerAreaPoll);
            }

            // A banner area of 100 in a panel 2000 high gives 0.05.
            float share = SettingsAds.customSafeBannerArea / parent.Size.Y;
            BannerPos position = IsNotShowAds ? BannerPos.None : SettingsAds.bannerPosition;
            // The copy lets areas join or leave the list during the loop.
            foreach (AdsBannerArea area in AdsBannerAreaList.ToArray())
            {
                area.SetArea(share, position);
            }
        }

        if (IsNotShowAds)
        {
            DestroyBanner();
        }
    }
}
