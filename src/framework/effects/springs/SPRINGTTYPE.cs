namespace PloverGame.Ultilities;

/// <summary>What a spring moves.</summary>
public enum SPRINGTTYPE
{
    Scale,
    Rotate,
}
