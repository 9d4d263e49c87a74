namespace PloverGame.Ultilities;

/// <summary>Whether an element stays where it is, and is not put off screen, before its show steps run.</summary>
public enum KEEPPOSATINIT
{
    No,
    Yes,
}
