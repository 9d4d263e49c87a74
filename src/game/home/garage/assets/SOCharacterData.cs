/*
 * Indexes the character list by address on load and sorts it by ownership through the Ownership
 * helper.
 */
namespace PloverGame.Ultilities;

/// <summary>The game's characters by address, and which of them the player owns.</summary>
public sealed class SOCharacterData : Asset
{
    public Character[] characterDatas = [];
    [Transient] public Dictionary<string, Character> characterDataDic = [];

    /// <summary>
    /// Throws if the stored current character is not in the dictionary, or if it is read before
    /// OnLoad has run.
    /// </summary>
    public string CurrentCharacterData => characterDataDic[GameDatas.CurrentCharacter].characterAddressLabel;

    private IEnumerable<string> Labels => characterDatas.Select(character => character.characterAddressLabel);

    public string[] GetCharacterUnlock() => [.. Ownership.Owned(Labels)];

    public string[] GetCharacterNotUnlock() => Ownership.ShuffledNotOwned(Labels);

    /// <summary>
    /// Of two characters with the same address, the later one replaces the earlier.
    /// </summary>
    protected override void OnLoad() => Array.ForEach(characterDatas, character => characterDataDic[character.characterAddressLabel] = character);
}
