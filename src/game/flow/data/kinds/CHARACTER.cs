/*
 * Names the characters; None is zero, so an unset field means nobody.
 */
namespace PloverGame.Ultilities;

public enum CHARACTER
{
    None,
    Leo,
    Kat,
    Victor,
    Elena,
    Raul,
    Max,
}
