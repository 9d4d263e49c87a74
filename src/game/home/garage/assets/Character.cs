/*
 * Holds one character's address, which SOCharacterData uses as its key.
 */
namespace PloverGame.Ultilities;

public sealed class Character
{
    public string characterAddressLabel = "";
}
