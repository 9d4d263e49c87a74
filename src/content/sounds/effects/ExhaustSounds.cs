/*
 * Builds the gurgles and pops of six classes of car, each from a base pitch and a number of
 * crackles. The private constructor makes both sets at once, so a class is tuned by its two
 * numbers alone. All must stay below the six instances: static initialisers run from top to
 * bottom, and it would otherwise collect nulls.
 */
namespace Plover.Content.Sounds;

/// <summary>What an exhaust does when the throttle is shut, for one class of car.</summary>
public sealed class ExhaustSounds
{
    private ExhaustSounds(string name, float hertz, int crackles)
    {
        // The inverted echo comes half a period late and so strengthens the base pitch: 0.5 / 48
        // is about 10 ms for Truck.
        Gurgles = Recipes.Takes($"{name}Gurgle", 2, 0.8f, 0.55f, sound => sound
            .Scatter(crackles, 0.6f, at => sound.Blast(0.1f, hertz * sound.Between(0.8f, 1.2f)).Gain(1f - at))
            .Echo(0.5f / hertz, -0.45f)
            .LowPass(hertz * 12f));
        Pops = Recipes.Takes($"{name}Pop", 3, 0.5f, 0.85f, sound => sound
            .Add(sound.Blast(0.16f, hertz * sound.Between(1f, 1.3f)))
            .Add(sound.Blast(0.1f, hertz * 1.4f), sound.Between(0.1f, 0.7f), sound.Between(0.07f, 0.15f))
            .InHall(0.5f, 0.3f));
    }

    public static ExhaustSounds Truck { get; } = new("Truck", 48f, 7);

    public static ExhaustSounds Muscle { get; } = new("Muscle", 62f, 13);

    public static ExhaustSounds Road { get; } = new("Road", 85f, 6);

    public static ExhaustSounds Elite { get; } = new("Elite", 100f, 10);

    public static ExhaustSounds Super { get; } = new("Super", 125f, 16);

    public static ExhaustSounds Formula { get; } = new("Formula", 165f, 20);

    public static IReadOnlyList<ExhaustSounds> All { get; } = [Truck, Muscle, Road, Elite, Super, Formula];

    public IReadOnlyList<SoundClip> Gurgles { get; }

    public IReadOnlyList<SoundClip> Pops { get; }
}
