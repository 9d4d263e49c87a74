namespace Base.Ads;

/// <summary>What the ad manager asks of the drivers whose networks have no service in this build.</summary>
internal interface INoServiceDriver
{
    AdEvent StatusInter { get; }

    bool InterIsReady { get; }

    bool RewardIsReady { get; }

    void ShowInterstitial(Action<AdEvent, AdType>? onSuccess, string placementName, string itemName);

    void ShowVideoRewarded(Action<AdEvent, AdType>? onSuccess, string placementName, string itemName);
}
