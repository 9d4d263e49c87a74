/*
 * Defines each instrument as a recipe that turns a pitch and a held time into one note, with
 * settings such as Hall and Pan kept beside it. The drums ignore both pitch and time, Riser uses
 * only the time and Pluck only the pitch. Many pitched notes make a part somewhat longer than the
 * held time, so that they die away after the release. Saws, Cymbal and Vibrato are the shared
 * sources, and the filters and fades that follow them give each instrument its character.
 */
namespace Plover.Content.Sounds;

/// <summary>The instruments.</summary>
internal static class Band
{
    /// <summary>
    /// The tone drops from 190 to 50 Hz for the punch, and a burst of 12 ms adds the click. Drive
    /// comes last so that it thickens both.
    /// </summary>
    public static Instrument Kick { get; } = new(0.66f, (sound, _, _) => sound.Part(0.28f)
        .Tone(Contour.Settle(190f, 50f, 0.06f)).Strike(0.001f, 3.5f).Add(sound.Burst(0.012f, 3000f), 0.25f).Drive(1.6f));

    public static Instrument Snare { get; } = new(0.6f, (sound, _, _) => sound
        .Burst(0.24f, 3200f, 0.5f).Add(sound.Thump(0.12f, 185f), 0.8f).Drive(1.6f))
    {
        Hall = 0.35f,
    };

    /// <summary>
    /// Three bursts at 0, 11 and 23 ms sound like several hands; only the last is long, and it ends
    /// at 0.223 s of 0.24 s.
    /// </summary>
    public static Instrument Clap { get; } = new(0.5f, (sound, _, _) => sound.Part(0.24f)
        .Add(sound.Burst(0.02f, 1400f, 1.5f))
        .Add(sound.Burst(0.02f, 1400f, 1.5f), 1f, 0.011f)
        .Add(sound.Burst(0.2f, 1600f, 1.2f), 1f, 0.023f))
    {
        Hall = 0.4f,
        IsDoubled = true,
    };

    public static Instrument Tom { get; } = new(0.55f, (sound, _, _) => sound.Thump(0.45f, 88f).Add(sound.Burst(0.06f, 800f), 0.3f))
    {
        Hall = 0.5f,
        Pan = -0.2f,
    };

    public static Instrument HiHat { get; } = new(0.2f, (sound, _, _) => Cymbal(sound, 0.06f, 7500f)) { Pan = 0.3f };

    public static Instrument OpenHat { get; } = new(0.17f, (sound, _, _) => Cymbal(sound, 0.26f, 6500f)) { Pan = -0.3f };

    public static Instrument Crash { get; } = new(0.26f, (sound, _, _) => Cymbal(sound, 2.2f, 3800f))
    {
        Hall = 0.3f,
        IsDoubled = true,
    };

    /// <summary>A swell of noise that lasts its note.</summary>
    public static Instrument Riser { get; } = new(0.22f, (sound, _, held) => sound.Whoosh(held, 300f, 6000f, 5000f, 0.96f))
    {
        Hall = 0.5f,
        IsDoubled = true,
    };

    /// <summary>
    /// The second tone joins after the low-pass, so the root stays firm while the saw darkens from
    /// 2000 to 380 Hz. The short fades keep the note from clicking at its ends.
    /// </summary>
    public static Instrument Bass { get; } = new(0.29f, (sound, hertz, held) => sound.Part(held)
        .Tone(hertz, 1f, Waveform.Saw).LowPass(Contour.Settle(2000f, 380f, 0.16f), 1.4f).Tone(hertz, 0.25f)
        .Drive(1.5f).Fade(0.003f, 0.025f))
    {
        Ducks = true,
    };

    /// <summary>Two saws that grind against each other, over a clean low note.</summary>
    public static Instrument GrowlBass { get; } = new(0.29f, (sound, hertz, held) => Saws(sound, hertz, held, 0.012f)
        .Drive(2.5f).HighPass(hertz * 1.8f).LowPass(Contour.Wobble(0.45f, 2.87f) * 800f, 1.5f).Tone(hertz, 0.9f)
        .Fade(0.005f, 0.03f))
    {
        Ducks = true,
    };

    /// <summary>
    /// With 0.4 s added and a fade-out of 0.5 s, the fade begins 0.1 s before the release, so
    /// successive chords melt into each other. Held for less than 0.35 s, the fade-in and fade-out
    /// would overlap.
    /// </summary>
    public static Instrument Pad { get; } = new(0.1f, (sound, hertz, held) => Saws(sound, hertz, held + 0.4f, 0.005f)
        .LowPass(1900f).Fade(0.25f, 0.5f))
    {
        IsDoubled = true,
        Hall = 0.5f,
        Ducks = true,
    };

    public static Instrument Piano { get; } = new(0.12f, (sound, hertz, held) => sound.Part(held + 0.12f)
        .Modulated(hertz, 1f, Contour.Settle(2.4f, 0.7f, 0.4f)).Strike(0.003f, 1.6f))
    {
        Pan = -0.25f,
        Hall = 0.35f,
    };

    /// <summary>An overdriven root and fifth.</summary>
    public static Instrument Guitar { get; } = new(0.2f, (sound, hertz, held) => Saws(sound, hertz, held, 0.003f)
        .Tone(hertz * 1.5f, 1.4f, Waveform.Saw).LowPass(Contour.Settle(3000f, 900f, 0.2f))
        .Drive(9f).HighPass(140f).Boost(1900f, 1.8f).LowPass(3800f).Fade(0.003f, 0.04f))
    {
        IsDoubled = true,
        Hall = 0.1f,
    };

    /// <summary>
    /// Lasts 0.25 s however long the note is held. The square is 0.4% sharp of the saw, which
    /// thickens the tone.
    /// </summary>
    public static Instrument Pluck { get; } = new(0.15f, (sound, hertz, _) => sound.Part(0.25f)
        .Tone(hertz, 1f, Waveform.Saw).Tone(hertz * 1.004f, 0.6f, Waveform.Square)
        .LowPass(Contour.Settle(5500f, 700f, 0.15f), 1.3f).Strike(0.002f, 4f))
    {
        Pan = 0.25f,
        Echo = 0.4f,
        Hall = 0.3f,
        Ducks = true,
    };

    /// <summary>
    /// Rings for 0.7 s beyond the held time, so even a note of 0.1 s gets 0.8 s to decay.
    /// </summary>
    public static Instrument Bell { get; } = new(0.24f, (sound, hertz, held) => sound.Part(held + 0.7f)
        .Modulated(hertz, 4f, Contour.Settle(1.1f, 0.1f, 0.3f)).Strike(0.002f, 4f))
    {
        Echo = 0.3f,
        Hall = 0.5f,
    };

    /// <summary>
    /// Both tones carry the vibrato, which is 0.7% deep from 0.5 s on: about 3 Hz either way at 440
    /// Hz. Short notes therefore stay nearly straight.
    /// </summary>
    public static Instrument SoftLead { get; } = new(0.17f, (sound, hertz, held) => sound.Part(held + 0.06f)
        .Tone(Vibrato(hertz), 1f, Waveform.Square).Tone(Vibrato(hertz * 1.003f), 0.5f, Waveform.Saw)
        .LowPass(Contour.Settle(3400f, 1900f, 0.4f)).Fade(0.015f, 0.09f))
    {
        Echo = 0.35f,
        Hall = 0.45f,
    };

    public static Instrument BrightLead { get; } = new(0.3f, (sound, hertz, held) => Saws(sound, hertz, held + 0.04f, 0.006f)
        .Tone(Vibrato(hertz / 2f), 0.7f, Waveform.Square).LowPass(Contour.Settle(7000f, 3600f, 0.3f)).Fade(0.006f, 0.07f))
    {
        IsDoubled = true,
        Echo = 0.28f,
        Hall = 0.35f,
    };

    /// <summary>
    /// The cutoff is a multiple of the pitch, so high and low notes open alike: at 220 Hz it jumps
    /// from 220 to 1540 Hz in 0.06 s and sinks to 770 Hz by 0.5 s.
    /// </summary>
    public static Instrument Brass { get; } = new(0.28f, (sound, hertz, held) => Saws(sound, hertz, held + 0.08f, 0.004f)
        .LowPass(Contour.Through((0f, hertz), (0.06f, hertz * 7f), (0.5f, hertz * 3.5f)), 1.1f).Fade(0.015f, 0.12f))
    {
        IsDoubled = true,
        Hall = 0.5f,
    };

    /// <summary>
    /// The lower saw is detuned by only 80% of the spread, so the two beat against the middle one
    /// at different rates. At 110 Hz and a spread of 0.012 they lie at 111.32 and 108.94 Hz,
    /// beating 1.32 and 1.06 times a second.
    /// </summary>
    private static Signal Saws(Signal sound, float hertz, float seconds, float spread) => sound.Part(seconds)
        .Tone(hertz, 1f, Waveform.Saw)
        .Tone(hertz * (1f + spread), 0.7f, Waveform.Saw)
        .Tone(hertz * (1f - (spread * 0.8f)), 0.7f, Waveform.Saw);

    /// <summary>
    /// Strike shapes only the noise, because the clang is added after it. The high-pass comes last
    /// and clears both of anything below the cymbal's own pitch.
    /// </summary>
    private static Signal Cymbal(Signal sound, float seconds, float hertz) =>
        sound.Part(seconds).Noise().Strike(0.0005f).Add(sound.Clang(seconds, hertz, 13000f, 12), 0.35f).HighPass(hertz);

    // A held note starts straight and then begins to sing.
    private static Contour Vibrato(float hertz) => Contour.Of(time =>
        hertz * (1f + (0.007f * Scalar.InverseLerp(0.15f, 0.5f, time) * MathF.Sin(MathF.Tau * 5.5f * time))));
}
