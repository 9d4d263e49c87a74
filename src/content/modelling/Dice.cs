namespace Plover.Content.Modelling;

/// <summary>Chance for generated content: the same name always gives the same rolls, whatever the game's own dice do.</summary>
public sealed class Dice(string name)
{
    private readonly Random random = GeneratorFor(name);

    /// <summary>A generator seeded by a name, alike in every run.</summary>
    /// <remarks>Models and sounds are made once and kept, so they must not depend on the run's seed.</remarks>
#pragma warning disable RS0030
    public static Random GeneratorFor(string name) => new(name.Aggregate(17, (hash, letter) => unchecked((hash * 31) + letter)));
#pragma warning restore RS0030

    public float Range(float min, float max) => float.Lerp(min, max, random.NextSingle());

    /// <summary>From -<paramref name="reach"/> to <paramref name="reach"/>.</summary>
    public float Spread(float reach) => Range(-reach, reach);

    /// <summary>From 0 to one less than <paramref name="count"/>.</summary>
    public int Below(int count) => random.Next(count);

    public bool Chance(float probability) => random.NextSingle() < probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Below(choices.Count)];

    /// <summary>A colour made brighter or darker by up to the given share.</summary>
    public Color Vary(Color color, float share) => color.Shaded(1f + Spread(share));
}
