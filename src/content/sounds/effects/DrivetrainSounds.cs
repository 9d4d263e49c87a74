namespace Plover.Content.Sounds;

/// <summary>Gears and nitro.</summary>
public static class DrivetrainSounds
{
    private const float WhineHertzPerSpeed = 11f;

    public static IReadOnlyList<SoundClip> ShiftsUp { get; } =
        Recipes.Takes("ShiftUp", 3, 0.25f, 0.55f, sound => Shift(sound, 120f));

    public static IReadOnlyList<SoundClip> ShiftsDown { get; } =
        Recipes.Takes("ShiftDown", 3, 0.25f, 0.55f, sound => Shift(sound, 90f));

    public static IReadOnlyList<SoundClip> NitroStarts { get; } = Recipes.Takes("NitroStart", 2, 0.6f, 0.6f, sound => sound
        .Add(sound.Burst(0.02f, 2500f, 3f), 0.6f)
        .Add(sound.Hiss(0.6f, sound.Between(3000f, 4000f), 6500f)));

    public static IReadOnlyList<SoundClip> NitroLoops { get; } =
    [
        Recipes.Loop("NitroLoop1", 2f, 0.16f, sound => Jet(sound, 3400f)),
        Recipes.Loop("NitroLoop2", 2f, 0.16f, sound => Jet(sound, 4400f)),
    ];

    /// <summary>Loops of the gearbox, each with the speed in km/h at which it has its own pitch; slowest first.</summary>
    public static IReadOnlyList<(SoundClip Clip, float Speed)> Whines { get; } = [Whine(40f), Whine(100f), Whine(200f)];

    /// <summary>A loop of straight-cut gears at the top speed in reverse.</summary>
    public static SoundClip Reversing { get; } =
        Recipes.Loop("Reversing", 2f, 0.08f, sound => GearWhine(sound, 950f).Gain(Contour.Wobble(0.25f, 14f)));

    /// <summary>The lever leaves one gate and the dogs knock home in the next.</summary>
    internal static Signal Shift(Signal sound, float hertz)
    {
        float home = sound.Between(0.05f, 0.09f);
        return sound
            .Add(sound.Burst(0.025f, sound.Between(1800f, 2600f), 3f), 0.45f)
            .Add(sound.Thump(0.09f, hertz), 0.55f, home)
            .Add(sound.Burst(0.08f, hertz * 5f, 1.5f), 0.8f, home)
            .Add(sound.Clang(0.09f, 700f, 3800f), 0.55f, home);
    }

    /// <summary>A layer of a burner's roar with a hiss over it.</summary>
    internal static Signal Jet(Signal sound, float hiss) => sound
        .Rush(170f).Gain(sound.Wander(0.5f, 35f))
        .Add(sound.Rush(700f), 0.6f)
        .Add(sound.Rush(hiss, 1.5f), 0.45f);

    internal static Signal GearWhine(Signal sound, float hertz)
    {
        var pitch = sound.Wander(0.004f, 12f) * hertz;
        return sound.Tone(pitch).Tone(pitch * 2f, 0.45f).Tone(pitch * 3f, 0.18f).Tone(pitch * 0.5f, 0.25f)
            .Gain(sound.Wander(0.2f, 30f))
            .Add(sound.Rush(hertz * 1.5f, 2f), 0.5f);
    }

    private static (SoundClip Clip, float Speed) Whine(float speed) =>
        (Recipes.Loop($"Whine{(int)speed}", 2f, 0.03f, sound => GearWhine(sound, speed * WhineHertzPerSpeed)), speed);
}
