namespace Plover.Engine.UI;

/// <summary>Hides whatever its descendants draw outside its rectangle, and keeps the pointer from it.</summary>
public sealed class UiMask : UiComponent
{
    private const int SidesOfRoundMask = 64;

    /// <summary>Masks to the ellipse inside the rectangle. Lay a ring over its edge, which is not smoothed.</summary>
    public bool Round { get; set; }

    internal bool LetsThrough(Vector2 pixel)
    {
        Rect rect = UiRect.LocalRect;
        return UiRect.ContainsPixel(pixel)
            && (!Round || ((UiRect.ScreenToLocal(pixel) - rect.Center) / (rect.Size / 2f)).LengthSquared() <= 1f);
    }

    internal void Clip(Painter painter)
    {
        Rect rect = UiRect.LocalRect;
        painter.KeepSide(rect.Min, Vector2.UnitX);
        painter.KeepSide(rect.Min, Vector2.UnitY);
        painter.KeepSide(rect.Max, -Vector2.UnitX);
        painter.KeepSide(rect.Max, -Vector2.UnitY);
        if (!Round)
        {
            return;
        }

        Vector2 radii = rect.Size / 2f;
        for (int side = 0; side < SidesOfRoundMask; side++)
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * side / SidesOfRoundMask);
            painter.KeepSide(rect.Center + (new Vector2(cos, sin) * radii), -new Vector2(cos * radii.Y, sin * radii.X));
        }
    }
}
