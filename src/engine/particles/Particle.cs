namespace Plover.Engine.Particles;

/// <summary>One particle. Its position and velocity are in world space, unless its emitter carries its particles along.</summary>
public record struct Particle
{
    public Vector3 Position { get; set; }

    /// <summary>Metres per second.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>Metres across, before the emitter's size curve.</summary>
    public float Size { get; set; }

    /// <summary>Seconds from birth to death.</summary>
    public float Lifetime { get; set; }

    /// <summary>Seconds since birth.</summary>
    public float Age { get; set; }

    /// <summary>Before the emitter's colour gradient.</summary>
    public Color Color { get; set; }

    /// <summary>Degrees.</summary>
    public float Rotation { get; set; }

    /// <summary>Degrees per second.</summary>
    public float Spin { get; set; }
}
