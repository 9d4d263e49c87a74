/*
 * Makes the sounds of collisions, broken glass, roadside objects, scraping and a bursting tyre.
 * Levels turns one pitch and one amount of ringing into three strengths of hit, and Crash builds
 * each from a thump, a burst, a clang and scattered crumpling. Shards serves both the shattering
 * glass and the hardest hits, and Knock serves the cones and the odds and ends.
 */
namespace Plover.Content.Sounds;

/// <summary>Things being hit.</summary>
public static class ImpactSounds
{
    /// <summary>Panel against panel: hollow and ringing.</summary>
    public static ImpactLevels Cars { get; } = Levels("CarImpact", 85f, 0.7f);

    /// <summary>Panel against stone: deep and gritty.</summary>
    public static ImpactLevels Walls { get; } = Levels("WallImpact", 58f, 0.3f);

    public static IReadOnlyList<SoundClip> GlassCrack { get; } = Recipes.Takes("GlassCrack", 2, 0.3f, 0.55f, sound => sound
        .Add(sound.Burst(0.03f, 3800f))
        .Add(sound.Clang(0.15f, 2200f, 7000f), 0.5f)
        .Scatter(9, 0.2f, _ => sound.Burst(0.008f, 5500f, 2f).Gain(0.6f)));

    public static IReadOnlyList<SoundClip> GlassShatter { get; } = Recipes.Takes("GlassShatter", 2, 1.2f, 0.7f, sound => sound
        .Add(sound.Thump(0.1f, 170f), 0.5f)
        .Add(sound.Burst(0.4f, 4800f, 0.8f))
        .Add(Shards(sound, 1.2f, 70)));

    public static IReadOnlyList<SoundClip> MetalFences { get; } = Recipes.Takes("MetalFence", 2, 0.9f, 0.7f, sound => sound
        .Add(sound.Clang(0.9f, 240f, 3600f, 18).Gain(Contour.Wobble(0.5f, 17f)))
        .Add(sound.Burst(0.08f, 1800f), 0.8f));

    /// <summary>
    /// Three knocks, each higher and weaker than the last, as a cone bounces. The third starts by
    /// 0.42 s and lasts 0.12 s, so it ends inside the 0.6 s take.
    /// </summary>
    public static IReadOnlyList<SoundClip> RoadCones { get; } = Recipes.Takes("RoadCone", 2, 0.6f, 0.55f, sound => sound
        .Add(Knock(sound, 260f))
        .Add(Knock(sound, 300f), 0.4f, sound.Between(0.2f, 0.26f))
        .Add(Knock(sound, 320f), 0.2f, sound.Between(0.36f, 0.42f)));

    public static IReadOnlyList<SoundClip> RoadSigns { get; } = Recipes.Takes("RoadSign", 2, 1.1f, 0.65f, sound => sound
        .Add(sound.Clang(1.1f, 330f, 2800f, 7))
        .Add(sound.Burst(0.04f, 2400f), 0.7f));

    /// <summary>
    /// The later a piece lands the softer it is: the gain runs from 0.6 down to 0.2 at 0.4 s.
    /// </summary>
    public static IReadOnlyList<SoundClip> RoadMisc { get; } = Recipes.Takes("RoadMisc", 2, 0.6f, 0.65f, sound => sound
        .Add(Knock(sound, 130f))
        .Scatter(8, 0.4f, at => Knock(sound, sound.Between(250f, 700f)).Gain(0.6f - at)));

    /// <summary>A loop of metal dragged along a wall.</summary>
    public static SoundClip Scrape { get; } = Recipes.Loop("Scrape", 2f, 0.16f, sound => sound
        .Rush(1700f).Echo(0.0021f, 0.75f, 0.9f).Echo(0.00083f, 0.5f, 0.9f).Normalize()
        .Add(sound.Rush(180f), 0.6f)
        .Gain(sound.Wander(0.6f, 45f)));

    public static SoundClip TyreBurst { get; } = Recipes.OneShot("TyreBurst", 1.2f, 0.85f, sound => sound
        .Add(sound.Blast(0.3f, 95f))
        .Add(sound.Hiss(1.1f, 5000f, 2200f), 0.35f, 0.03f));

    /// <summary>
    /// A harder hit is longer, lower and more violent: for Cars the pitch goes 102, 85, 72 Hz. The
    /// shards of the hardest are added after Crash has returned, so its overdrive doesn't touch
    /// them.
    /// </summary>
    private static ImpactLevels Levels(string name, float hertz, float ringing) => new(
        Recipes.Takes($"{name}Low", 2, 0.35f, 0.55f, sound => Crash(sound, hertz * 1.2f, ringing, 0.15f)),
        Recipes.Takes($"{name}Medium", 2, 0.7f, 0.75f, sound => Crash(sound, hertz, ringing, 0.55f)),
        Recipes.Takes($"{name}High", 2, 1.3f, 0.9f, sound => Crash(sound, hertz * 0.85f, ringing, 1f)
            .Add(Shards(sound, 1.2f, 30), 0.3f, 0.05f)));

    private static Signal Crash(Signal sound, float hertz, float ringing, float violence)
    {
        float seconds = sound.Seconds;
        // The count is cut to a whole number, so the three levels get 3, 14 and 26 bursts. The
        // gain falls from 1 to 0.3 at 35% of the take; a span beyond half the take would turn it
        // negative.
        var crumple = sound.Layer().Scatter(
            (int)(26f * violence),
            seconds * 0.35f,
            at => sound.Burst(0.06f, sound.Between(400f, 2600f), 3f).Gain(1f - (2f * at / seconds)));
        // Lengths are shares of the take, so one recipe fits 0.35 s as well as 1.3 s. Drive comes
        // last to bind the layers together, and rises from about 1.2 to 2.5 with violence.
        return sound
            .Add(sound.Thump(seconds * 0.5f, hertz * sound.Between(0.9f, 1.1f)))
            .Add(sound.Burst(seconds * 0.5f, 400f + (900f * violence), 0.6f), 0.5f + violence)
            .Add(sound.Clang(seconds * 0.7f, 170f, 900f + (2200f * violence), 14), ringing)
            .Add(crumple, 0.6f)
            .Drive(1f + (1.5f * violence));
    }

    /// <summary>
    /// Shards start within the first 80% of the part, which leaves their 0.12 s of ringing room to
    /// end: in 1.2 s the last is over by 1.08 s. Their gain decays from 0.6 to about 0.04.
    /// </summary>
    private static Signal Shards(Signal sound, float seconds, int count) => sound.Part(seconds).Scatter(
        count, seconds * 0.8f, at => sound.Clang(0.12f, 2800f, 10000f, 3).Gain(0.6f * MathF.Exp(-3.5f * at / seconds)));

    private static Signal Knock(Signal sound, float hertz) =>
        sound.Burst(0.12f, hertz * 2.3f, 5f).Add(sound.Thump(0.09f, hertz), 0.7f);
}
