/*
 * Tells whether a joint's axis is held fast, bounded or left unconstrained.
 */
namespace Plover.Engine.Physics;

public enum JointMotion
{
    Locked,
    Limited,
    Free,
}
