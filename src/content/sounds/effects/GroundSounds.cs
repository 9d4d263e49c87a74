/*
 * Makes the tyre loops of four grounds from a base pitch, a number of stones and whether the tyre
 * squeals there. The constructor builds each loop on Surface, which Skid and Grinding call at
 * other pitches, and Flapping then lays the beat of a flat tyre on top. The grounds must stay
 * above All, or it would collect nulls.
 */
namespace Plover.Content.Sounds;

/// <summary>The six loops that a tyre makes on one kind of ground.</summary>
public sealed class GroundSounds
{
    private const float LoopSeconds = 2f;
    private const float FlapsPerSecond = 9f;

    private readonly float hertz;
    private readonly int stones;
    private readonly bool squeals;

    private GroundSounds(string name, float hertz, int stones, bool squeals = false)
    {
        (this.hertz, this.stones, this.squeals) = (hertz, stones, squeals);
        Roll = Recipes.Loop($"{name}Roll", LoopSeconds, 0.06f, sound => Surface(sound, 1f));
        ForwardSkid = Recipes.Loop($"{name}ForwardSkid", LoopSeconds, 0.13f, sound => Skid(sound, 0.85f));
        BrakeSkid = Recipes.Loop($"{name}BrakeSkid", LoopSeconds, 0.13f, sound => Skid(sound, 1.18f));
        SidewaysSkid = Recipes.Loop($"{name}SidewaysSkid", LoopSeconds, 0.13f, sound => Skid(sound, 1f));
        FlatRoll = Recipes.Loop($"{name}FlatRoll", LoopSeconds, 0.1f, sound => Flapping(Surface(sound, 0.8f)));
        FlatSkid = Recipes.Loop($"{name}FlatSkid", LoopSeconds, 0.13f, sound => Flapping(Grinding(sound)));
    }

    public static GroundSounds Asphalt { get; } = new("Asphalt", 520f, 0, squeals: true);

    public static GroundSounds Gravel { get; } = new("Gravel", 700f, 700);

    public static GroundSounds Grass { get; } = new("Grass", 300f, 60);

    public static GroundSounds Sand { get; } = new("Sand", 1300f, 150);

    public static IReadOnlyList<GroundSounds> All { get; } = [Asphalt, Gravel, Grass, Sand];

    public SoundClip Roll { get; }

    public SoundClip ForwardSkid { get; }

    public SoundClip BrakeSkid { get; }

    public SoundClip SidewaysSkid { get; }

    public SoundClip FlatRoll { get; }

    public SoundClip FlatSkid { get; }

    internal IEnumerable<SoundClip> Loops => [Roll, ForwardSkid, BrakeSkid, SidewaysSkid, FlatRoll, FlatSkid];

    private static Signal Flapping(Signal sound)
    {
        // Two seconds at 9 a second give 18 flaps, the last at 17 / 9 = 1.89 s, so the next would
        // fall on the seam and the beat runs on evenly. Keep the product whole: 9.25 a second
        // would put a 19th flap only 0.05 s before the seam.
        for (int flap = 0; flap < LoopSeconds * FlapsPerSecond; flap++)
        {
            sound.Add(sound.Thump(0.08f, 75f).Add(sound.Burst(0.04f, 600f), 0.5f), 1.2f, flap / FlapsPerSecond);
        }

        return sound;
    }

    /// <summary>
    /// The wander sways only the first rush, because the rumble and the stones join after it.
    /// </summary>
    private Signal Surface(Signal sound, float pitch) => sound
        .Rush(hertz * pitch).Gain(sound.Wander(0.25f, 14f))
        .Add(sound.Rush(95f), 0.7f)
        .Scatter(stones, LoopSeconds, _ => sound.Burst(0.012f, hertz * pitch * sound.Between(1.2f, 5f), 3f).Gain(0.5f));

    private Signal Skid(Signal sound, float pitch) => squeals
        ? sound.Squeal(900f * pitch).Add(Surface(sound, pitch), 0.35f)
        : Surface(sound, 1.5f * pitch).Gain(sound.Wander(0.4f, 28f));

    /// <summary>
    /// Levelled after the echo, since Flapping adds its flaps at a fixed 1.2 and they would
    /// otherwise stand out more on one ground than on another.
    /// </summary>
    private Signal Grinding(Signal sound) => Surface(sound, 2f).Echo(0.0017f, squeals ? 0.75f : 0.3f, 0.9f).Normalize();
}
