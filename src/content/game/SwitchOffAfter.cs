namespace Plover.Content.Game;

/// <summary>Deactivates its object some scaled seconds after each activation, as a burst of flame or a flash does.</summary>
public sealed class SwitchOffAfter : Component
{
    public float Seconds { get; set; } = 1f;

    protected override void OnEnable() => CallLater(SwitchOff, Seconds);

    protected override void OnDisable() => CancelCalls(nameof(SwitchOff));

    private void SwitchOff() => SceneObject.SetActive(false);
}
