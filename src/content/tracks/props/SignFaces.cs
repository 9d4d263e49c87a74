/*
 * Paints the textures of signs, banners and posters and makes each into a glowing material, once,
 * for the static properties to hold. Banner and Poster lay out their kind in fixed pixel
 * positions, and all drawings pass through Face, which sets up the texture and the material under
 * one name.
 */
using SkiaSharp;

namespace Plover.Content.Tracks;

/// <summary>What is painted on signs. They glow a little, so that they can be read in the shade and at night.</summary>
internal static class SignFaces
{
    private const uint Ink = 0x14161C;
    private const uint White = 0xFFFFFF;

    /// <summary>Points to the right.</summary>
    public static Material Chevron { get; } = Face(nameof(Chevron), 128, 128, canvas =>
    {
        canvas.Clear(Paints.Opaque(0xFFC61E));
        canvas.Stroke(26f, Ink, new(42f, 24f), new(84f, 64f), new(42f, 104f));
    });

    /// <summary>The banners are eight times as wide as high.</summary>
    public static Material Start { get; } = Banner("START", 0x18A058, 0x0C6C3C);

    public static Material Finish { get; } = Banner("FINISH", 0xE8382C, 0xA81C1C);

    public static Material Sponsor { get; } = Banner("PLOVER RACING", 0xFF9A1E, 0xF05A14);

    /// <summary>The posters are twice as wide as high.</summary>
    public static IReadOnlyList<Material> Posters { get; } =
    [
        Poster("KELP COLA", "ICE COLD, SEA FRESH", 0xF0443C, 0xA8142C, 0xFF8A5C),
        Poster("GRIPWELL", "TYRES THAT HOLD ON", 0x2C3446, 0x14161C, 0xE8A012),
        Poster("RADIO 88", "DRIVE ALL NIGHT", 0x8A3CE8, 0x3C1C9A, 0xF04CB4),
        Poster("SUNNY FUEL", "NEXT EXIT, ALWAYS OPEN", 0x1EB4E8, 0x1464C0, 0xF5B81E),
    ];

    private static Material Banner(string text, uint top, uint bottom) => Face(text, 1024, 128, canvas =>
    {
        canvas.Fade(0f, 0f, 1024f, 128f, top, bottom);
        // Five squares of 32 are 160 wide and four fill the height of 128, so the right-hand block
        // begins at 1024 - 160 = 864. Of the 704 between the blocks, the lettering may take 640,
        // which leaves 32 on each side.
        canvas.Chequer(0f, 0f, 5, 4, 32f);
        canvas.Chequer(864f, 0f, 5, 4, 32f);
        canvas.Letter(text, 512f, 64f, 124f, 640f, White);
    });

    private static Material Poster(string brand, string slogan, uint top, uint bottom, uint accent) => Face(brand, 512, 256, canvas =>
    {
        canvas.Fade(0f, 0f, 512f, 256f, top, bottom);
        // The disc runs off the top and right edges and reaches into the space of the brand, so
        // the lettering has to be drawn after it.
        canvas.Disc(430f, 50f, 120f, accent);
        canvas.Stroke(14f, accent, new(0f, 244f), new(512f, 226f));
        canvas.Letter(brand, 256f, 104f, 128f, 450f, White);
        canvas.Letter(slogan, 256f, 188f, 38f, 440f, White);
    });

    private static Material Face(string name, int width, int height, Action<SKCanvas> draw)
    {
        Texture texture = Texture.Draw(name, width, height, draw);
        // Without clamping, filtering at an edge could blend in colour from the opposite edge.
        texture.Wrap = TextureWrap.Clamp;
        return new Material { Name = name, MainTexture = texture, Glow = 0.5f };
    }
}
