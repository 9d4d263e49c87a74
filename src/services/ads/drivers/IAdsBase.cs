namespace Base.Ads;

/// <summary>What every network driver does beyond the shared full-screen rules: readiness answers and the banner.</summary>
public interface IAdsBase
{
    void RewardOnReady(object? args);

    void InterOnReady(object? args);

    void BannerInit();

    void BannerLoad();

    void BannerShow();

    void BannerHide();

    void BannerDestroy();
}
