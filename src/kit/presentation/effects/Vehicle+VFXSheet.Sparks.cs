namespace Kestrel.Core;

// Sparks where the body scrapes along something.
public partial class Vehicle
{
    public sealed partial class VFXSheet
    {
        /// <summary>Seconds that one burst of sparks keeps emitting.</summary>
        private const float SparksEmissionTime = 1f;

        /// <summary>Sprays one burst of sparks from the middle of a lasting contact, along the way it slides.</summary>
        public void Collision(Contact collision)
        {
            if (HasInternalErrors || vehicle is null || !Settings.useParticleSystems)
            {
                return;
            }

            if (Settings.damageSparks is not { } sparksTemplate)
            {
                ToolkitDebug.Warning($"We couldn't create the damage sparks effect for {vehicle.Name}. The damage sparks particle system object seems to be missing!", vehicle);
                return;
            }

            var job = new CollisionJob { contacts = collision };
            job.Execute();
            Vector3 direction = collision.RelativeVelocity.Length() <= 1e-5f ? Vector3.Zero : Vector3.Normalize(collision.RelativeVelocity);
            Quaternion rotation = Quaternion.LookRotation(direction, Vector3.Up).Inverted;
            SceneObject sparks = sparksTemplate.Instantiate(job.output.point, rotation);
            if (sparks.Get<ParticleEmitter>() is { } emitter)
            {
                vehicle.StartRoutine(VehicleVisuals.DestroyParticleSystem(emitter, SparksEmissionTime));
            }
            else
            {
                sparks.Destroy();
            }
        }
    }
}
