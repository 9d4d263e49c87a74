namespace Base;

/// <summary>Where the game stands. The names appear in logs and analytics.</summary>
public enum GameState
{
    None,
    Main,
    Load,
    Init,
    Ready,
    Play,
    Pause,
    ReviceContinue,
    ReviceCheckPoint,
    WaitGameOver,
    GameOver,
    WaitComplete,
    Complete,
    Restart,
    Next,
    Shop,
    Tutorial,
    Other = 999,
}
