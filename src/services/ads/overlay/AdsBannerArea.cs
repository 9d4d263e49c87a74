namespace Base.Ads;

/// <summary>A panel that leaves room for the banner: its anchor edge moves by the banner's height while banners are shown.</summary>
public class AdsBannerArea : Component
{
    public UiRect? rectTransform;
    public Vector2 anchorMin;
    public Vector2 anchorMax;

    /// <summary>Moves the edge next to the banner by a share of the parent's height, or puts both anchors back.</summary>
    public void SetArea(float newAnchor, BannerPos bannerPos)
    {
        if (AdsManager.SettingsAds.useBanner == AdMediation.NONE)
        {
            return;
        }

        rectTransform ??= Transform as UiRect;
        if (rectTransform is null)
        {
            Log.Error(SceneObject.Name + " AdsBannerArea rectTransform NULL");
            return;
        }

        switch (bannerPos)
        {
            case BannerPos.TopCenter:
                rectTransform.AnchorMax = anchorMax with { Y = anchorMax.Y - newAnchor };
                break;
            case BannerPos.BottomCenter:
                rectTransform.AnchorMin = anchorMin with { Y = anchorMin.Y + newAnchor };
                break;
            default:
                (rectTransform.AnchorMin, rectTransform.AnchorMax) = (anchorMin, anchorMax);
                break;
        }
    }

    protected override void OnCreate()
    {
        rectTransform ??= Transform as UiRect;
        if (rectTransform is not null)
        {
            (anchorMin, anchorMax) = (rectTransform.AnchorMin, rectTransform.AnchorMax);
        }

        AdsManager.AdsBannerAreaList.Add(this);
    }

    protected override void OnEnable() => StartRoutine(AdsManager.UpdateBannerArea());

    protected override void OnDestroy() => AdsManager.AdsBannerAreaList.Remove(this);
}
