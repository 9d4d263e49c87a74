namespace PloverGame.Ultilities;

/// <summary>The side a move enters from and leaves to.</summary>
public enum MOVEEFFECT
{
    Custom,
    FromBelow,
    FromAbove,
    FromLeft,
    FromRight,
}
