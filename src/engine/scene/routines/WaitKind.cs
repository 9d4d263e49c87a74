/*
 * Tells apart what a pause waits for; Wait.Seconds gives Scaled, RealSeconds Real.
 */
namespace Plover.Engine;

internal enum WaitKind
{
    Frame,
    Scaled,
    Real,
    Routine,
    Operation,
    PhysicsStep,
    EndOfFrame,
}
