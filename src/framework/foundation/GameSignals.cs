namespace PloverGame.Ultilities;

/// <summary>What passes between the framework and the layers above it, which it cannot name.</summary>
public static class GameSignals
{
    static GameSignals() => Statics.OnReset(() =>
    {
        IsSlowMotion = false;
        AnalyticsSink = null;
        LoadingChanged = null;
        NitroGranted = null;
    });

    /// <summary>Raised with true once the loading overlay covers the screen, and with false once it has gone.</summary>
    public static event Action<bool>? LoadingChanged;

    /// <summary>Raised with the number of nitro items that the debug panel gives the player.</summary>
    public static event Action<int>? NitroGranted;

    /// <summary>Set by the game while it runs in slow motion; some buttons then ignore clicks.</summary>
    public static bool IsSlowMotion { get; set; }

    /// <summary>Receives each analytics event's name and parameters. Without one, events are only logged.</summary>
    public static Action<string, Dictionary<string, string>>? AnalyticsSink { get; set; }

    internal static void ReportLoading(bool isLoading) => LoadingChanged?.Invoke(isLoading);

    internal static void GrantNitro(int count) => NitroGranted?.Invoke(count);
}
