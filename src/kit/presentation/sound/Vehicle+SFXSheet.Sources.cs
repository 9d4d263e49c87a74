/*
 * Builds the audio sources that a vehicle's sound sheet plays later. The constructor sets
 * engineCenter, exhaustsCenter and vehicle.SFXParent first, then calls CreateDrivetrainSources
 * unless the vehicle is a trailer, and CreateBodySources last. The drivetrain step makes the
 * starter, the engine layers and the reversing sound itself, and hands exhaust, charger and whine
 * sounds to helpers that run only when the vehicle has such parts. The results land in the sheet's
 * fields, where the update steps find them and set volume and pitch.
 */
using System.Globalization;
using static Kestrel.Core.VehicleEngine.AudioModule;

namespace Kestrel.Core;

// The sounds that a sheet makes once, at the vehicle's restart.
public partial class Vehicle
{
    public sealed partial class SFXSheet
    {
        private const string AccelerationContainer = "AccelerationSFX";
        private const string DecelerationContainer = "DecelerationSFX";
        private const string TransmissionContainer = "TransmissionSFX";

        /// <summary>Between the engine and the middle of the body.</summary>
        private Vector3 MidPoint => Utility.Average(engineCenter, vehicle.ChassisBounds.Center);

        /// <summary>
        /// Needs vehicle.SFXParent, which the constructor assigns just before the call; the three
        /// containers are found or made under it.
        /// </summary>
        private void CreateDrivetrainSources(VehicleEngine engine)
        {
            Transform parent = vehicle.SFXParent!;
            Transform acceleration = EffectContainers.FindOrCreate(parent, AccelerationContainer);
            Transform deceleration = EffectContainers.FindOrCreate(parent, DecelerationContainer);
            Transform transmission = EffectContainers.FindOrCreate(parent, TransmissionContainer);
            // The starter gets its volume here, from the settings as they stand now. The reversing
            // sound below is made at 0 instead, because Reverse sets its volume at each update.
            engineStartingSource = VehicleAudio.NewAudioSource(
                vehicle, engineCenter, "EngineStartSFX", 5f, 20f, SFX * Mixers.EngineVolume, engine.Audio.startingClip, false, false, true, 0f, Mixers.Engine);
            CreateCelerationLayers(acceleration, deceleration);
            // On an electric vehicle the shift, nitrous, blowout and charger fields keep their
            // initial values, so a reader must cope with those. UpdateNOS does so by testing
            // IsElectric first.
            if (!vehicle.IsElectric)
            {
                CreateExhaustEffectSources();
                CreateChargerSources();
            }

            // The index is negative when there is no whine to play. An index beyond the settings'
            // groups still gets here, but the constructor has then left transmissionWhineClips
            // null and an empty array results.
            if (WhineGroupIndex >= 0)
            {
                CreateWhineSources(transmission);
            }

            reversing = VehicleAudio.NewAudioSource(
                vehicle, MidPoint, "ReverseSFX", 1f, 10f, 0f, Settings.reversingClip, true, false, true, 0f, Mixers.Transmission);
        }

        private void CreateExhaustEffectSources()
        {
            // Without a group for this vehicle, exhaustBlowoutSources stays the empty object from
            // its field initializer, not null.
            if (ToolkitSettings.ExhaustBlowoutClips.GetGroup(vehicle) is { } blowouts)
            {
                exhaustBlowoutSources = new ExhaustsBlowoutSourcesGroup
                {
                    clipsGroup = blowouts,
                    gurgle = NewSources(blowouts.gurgle, exhaustsCenter, "ExhaustGurgleSFX", 5f, 20f, Mixers.ExhaustEffects),
                    pop = NewSources(blowouts.pop, exhaustsCenter, "ExhaustPopSFX", 5f, 20f, Mixers.ExhaustEffects),
                };
            }

            ToolkitSettings.GearShiftingClips shifts = Settings.gearShiftingClips;
            gearShiftingSources = new GearShiftingSources
            {
                clipsGroup = shifts,
                up = NewSources(shifts.up, MidPoint, "GearShiftUpSFX", 0.5f, 1f, Mixers.Transmission),
                down = NewSources(shifts.down, MidPoint, "GearShiftDownSFX", 0.5f, 1f, Mixers.Transmission),
            };

            ToolkitSettings.NOSClipsGroup nitrous = Settings.NOSClips;
            NOSSources = new NOSSourcesGroup
            {
                clipsGroup = nitrous,
                starting = NewSources(nitrous.starting, exhaustsCenter, "NOSStartingSFX", 2f, 5f, Settings.audioMixers.NOS),
                active = NewSources(nitrous.active, exhaustsCenter, "NOSActiveSFX", 2f, 5f, Settings.audioMixers.NOS),
            };
        }

        private void CreateChargerSources()
        {
            // Both the behaviour's flag and the fitted part are needed; with either missing, the
            // five turbocharger fields stay null. The supercharger below follows the same rule.
            if (vehicle.Behaviour.IsTurbocharged && vehicle.Turbocharger is { } turbo)
            {
                (turbochargerGearBlowout, turbochargerFuelBlowout, turbochargerRevBlowout, turbochargerIdle, turbochargerActive) =
                    NewChargerSources("Turbocharger", turbo.Audio, Mixers.Turbocharger);
            }

            if (vehicle.Behaviour.IsSupercharged && vehicle.Supercharger is { } supercharger)
            {
                (superchargerGearBlowout, superchargerFuelBlowout, superchargerRevBlowout, superchargerIdle, superchargerActive) =
                    NewChargerSources("Supercharger", supercharger.Audio, Mixers.Supercharger);
            }
        }

        /// <summary>
        /// Returns gear, fuel, rev, idle and active in that order. The five share one type, so the
        /// compiler would not notice if a caller's fields were listed in another order.
        /// </summary>
        private (VehicleAudioSource?, VehicleAudioSource?, VehicleAudioSource?, VehicleAudioSource?, VehicleAudioSource?) NewChargerSources(
            string charger, VehicleCharger.AudioModule clips, MixerGroup? blowoffMixer)
        {
            // The name joins charger and kind: "Turbocharger" and "Gear" give
            // "TurbochargerGearBlowout".
            VehicleAudioSource? Blowoff(string kind, SoundClip? clip) =>
                VehicleAudio.NewAudioSource(vehicle, engineCenter, $"{charger}{kind}Blowout", 1f, 5f, 0f, clip, false, false, true, 0f, blowoffMixer);

            VehicleAudioSource? Whistle(string kind, SoundClip? clip, float maxDistance) =>
                VehicleAudio.NewAudioSource(vehicle, engineCenter, $"{charger}{kind}SFX", 1f, maxDistance, 0f, clip, true, true, false, 0f, Mixers.ChargersEffects);

            return (
                Blowoff("Gear", clips.gearBlowoutClip),
                Blowoff("Fuel", clips.fuelBlowoutClip),
                Blowoff("Rev", clips.revBlowoutClip),
                Whistle("Idle", clips.idleClip, 3f),
                Whistle("Active", clips.activeClip, 6f));
        }

        private void CreateWhineSources(Transform container)
        {
            // A missing group counts as no clips, so the field ends as an empty array and
            // UpdateTransmission returns before its loop.
            ToolkitSettings.TransmissionWhineClip[] clips = transmissionWhineClips?.clips ?? [];
            var sources = new List<CelerationSource>(clips.Length);
            foreach (ToolkitSettings.TransmissionWhineClip whine in clips)
            {
                // Invariant formatting keeps the object's name the same under any system language.
                string name = string.Format(CultureInfo.InvariantCulture, "TransmissionWhine{0}SFX", whine.Speed);
                // A clip that yields no source is left out, so this array can be shorter than the
                // settings' list. The clips on either side then become neighbours, and
                // UpdateTransmission fades directly between them. The settings' order is kept, and
                // that fade relies on it being by rising speed.
                if (VehicleAudio.NewAudioSource(vehicle, MidPoint, name, 5f, 100f, 0f, whine.clip, true, false, true, 0f, Mixers.Transmission) is not { source: { } sound } made)
                {
                    continue;
                }

                LowPassFilter lowPass = made.SceneObject.Add(new LowPassFilter { Cutoff = LowPassFilter.Open });
                sound.Pitch = 0f;
                // The local position is set after the move to the new parent, so that it is
                // measured from the container.
                made.Transform.SetParent(container, keepWorldPose: false);
                made.Transform.LocalPosition = MidPoint;
                sources.Add(new CelerationSource(made, null, lowPass, whine.Speed));
            }

            transmissionWhiningSources = [.. sources];
        }

        /// <summary>
        /// Runs for trailers too, so it reads the chassis bounds and the settings' mixers but
        /// nothing of the engine. If the vehicle lacks an engine or chassis the constructor returns
        /// earlier, and both fields stay null.
        /// </summary>
        private void CreateBodySources()
        {
            Vector3 middle = vehicle.ChassisBounds.Center;
            MixerGroup? mixer = Settings.audioMixers.environmentalEffects;
            indicator = VehicleAudio.NewAudioSource(vehicle, middle, "IndicatorSFX", 0.5f, 1f, 0f, Settings.indicatorClip, false, false, true, 0f, mixer);
            wind = VehicleAudio.NewAudioSource(vehicle, middle, "WindSFX", 1f, 10f, 0f, Settings.windClip, true, false, true, 0f, mixer);
        }

        /// <summary>
        /// Turns a null result into an empty array, so that callers can test Length directly, as
        /// UpdateNOS does.
        /// </summary>
        private VehicleAudioSource?[] NewSources(SoundClip[] clips, Vector3 position, string name, float minDistance, float maxDistance, MixerGroup? mixer) =>
            VehicleAudio.NewAudioSources(clips, vehicle, position, name, minDistance, maxDistance, 0f, false, false, true, 0f, mixer) ?? [];
    }
}
