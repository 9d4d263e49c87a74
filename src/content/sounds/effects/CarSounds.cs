namespace Plover.Content.Sounds;

/// <summary>What a car sounds like apart from its engine and tyres.</summary>
public static class CarSounds
{
    /// <summary>A loop.</summary>
    public static SoundClip Wind { get; } = Recipes.Loop("Wind", 5f, 0.09f, sound => sound
        .Rush(sound.Wander(0.3f, 1f) * 420f, 0.6f)
        .Add(sound.Rush(90f).Gain(sound.Wander(0.6f, 7f)), 0.7f)
        .Add(sound.Rush(sound.Wander(0.25f, 0.8f) * 1300f, 4f), 0.18f));

    /// <summary>A loop of pads on discs.</summary>
    public static SoundClip Brake { get; } = Recipes.Loop("Brake", 2f, 0.04f, sound => sound
        .Rush(1500f, 1.2f)
        .Add(sound.Layer().Tone(sound.Wander(0.004f, 20f) * 3100f).Gain(Contour.Wobble(0.6f, 6f)), 0.16f));

    /// <summary>A loop: one long wail, and a run of yelps.</summary>
    public static SoundClip Siren { get; } = Recipes.Loop("Siren", 5f, 0.2f, sound => sound
        .Tone(Contour.Of(SirenPitch), 1f, Waveform.Square).BandPass(1300f, 0.9f).LowPass(3800f).Echo(0.083f, 0.25f));

    /// <summary>A loop.</summary>
    public static SoundClip Horn { get; } = Recipes.Loop("Horn", 1f, 0.2f, sound => sound
        .Tone(410f, 1f, Waveform.Saw).Tone(512f, 0.9f, Waveform.Saw).Drive(2f).Boost(2400f, 2.5f).LowPass(3600f));

    /// <summary>The relay closing and opening.</summary>
    public static SoundClip Indicator { get; } = Recipes.OneShot("Indicator", 0.36f, 0.3f, sound => sound
        .Add(sound.Burst(0.025f, 2300f, 6f))
        .Add(sound.Burst(0.025f, 1500f, 6f), 0.7f, 0.28f));

    private static float SirenPitch(float time)
    {
        const float WailSeconds = 3.4f;
        const float YelpSeconds = 0.32f;
        float cycles = time < WailSeconds ? time / WailSeconds : (time - WailSeconds) / YelpSeconds;
        return 640f + (760f * MathF.Abs(MathF.Sin(MathF.PI * cycles)));
    }
}
