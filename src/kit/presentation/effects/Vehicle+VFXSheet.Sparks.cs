namespace Kestrel.Core;

// Sparks where the body scrapes along something.
public partial class Vehicle
{
    public sealed partial class VFXSheet
    {
        /// <summary>Seconds that one burst of sparks keeps emitting.</summary>
        private const float SparksEmissionTime = 1f;

        /// <summary>
        /// Every car's bursts of sparks that have been sprayed, kept for the next: a scrape sprays one in every step, and a new
        /// copy each time would allocate in every step. The level's unloading takes them.
        /// </summary>
        private static readonly List<(Template Template, ParticleEmitter Emitter)> SprayedSparks = [];

        static VFXSheet() => Statics.OnReset(SprayedSparks.Clear);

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
            if (SpentSparks(sparksTemplate) is { } spent)
            {
                spent.Transform.SetPose(job.output.point, rotation);
                spent.PlayAfresh(SparksEmissionTime);
                return;
            }

            SceneObject sparks = sparksTemplate.Instantiate(job.output.point, rotation);
            if (sparks.Get<ParticleEmitter>() is { } emitter)
            {
                emitter.PlayAfresh(SparksEmissionTime);
                SprayedSparks.Add((sparksTemplate, emitter));
            }
            else
            {
                sparks.Destroy();
            }
        }

        /// <summary>A burst of those sparks whose last spark has died, if one is left in the level.</summary>
        private static ParticleEmitter? SpentSparks(Template sparksTemplate)
        {
            SprayedSparks.RemoveAll(static sprayed => !sprayed.Emitter.IsAlive());
            foreach ((Template template, ParticleEmitter emitter) in SprayedSparks)
            {
                if (template == sparksTemplate && emitter.IsStopped)
                {
                    return emitter;
                }
            }

            return null;
        }
    }
}
