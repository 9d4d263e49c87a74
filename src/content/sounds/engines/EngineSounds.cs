namespace Plover.Content.Sounds;

/// <summary>All the clips of one engine.</summary>
public sealed class EngineSounds
{
    private const string KitFolder = "Audio/SFX/Engines";
    private const float LoopSeconds = 2f;
    private const float IdleRpm = 950f;

    // The player's car plays its high clips at a quarter of the pitch of its low ones.
    private const float HighToLow = 4f;

    // The low clips are mostly heard sped up and the high ones slowed down, so each is made off-size to meet the other.
    private const float LowSize = 1.7f;
    private const float HighSize = 0.85f;

    private static readonly int[] KitRpms = [1000, 2400, 4400, 7000];

    private static readonly Dictionary<EngineVoice, EngineSounds> ByVoice =
        EngineVoice.All.ToDictionary(voice => voice, voice => new EngineSounds(voice));

    private readonly EngineVoice voice;

    private EngineSounds(EngineVoice voice)
    {
        this.voice = voice;
        float lowRpm = voice.TopRpm / HighToLow;
        LowAccel = ExhaustLoop("LowAccel", lowRpm, 1f, 0.1f, LowSize);
        LowDecel = ExhaustLoop("LowDecel", lowRpm, 0.1f, 0.1f, LowSize);
        HighAccel = ExhaustLoop("HighAccel", voice.TopRpm, 1f, 0.115f, HighSize);
        HighDecel = ExhaustLoop("HighDecel", voice.TopRpm, 0.1f, 0.1f, HighSize);
        Steady = ExhaustLoop("Steady", voice.TopRpm * 0.55f, 0.8f, 0.18f);
        Start = Recipes.OneShot($"{voice.Name}Start", 2.4f, 0.7f, Starting);
        Rev = Recipes.OneShot($"{voice.Name}Rev", 3f, 0.75f, Revving);
        KitExhaust = [.. KitRpms.Select(rpm => ExhaustLoop($"Exhaust_{rpm}", rpm, KitLoad(rpm), 0.16f))];
        KitEngine = [.. KitRpms.Select(IntakeLoop)];
    }

    public SoundClip LowAccel { get; }

    public SoundClip LowDecel { get; }

    public SoundClip HighAccel { get; }

    public SoundClip HighDecel { get; }

    /// <summary>A loop at middling speed, for a car that makes do with one.</summary>
    public SoundClip Steady { get; }

    /// <summary>The starter, the catch, and the fall to idle.</summary>
    public SoundClip Start { get; }

    /// <summary>Two blips of the throttle.</summary>
    public SoundClip Rev { get; }

    /// <summary>The kit's loops, each with its speed at the end of its name.</summary>
    public IReadOnlyList<SoundClip> KitEngine { get; }

    public IReadOnlyList<SoundClip> KitExhaust { get; }

    /// <summary>The resource path of <see cref="Start"/>.</summary>
    public string StartPath => SoundLibrary.PathOf(Start);

    internal IEnumerable<SoundClip> Loops => [LowAccel, LowDecel, HighAccel, HighDecel, Steady];

    internal IEnumerable<(string Path, SoundClip Clip)> KitResources =>
    [
        .. KitEngine.Select(clip => ($"{KitFolder}/{voice.Name}/Engine/{clip.Name}", clip)),
        .. KitExhaust.Select(clip => ($"{KitFolder}/{voice.Name}/Exhaust/{clip.Name}", clip)),
    ];

    /// <summary>The clips of one of <see cref="EngineVoice.All"/>.</summary>
    public static EngineSounds Of(EngineVoice voice) => ByVoice[voice];

    private static float KitLoad(int rpm) => rpm == KitRpms[0] ? 0.3f : 0.9f;

    private SoundClip ExhaustLoop(string name, float rpm, float load, float loudness, float size = 1f) => Recipes.Loop(
        voice.Name + name,
        EngineSynthesis.LoopSeconds(rpm, LoopSeconds),
        loudness,
        sound => sound.Exhaust(voice, rpm, load, size));

    private SoundClip IntakeLoop(int rpm) => Recipes.Loop(
        $"{voice.Name}Engine_{rpm}",
        EngineSynthesis.LoopSeconds(rpm, LoopSeconds),
        0.1f,
        sound => sound.Intake(voice, rpm, KitLoad(rpm)));

    private Signal Starting(Signal sound)
    {
        const float Catch = 0.6f;
        var compressions = Contour.Wobble(0.14f, 9f);
        var starter = sound.Part(Catch + 0.1f)
            .Tone(compressions * Contour.Settle(90f, 190f, 0.25f), 1f, Waveform.Saw).Noise(0.5f)
            .BandPass(900f, 0.8f).Gain(Contour.Wobble(0.7f, 9f)).Fade(0.02f, 0.1f).Normalize();
        var rpm = Contour.Through((0f, 500f), (0.32f, voice.TopRpm * 0.48f), (1.4f, IdleRpm));
        var load = Contour.Through((0.25f, 1f), (0.5f, 0.2f));
        var running = sound.Part(sound.Seconds - Catch).Exhaust(voice, rpm, load).Fade(0.03f, 0.5f);
        return sound.Add(sound.Burst(0.04f, 1800f, 3f), 0.3f).Add(starter, 0.3f).Add(running, 1f, Catch);
    }

    private Signal Revving(Signal sound)
    {
        float top = voice.TopRpm;
        var rpm = Contour.Through(
            (0.05f, IdleRpm), (0.4f, top * 0.6f), (0.85f, top * 0.3f), (1.35f, top * 0.92f), (2.8f, IdleRpm));
        var load = Contour.Through(
            (0f, 0.3f), (0.1f, 1f), (0.35f, 1f), (0.45f, 0f), (0.8f, 0f), (0.9f, 1f), (1.3f, 1f), (1.45f, 0f));
        var crackle = sound.Part(0.9f).Scatter(6, 0.75f, _ => sound.Blast(0.09f, 110f));
        return sound.Exhaust(voice, rpm, load).Add(crackle, 0.45f, 1.5f).Fade(0.06f, 0.6f).InHall(0.9f, 0.25f);
    }
}
