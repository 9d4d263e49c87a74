namespace Plover.Content;

public enum TimeOfDay
{
    Day,
    Dusk,
    Night,
}
