namespace Plover.Desktop;

/// <summary>Whole pixels, from the bottom left.</summary>
internal readonly record struct PixelArea(int X, int Y, int Width, int Height)
{
    public float Aspect => (float)Width / Math.Max(1, Height);

    /// <summary>The pixels whose centres lie in a rectangle once it is scaled.</summary>
    public static PixelArea Of(Rect rect, Vector2 scale)
    {
        const float FarOffScreen = 1 << 20;
        var corner = new Vector2(rect.X, rect.Y);
        Vector2 min = Vector2.Round(Vector2.Clamp(corner * scale, Vector2.Zero, new Vector2(FarOffScreen)));
        Vector2 max = Vector2.Round(Vector2.Clamp((corner + new Vector2(rect.Width, rect.Height)) * scale, min, new Vector2(FarOffScreen)));
        return new PixelArea((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }
}
