namespace Plover.Engine.Graphics;

/// <summary>A scene's sky, ambient light, fog and exposure. The defaults are a clear day; the sun is a directional <see cref="Light"/>.</summary>
public sealed class Atmosphere : Component
{
    private static readonly List<Atmosphere> Active = [];

    static Atmosphere() => Statics.OnReset(Active.Clear);

    /// <summary>The one enabled last, if any is enabled.</summary>
    public static Atmosphere? Current => Active.Count > 0 ? Active[^1] : null;

    /// <summary>The sky overhead, as it appears on screen.</summary>
    public Color Zenith { get; set; } = Color.Hex(0x2F74D0);

    /// <summary>The sky at and below the horizon, and the fog, as they appear on screen.</summary>
    public Color Horizon { get; set; } = Color.Hex(0xC4DFF2);

    /// <summary>The colour of the ground that glossy surfaces mirror; it is lit as the scene is.</summary>
    public Color Ground { get; set; } = Color.Hex(0x46484A);

    /// <summary>Ambient light on surfaces that face up.</summary>
    public Color SkyLight { get; set; } = Color.Hex(0x98A8C4);

    /// <summary>Ambient light on surfaces that face down.</summary>
    public Color GroundLight { get; set; } = Color.Hex(0x78726A);

    /// <summary>Degrees across the disc of the sun, or of the moon; 0 hides it.</summary>
    public float SunSize { get; set; } = 3f;

    /// <summary>How strongly the sun's colour spreads over the sky around it: about 0.3 at noon and 1 at sunset.</summary>
    public float SunGlow { get; set; } = 0.35f;

    /// <summary>The share of the sky under cloud, 0 to 1.</summary>
    public float CloudCover { get; set; } = 0.4f;

    public Color CloudColor { get; set; } = Color.Hex(0xFFFFFF);

    /// <summary>Brightness of the stars, 0 to 1.</summary>
    public float Stars { get; set; }

    /// <summary>Metres from the camera at which the fog begins.</summary>
    public float FogStart { get; set; } = 80f;

    /// <summary>Metres from the camera at which the fog hides everything.</summary>
    public float FogEnd { get; set; } = 900f;

    /// <summary>Multiplies the light of lit surfaces before it is mapped to the screen.</summary>
    public float Exposure { get; set; } = 1f;

    /// <summary>How much light the brightest things spill around them: about 0.15 by day and 0.8 at night.</summary>
    public float Bloom { get; set; } = 0.15f;

    /// <summary>Whether glossy surfaces mirror a studio's strip lamps instead of the sky.</summary>
    public bool IsStudio { get; set; }

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);
}
