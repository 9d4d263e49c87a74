/*
 * Lists the seasons of a track; Summer holds when none is set.
 */
namespace Plover.Content.Tracks;

public enum Season
{
    Summer,
    Autumn,
    Winter,
}
