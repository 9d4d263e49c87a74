/*
 * Describes the two surfaces wheels can roll on and makes the particles they throw up. Each config
 * takes an emitter made beforehand, normally by Smoke or Dust, and uses it both for rolling and
 * for slipping. Those emitters have a rate of zero and do not play when enabled, so they stay
 * empty until something emits from them.
 */
using Vyra;

namespace Plover.Content.Vyra;

/// <summary>The grounds of the demo: grip, and the sounds and dust of wheels on each.</summary>
public static class VyraGrounds
{
    /// <summary>
    /// Full stiffness of 1 makes this the reference for grip. It is marked as depending on
    /// temperature, where grass depends on speed.
    /// </summary>
    public static GroundConfig Asphalt(ParticleEmitter smoke) => new()
    {
        Caption = "Asphalt",
        IdleAudioClip = GroundSounds.Asphalt.Roll,
        SlipAudioClip = GroundSounds.Asphalt.SidewaysSkid,
        IdleParticles = smoke,
        SlipParticles = smoke,
        TemperatureDependent = true,
        WheelStiffness = 1f,
    };

    /// <summary>
    /// Has 0.7 of the stiffness of asphalt, so a car that leaves the road has less grip.
    /// </summary>
    public static GroundConfig Grass(ParticleEmitter dust) => new()
    {
        Caption = "Grass",
        IdleAudioClip = GroundSounds.Grass.Roll,
        SlipAudioClip = GroundSounds.Grass.SidewaysSkid,
        IdleParticles = dust,
        SlipParticles = dust,
        SpeedDependent = true,
        WheelStiffness = 0.7f,
    };

    /// <summary>Tyre smoke: white puffs that grow and drift up.</summary>
    public static ParticleEmitter Smoke(SceneObject holder) => holder.Add(new ParticleEmitter
    {
        PlayOnEnable = false,
        RateOverTime = 0f,
        StartLifetime = 1.6f,
        StartSize = 1.2f,
        StartColor = new Color(0.92f, 0.92f, 0.94f, 0.5f),
        SizeOverLife = Curve.Linear((0f, 0.6f), (1f, 2.4f)),
        ColorOverLife = Fade,
        VelocityOverLife = new Vector3(0f, 0.6f, 0f),
        Drag = 1.5f,
        MaxParticles = 400,
    });

    /// <summary>Grass and earth thrown up behind the wheels.</summary>
    public static ParticleEmitter Dust(SceneObject holder) => holder.Add(new ParticleEmitter
    {
        PlayOnEnable = false,
        RateOverTime = 0f,
        StartLifetime = 0.9f,
        StartSize = 1f,
        StartColor = new Color(0.55f, 0.47f, 0.32f, 0.55f),
        SizeOverLife = Curve.Linear((0f, 0.5f), (1f, 1.8f)),
        ColorOverLife = Fade,
        GravityScale = 0.3f,
        Drag = 2f,
        MaxParticles = 300,
    });

    /// <summary>
    /// Falls evenly from full alpha to none, so it is 0.5 at half the life.
    /// </summary>
    private static Gradient Fade => new((0f, Color.White), (1f, Color.White.WithAlpha(0f)));
}
