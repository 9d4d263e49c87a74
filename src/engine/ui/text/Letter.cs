namespace Plover.Engine.UI;

/// <summary>A character of a text, with the style its tags gave it.</summary>
/// <param name="Character">What it shows.</param>
/// <param name="Typeface">The face it is set in.</param>
/// <param name="Color">None takes the label's colour.</param>
internal readonly record struct Letter(char Character, Typeface Typeface, Color? Color)
{
    /// <summary>How far the pen moves over it, in ems.</summary>
    public float Advance => Character == '\n' ? 0f : Typeface.Advance(Character);
}
