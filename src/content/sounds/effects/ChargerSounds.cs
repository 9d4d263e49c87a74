/*
 * Makes the clips of two chargers, two loops and three one-shots each, in static initialisers that
 * run once. SoundLibrary lists loops and one-shots apart and registers each clip under a path made
 * from its name, so renaming a clip moves its resource.
 */
namespace Plover.Content.Sounds;

/// <summary>A charger's two loops, which are played up to three times as fast, and its three blow-offs.</summary>
public sealed record ChargerSounds(
    SoundClip Idle, SoundClip Active, SoundClip GearBlowout, SoundClip FuelBlowout, SoundClip RevBlowout)
{
    public static ChargerSounds Turbo { get; } = new(
        Recipes.Loop("TurboIdle", 2f, 0.04f, sound => sound.Rush(900f, 1.5f).Tone(sound.Wander(0.004f, 6f) * 1150f, 0.1f)),
        Recipes.Loop("TurboActive", 2f, 0.06f, sound => sound.Rush(1700f, 3f).Tone(sound.Wander(0.004f, 9f) * 1750f, 0.35f)),
        Recipes.OneShot("TurboGearBlowout", 0.35f, 0.5f, sound => sound.Hiss(0.35f, 5200f, 3000f)),
        Recipes.OneShot("TurboFuelBlowout", 0.7f, 0.5f, sound => sound.Hiss(0.7f, 4600f, 1900f)),
        Recipes.OneShot("TurboRevBlowout", 0.8f, 0.55f, sound => Flutter(sound, 2600f)));

    public static ChargerSounds Supercharger { get; } = new(
        Recipes.Loop("SuperchargerIdle", 2f, 0.04f, sound => DrivetrainSounds.GearWhine(sound, 330f)),
        Recipes.Loop("SuperchargerActive", 2f, 0.07f, sound => DrivetrainSounds.GearWhine(sound, 880f)),
        Recipes.OneShot("SuperchargerGearBlowout", 0.25f, 0.4f, sound => sound.Hiss(0.25f, 2600f, 1500f)),
        Recipes.OneShot("SuperchargerFuelBlowout", 0.5f, 0.4f, sound => sound.Hiss(0.5f, 2300f, 900f)),
        Recipes.OneShot("SuperchargerRevBlowout", 0.6f, 0.45f, sound => Flutter(sound, 1400f)));

    // Air chopped by the blades as it flows back through them.
    private static Signal Flutter(Signal sound, float hertz)
    {
        // Squared below: a wobble of 1 stays 1 but 0.5 drops to 0.25, which deepens the gaps
        // between chops.
        var chop = Contour.Wobble(1f, 17f);
        // The boost sweeps the same range in the same time as the hiss, so the two must change
        // together: 2600 falls to 1430 for the turbo.
        return sound.Hiss(sound.Seconds, hertz, hertz * 0.55f).Boost(Contour.Sweep(hertz, hertz * 0.55f, sound.Seconds), 3f, 8f)
            .Gain(chop * chop);
    }
}
