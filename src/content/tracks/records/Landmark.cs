namespace Plover.Content;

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
