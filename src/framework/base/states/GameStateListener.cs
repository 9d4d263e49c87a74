/*
 * Subscribes to the static state event on creation and filters each change by state and by whether
 * the component is enabled.
 */
namespace Base;

/// <summary>Raises a scene's event whenever the game enters one state.</summary>
public sealed class GameStateListener : Component
{
    public GameState state;
    public BoundEvent onStateChanged = new();
    public bool listeningOnDisable = true;

    [Transient]
    private bool isActive;

    protected override void OnCreate() => GameStateManager.OnGameStateChanged += React;

    protected override void OnEnable() => isActive = true;

    protected override void OnDisable() => isActive = false;

    /// <summary>
    /// The static event outlives this object, so without this it would keep calling a destroyed
    /// listener.
    /// </summary>
    protected override void OnDestroy() => GameStateManager.OnGameStateChanged -= React;

    private void React(GameState current, GameState last, object? data = null)
    {
        if (current == state && (isActive || listeningOnDisable))
        {
            onStateChanged.Invoke();
        }
    }
}
