namespace Plover.Engine.Animation;

/// <summary>How a repeating tween gets back to its start.</summary>
public enum LoopMode
{
    /// <summary>It jumps back.</summary>
    Restart,

    /// <summary>Every second run is played backwards.</summary>
    BackAndForth,
}
