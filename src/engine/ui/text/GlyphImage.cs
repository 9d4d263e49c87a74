namespace Plover.Engine.UI;

/// <summary>A rasterised glyph and its corners, in pixels from its origin on the baseline. A blank one has no texture.</summary>
internal readonly record struct GlyphImage(TextureRegion Region, Vector2 Min, Vector2 Max);
