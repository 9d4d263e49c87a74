namespace PloverGame.Ultilities;

/// <summary>Which of the two volume settings a sound follows.</summary>
public enum AudioType
{
    Sound,
    Music,
}
