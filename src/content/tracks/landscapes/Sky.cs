/*
 * Loads the skies once, on first use of the type, and hands out the shared record that fits a
 * setting and time of day. Callers get one from Of and then call AddTo, which only reads it, to
 * build the sun in a scene.
 */
namespace Plover.Content.Tracks;

/// <summary>The air and the sun of a level, read from <c>skies.json</c>.</summary>
internal sealed record Sky
{
    private static readonly List<Sky> All = ContentFiles.Read<List<Sky>>("tracks/landscapes/skies.json");

    /// <summary>
    /// One sky can serve several settings. An entry that omits this list matches none.
    /// </summary>
    public List<Setting> Settings { get; init; } = [];

    public TimeOfDay TimeOfDay { get; init; }

    /// <summary>Degrees above the horizon.</summary>
    public float SunHeight { get; init; }

    public Color SunColor { get; init; }

    public float SunIntensity { get; init; }

    public float SunGlow { get; init; }

    public Color Zenith { get; init; }

    public Color Horizon { get; init; }

    public Color SkyLight { get; init; }

    public Color GroundLight { get; init; }

    public Color CloudColor { get; init; }

    public float CloudCover { get; init; }

    public float Stars { get; init; }

    public float Bloom { get; init; }

    /// <summary>Metres.</summary>
    public float FogEnd { get; init; }

    /// <summary>
    /// Takes the first match, so of two entries for the same setting and time the later one is
    /// ignored. A missing pair throws here, at lookup, and not when the file is read.
    /// </summary>
    public static Sky Of(Setting setting, TimeOfDay time) => All.Find(sky => sky.TimeOfDay == time && sky.Settings.Contains(setting))
        ?? throw new InvalidDataException($"skies.json has no sky for {setting} at {time}.");

    /// <param name="root">Takes the atmosphere and the sun.</param>
    /// <param name="sunBearing">Degrees to the right of +z.</param>
    public void AddTo(SceneObject root, float sunBearing)
    {
        SceneObject sun = root.AddChild("Sun");
        // The bearing points towards the sun, but light travels away from it, hence the half turn:
        // a sun at 90 shines along 270.
        sun.Transform.LocalRotation = Quaternion.Euler(SunHeight, sunBearing + 180f, 0f);
        sun.Add(new Light { Kind = LightKind.Directional, Color = SunColor, Intensity = SunIntensity });
        sun.Add(new Atmosphere
        {
            Zenith = Zenith,
            Horizon = Horizon,
            SkyLight = SkyLight,
            GroundLight = GroundLight,
            SunGlow = SunGlow,
            SunSize = TimeOfDay == TimeOfDay.Dusk ? 5f : 3f,
            CloudColor = CloudColor,
            CloudCover = CloudCover,
            Stars = Stars,
            Bloom = Bloom,
            FogStart = 90f,
            FogEnd = FogEnd,
        });
    }
}
