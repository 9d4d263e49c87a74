using Base;

namespace PloverGame.Ultilities;

/// <summary>The hidden debug mode and its panel. Ten taps on the version label switch it on, and one more off.</summary>
public sealed class DebugMode : Component
{
    private const int TapsToSwitchOn = 10;
    private const int NitroGift = 99;
    private const float BackdropAlpha = 0.1f;
    private const string PreferenceKey = "DebugModeIsOn";
    private const int NotRead = -1;

    private static int isOn = NotRead;

    public Toggle? showHideToggle;
    public Toggle? autoPlayToggle;
    public Toggle? slowMotionToggle;

    /// <summary>The time scale while the slow-motion toggle is on.</summary>
    public float slowMotion = 0.5f;
    public Button? Nitro99;

    private int count;

    static DebugMode() => Statics.OnReset(() =>
    {
        instance = null;
        isOn = NotRead;
        OnChanged = null;
    });

    public delegate void OnDelegateChanged(bool isOn);

    /// <summary>Raised on each switch, and once when the panel starts.</summary>
    public static event OnDelegateChanged? OnChanged;

    public static DebugMode? instance
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>Taps so far. Without a panel they are not counted.</summary>
    public static int Count
    {
        get => instance?.count ?? 0;
        set
        {
            instance?.count = value;
            if (Count >= TapsToSwitchOn)
            {
                IsOn = Count == TapsToSwitchOn;
            }
        }
    }

    /// <summary>Kept from run to run.</summary>
    public static bool IsOn
    {
        get
        {
            isOn = isOn == NotRead ? Preferences.GetInt(PreferenceKey, 0) : isOn;
            return isOn == 1;
        }

        set
        {
            if (!value)
            {
                Count = 0;
            }

            isOn = value ? 1 : 0;
            Preferences.SetInt(PreferenceKey, isOn);
            Preferences.Save();
            Log.Info("Debug mode is " + (value ? "ON" : "OFF"));
            OnChanged?.Invoke(value);
        }
    }

    public static bool IsAutoPlay => instance?.autoPlayToggle.OrNull() is { IsOn: true };

    public static bool IsSlowMotion => instance?.slowMotionToggle.OrNull() is { IsOn: true };

    /// <summary>Shows or hides the backdrop, which is the panel's first child, and every button on it but the named one.</summary>
    public void ShowHideButtons(string buttonName, bool active)
    {
        var backdrop = Transform.Children[0];
        backdrop.Get<Image>()?.SetAlpha(active ? BackdropAlpha : 0f);
        foreach (var child in backdrop.GetChilds().Where(child => child.Name != buttonName))
        {
            child.SceneObject.SetActive(active);
        }
    }

    protected override void OnCreate()
    {
        if (instance is not null)
        {
            SceneObject.Destroy();
            Enabled = false;
            return;
        }

        instance = this;
        World.KeepAcrossScenes(SceneObject);
    }

    protected override void OnStart()
    {
        OnChanged?.Invoke(IsOn);
        slowMotionToggle?.Changed.AddListener(slow => Time.Scale = slow ? slowMotion : 1f);
        showHideToggle?.Changed.AddListener(shown => ShowHideButtons(showHideToggle.Name, shown));
        Nitro99?.Clicked.AddListener(() => GameSignals.GrantNitro(NitroGift));
    }
}
