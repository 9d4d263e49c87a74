namespace Plover.Engine.Input;

/// <summary>A finger in this frame. Its position and movement are in pixels from the bottom left.</summary>
public readonly record struct Touch(int Id, TouchPhase Phase, Vector2 Position, Vector2 Delta);
