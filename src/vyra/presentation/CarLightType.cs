/*
 * Sorts lamps into the groups that CarLighting switches and reports on.
 */
namespace Vyra;

public enum CarLightType
{
    Main = 0,
    Brake = 1,
    TurnLeft = 2,
    TurnRight = 3,
    Reverse = 4,
}
