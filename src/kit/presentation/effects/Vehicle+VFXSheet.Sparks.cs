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

        /// <summary>Bursts made when the car was, not yet sprayed: one of them stands in for each new copy that a scrape needs.</summary>
        private static readonly List<(Template Template, ParticleEmitter Emitter)> SpareSparks = [];

        static VFXSheet() => Statics.OnReset(() =>
        {
            SprayedSparks.Clear();
            SpareSparks.Clear();
        });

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

            if (TakeSpare(sparksTemplate) is { } spare)
            {
                // In place of a new copy, so it runs where a new copy would: other effects draw the same random numbers.
                spare.TakeTurnAsNew();
                spare.Transform.SetPose(job.output.point, rotation);
                spare.PlayAfresh(SparksEmissionTime);
                SprayedSparks.Add((sparksTemplate, spare));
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

        /// <summary>
        /// Makes enough bursts of sparks for one car scraping along a wall without a break, each with room for all its sparks,
        /// so that a scrape in the race makes no copy. Two cars scraping at once make the rest as they need them.
        /// </summary>
        private static void MakeSpareSparks(Template sparksTemplate)
        {
            if (sparksTemplate.Root.Get<ParticleEmitter>() is not { } burst)
            {
                return;
            }

            // A burst can be sprayed again once its emission is over and its last spark has died.
            int wanted = (int)MathF.Ceiling((SparksEmissionTime + burst.StartLifetime.Max) / Time.PhysicsStep) + 1;

            // Its sparks alive at once: those born over the longest life, and the one still owed.
            int sparksAlive = (int)MathF.Ceiling(burst.RateOverTime * burst.StartLifetime.Max) + 1;
            for (int made = CountOf(SprayedSparks, sparksTemplate) + CountOf(SpareSparks, sparksTemplate); made < wanted; made++)
            {
                var spare = sparksTemplate.Instantiate(Vector3.Zero, Quaternion.Identity).Require<ParticleEmitter>();
                spare.Stop(clear: true);
                spare.Reserve(sparksAlive);
                SpareSparks.Add((sparksTemplate, spare));
            }
        }

        private static int CountOf(List<(Template Template, ParticleEmitter Emitter)> bursts, Template sparksTemplate)
        {
            bursts.RemoveAll(static made => !made.Emitter.IsAlive());
            int count = 0;
            foreach ((Template template, ParticleEmitter _) in bursts)
            {
                count += template == sparksTemplate ? 1 : 0;
            }

            return count;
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

        private static ParticleEmitter? TakeSpare(Template sparksTemplate)
        {
            SpareSparks.RemoveAll(static spare => !spare.Emitter.IsAlive());
            for (int i = 0; i < SpareSparks.Count; i++)
            {
                if (SpareSparks[i].Template == sparksTemplate)
                {
                    ParticleEmitter spare = SpareSparks[i].Emitter;
                    SpareSparks.RemoveAt(i);
                    return spare;
                }
            }

            return null;
        }
    }
}
