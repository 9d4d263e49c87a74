/*
 * Lists the kinds of garage item; their names are part of the save keys for fitted items.
 */
namespace PloverGame.Ultilities;

public enum UPGRADETYPE
{
    Vehicle,
    Color,
    Rim,
    Decal,
    Neon,
    Tire,
}
