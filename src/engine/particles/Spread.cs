namespace Plover.Engine.Particles;

/// <summary>A value drawn anew, evenly between two bounds, for each particle. A plain number converts to one.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public float Mean => (Min + Max) * 0.5f;

    public static implicit operator Spread(float value) => new(value, value);

    public float Pick() => Min == Max ? Min : Rng.Range(Min, Max);
}
