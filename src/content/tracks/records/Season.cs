namespace Plover.Content;

public enum Season
{
    Summer,
    Autumn,
    Winter,
}
