/*
 * Gives a level's lane direction; a row that leaves it unset gets Right.
 */
namespace PloverGame.Ultilities;

public enum LANEDIRECTION
{
    Right,
    Left,
}
