namespace PloverGame.Ultilities;

/// <summary>Notes whether an element has alternative sets of steps.</summary>
public enum MULTIEFFECT
{
    No,
    Yes,
}
