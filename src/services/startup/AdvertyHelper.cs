/*
 * Holds the ad start-up back until the profile is loaded, through the coroutine DOInit. OnCreate
 * publishes the component as the static instance that DOInit looks for, and subscribes to the game
 * state and the two player flags; OnDestroy removes the same handlers.
 */
namespace Base.Ads;

/// <summary>The glue of an in-game ad service that is not wired: it only lets the ad manager's start-up wait for the profile.</summary>
public class AdvertyHelper : Component
{
    public const string TAG = "[ADVERTY] ";
    public const string apiKey = "UnUsed00";

    public string androidKey = "";
    public string iphoneKey = "";
    public Camera? gameCamera;

    static AdvertyHelper() => Statics.OnReset(() => instance = null);

    public static AdvertyHelper? instance { get => field.OrNull(); private set; }

    public static bool IsInit { get; private set; }

    public static IEnumerator DOInit()
    {
        // With no component in the scene the wait is skipped, and the caller goes on even if the
        // profile is not loaded.
        if (instance is null || IsInit)
        {
            yield break;
        }

        while (!DataManager.IsLoaded)
        {
            yield return null;
        }
    }

    public static void UpdateCamera(Camera? camera)
    {
    }

    protected override void OnCreate()
    {
        instance = this;
        // These events are static and outlive the component, so each subscription needs its
        // removal in OnDestroy, or a recreated component would add the handlers twice.
        GameStateManager.OnGameStateChanged += OnGameStateChanged;
        UserDataBase.OnRemovedAdsChanged += OnRemovedAdsChanged;
        UserDataBase.OnVIPChanged += OnVIPChanged;
    }

    protected override void OnDestroy()
    {
        GameStateManager.OnGameStateChanged -= OnGameStateChanged;
        UserDataBase.OnRemovedAdsChanged -= OnRemovedAdsChanged;
        UserDataBase.OnVIPChanged -= OnVIPChanged;
    }

    private static void OnGameStateChanged(GameState current, GameState last, object? data)
    {
    }

    private static void OnRemovedAdsChanged(bool isRemovedAds)
    {
    }

    private static void OnVIPChanged(bool isVip)
    {
    }
}
