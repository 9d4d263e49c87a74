namespace Plover.Content;

public enum Setting
{
    Coast,
    City,
    Mountain,
    Meadow,
    Desert,
}
