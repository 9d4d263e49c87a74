/*
 * Names the six axis directions that LookAtComponent maps to unit vectors.
 */
namespace Vyra;

public enum Direction
{
    up = 0,
    down = 1,
    left = 2,
    right = 3,
    forward = 4,
    back = 5,
}
