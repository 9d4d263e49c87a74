namespace PloverGame.Ultilities;

/// <summary>Raises a scene's events when the debug mode is switched.</summary>
public sealed class DebugModeListenner : Component
{
    public BoundEvent debugIsOn = new();
    public BoundEvent debugIsOff = new();

    protected override void OnCreate() => DebugMode.OnChanged += React;

    protected override void OnDestroy() => DebugMode.OnChanged -= React;

    private void React(bool isOn) => (isOn ? debugIsOn : debugIsOff).Invoke();
}
