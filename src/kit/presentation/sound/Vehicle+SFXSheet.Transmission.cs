/*
 * Sets the volume and pitch of the sheet's looping nitrous, gearbox, reversing and wind sounds,
 * once for each run of SFXSheet.Update. UpdateTransmission either hands over to Reverse or blends
 * the whine clips by wheel speed, so the two kinds of sound replace each other. It stores
 * maximumTargetSpeed first, since both paths cap their pitch with it. The sources come from the
 * sheet's creation step, and a missing one is skipped.
 */
namespace Kestrel.Core;

// The continuous sounds of the drivetrain and the body: nitrous, the gearbox's whine, reversing and the wind.
public partial class Vehicle
{
    public sealed partial class SFXSheet
    {
        private void UpdateNOS()
        {
            if (vehicle.IsElectric || vehicle.IsTrailer || !Settings.useNOS || !vehicle.Behaviour.useNOS || NOSSources.active.Length == 0)
            {
                return;
            }

            if (Stats.IsNOSActive && vehicle.isNOSReady)
            {
                // One clip is picked per burst and held in NOS until the burst ends; clearing NOS
                // below lets the next burst pick again.
                if (NOS is null)
                {
                    // It starts at the next update, so that the bottle's opening hiss comes first.
                    NOS = AnyOf(NOSSources.active);
                }
                else if (NOS.source is { } sound)
                {
                    sound.Volume = SFX * (NOSSources.clipsGroup?.Volume ?? 0f);
                    if (!sound.IsPlaying)
                    {
                        NOS.PlayAndEnable();
                    }
                }

                return;
            }

            if (NOS?.source is { IsPlaying: true })
            {
                NOS.StopAndDisable();
            }

            NOS = null;
        }

        private void UpdateTransmission()
        {
            if (vehicle.IsTrailer)
            {
                return;
            }

            float targetSpeed = Stats.targetSpeed;
            float speed = Stats.AverageMotorWheelsSpeed;
            // The gear's target speed scaled from over-rev down to maximum RPM: a target of 120
            // with 6000 and 8000 RPM gives 90. It must be set before Reverse runs, which reads it.
            maximumTargetSpeed = targetSpeed * vehicle.engineAccess.maximumRPM / vehicle.engineAccess.overRevRPM;
            if (Stats.IsReversing)
            {
                Reverse(speed, targetSpeed);
                return;
            }

            if (reversing?.source is { IsPlaying: true })
            {
                reversing.StopAndDisable();
            }

            if (transmissionWhiningSources is not { Length: > 0 } whines || WhineGroupIndex < 0 || transmissionWhineClips is not { } group)
            {
                return;
            }

            int fromGear = vehicle.Transmission.PlayClipsStartingFromGear;
            // If whines start from gear 3, gear 1 is silent, gear 2 fades them in and gear 3 has
            // them in full.
            if (Stats.CurrentGear < fromGear - 1)
            {
                StopWhines();
                return;
            }

            // More throttle moves the cutoff from the deceleration frequency towards fully open,
            // and a pressed clutch moves the volume from 1 towards ClutchVolume.
            float lowPass = Utility.Lerp(group.DecelerationLowPassFrequency, LowPassFilter.Open, Inputs.Fuel);
            float clutch = Utility.Lerp(1f, group.ClutchVolume, Inputs.Clutch);
            float firstGearFade = Stats.CurrentGear == fromGear - 1 ? Utility.InverseLerp(Stats.minTargetSpeed, targetSpeed, speed) : 1f;
            float pitchSpeed = Utility.Clamp(speed, 0f, maximumTargetSpeed);
            for (int i = 0; i < whines.Length; i++)
            {
                if (whines[i].instance.OrNull()?.source is not { } sound)
                {
                    continue;
                }

                if (!sound.IsPlaying)
                {
                    whines[i].instance.PlayAndEnable();
                }

                float clipSpeed = whines[i].rpm;
                // Each clip rises between the previous clip's speed and its own, then fades
                // towards the next. With clips at 40 and 80 and a speed of 60, the second has
                // risen to (60 - 40) / (80 - 40) = 0.5 and the first has faded by the same 0.5.
                // This needs speeds in rising order. The last clip has no successor and does not
                // fade.
                float lower = i == 0 ? Stats.minTargetSpeed : whines[i - 1].rpm;
                float fadeOut = i < whines.Length - 1 ? Utility.InverseLerp(clipSpeed, whines[i + 1].rpm, speed) : 0f;
                whines[i].lowPassFilter.Cutoff = lowPass;
                sound.Pitch = pitchSpeed / clipSpeed;
                volume = clutch * (Utility.InverseLerp(lower, clipSpeed, speed) - fadeOut) * firstGearFade * SFX * Mixers.TransmissionVolume;
                sound.Volume = volume;
            }
        }

        private void Reverse(float speed, float targetSpeed)
        {
            if (reversing?.source is { } sound)
            {
                sound.Volume = Utility.Clamp01(speed * Stats.Direction) * SFX * Mixers.TransmissionVolume;
                // Speed is negative when backing up: -10 against a target of 40 gives a pitch of
                // 0.25. The volume is already full at a speed of 1.
                sound.Pitch = Utility.Clamp(-speed, 0f, maximumTargetSpeed) / targetSpeed;
                if (!sound.IsPlaying)
                {
                    reversing.PlayAndEnable();
                }
            }

            // UpdateTransmission returns right after this method, so whines left from a forward
            // gear have to be stopped here.
            StopWhines();
        }

        /// <summary>
        /// Can be called at every update: it touches only whines that are playing, and a null array
        /// counts as empty.
        /// </summary>
        private void StopWhines()
        {
            foreach (VehicleEngine.AudioModule.CelerationSource whine in transmissionWhiningSources ?? [])
            {
                if (whine.instance.OrNull()?.source is { IsPlaying: true })
                {
                    whine.instance.StopAndDisable();
                }
            }
        }

        /// <summary>The wind is as loud as the speed, whatever the effects volume.</summary>
        private void UpdateWind()
        {
            if (wind?.source is not { } sound)
            {
                return;
            }

            float speed = Stats.CurrentSpeed;
            if (!Scalar.Approximately(speed, 0f))
            {
                if (!sound.IsPlaying)
                {
                    wind.PlayAndEnable();
                }

                sound.Volume = speed / 100f;
            }
            else if (sound.IsPlaying)
            {
                wind.StopAndDisable();
            }
        }
    }
}
