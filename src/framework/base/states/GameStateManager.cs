namespace Base;

/// <summary>Holds the game's state across scenes and announces each change. It allows every transition.</summary>
/// <remarks>The static entry points are for code, the <c>Set</c> methods for controls bound in a scene.</remarks>
public sealed class GameStateManager : Component
{
    private const string MissingManager =
        "GameStateManager could not find the GameStateManager object. " +
        "Please ensure you have added the Base/GameStateManager Prefab to your scene.";

    private GameState last;
    private GameState current;

    /// <summary>What the latest entry point was given; it is only passed on to listeners.</summary>
    [Transient]
    private object? data;

    static GameStateManager() => Statics.OnReset(() =>
    {
        instance = null;
        OnGameStateChanged = null;
    });

    public delegate void StateDelegate(GameState current, GameState last, object? data);

    /// <summary>Raised inside the entry point that changed the state.</summary>
    public static event StateDelegate? OnGameStateChanged;

    public static GameStateManager? instance
    {
        get => field.OrNull();
        private set;
    }

    public static GameState CurrentState
    {
        get => instance?.current ?? GameState.None;
        private set => instance?.ChangeTo(value);
    }

    public static GameState Last => instance?.last ?? GameState.None;

    private static GameStateManager Required => instance ?? throw new InvalidOperationException(MissingManager);

    /// <summary>With <paramref name="force"/> it passes through None, so listeners hear of Main even when already there.</summary>
    public static void Main(bool force = false, object? data = null)
    {
        if (force)
        {
            Required.ChangeTo(GameState.None);
        }

        Enter(GameState.Main, data);
    }

    public static void Load(object? data = null) => Enter(GameState.Load, data);

    public static void Init(object? data = null) => Enter(GameState.Init, data);

    public static void Ready(object? data = null) => Enter(GameState.Ready, data);

    public static void Play(object? data = null) => Enter(GameState.Play, data);

    /// <summary>Keeps the payload, and unlike the other entry points does nothing without a manager.</summary>
    public static void Pause() => CurrentState = GameState.Pause;

    public static void Restart(object? data = null) => Enter(GameState.Restart, data);

    public static void Revice(bool isCheckpoint = false, object? data = null) =>
        Enter(isCheckpoint ? GameState.ReviceCheckPoint : GameState.ReviceContinue, data);

    public static void WaitGameOver(object? data = null) => Enter(GameState.WaitGameOver, data);

    public static void GameOver(object? data = null) => Enter(GameState.GameOver, data);

    public static void WaitComplete(object? data = null) => Enter(GameState.WaitComplete, data);

    public static void Complete(object? data = null) => Enter(GameState.Complete, data);

    public static void Next(object? data = null) => Enter(GameState.Next, data);

    public static void Shop(object? data = null) => Enter(GameState.Shop, data);

    public static void Other(object? data = null) => Enter(GameState.Other, data);

    public void SetMain(bool force = false) => Main(force);

    public void SetLoad() => Load();

    public void SetInit() => Init();

    public void SetReady(object? data = null) => Ready(data);

    public void SetPlay() => Play();

    public void SetRestart() => Restart();

    public void SetRevice(bool isCheckpoint = false) => Revice(isCheckpoint);

    public void SetGameOver() => GameOver();

    public void SetComplete() => Complete();

    protected override void OnCreate()
    {
        if (instance is not null)
        {
            SceneObject.DestroyNow();
            return;
        }

        instance = this;
        World.KeepAcrossScenes(SceneObject);
    }

    private static void Enter(GameState state, object? data)
    {
        Required.data = data;
        CurrentState = state;
    }

    private void ChangeTo(GameState state)
    {
        if (state == current)
        {
            return;
        }

        (last, current) = (current, state);
        Log.Info($"StateChanged: {last} --> {current}");
        OnGameStateChanged?.Invoke(current, last, data);
    }
}
