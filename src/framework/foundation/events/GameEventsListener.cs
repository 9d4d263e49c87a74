namespace PloverGame.Ultilities;

/// <summary>Raises its event whenever its channel is invoked, from its creation to its destruction.</summary>
public sealed class GameEventsListener : Component
{
    public GameEvents _gameEvent = null!;
    public BoundEvent response = new();

    public void RaiseEvent(Component? script = null) => response.Invoke();

    protected override void OnCreate() => _gameEvent.Register(this);

    protected override void OnDestroy() => _gameEvent.Deregister(this);
}
