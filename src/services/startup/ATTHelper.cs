namespace Base;

/// <summary>The launch step that waits briefly and has the attribution component start its service.</summary>
public class ATTHelper : Component
{
    /// <summary>Seconds of game time before and after the start.</summary>
    private const float StepSeconds = 0.1f;

    public AppsFlyerHelper? appsFlyerHelper;

    static ATTHelper() => Statics.OnReset(() => instance = null);

    public static ATTHelper? instance { get => field.OrNull(); private set; }

    public static AppsFlyerHelper? AppsFlyerHelper => instance?.appsFlyerHelper.OrNull();

    public static IEnumerator DOCheckATT()
    {
        yield return Wait.Seconds(StepSeconds);
        AppsFlyerHelper?.StartSDK();
        yield return Wait.Seconds(StepSeconds);
    }

    protected override void OnCreate()
    {
        instance = this;
        appsFlyerHelper ??= Get<AppsFlyerHelper>();
    }
}
