namespace Plover.Engine.Input;

/// <summary>Something a finger or the mouse did, in pixels from the bottom left. The mouse also moves while it is up.</summary>
public readonly record struct PointerEvent(int Id, PointerPhase Phase, Vector2 Position, Vector2 Delta)
{
    /// <summary>The id of the mouse, whose left button stands for a finger.</summary>
    public const int MouseId = -1;
}
