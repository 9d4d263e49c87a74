/*
 * Lists the times of day; lamps are lit at all but Day.
 */
namespace Plover.Content.Tracks;

public enum TimeOfDay
{
    Day,
    Dusk,
    Night,
}
