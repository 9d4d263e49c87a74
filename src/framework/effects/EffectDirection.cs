namespace PloverGame.Ultilities;

/// <summary>The way an effect runs across the screen.</summary>
public enum EffectDirection
{
    Left,
    Right,
}
