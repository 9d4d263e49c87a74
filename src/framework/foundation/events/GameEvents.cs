namespace PloverGame.Ultilities;

/// <summary>A channel through which one part of a scene raises the events of listeners it does not know.</summary>
public sealed class GameEvents : Asset
{
    private readonly HashSet<GameEventsListener> _listeners = [];

    public void Register(GameEventsListener listener) => _listeners.Add(listener);

    public void Deregister(GameEventsListener listener) => _listeners.Remove(listener);

    /// <summary>Raises every listener's event. Those events must not add listeners to this channel or remove any.</summary>
    public void Invoke(Component? script = null)
    {
        foreach (var listener in _listeners)
        {
            listener.RaiseEvent(script);
        }
    }
}
