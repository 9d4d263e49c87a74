namespace PloverGame.Ultilities;

public sealed class Dialouge
{
    /// <summary>The name of a <see cref="DialougeName"/>.</summary>
    public string dialougeName = "";
    public string characterName = "";
    public Sprite? characterSprite;
    public string[] sentences = [];
}
