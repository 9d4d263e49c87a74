namespace Plover.Engine.UI;

/// <summary>The mouse or a finger at the moment of an event, in pixels from the bottom left of the screen.</summary>
/// <param name="Id">The finger's id, or <see cref="PointerEvent.MouseId"/>.</param>
/// <param name="Position">Where it is.</param>
/// <param name="Delta">How far it moved since its last event.</param>
/// <param name="PressPosition">Where it last went down.</param>
public readonly record struct Pointer(int Id, Vector2 Position, Vector2 Delta, Vector2 PressPosition);
