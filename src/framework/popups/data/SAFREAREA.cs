namespace PloverGame.Ultilities;

/// <summary>Whether an element's moves allow for the screen's safe area.</summary>
public enum SAFREAREA
{
    No,
    Yes,
}
