namespace Vyra;

/// <summary>A ground surface: its grip, and the sounds and dust of wheels on it.</summary>
public sealed class GroundConfig
{
    public string Caption = "";
    public SoundClip? IdleAudioClip;
    public SoundClip? SlipAudioClip;
    public ParticleEmitter? IdleParticles;
    public ParticleEmitter? SlipParticles;

    /// <summary>Whether the dust grows with the tyre's temperature.</summary>
    public bool TemperatureDependent;

    /// <summary>Whether the dust of a rolling wheel grows with the car's speed.</summary>
    public bool SpeedDependent;

    /// <summary>The stiffness of both friction curves on this ground; 0 is no grip.</summary>
    public float WheelStiffness;
}
