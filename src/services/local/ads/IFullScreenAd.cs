namespace Plover.Services.Local;

/// <summary>
/// A loaded interstitial, rewarded, rewarded interstitial or app-open ad. It shows once: from the call to
/// <see cref="Show"/> on it cannot be shown again. A show ends in <see cref="Closed"/> or <see cref="Failed"/>.
/// </summary>
public interface IFullScreenAd
{
    /// <summary>Raised when the ad covers the screen, then <see cref="Impression"/>, <see cref="Paid"/>, the reward, <see cref="Closed"/>.</summary>
    event Action? Opened;

    event Action? Impression;

    event Action<AdValue>? Paid;

    event Action? Closed;

    event Action<AdError>? Failed;

    string ResponseDescription { get; }

    bool CanShow();

    /// <param name="rewarded">Called once the reward is earned; rewarded kinds only.</param>
    void Show(Action<AdReward>? rewarded = null);

    void Destroy();
}
