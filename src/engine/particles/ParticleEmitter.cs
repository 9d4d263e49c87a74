namespace Plover.Engine.Particles;

// The other parts of ParticleEmitter: ParticleEmitter.Drawing.cs, ParticleEmitter.Playback.cs,
// ParticleEmitter.Simulation.cs.

/// <summary>
/// Emits particles along its forward axis, moves them in scaled time and draws them with its material. Its transform's scale
/// scales the effect.
/// </summary>
[ExecutionOrder(AfterEverythingHasMoved)]
public sealed partial class ParticleEmitter : Renderer
{
    internal const int AfterEverythingHasMoved = 10_000;

    private static readonly Material Smoke = new(Shaders.Particle) { Name = nameof(Smoke), MainTexture = Texture.SoftDisc };

    public ParticleEmitter()
    {
        SharedMaterial = Smoke;
        CastsShadows = false;
    }

    /// <summary>Seconds in one cycle of emission.</summary>
    public float Duration { get; set; } = 1f;

    public bool Loop { get; set; } = true;

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Whether its object is destroyed once it has played and its last particle has died.</summary>
    public bool DestroyWhenDone { get; set; }

    /// <summary>Whether particles move with the emitter, as a flame does, instead of being left behind in the world.</summary>
    public bool CarriesParticles { get; set; }

    public int MaxParticles { get; set; } = 1000;

    /// <summary>While false, the rates and the bursts emit nothing.</summary>
    public bool EmissionEnabled { get; set; } = true;

    /// <summary>Particles per second.</summary>
    public float RateOverTime { get; set; } = 10f;

    /// <summary>Particles per metre that the emitter moves.</summary>
    public float RateOverDistance { get; set; }

    public Burst[] Bursts { get; set; } = [];

    public EmitterShape Shape { get; set; } = EmitterShape.Cone(25f);

    /// <summary>Seconds.</summary>
    public Spread StartLifetime { get; set; } = 1f;

    /// <summary>Metres per second.</summary>
    public Spread StartSpeed { get; set; } = 1f;

    /// <summary>Metres across.</summary>
    public Spread StartSize { get; set; } = 1f;

    /// <summary>Degrees.</summary>
    public Spread StartRotation { get; set; }

    /// <summary>Degrees per second.</summary>
    public Spread Spin { get; set; }

    public Color StartColor { get; set; } = Color.White;

    /// <summary>When set, each particle takes a random colour from it, times <see cref="StartColor"/>.</summary>
    public Gradient? Palette { get; set; }

    /// <summary>The share of the emitter's own velocity that new particles keep, 0 to 1.</summary>
    public float InheritVelocity { get; set; }

    /// <summary>1 falls as a stone does; below 0 rises.</summary>
    public float GravityScale { get; set; }

    /// <summary>The share of its speed that a particle loses per second.</summary>
    public float Drag { get; set; }

    /// <summary>Metres per second, along the emitter's own axes, added to every particle's velocity.</summary>
    public Vector3 VelocityOverLife { get; set; }

    /// <summary>Multiplies a particle's colour, from its birth at 0 to its death at 1.</summary>
    public Gradient? ColorOverLife { get; set; }

    /// <summary>Multiplies a particle's size, from its birth at 0 to its death at 1.</summary>
    public Curve? SizeOverLife { get; set; }

    /// <summary>Whether a <see cref="ForceField"/> pushes the particles it has left in the world.</summary>
    public bool FeelsForceFields { get; set; } = true;

    /// <summary>Above 0, a particle is a streak along its path, longer by this many seconds of travel.</summary>
    public float Stretch { get; set; }

    /// <summary>Drawn, tumbling, for each particle in place of a sprite that faces the camera.</summary>
    public Mesh? Mesh { get; set; }
}
