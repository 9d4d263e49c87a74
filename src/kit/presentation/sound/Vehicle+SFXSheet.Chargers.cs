/*
 * Drives the sounds tied to releasing the fuel pedal and to forced induction. The update methods
 * read the engine's state: the exhaust one may trigger a pop or gurgle, while the charger ones
 * keep two looping whistles in step with revs and boost and play a blow-off on release. Both
 * chargers react to the shared flag vehicle.stats.isRevLimited. With both fitted,
 * UpdateTurbocharger has to run before UpdateSupercharger, which clears the flag.
 */
namespace Kestrel.Core;

// The exhaust's crackle on lifting off, and the chargers' whistle and blow-offs.
public partial class Vehicle
{
    public sealed partial class SFXSheet
    {
        /// <summary>The boost from which lifting off blows off the charger's pressure.</summary>
        private const float BlowoutBoost = 0.5f;

        public void TurbochargerGearBlowout() => PlayBlowout(turbochargerGearBlowout, SFX * Mixers.TurbochargerVolume);

        public void TurbochargerFuelBlowout() => PlayBlowout(turbochargerFuelBlowout, SFX * Inputs.Fuel * Mixers.TurbochargerVolume);

        public void TurbochargerRevBlowout() => PlayBlowout(turbochargerRevBlowout, SFX * Mixers.TurbochargerVolume);

        public void SuperchargerGearBlowout() => PlayBlowout(superchargerGearBlowout, SFX * Mixers.SuperchargerVolume);

        public void SuperchargerFuelBlowout() => PlayBlowout(superchargerFuelBlowout, SFX * Inputs.Fuel * Mixers.SuperchargerVolume);

        public void SuperchargerRevBlowout() => PlayBlowout(superchargerRevBlowout, SFX * Mixers.SuperchargerVolume);

        private static void PlayBlowout(VehicleAudioSource? blowout, float level)
        {
            // Without a listener or a living source the call does nothing, so callers need no
            // checks of their own.
            if (ToolkitBehaviour.Listener is not null && blowout.IsAlive() && blowout.source is { } sound)
            {
                sound.Volume = level;
                blowout.PlayOnceAndDisable();
            }
        }

        private void UpdateExhaustBlowouts()
        {
            if (!Stats.IsEngineRunning || vehicle.IsElectric || !Inputs.FuelPedalWasReleased)
            {
                return;
            }

            BehaviourModule behaviour = vehicle.Behaviour;
            // The draw must fall below the probability, so a higher probability lets more pedal
            // releases sound.
            if (Rng.Value >= behaviour.ExhaustFlameEmissionProbability || !behaviour.useExhaustEffects)
            {
                return;
            }

            float rpm = Stats.EngineRPM;
            // The lower peak sets both thresholds. With idle at 1000 RPM and peaks at 4500 and
            // 6000, releases pop from 4500 and gurgle from (2000 + 4500) / 3, about 2167, a third
            // of the way up from idle; below that they stay quiet.
            float lowestPeak = MathF.Min(behaviour.PeakPowerRPM, behaviour.PeakTorqueRPM);
            if (rpm >= lowestPeak)
            {
                ExhaustPop();
            }
            else if (rpm >= (2f * vehicle.engineAccess.minimumRPM + lowestPeak) / 3f)
            {
                ExhaustGurgle();
            }
        }

        private void UpdateTurbocharger()
        {
            if (vehicle.IsElectric || vehicle.IsTrailer)
            {
                return;
            }

            if (!vehicle.Behaviour.IsTurbocharged)
            {
                // Checked on each update, so whistles already running stop once the vehicle no
                // longer counts as turbocharged.
                Silence(turbochargerIdle, turbochargerActive);
                return;
            }

            // Without a turbocharger object the active whistle's ramp starts at 0 RPM instead of
            // at its inertia speed.
            float inertiaRPM = vehicle.Turbocharger?.InertiaRPM ?? 0f;
            var (revs, boost, startUp, level) = ChargerFigures();
            float active = Utility.InverseLerp(inertiaRPM, vehicle.engineAccess.redlineRPM, Stats.EngineRPM);
            Whistle(turbochargerIdle, boost * startUp * level, 1f + revs);
            // Boost raises the pitch of this whistle as well: revs of 0.5 and boost of 0.8 give
            // 2.3 here against 1.5 for the idle one.
            Whistle(turbochargerActive, active * startUp * level, 1f + revs + boost);
            if (!Inputs.FuelPedalWasReleased)
            {
                return;
            }

            // Coming off the rev limiter takes precedence over boost, so one release plays one of
            // the two blow-offs and not both.
            if (vehicle.stats.isRevLimited)
            {
                TurbochargerRevBlowout();
                // With a supercharger fitted too, the flag is left set for UpdateSupercharger;
                // clearing it here would cost that charger its rev blow-off.
                if (!vehicle.Behaviour.IsSupercharged)
                {
                    vehicle.stats.isRevLimited = false;
                }
            }
            else if (boost >= BlowoutBoost)
            {
                TurbochargerFuelBlowout();
            }
        }

        private void UpdateSupercharger()
        {
            if (vehicle.IsElectric || vehicle.IsTrailer)
            {
                return;
            }

            if (!vehicle.Behaviour.IsSupercharged)
            {
                Silence(superchargerIdle, superchargerActive);
                return;
            }

            var (revs, boost, startUp, level) = ChargerFigures();
            Whistle(superchargerIdle, boost * startUp * level, 1f + revs);
            // Revs and boost are added, so the factor can pass 1: 0.5 and 0.8 give 1.3 times the
            // level.
            Whistle(superchargerActive, (revs + boost) * startUp * level, 1f + revs);
            if (!Inputs.FuelPedalWasReleased)
            {
                return;
            }

            if (vehicle.stats.isRevLimited)
            {
                SuperchargerRevBlowout();
                // Cleared once played, so that the next release is judged by boost unless the
                // limiter has been hit again.
                vehicle.stats.isRevLimited = false;
            }
            else if (boost >= BlowoutBoost)
            {
                SuperchargerFuelBlowout();
            }
        }

        /// <summary>The revs' share of the range, the boost, the fade-in from standstill and the level, which both chargers share.</summary>
        private (float Revs, float Boost, float StartUp, float Level) ChargerFigures()
        {
            // The fade-in is rpm over idle speed, held to 1: 400 RPM with idle at 1000 gives 0.4.
            float rpm = Stats.EngineRPM;
            VehicleEngineAccess engine = vehicle.engineAccess;
            return (
                Utility.InverseLerp(engine.minimumRPM, engine.redlineRPM, rpm),
                Stats.EngineBoost,
                Utility.Clamp01(rpm / engine.minimumRPM),
                SFX * Mixers.ChargersEffectsVolume);
        }

        private static void Whistle(VehicleAudioSource? whistle, float level, float pitch)
        {
            if (whistle?.source is not { } sound)
            {
                return;
            }

            // Started only when not yet playing, since restarting the loop on each update would
            // break it up. It goes on running at level 0.
            if (!sound.IsPlaying)
            {
                whistle.PlayAndEnable();
            }

            sound.Volume = level;
            sound.Pitch = pitch;
        }

        private static void Silence(params ReadOnlySpan<VehicleAudioSource?> whistles)
        {
            foreach (VehicleAudioSource? whistle in whistles)
            {
                if (whistle?.source is { } sound)
                {
                    sound.Volume = 0f;
                    // Later calls find the whistle stopped and leave it alone.
                    if (sound.IsPlaying)
                    {
                        whistle.StopAndDisable();
                    }
                }
            }
        }
    }
}
