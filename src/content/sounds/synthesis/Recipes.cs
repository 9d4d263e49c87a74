namespace Plover.Content.Sounds;

/// <summary>Turns recipes into clips. A recipe is followed only when its clip is first heard, and always comes out the same.</summary>
internal static class Recipes
{
    /// <summary>The highest peak that any clip has.</summary>
    public const float FullLevel = 0.9f;

    // Under this, in Hz, there is only an offset that wastes headroom and thumps when a sound starts.
    private const float LowestHeard = 22f;

    /// <summary>A sound that plays once, scaled to a peak, and silent at both ends.</summary>
    public static SoundClip OneShot(string name, float seconds, float peak, Func<Signal, Signal> recipe) =>
        Clip(name, seconds, false, blank => recipe(blank).HighPass(LowestHeard).Fade(0.0005f, seconds / 12f).Normalize(peak));

    /// <summary>Several takes of one recipe, which differ by their random numbers.</summary>
    public static SoundClip[] Takes(string name, int count, float seconds, float peak, Func<Signal, Signal> recipe) =>
        [.. Enumerable.Range(1, count).Select(take => OneShot($"{name}{take}", seconds, peak, recipe))];

    /// <summary>A sound that repeats, scaled to a root mean square, or as near as its peaks allow.</summary>
    public static SoundClip Loop(string name, float seconds, float loudness, Func<Signal, Signal> recipe) =>
        Clip(name, seconds, true, blank =>
        {
            var signal = recipe(blank).HighPass(LowestHeard);
            return signal.Gain(MathF.Min(loudness / signal.Loudness, FullLevel / signal.Peak));
        });

    /// <inheritdoc cref="Dice.GeneratorFor"/>
    public static Random RandomFor(string name) => Dice.GeneratorFor(name);

    private static SoundClip Clip(string name, float seconds, bool isLoop, Func<Signal, Signal> make) => new(
        name, Signal.FramesIn(seconds), Signal.Rate, 1, () => make(new Signal(seconds, isLoop, RandomFor(name))).Samples);
}
