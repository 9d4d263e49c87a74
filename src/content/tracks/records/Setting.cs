/*
 * Lists the settings; Meadow and Desert make a track open country.
 */
namespace Plover.Content.Tracks;

public enum Setting
{
    Coast,
    City,
    Mountain,
    Meadow,
    Desert,
}
