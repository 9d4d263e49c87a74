namespace PloverGame.Ultilities;

/// <summary>Raises its event each time it is enabled.</summary>
public sealed class QuickTrigger : Component
{
    public BoundEvent trigger = new();

    protected override void OnEnable() => trigger.Invoke();
}
