/*
 * Gives each hook its own bit, so that one byte can hold any set of them.
 */
namespace Plover.Engine;

[Flags]
internal enum Hook : byte
{
    None = 0,
    Create = 1,
    Enable = 2,
    Start = 4,
    Frame = 8,
    PhysicsStep = 16,
    AfterFrame = 32,
    Disable = 64,
    Destroy = 128,
}
