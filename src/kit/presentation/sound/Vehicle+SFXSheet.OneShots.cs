/*
 * Plays the sounds that single events set off: starting the engine, shifting, blow-outs, nitrous,
 * indicators and collisions. The public methods check whether the event applies to this vehicle
 * and work out a level, AnyOf picks one variant at random, and PlayOnce sets the volume and plays
 * it. Those that return a source give null when nothing was played.
 */
namespace Kestrel.Core;

// Sounds that the vehicle's own events play once.
public partial class Vehicle
{
    public sealed partial class SFXSheet
    {
        public void EngineStart()
        {
            if (HasInternalErrors || vehicle.IsElectric || !engineStartingSource.IsAlive() || vehicle.Engine is not { } engine)
            {
                return;
            }

            // Scaled by lowRPMVolume, the level that the engine loops also have at idle, so the
            // starter matches the idle that follows.
            PlayOnce(engineStartingSource, SFX * Mixers.EngineVolume * engine.Audio.lowRPMVolume);
        }

        public VehicleAudioSource? ExhaustGurgle() => PlayBlowout(exhaustBlowoutSources.gurgle);

        /// <summary>
        /// Other fuels give null here, although UpdateExhaustBlowouts may still call it for them.
        /// </summary>
        public VehicleAudioSource? ExhaustPop() =>
            vehicle.engineAccess.fuelType == VehicleEngine.EngineFuelType.Gas ? PlayBlowout(exhaustBlowoutSources.pop) : null;

        public VehicleAudioSource? GearboxShiftUp() => PlayShift(gearShiftingSources.up);

        public VehicleAudioSource? GearboxShiftDown() => PlayShift(gearShiftingSources.down);

        public VehicleAudioSource? NOSStart()
        {
            // The opening hiss belongs to the delay before the nitrous burns, so with the delay
            // switched off there is nothing to play.
            if (vehicle.IsElectric || !Settings.useNOS || !vehicle.Behaviour.useNOS || !Settings.useNOSDelay)
            {
                return null;
            }

            return PlayOnce(AnyOf(NOSSources.starting), SFX * (NOSSources.clipsGroup?.Volume ?? 0f));
        }

        public void IndicatorChange() => PlayOnce(indicator, SFX);

        /// <param name="relativeVelocityMagnitudeSqr">(m/s)².</param>
        /// <param name="position">World space.</param>
        public void CarImpact(float relativeVelocityMagnitudeSqr, Vector3 position) => Impact(impactSources.cars, relativeVelocityMagnitudeSqr, position);

        /// <inheritdoc cref="CarImpact"/>
        public void WallImpact(float relativeVelocityMagnitudeSqr, Vector3 position) => Impact(impactSources.walls, relativeVelocityMagnitudeSqr, position);

        /// <summary>
        /// The length is checked first because an empty array has no element to pick. The entry
        /// picked may itself be null, which callers have to allow for.
        /// </summary>
        private static VehicleAudioSource? AnyOf(VehicleAudioSource?[] sources) => sources.Length == 0 ? null : sources[Rng.Range(0, sources.Length)];

        /// <summary>Nothing plays while nobody listens, as the sheet's update does not run then either.</summary>
        private static VehicleAudioSource? PlayOnce(VehicleAudioSource? once, float level)
        {
            if (ToolkitBehaviour.Listener is null || !once.IsAlive() || once.source is not { } sound)
            {
                return null;
            }

            // Set before playing, as the source may still hold the level of an earlier event.
            sound.Volume = level;
            once.PlayOnceAndDisable();
            return once;
        }

        /// <summary>
        /// Without a clips group the volume is 0, so a source that is found still plays, but
        /// silently.
        /// </summary>
        private VehicleAudioSource? PlayBlowout(VehicleAudioSource?[] sources) => vehicle.IsElectric
            ? null
            : PlayOnce(AnyOf(sources), SFX * Mixers.ExhaustEffectsVolume * (exhaustBlowoutSources.clipsGroup?.Volume ?? 0f));

        private VehicleAudioSource? PlayShift(VehicleAudioSource?[] sources)
        {
            // Gearboxes other than manual shift without a clunk.
            if (HasInternalErrors || vehicle.IsTrailer || vehicle.Transmission.Gearbox != TransmissionModule.GearboxType.Manual)
            {
                return null;
            }

            return PlayOnce(AnyOf(sources), SFX * Mixers.TransmissionVolume * Settings.gearShiftingClips.Volume);
        }

        /// <summary>Every hit sounds all three levels, each as loud as the hit falls within its band of speeds.</summary>
        private void Impact(LevelledSourcesGroup group, float speedSquared, Vector3 position)
        {
            if (HasInternalErrors || vehicle is null)
            {
                return;
            }

            // The thresholds are squared to match the incoming squared speed, which saves a square
            // root; the blend is therefore even in squared speed, not in speed.
            float low = Utility.Square(Settings.damageLowVelocity);
            float medium = Utility.Square(Settings.damageMediumVelocity);
            float high = Utility.Square(Settings.damageHighVelocity);
            // Each level rises through the band below its threshold and falls through the one
            // above. With thresholds of 5, 10 and 20 m/s the squares are 25, 100 and 400, so a
            // squared speed of 62.5 gives low 1 - 0.5 = 0.5, medium 0.5 and high 0. From 400 up,
            // the high level alone sounds.
            float lowLevel = Utility.InverseLerp(0f, low, speedSquared) - Utility.InverseLerp(low, medium, speedSquared);
            float mediumLevel = Utility.InverseLerp(low, medium, speedSquared) - Utility.InverseLerp(medium, high, speedSquared);
            float highLevel = Utility.InverseLerp(medium, high, speedSquared);
            float groupVolume = group.clipsGroup?.Volume ?? 0f;
            PlayImpact(group.low, lowLevel * SFX * groupVolume, position);
            PlayImpact(group.medium, mediumLevel * SFX * groupVolume, position);
            PlayImpact(group.high, highLevel * SFX * groupVolume, position);
        }

        private static void PlayImpact(VehicleAudioSource?[] sources, float level, Vector3 position)
        {
            // The pick is held in a variable so that the source moved to the point of impact is
            // the same one that plays.
            if (AnyOf(sources) is { } hit && hit.IsAlive())
            {
                hit.Transform.Position = position;
                PlayOnce(hit, level);
            }
        }
    }
}
