/*
 * Pairs a name with its sprite; DataManager indexes by name, so a repeat within one list throws.
 */
namespace PloverGame.Ultilities;

public record struct ObjectIcon(string objectName, Sprite? objectIcon);
