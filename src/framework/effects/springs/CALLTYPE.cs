namespace PloverGame.Ultilities;

/// <summary>Whether a spring sequence repeats.</summary>
public enum CALLTYPE
{
    Once,
    Loop,
}
