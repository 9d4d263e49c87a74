/*
 * Holds the one-shot sounds of menus and garage in a single array, built once when the class is
 * initialised. Each recipe layers short pieces by level and start time, and AirWrench supplies the
 * two bursts of the wheel change. A new sound only needs an entry in the array.
 */
namespace Plover.Content.Sounds;

/// <summary>Menus and the garage: short and soft.</summary>
internal static class InterfaceSounds
{
    /// <summary>
    /// Keep each start plus length within the clip when changing a time: the spray of ColorChange
    /// runs from 0.17 s to 0.69 s of 0.7 s. A shaping call acts on what stands before it in the
    /// chain, so in ButtonClick Strike shapes the tone but not the burst added later.
    /// </summary>
    public static SoundClip[] All { get; } =
    [
        Recipes.OneShot("ButtonClick", 0.09f, 0.35f, sound => sound
            .Tone(Contour.Settle(1500f, 880f, 0.02f)).Strike(0.001f, 7f)
            .Add(sound.Burst(0.01f, 3500f), 0.25f)),

        // A can is rattled, and sprayed.
        Recipes.OneShot("ColorChange", 0.7f, 0.35f, sound => sound
            .Add(sound.Clang(0.05f, 2200f, 5200f, 4), 0.7f)
            .Add(sound.Clang(0.05f, 2200f, 5200f, 4), 0.6f, 0.08f)
            .Add(sound.Part(0.52f).Rush(5600f, 1.2f).Fade(0.03f, 0.25f), 1f, 0.17f)),

        Recipes.OneShot("TireAndRimChange", 0.7f, 0.45f, sound => sound
            .Add(AirWrench(sound, 0.18f))
            .Add(AirWrench(sound, 0.26f), 1f, 0.25f)
            .Add(sound.Clang(0.18f, 900f, 4200f), 0.6f, 0.5f)),

        Recipes.OneShot("DoorOpen", 0.5f, 0.45f, sound => sound
            .Add(sound.Burst(0.03f, 2200f, 4f), 0.7f)
            .Add(sound.Thump(0.12f, 130f).Add(sound.Clang(0.07f, 600f, 2800f), 0.6f), 1f, 0.07f)
            .Add(sound.Whoosh(0.35f, 300f, 700f, 400f), 0.2f, 0.12f)),

        Recipes.OneShot("DoorClose", 0.45f, 0.65f, sound => sound
            .Add(sound.Whoosh(0.1f, 200f, 500f, 400f, 0.8f), 0.15f)
            .Add(sound.Thump(0.3f, 68f).Add(sound.Burst(0.14f, 330f), 0.8f), 1f, 0.08f)
            .Add(sound.Burst(0.03f, 2400f, 3f), 0.35f, 0.11f)),

        Recipes.OneShot("Swipe", 0.28f, 0.3f, sound => sound.Whoosh(0.28f, 700f, 2800f, 1600f)),

        Recipes.OneShot("Fill", 0.6f, 0.25f, sound => sound
            .Tone(Contour.Sweep(440f, 1320f, 0.55f), 1f, Waveform.Triangle)
            .Gain(Contour.Wobble(0.7f, 26f)).Fade(0.03f, 0.12f)),

        Recipes.OneShot("Glitch", 0.4f, 0.3f, sound => sound
            .Scatter(14, 0.33f, _ => sound.Part(sound.Between(0.015f, 0.05f))
                .Tone(sound.Between(90f, 1900f), 1f, Waveform.Square).Noise(0.4f).Fade(0.001f, 0.002f))
            .LowPass(6000f)),

        Recipes.OneShot("NotifyTutorialCharacter", 0.7f, 0.35f, sound => sound
            .Add(sound.Chimes(784f, 0.1f, 0.45f, 0, 5)).InHall(0.6f, 0.2f)),
    ];

    private static Signal AirWrench(Signal sound, float seconds)
    {
        // The wobble swings between 0 and 2, so its square times 0.25 runs from 0 to 1. Squaring
        // narrows the peaks into separate blows, 42 a second. The motor's tone joins after this
        // gain and so sounds on between blows.
        var hammer = Contour.Wobble(1f, 42f);
        return sound.Part(seconds).Rush(2300f, 1.5f).Gain(hammer * hammer * 0.25f)
            .Tone(Contour.Settle(600f, 1500f, seconds), 0.14f, Waveform.Saw)
            .LowPass(6000f).Fade(0.005f, 0.04f);
    }
}
