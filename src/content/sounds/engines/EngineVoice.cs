namespace Plover.Content.Sounds;

/// <summary>What gives an engine its own sound.</summary>
/// <param name="Name">Also the name of its folder among the kit's engine sounds.</param>
/// <param name="Cylinders">Firings in two turns of the crank.</param>
/// <param name="TopRpm">The speed that it sounds like at the limiter.</param>
public sealed record EngineVoice(string Name, int Cylinders, float TopRpm)
{
    /// <summary>A buzzing hot hatch.</summary>
    public static EngineVoice InlineFour { get; } = new("InlineFour", 4, 7000f)
    {
        Pipe = 150f,
        Bark = 1250f,
        Rasp = 0.55f,
    };

    /// <summary>A rally car's off-beat throb, from pipes of unequal length.</summary>
    public static EngineVoice Boxer { get; } = new("Boxer", 4, 6400f)
    {
        Banks = "LLRR",
        Imbalance = 0.5f,
        Pipe = 95f,
        Bark = 640f,
        Whine = (31f, 0.02f),
    };

    /// <summary>A raw, waspish rasp.</summary>
    public static EngineVoice Rotary { get; } = new("Rotary", 4, 8800f)
    {
        Pipe = 230f,
        Bark = 2000f,
        Sharpness = 20f,
        Rasp = 0.7f,
        Drive = 3.4f,
    };

    /// <summary>A smooth tuner's howl with a turbo over it.</summary>
    public static EngineVoice StraightSix { get; } = new("StraightSix", 6, 7200f)
    {
        Imbalance = 0.12f,
        Pipe = 125f,
        Bark = 950f,
        Rasp = 0.25f,
        Whine = (37f, 0.03f),
    };

    /// <summary>A deep, lumpy burble.</summary>
    public static EngineVoice MuscleV8 { get; } = new("MuscleV8", 8, 5600f)
    {
        Banks = "LRRLRLLR",
        Imbalance = 0.7f,
        Pipe = 72f,
        Bark = 430f,
        Sharpness = 6f,
        Drive = 2.8f,
    };

    /// <summary>A dry, metallic snarl.</summary>
    public static EngineVoice FlatSix { get; } = new("FlatSix", 6, 8000f)
    {
        Imbalance = 0.4f,
        Pipe = 175f,
        Bark = 1350f,
        Sharpness = 8f,
        Rasp = 0.5f,
        Whine = (17f, 0.025f),
    };

    /// <summary>Two five-cylinder warbles in one.</summary>
    public static EngineVoice V10 { get; } = new("V10", 10, 8200f)
    {
        Imbalance = 0.55f,
        Pipe = 135f,
        Bark = 820f,
        Sharpness = 6f,
        Drive = 2.6f,
    };

    /// <summary>A clean, high wail.</summary>
    public static EngineVoice V12 { get; } = new("V12", 12, 8400f)
    {
        Imbalance = 0.4f,
        Pipe = 280f,
        Bark = 1150f,
        Sharpness = 6f,
        Rasp = 0.2f,
    };

    public static IReadOnlyList<EngineVoice> All { get; } =
        [InlineFour, Boxer, Rotary, StraightSix, MuscleV8, FlatSix, V10, V12];

    /// <summary>The side, L or R, on which each firing in turn leaves; the pattern repeats.</summary>
    public string Banks { get; init; } = "LR";

    /// <summary>How much weaker and later the right side is heard, 0 to 1. It makes the tones under the firing note.</summary>
    public float Imbalance { get; init; } = 0.2f;

    /// <summary>The exhaust pipe's lowest resonance, in Hz.</summary>
    public float Pipe { get; init; } = 120f;

    /// <summary>The band that stands out under load, in Hz.</summary>
    public float Bark { get; init; } = 1000f;

    /// <summary>How many times shorter a pulse is than the gap between two.</summary>
    public float Sharpness { get; init; } = 11f;

    /// <summary>The share of noise in a pulse.</summary>
    public float Rasp { get; init; } = 0.35f;

    /// <summary>Overdrive under full load.</summary>
    public float Drive { get; init; } = 2.2f;

    /// <summary>A tone of gears or of a turbine: its cycles in a turn of the crank, and its level.</summary>
    public (float Order, float Level) Whine { get; init; } = (23f, 0.008f);
}
