namespace Plover.Services.Local;

/// <summary>The install-attribution service: it learns how the game was installed and receives the game's events.</summary>
public interface IAttributionSdk
{
    string InstallId { get; }

    IAdRevenue Revenue { get; }

    void SetDebug(bool on);

    /// <param name="devKey">A secret: never written anywhere.</param>
    void Initialize(string devKey, string appId, IConversionListener? listener);

    void Start();

    /// <summary>Holds the first data back until the player has answered the tracking question, at most this long.</summary>
    void WaitForTrackingAuthorization(int seconds);

    void DebugLog(string method, string text);

    void SendEvent(string name, IReadOnlyDictionary<string, string> values);
}
