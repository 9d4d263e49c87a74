/*
 * Names what may stand beside a leg's end; None is the default.
 */
namespace Plover.Content.Tracks;

public enum Landmark
{
    None,
    Lighthouse,
    BigWheel,
    WindFarm,
    Balloons,
    Castle,
    Chapel,
    Observatory,
    Windmill,
    Crane,
    Spire,
    Stadium,
}
