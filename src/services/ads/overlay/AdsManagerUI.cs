namespace Base.Ads;

/// <summary>A debug toggle or button that switches one named ad setting or runs one named ad test.</summary>
public class AdsManagerUI : Component
{
    public Toggle? toggle;
    public Button? button;
    public string eventName = "";

    protected override void OnCreate()
    {
        toggle ??= Get<Toggle>();
        button ??= Get<Button>();
        toggle?.Changed.AddListener(isOn => AdsManager.TriggerEvent(eventName, isOn));
        button?.Clicked.AddListener(() => AdsManager.TriggerEvent(eventName, true));
    }

    protected override void OnEnable()
    {
        if (toggle is not null && AdsManager.StateOf(eventName) is { } state)
        {
            toggle.IsOn = state;
        }
    }
}
