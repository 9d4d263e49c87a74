namespace PloverGame.Ultilities;

/// <summary>The kinds of effect step.</summary>
public enum EFFECT
{
    Move,
    Rotate,
    Scale,
    Shake,
    Punch,
    Fade,
    Nothing,
}
