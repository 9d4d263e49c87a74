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

    public virtual void RewardOnLoadFailed(object? args) =>
        OnLoadFailed(AdType.Reward, ref onRewardShowSuccess, ref rewardReloadCount, rewardReloadMax, RewardLoad);

    public virtual void RewardOnShowFailed(object? args) => OnShowFailed(AdType.Reward, ref onRewardShowSuccess, RewardLoad);

    public virtual void RewardOnClose(object? args, Action? onClose = null) => OnClose(AdType.Reward, ref onRewardShowSuccess, onClose, RewardLoad);

    public virtual void RewardOnShowSuscess(object? args) => OnShowSuccess(AdType.Reward, ref onRewardShowSuccess);

    public abstract void InterInit();

    public abstract void InterLoad();

    public virtual void InterOnLoadFailed(object? args) =>
        OnLoadFailed(AdType.Inter, ref onInterShowSuccess, ref interReloadCount, interReloadMax, InterLoad);

    public virtual void InterOnShowFailed(object? args) => OnShowFailed(AdType.Inter, ref onInterShowSuccess, InterLoad);

    public virtual void InterOnShowSuscess(object? args) => OnShowSuccess(AdType.Inter, ref onInterShowSuccess);

    public virtual void InterOnClose(object? args, Action? onClose = null) => OnClose(AdType.Inter, ref onInterShowSuccess, onClose, InterLoad);

    /// <summary>Announces a rewarded show, then freezes the game half a second later; the driver opens the ad after it.</summary>
    public IEnumerator RewardShow(Action<AdEvent, AdType>? onSuccess)
    {
        onRewardShowSuccess = onSuccess;
        return Show(AdType.Reward, onSuccess);
    }

    public IEnumerator InterShow(Action<AdEvent, AdType>? onSuccess)
    {
        onInterShowSuccess = onSuccess;
        return Show(AdType.Inter, onSuccess);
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

    private void OnLoadFailed(AdType kind, ref Action<AdEvent, AdType>? pending, ref int reloads, int mostReloads, Action load)
    {
        AdsManager.PauseApp(false);
        SetStatus(kind, AdEvent.LoadNotAvaiable);
        Answer(ref pending, StatusOf(kind), kind);
        ScheduleReload(ref reloads, mostReloads, load);
    }

    private void OnShowFailed(AdType kind, ref Action<AdEvent, AdType>? pending, Action load)
    {
        AdsManager.PauseApp(false);
        SetStatus(kind, AdEvent.ShowFailed);
        Answer(ref pending, StatusOf(kind), kind);
        load();
    }

    /// <summary>The callback hears the status the show ended in, before it becomes "closed".</summary>
    private void OnClose(AdType kind, ref Action<AdEvent, AdType>? pending, Action? onClose, Action load)
    {
        AdsManager.PauseApp(false);
        Answer(ref pending, StatusOf(kind), kind);
        SetStatus(kind, AdEvent.Close);
        onClose?.Invoke();
        load();
    }

    private void OnShowSuccess(AdType kind, ref Action<AdEvent, AdType>? pending)
    {
        SetStatus(kind, AdEvent.ShowSuccess);
        Answer(ref pending, AdEvent.ShowSuccess, kind);
    }

    /// <summary>The caller has set the pending callback: a routine cannot take it by reference.</summary>
    private IEnumerator Show(AdType kind, Action<AdEvent, AdType>? onSuccess)
    {
        AdsManager.PauseApp(false);
        SetStatus(kind, AdEvent.Show);
        onSuccess?.Invoke(AdEvent.Show, kind);
        yield return Wait.Seconds(ShowDelaySeconds);
        (rewardReloadCount, interReloadCount) = kind == AdType.Reward ? (0, interReloadCount) : (rewardReloadCount, 0);
        AdsManager.PauseApp(true);
    }

    private AdEvent StatusOf(AdType kind) => kind == AdType.Reward ? StatusReward : StatusInter;

    private void SetStatus(AdType kind, AdEvent value)
    {
        if (kind == AdType.Reward)
        {
            StatusReward = value;
        }
        else
        {
            StatusInter = value;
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
