namespace Plover.Engine;

/// <summary>Colours blended along 0..1. Immutable, so copies of an object share it.</summary>
[Shared]
public sealed class Gradient
{
    private readonly (float Time, Color Color)[] keys;

    public Gradient(params ReadOnlySpan<(float Time, Color Color)> keys) =>
        this.keys = [.. keys.ToArray().OrderBy(key => key.Time)];

    public IReadOnlyList<(float Time, Color Color)> Keys => keys;

    /// <summary>Clamped at the ends; white without keys.</summary>
    public Color Evaluate(float time)
    {
        if (keys.Length == 0)
        {
            return Color.White;
        }

        for (int i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                return Color.Lerp(keys[i - 1].Color, keys[i].Color, Scalar.InverseLerp(keys[i - 1].Time, keys[i].Time, time));
            }
        }

        return keys[^1].Color;
    }
}
