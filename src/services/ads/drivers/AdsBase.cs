namespace Base.Ads;

/// <summary>
/// The base of every network driver: per kind it keeps the state the ad manager watches, reports each change, answers a
/// show's callback once per outcome, retries failed loads after a growing delay and freezes the game around a show.
/// </summary>
/// <typeparam name="T">The driver that derives from it.</typeparam>
public abstract class AdsBase<T> : Component
    where T : AdsBase<T>
{
    /// <summary>Seconds added to a reload's delay for each failed load before it.</summary>
    protected const float ReloadStepSeconds = 5f;

    /// <summary>Scaled seconds between announcing a show and freezing the game for it.</summary>
    protected const float ShowDelaySeconds = 0.5f;

    public AdMediation mediation = AdMediation.NONE;
    public AdEvent rewardStatus = AdEvent.None;
    public Action<AdEvent, AdType>? onRewardShowSuccess;
    public string rewardPlacementName = "default";
    public string rewardItemName = "default";
    public string adRewardUnitId = "";
    public bool IsInitReward;
    public int rewardReloadMax = 3;
    public int rewardReloadCount;
    public AdEvent interStatus = AdEvent.None;
    public Action<AdEvent, AdType>? onInterShowSuccess;
    public string interPlacemenetName = "default";
    public string interItemName = "default";
    public string adInterAdUnitId = "";
    public bool IsInitInter;
    public int interReloadMax = 3;
    public int interReloadCount;
    public AdEvent bannerStatus = AdEvent.None;
    public string bannerPlacemenetName = "default";
    public string bannerItemName = "default";
    public string bannerAdUnitId = "";
    public int bannerReloadMax = 3;
    public int bannerReloadCount;

    public string TAG => mediation + " ";

    public AdEvent StatusReward
    {
        get => rewardStatus;
        protected set => Report(ref rewardStatus, value, AdType.Reward, rewardPlacementName, rewardItemName, adRewardUnitId);
    }

    public AdEvent StatusInter
    {
        get => interStatus;
        protected set => Report(ref interStatus, value, AdType.Inter, interPlacemenetName, interItemName, adInterAdUnitId);
    }

    public AdEvent StatusBanner
    {
        get => bannerStatus;
        protected set => Report(ref bannerStatus, value, AdType.Banner, bannerPlacemenetName, bannerItemName, bannerAdUnitId);
    }

    public abstract void RewardInit();

    public abstract void RewardLoad();

    public virtual void RewardOnLoadFailed(object? args)
    {
        AdsManager.PauseApp(false);
        StatusReward = AdEvent.LoadNotAvaiable;
        Answer(ref onRewardShowSuccess, StatusReward, AdType.Reward);
        ScheduleReload(ref rewardReloadCount, rewardReloadMax, RewardLoad);
    }

    public virtual void RewardOnShowFailed(object? args)
    {
        AdsManager.PauseApp(false);
        StatusReward = AdEvent.ShowFailed;
        Answer(ref onRewardShowSuccess, StatusReward, AdType.Reward);
        RewardLoad();
    }

    public virtual void RewardOnClose(object? args, Action? onClose = null)
    {
        AdsManager.PauseApp(false);
        Answer(ref onRewardShowSuccess, StatusReward, AdType.Reward);
        StatusReward = AdEvent.Close;
        onClose?.Invoke();
        RewardLoad();
    }

    public virtual void RewardOnShowSuscess(object? args)
    {
        StatusReward = AdEvent.ShowSuccess;
        Answer(ref onRewardShowSuccess, AdEvent.ShowSuccess, AdType.Reward);
    }

    public abstract void InterInit();

    public abstract void InterLoad();

    public virtual void InterOnLoadFailed(object? args)
    {
        AdsManager.PauseApp(false);
        StatusInter = AdEvent.LoadNotAvaiable;
        Answer(ref onInterShowSuccess, StatusInter, AdType.Inter);
        ScheduleReload(ref interReloadCount, interReloadMax, InterLoad);
    }

    public virtual void InterOnShowFailed(object? args)
    {
        AdsManager.PauseApp(false);
        StatusInter = AdEvent.ShowFailed;
        Answer(ref onInterShowSuccess, StatusInter, AdType.Inter);
        InterLoad();
    }

    public virtual void InterOnShowSuscess(object? args)
    {
        StatusInter = AdEvent.ShowSuccess;
        Answer(ref onInterShowSuccess, AdEvent.ShowSuccess, AdType.Inter);
    }

    public virtual void InterOnClose(object? args, Action? onClose = null)
    {
        AdsManager.PauseApp(false);
        Answer(ref onInterShowSuccess, StatusInter, AdType.Inter);
        StatusInter = AdEvent.Close;
        onClose?.Invoke();
        InterLoad();
    }

    /// <summary>Announces a rewarded show, then freezes the game half a second later; the driver opens the ad after it.</summary>
    public IEnumerator RewardShow(Action<AdEvent, AdType>? onSuccess)
    {
        AdsManager.PauseApp(false);
        StatusReward = AdEvent.Show;
        onRewardShowSuccess = onSuccess;
        onSuccess?.Invoke(AdEvent.Show, AdType.Reward);
        yield return Wait.Seconds(ShowDelaySeconds);
        rewardReloadCount = 0;
        AdsManager.PauseApp(true);
    }

    public IEnumerator InterShow(Action<AdEvent, AdType>? onSuccess)
    {
        AdsManager.PauseApp(false);
        StatusInter = AdEvent.Show;
        onInterShowSuccess = onSuccess;
        onSuccess?.Invoke(AdEvent.Show, AdType.Inter);
        yield return Wait.Seconds(ShowDelaySeconds);
        interReloadCount = 0;
        AdsManager.PauseApp(true);
    }

    /// <summary>Calls the pending callback once and forgets it.</summary>
    protected static void Answer(ref Action<AdEvent, AdType>? pending, AdEvent adEvent, AdType adType)
    {
        Action<AdEvent, AdType>? callback = pending;
        pending = null;
        callback?.Invoke(adEvent, adType);
    }

    /// <summary>Schedules a load by name after 5, 10, 15 s… while reloads remain.</summary>
    protected void ScheduleReload(ref int count, int max, Action load)
    {
        if (count < max)
        {
            float delay = (count * ReloadStepSeconds) + ReloadStepSeconds;
            count++;
            CallLater(load, delay);
        }
    }

    private void Report(ref AdEvent status, AdEvent value, AdType adType, string placement, string item, string adUnitId)
    {
        if (status == value)
        {
            return;
        }

        status = value;
        AdsManager.SetStatus(adType, value, placement, item, mediation, adUnitId);
    }
}
