/*
 * Makes the emitters and the trail that cars carry, each added to a holder the caller supplies.
 * Shards and sparks are single bursts that neither loop nor play when enabled, so their owner must
 * start them. Exhaust, and flame unless it loops, have a rate of zero and show only what is
 * emitted by request, while engine smoke and a looping flame stream by themselves. Methods that
 * aim a cone also overwrite the holder's rotation, so give each effect a holder of its own.
 */
namespace Plover.Content.Vyra;

/// <summary>The particle systems and trails of the kit's cars. Sizes in metres, times in seconds.</summary>
internal static class VyraEffects
{
    /// <summary>
    /// Only the alpha changes: it falls slowly to 0.6 at 70 percent of the life, then quickly to 0.
    /// At 35 percent it is 0.8. A new gradient is made at each read, so no two effects share one.
    /// </summary>
    private static Gradient FadeOut => new((0f, Color.White), (0.7f, Color.White.WithAlpha(0.6f)), (1f, Color.White.WithAlpha(0f)));

    /// <summary>Glass that bursts out of a window.</summary>
    public static ParticleEmitter Shards(SceneObject holder) => holder.Add(new ParticleEmitter
    {
        Loop = false,
        PlayOnEnable = false,
        RateOverTime = 0f,
        Bursts = [new Burst(40)],
        Shape = EmitterShape.Sphere(0.4f),
        StartSpeed = new Spread(1.5f, 4f),
        StartLifetime = new Spread(0.6f, 1.2f),
        StartSize = new Spread(0.03f, 0.07f),
        StartColor = Color.Hex(0xBFD6E6, 0.9f),
        GravityScale = 1f,
        ColorOverLife = FadeOut,
    });

    /// <summary>Puffs from the tail pipe; the car emits one at a time while the engine pulls.</summary>
    public static ParticleEmitter Exhaust(SceneObject holder)
    {
        // Turns the holder half round, so the cone points backwards from the car.
        holder.Transform.LocalRotation = Quaternion.Euler(0f, 180f, 0f);
        return holder.Add(new ParticleEmitter
        {
            RateOverTime = 0f,
            Shape = EmitterShape.Cone(12f),
            StartSpeed = new Spread(1f, 2f),
            StartLifetime = new Spread(0.5f, 0.9f),
            StartSize = new Spread(0.12f, 0.2f),
            StartColor = Color.Hex(0x9A9A9A, 0.35f),
            SizeOverLife = Curve.Linear((0f, 0.8f), (1f, 3f)),
            ColorOverLife = FadeOut,
            VelocityOverLife = new Vector3(0f, 0.4f, 0f),
            MaxParticles = 200,
        });
    }

    /// <summary>
    /// With looping set it gives 30 particles a second; otherwise the rate is zero and the owner
    /// emits them. They live 0.16 s at most, so a looping flame holds about five at a time, far
    /// below the cap of 100.
    /// </summary>
    public static ParticleEmitter Flame(SceneObject holder, Color colour, bool looping = false)
    {
        // Faces backwards, like the exhaust.
        holder.Transform.LocalRotation = Quaternion.Euler(0f, 180f, 0f);
        return holder.Add(new ParticleEmitter
        {
            RateOverTime = looping ? 30f : 0f,
            Shape = EmitterShape.Cone(8f),
            StartSpeed = new Spread(3f, 6f),
            StartLifetime = new Spread(0.08f, 0.16f),
            StartSize = new Spread(0.18f, 0.3f),
            StartColor = colour,
            SizeOverLife = Curve.Linear((0f, 1f), (1f, 0.2f)),
            ColorOverLife = FadeOut,
            MaxParticles = 100,
        });
    }

    /// <summary>
    /// Streams 18 puffs a second for up to 2 s each, so about 36 are alive at most. The largest
    /// grow to 0.7 x 2.5 = 1.75 m.
    /// </summary>
    public static ParticleEmitter EngineSmoke(SceneObject holder, Color colour)
    {
        // A pitch of -90 degrees aims the cone straight up.
        holder.Transform.LocalRotation = Quaternion.Euler(-90f, 0f, 0f);
        return holder.Add(new ParticleEmitter
        {
            RateOverTime = 18f,
            Shape = EmitterShape.Cone(20f, 0.3f),
            StartSpeed = new Spread(0.8f, 1.6f),
            StartLifetime = new Spread(1.2f, 2f),
            StartSize = new Spread(0.4f, 0.7f),
            StartColor = colour,
            SizeOverLife = Curve.Linear((0f, 0.7f), (1f, 2.5f)),
            ColorOverLife = FadeOut,
            MaxParticles = 150,
        });
    }

    /// <summary>
    /// Gravity pulls these down as it does the shards, but they have no fade and stay bright until
    /// their life of 0.2 to 0.5 s ends.
    /// </summary>
    public static ParticleEmitter Sparks(SceneObject holder) => holder.Add(new ParticleEmitter
    {
        Loop = false,
        PlayOnEnable = false,
        RateOverTime = 0f,
        Bursts = [new Burst(24)],
        Shape = EmitterShape.Sphere(0.1f),
        StartSpeed = new Spread(2f, 6f),
        StartLifetime = new Spread(0.2f, 0.5f),
        StartSize = new Spread(0.03f, 0.06f),
        StartColor = Color.Hex(0xFFC94A),
        GravityScale = 1f,
        Stretch = 0.05f,
    });

    /// <summary>A black line left on the road by a sliding tyre.</summary>
    public static Trail SkidMark(SceneObject holder) => holder.Add(new Trail
    {
        Lifetime = 6f,
        Width = 0.22f,
        SegmentLength = 0.25f,
        LiesFlat = true,
        Color = Color.Hex(0x101010, 0.75f),
        ColorOverLife = FadeOut,
    });
}
