using PloverGame.Ultilities;

namespace Plover.Content.Game;

/// <summary>What the characters say.</summary>
internal static class Dialogues
{
    /// <summary>After the opening cut-scene of the first start; its end opens the choice of the first car.</summary>
    public static Dialouge IntroOpening => new()
    {
        dialougeName = nameof(DialougeName.IntroOpening),
        characterName = "LEO",
        characterSprite = Portraits.Of("Leo"),
        sentences =
        [
            "Hey, rookie! Welcome to the streets of Plover Bay.",
            "Out here your car does the talking. Nobody races a nobody.",
            "Pick one of these three rides, and let's see what you've got.",
        ],
    };
}
