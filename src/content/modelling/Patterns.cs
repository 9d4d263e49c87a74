namespace Plover.Content.Modelling;

/// <summary>Noise for textures and landscapes. Every value lies in 0..1.</summary>
public static class Patterns
{
    /// <summary>An unrelated value for each cell of a grid.</summary>
    public static float Speckle(int x, int y, int seed = 0)
    {
        uint hash = unchecked((uint)((x * 374761393) + (y * 668265263) + (seed * 1442695041)));
        hash = unchecked((hash ^ (hash >> 13)) * 1274126177u);
        return (hash ^ (hash >> 16)) / (float)uint.MaxValue;
    }

    /// <summary>Soft blotches about one unit across, repeating every <paramref name="period"/> units.</summary>
    public static float Blotches(Vector2 point, int seed = 0, int period = 1 << 16)
    {
        int x = (int)MathF.Floor(point.X);
        int y = (int)MathF.Floor(point.Y);
        float across = Eased(point.X - x);
        return float.Lerp(
            float.Lerp(At(x, y), At(x + 1, y), across),
            float.Lerp(At(x, y + 1), At(x + 1, y + 1), across),
            Eased(point.Y - y));

        float At(int column, int row) => Speckle(((column % period) + period) % period, ((row % period) + period) % period, seed);
    }

    /// <summary>Blotches with ever finer and fainter ones laid over them.</summary>
    public static float Clouds(Vector2 point, int octaves = 3, int seed = 0, int period = 1 << 16)
    {
        float sum = 0f;
        float weights = 0f;
        for (int octave = 0; octave < octaves; octave++)
        {
            int fineness = 1 << octave;
            sum += Blotches(point * fineness, seed + octave, period * fineness) / fineness;
            weights += 1f / fineness;
        }

        return sum / weights;
    }

    /// <summary>Clouds that tile over texture coordinates 0..1, with so many blotches each way.</summary>
    public static float Tiled(Vector2 uv, int blotches, int octaves = 3, int seed = 0) => Clouds(uv * blotches, octaves, seed, blotches);

    /// <summary>Sharp crests between rounded valleys.</summary>
    public static float Ridges(Vector2 point, int octaves = 3, int seed = 0)
    {
        float crest = 1f - MathF.Abs((2f * Clouds(point, octaves, seed)) - 1f);
        return crest * crest;
    }

    /// <summary>Rises smoothly from 0 to 1 as a value goes from one bound to the other, which may be the lower.</summary>
    public static float Ramp(float from, float to, float value) => Eased(Scalar.Clamp01((value - from) / (to - from)));

    private static float Eased(float share) => share * share * (3f - (2f * share));
}
