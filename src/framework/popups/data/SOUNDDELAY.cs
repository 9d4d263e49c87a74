namespace PloverGame.Ultilities;

/// <summary>Whether an element's sounds have delays of their own.</summary>
public enum SOUNDDELAY
{
    SeperateDelay,
    SameAsPopup,
}
