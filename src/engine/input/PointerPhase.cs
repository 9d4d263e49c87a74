/*
 * Stages of a pointer's press; Cancel ends it in place of Up.
 */
namespace Plover.Engine.Input;

public enum PointerPhase
{
    Down,
    Move,
    Up,
    Cancel,
}
