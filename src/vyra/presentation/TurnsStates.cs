/*
 * Fixes the turn states' values; Alarm equals Left and Right combined.
 */
namespace Vyra;

public enum TurnsStates
{
    Off = 0,
    Left = 1,
    Right = 2,
    Alarm = 3,
}
