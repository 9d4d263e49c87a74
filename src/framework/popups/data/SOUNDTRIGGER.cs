namespace PloverGame.Ultilities;

/// <summary>Whether an element has no sound, one for both showing and closing, or one for each.</summary>
public enum SOUNDTRIGGER
{
    None,
    Same,
    Seperate,
}
