/*
 * Sets a level's time of day, which is Day when unset.
 */
namespace PloverGame.Ultilities;

public enum TIME
{
    Day,
    Night,
}
