/*
 * Ranks the opponents' difficulty; DataManager steps through it by number, so order matters.
 */
namespace PloverGame.Ultilities;

public enum AIDIFFICULT
{
    Lose,
    Easy,
    Normal,
    Hard,
    VeryHard,
}
