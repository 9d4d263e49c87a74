namespace Plover.Engine.UI;

/// <summary>Everything that decides the pixels of a glyph.</summary>
/// <param name="Typeface">The face it is taken from.</param>
/// <param name="Character">The character it shows.</param>
/// <param name="Size">Pixels to the em.</param>
/// <param name="Shift">The fraction of a pixel by which its origin lies to the right of a whole one.</param>
/// <param name="Spread">Pixels by which it is fattened to make an outline.</param>
internal readonly record struct GlyphStyle(Typeface Typeface, char Character, float Size, float Shift, float Spread);
