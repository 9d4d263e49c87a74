/*
 * Marks whether a contact is starting, lasting or has ended.
 */
namespace Plover.Engine.Physics;

internal enum ContactPhase
{
    Begin,
    Stay,
    End,
}
