/*
 * Names the game modes, with None as the default value.
 */
namespace PloverGame.Ultilities;

public enum GAMEMODE
{
    None,
    MegaRamp,
    Jump,
    FreeCity,
    Race,
}
