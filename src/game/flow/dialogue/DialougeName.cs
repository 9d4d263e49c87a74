/*
 * Lists the dialogues whose names Dialouge entries carry as text.
 */
namespace PloverGame.Ultilities;

public enum DialougeName
{
    IntroOpening,
}
