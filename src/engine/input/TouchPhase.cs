/*
 * A finger's state within one frame; Ended ones go at the next BeginFrame.
 */
namespace Plover.Engine.Input;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}
