/*
 * Builds one tiling noise texture on the processor, when the class is first used. Create sums
 * octaves of gradient noise into a field of heights, then derives all four channels of each pixel
 * from that field by reading it at small offsets. Both the lattice and those reads wrap, which is
 * what keeps the edges seamless.
 */
using System.Runtime.InteropServices;

namespace Plover.Desktop;

/// <summary>The seamless noise of environment.glsl: clouds in red, their shading in green, and ripple slopes in blue and alpha.</summary>
internal static class NoiseMap
{
    private const int Size = 512;
    private const int CoarsestCells = 5;
    private const int Octaves = 6;

    /// <summary>Pixels between a cloud's lit side and its shaded one.</summary>
    private const int ShadingShift = 4;

    private const float RippleSteepness = 4.5f;

    public static Texture Texture { get; } = Create();

    private static Texture Create()
    {
        float[] heights = new float[Size * Size];
        for (int octave = 0; octave < Octaves; octave++)
        {
            // Cells double from 5 to 160 across while the amplitude halves from 0.62. The finest
            // cell is still 3.2 pixels wide.
            AddOctave(heights, CoarsestCells << octave, 0.62f * MathF.Pow(0.5f, octave));
        }

        // Wraps past the far edges only: column 513 reads column 1, but a negative coordinate
        // would index wrongly.
        float At(int x, int y) => heights[(y % Size * Size) + (x % Size)];

        var pixels = new PackedColor[Size * Size];
        for (int i = 0; i < pixels.Length; i++)
        {
            (int y, int x) = Math.DivRem(i, Size);
            Vector2 slope = new Vector2(At(x + 2, y) - At(x, y), At(x, y + 2) - At(x, y)) * RippleSteepness;
            // Heights and slopes are signed, so 0.5 stands for zero in every channel.
            pixels[i] = new Color(0.5f + At(x, y), 0.5f + At(x + ShadingShift, y + ShadingShift), 0.5f + slope.X, 0.5f + slope.Y);
        }

        var texture = new Texture(Size, Size) { Name = nameof(NoiseMap) };
        texture.Write(0, 0, Size, Size, MemoryMarshal.AsBytes(pixels.AsSpan()), Size * Texture.BytesPerPixel);
        return texture;
    }

    // Gradient noise on a lattice that wraps. Its own seed keeps drawing from using up the game's random numbers.
    private static void AddOctave(float[] heights, int cells, float amplitude)
    {
        // Seeding with the cell count gives each octave a different pattern, yet a repeatable one.
        var random = new Random(cells);
        Vector2[] gradients =
        [
            .. Enumerable.Range(0, cells * cells)
                .Select(_ => random.NextSingle() * MathF.Tau)
                .Select(angle => new Vector2(MathF.Cos(angle), MathF.Sin(angle))),
        ];

        // Only the gradient's index wraps; the offset is taken from the unwrapped corner. With 5
        // cells, corner 5 uses gradient 0 but is measured from 5, so the right edge meets the
        // left.
        float FromCorner(int x, int y, Vector2 place) => Vector2.Dot(gradients[(y % cells * cells) + (x % cells)], place - new Vector2(x, y));

        for (int i = 0; i < heights.Length; i++)
        {
            Vector2 place = new Vector2(i % Size, i / Size) * cells / Size;
            (int x, int y) = ((int)place.X, (int)place.Y);
            Vector2 within = place - new Vector2(x, y);
            // Smoothstep, 3t² - 2t³: 0.25 becomes 0.156. It is flat at 0 and 1, so no creases show
            // along the cells' edges.
            Vector2 blend = within * within * (new Vector2(3f) - (within * 2f));
            float low = float.Lerp(FromCorner(x, y, place), FromCorner(x + 1, y, place), blend.X);
            float high = float.Lerp(FromCorner(x, y + 1, place), FromCorner(x + 1, y + 1, place), blend.X);
            heights[i] += float.Lerp(low, high, blend.Y) * amplitude;
        }
    }
}
