/*
 * Blends the slopes at the four corners of the cell around a point, first along x and then along
 * y. A corner's slope depends only on its coordinates, so neighbouring cells agree on their shared
 * edge.
 */
namespace Plover.Engine;

public static class Noise
{
    /// <summary>Smooth gradient noise, 0 to 1, with features about one unit across. Safe on any thread.</summary>
    public static float Perlin(float x, float y)
    {
        // Floor, as a bare cast would round towards zero: -0.25 belongs to cell -1, at 0.75 within
        // it.
        int cellX = (int)MathF.Floor(x);
        int cellY = (int)MathF.Floor(y);
        float inX = x - cellX;
        float inY = y - cellY;
        float lower = Scalar.LerpUnclamped(Slope(cellX, cellY, inX, inY), Slope(cellX + 1, cellY, inX - 1f, inY), Fade(inX));
        float upper = Scalar.LerpUnclamped(Slope(cellX, cellY + 1, inX, inY - 1f), Slope(cellX + 1, cellY + 1, inX - 1f, inY - 1f), Fade(inX));
        return Scalar.Clamp01(0.5f + 0.5f * Scalar.LerpUnclamped(lower, upper, Fade(inY)));
    }

    /// <summary>
    /// Runs from 0 to 1 and is level at both ends, which hides the cell borders.
    /// </summary>
    private static float Fade(float t) => t * t * t * (t * (t * 6f - 15f) + 10f);

    private static float Slope(int cellX, int cellY, float x, float y)
    {
        const float Root2 = 1.4142135f;
        uint hash = (uint)cellX * 0x9E3779B1u ^ (uint)cellY * 0x85EBCA77u;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6Du;
        // The top three bits pick one of eight directions; Root2 gives the straight ones the
        // diagonals' length.
        return (hash >> 29) switch
        {
            0 => x + y,
            1 => x - y,
            2 => y - x,
            3 => -x - y,
            4 => x * Root2,
            5 => -x * Root2,
            6 => y * Root2,
            _ => -y * Root2,
        };
    }
}
