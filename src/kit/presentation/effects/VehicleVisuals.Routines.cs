namespace Kestrel.Utilities;

// Routines that remove an effect's copy once it has played out; the owning part runs them.
public static partial class VehicleVisuals
{
    /// <summary>Waits for the first particle, then lets the emitter play one cycle and removes it when its last particle has died.</summary>
    public static IEnumerator DestroyParticleSystem(ParticleEmitter? particle)
    {
        if (particle.IsAlive() && particle.ParticleCount == 0)
        {
            while (!particle.IsAlive() || particle.ParticleCount == 0)
            {
                yield return null;
            }
        }

        yield return DestroyParticleSystem(particle, particle.IsAlive() ? particle.Duration : 0f);
    }

    /// <summary>Stops the emission after some seconds of scaled time, and removes the emitter when its last particle has died.</summary>
    public static IEnumerator DestroyParticleSystem(ParticleEmitter? particle, float afterTime)
    {
        yield return Wait.Seconds(afterTime);
        if (particle.IsAlive() && particle.IsPlaying)
        {
            particle.Stop(withChildren: true);
        }

        while (particle.IsAlive() && !particle.IsPlaying && particle.ParticleCount > 0)
        {
            yield return null;
        }

        if (particle.IsAlive())
        {
            Utility.Destroy(false, particle.SceneObject);
        }
    }

    /// <summary>Removes a force field once a condition has cleared.</summary>
    public static IEnumerator DestroyParticleSystemForceField(ForceField? forceField, IEnumerator waitWhile)
    {
        yield return waitWhile;
        if (forceField.IsAlive())
        {
            Utility.Destroy(false, forceField.SceneObject);
        }
    }
}
