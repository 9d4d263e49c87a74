using Plover.Driving;
using SkiaSharp;

namespace Plover.Content.Tracks;

/// <summary>Draws the picture for a level's minimap.</summary>
internal static class MapPicture
{
    public const uint Street = 0xE8ECF2;
    public const uint Built = 0x2C3648;
    public const uint Green = 0x2C5C40;
    public const uint Water = 0x1C4468;

    private const int Size = 1024;

    /// <param name="level">Takes the map.</param>
    /// <param name="area">What it must cover, in x and z.</param>
    /// <param name="background">The colour of everything that is not drawn, and of what lies beyond.</param>
    /// <param name="draw">Draws in metres, with the world's z as y.</param>
    public static Minimap Add(SceneObject level, Rect area, uint background, Action<SKCanvas> draw)
    {
        const float Border = 60f;
        float side = MathF.Max(area.Width, area.Height) + (2f * Border);
        var square = new Rect(area.Center - new Vector2(side / 2f), new Vector2(side));
        Texture picture = Texture.Draw($"Map of {level.Name}", Size, Size, canvas =>
        {
            canvas.Clear(Paints.Opaque(background));
            canvas.Scale(Size / side, -Size / side);
            canvas.Translate(-square.Min.X, -square.Max.Y);
            draw(canvas);
        });
        return level.Add(new Minimap { Picture = picture, Area = square });
    }
}
