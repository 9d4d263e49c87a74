/*
 * Plays one wheel's brake squeal, its rolling and skidding on the current ground, and its burst.
 * The constructor makes a set of sources for each ground in the settings, and ChangeGround picks
 * the set for the ground under the wheel. Update then runs in a fixed order: change ground,
 * squeal, start or pause the ground loops by tyre health, measure slip, and set volumes and
 * pitches from it. ExplodeTire stands apart from that cycle and plays the burst once.
 */
namespace Kestrel.Core;

public sealed partial class VehicleWheel
{
    /// <summary>A wheel's sounds: brake squeal, the skids and rolling of the ground under it, a flat tyre's, and its burst.</summary>
    public sealed class SFXSheet
    {
        /// <summary>Wheel RPM from which the brake squeals at full volume.</summary>
        private const float FullSquealRPM = 40f;

        /// <summary>Slip below which a tyre makes no skid sound.</summary>
        private const float SilentSlip = 0.05f;

        /// <summary>
        /// Indexed by ground, in step with Settings.Grounds and with the source arrays below; an
        /// entry is null where the ground has no such clip.
        /// </summary>
        public SoundClip?[] forwardSkidClips = [], brakeSkidClips = [], sidewaysSkidClips = [], rollClips = [], flatSkidClips = [], flatRollClips = [];
        public SoundClip? brakingClip, tireExplosionClip;

        private readonly VehicleWheel wheel = null!;
        private VehicleAudioSource?[] forwardSkidSources = [], brakeSkidSources = [], sidewaysSkidSources = [], rollSources = [], flatSkidSources = [], flatRollSources = [];
        private VehicleAudioSource? brakeSource;
        /// <summary>
        /// The current ground's picks from the arrays above, replaced only by ChangeGround; null
        /// while there is no ground.
        /// </summary>
        private VehicleAudioSource? forwardSkidSource, brakeSkidSource, sidewaysSkidSource, rollSource, flatSkidSource, flatRollSource;
        private VehicleAudioSource? tireExplosionSource;
        private VehicleGroundMapper.GroundModule ground;
        /// <summary>
        /// Written by MeasureSlips and read by SoundGround, so the two must run in that order.
        /// </summary>
        private float forwardSlip, brakeSlip, sidewaysSlip;
        /// <summary>
        /// Index of the ground whose sources are picked; negative means none.
        /// </summary>
        private int currentGround = -1;

        public SFXSheet(VehicleWheel wheel)
        {
            if (HasInternalErrors || !wheel.IsAlive() || !wheel.VehicleInstance.IsAlive())
            {
                return;
            }

            this.wheel = wheel;
            currentGround = -1;
            brakingClip = Settings.brakeClip;
            tireExplosionClip = Settings.tireExplosionClip;
            brakeSource = VehicleAudio.NewAudioSource(wheel, "BrakeSFX", 4f, 10f, 0f, brakingClip, true, false, true, 0f, Settings.audioMixers.brakeEffects);
            tireExplosionSource = VehicleAudio.NewAudioSource(
                wheel, "TireExplosionSFX", 5f, 50f, Settings.SFXVolume, tireExplosionClip, false, false, true, 0f, Settings.audioMixers.wheelEffects);
            // Without grounds the arrays stay empty, At returns null for an index, and only the
            // brake and burst sounds remain.
            if (Settings.Grounds is { Length: > 0 } grounds)
            {
                CreateGroundSources(grounds);
            }

            wheel.SFXParent = wheel.Transform.Find(EffectContainers.Sounds, caseSensitive: true);
        }

        private static ToolkitSettings Settings => ToolkitBehaviour.Settings;

        private static bool HasInternalErrors => ToolkitSettings.HasInternalErrors;

        private static float SFX => Settings.SFXVolume;

        public static implicit operator bool(SFXSheet? sheet) => sheet is not null;

        public void Update()
        {
            if (HasInternalErrors || !wheel.IsAlive() || !wheel.VehicleInstance.IsAlive())
            {
                return;
            }

            if (wheel.CurrentGroundIndex != currentGround)
            {
                ChangeGround(wheel.CurrentGroundIndex);
            }

            // Comes before the ground test, so that the brake can still be heard while the wheel
            // has no ground.
            Squeal();
            if (currentGround < 0)
            {
                return;
            }

            // A tyre with health left runs the four normal loops and pauses the two flat ones; at
            // zero health it is the other way round. The chosen loops keep running even when they
            // should be silent, and SoundGround mutes them by volume.
            bool healthy = wheel.TireHealth > 0f;
            Start(healthy, forwardSkidSource, brakeSkidSource, sidewaysSkidSource, rollSource);
            Start(!healthy, flatSkidSource, flatRollSource);
            MeasureSlips();
            SoundGround();
        }

        /// <summary>The bang of a tyre that bursts.</summary>
        public void ExplodeTire()
        {
            if (HasInternalErrors || !Settings.useDamage || !Settings.useWheelHealth || tireExplosionSource?.source is not { } sound)
            {
                return;
            }

            // Takes the effects volume afresh, as the source was made with the value of that
            // earlier moment.
            sound.Volume = SFX;
            tireExplosionSource.PlayOnceAndDisable();
        }

        /// <summary>Resumes a sound where it was paused, or plays it from the start.</summary>
        private static void Start(VehicleAudioSource? sound)
        {
            if (sound?.source is { IsPlaying: false } source)
            {
                if (source.PlaybackTime > 0f)
                {
                    sound.UnPauseAndEnable();
                }
                else
                {
                    sound.PlayAndEnable();
                }
            }
        }

        private static void Pause(VehicleAudioSource? sound)
        {
            if (sound?.source is { IsPlaying: true })
            {
                sound.PauseAndDisable();
            }
        }

        /// <summary>Starts the sounds when told to, and pauses them otherwise.</summary>
        private static void Start(bool start, params ReadOnlySpan<VehicleAudioSource?> sounds)
        {
            foreach (VehicleAudioSource? sound in sounds)
            {
                if (start)
                {
                    Start(sound);
                }
                else
                {
                    Pause(sound);
                }
            }
        }

        /// <summary>
        /// An index past the end gives null, which Start, Pause and Set ignore. The index must not
        /// be negative; ChangeGround returns before calling this with one.
        /// </summary>
        private static VehicleAudioSource? At(VehicleAudioSource?[] sources, int index) => index < sources.Length ? sources[index] : null;

        /// <summary>
        /// Fills one row per ground. The names are read by the same index, so GetGroundsNames has
        /// to return at least as many names as there are grounds.
        /// </summary>
        private void CreateGroundSources(VehicleGroundMapper.GroundModule[] grounds)
        {
            int count = grounds.Length;
            (forwardSkidClips, brakeSkidClips, sidewaysSkidClips) = (new SoundClip?[count], new SoundClip?[count], new SoundClip?[count]);
            (rollClips, flatSkidClips, flatRollClips) = (new SoundClip?[count], new SoundClip?[count], new SoundClip?[count]);
            (forwardSkidSources, brakeSkidSources, sidewaysSkidSources) = (new VehicleAudioSource?[count], new VehicleAudioSource?[count], new VehicleAudioSource?[count]);
            (rollSources, flatSkidSources, flatRollSources) = (new VehicleAudioSource?[count], new VehicleAudioSource?[count], new VehicleAudioSource?[count]);
            string[] names = Settings.GetGroundsNames(false);
            for (int g = 0; g < count; g++)
            {
                VehicleGroundMapper.GroundModule row = grounds[g];
                // The inner assignment records the clip and passes it on in one step. A ground
                // named "Gravel" gives a source called "GravelForwardSkidSFX".
                forwardSkidSources[g] = GroundSource(forwardSkidClips[g] = row.forwardSkidClip, names[g] + "ForwardSkidSFX");
                brakeSkidSources[g] = GroundSource(brakeSkidClips[g] = row.brakeSkidClip, names[g] + "BrakingSkidSFX");
                sidewaysSkidSources[g] = GroundSource(sidewaysSkidClips[g] = row.sidewaysSkidClip, names[g] + "SidewaysSkidSFX");
                rollSources[g] = GroundSource(rollClips[g] = row.rollClip, names[g] + "RollSFX");
                flatSkidSources[g] = GroundSource(flatSkidClips[g] = row.flatSkidClip, names[g] + "FlatSkidSFX");
                flatRollSources[g] = GroundSource(flatRollClips[g] = row.flatRollClip, names[g] + "FlatRollSFX");
            }
        }

        private VehicleAudioSource? GroundSource(SoundClip? clip, string name) => clip is null
            ? null
            : VehicleAudio.NewAudioSource(wheel, name, 5f, 35f, 0f, clip, true, false, true, 0f, Settings.audioMixers.wheelEffects);

        /// <summary>Leaves the old ground's sounds paused where they were, to go on when the wheel comes back.</summary>
        private void ChangeGround(int index)
        {
            // Must run before the fields are replaced: afterwards nothing in Update would reach
            // the old ground's loops, and they would play on. At the first change there is no old
            // ground to pause.
            if (currentGround >= 0)
            {
                Start(false, forwardSkidSource, brakeSkidSource, sidewaysSkidSource, rollSource, flatSkidSource, flatRollSource);
            }

            currentGround = index;
            if (index < 0)
            {
                forwardSkidSource = brakeSkidSource = sidewaysSkidSource = rollSource = flatSkidSource = flatRollSource = null;
                ground = default;
                return;
            }

            forwardSkidSource = At(forwardSkidSources, index);
            brakeSkidSource = At(brakeSkidSources, index);
            sidewaysSkidSource = At(sidewaysSkidSources, index);
            rollSource = At(rollSources, index);
            flatSkidSource = At(flatSkidSources, index);
            flatRollSource = At(flatRollSources, index);
            // The settings are read again here, so the index is checked against their present
            // length, not the length at creation.
            ground = index < Settings.Grounds.Length ? Settings.Grounds[index] : default;
        }

        private void Squeal()
        {
            ref readonly Vehicle.InputsAccess inputs = ref wheel.VehicleInstance.Inputs;
            // Brake and handbrake add up to at most 1, and wheel speed counts in full from
            // FullSquealRPM. Brake 0.5 with handbrake 0.25 at 20 RPM gives 0.75 * 0.5 = 0.375,
            // before torque loss and the effects volume.
            float squeal = Utility.Clamp01(inputs.Brake + inputs.Handbrake) * Utility.Clamp01(MathF.Abs(wheel.RPM) / FullSquealRPM)
                * wheel.BrakeTorqueLoss * SFX;
            if (brakeSource?.source is { } sound)
            {
                sound.Volume = squeal;
            }

            // A silent squeal is paused, not stopped, so the next braking goes on from the same
            // point in the clip.
            if (Scalar.Approximately(squeal, 0f))
            {
                Pause(brakeSource);
            }
            else
            {
                Start(brakeSource);
            }
        }

        private void MeasureSlips()
        {
            WheelHit hit = wheel.HitInfo;
            // The sign is turned when the wheel spins backwards, so that drive slip is positive
            // and brake slip negative in both directions. Clamping each side at 0 then lets only
            // one of the two skids sound at a time. A forward slip of 0.525 becomes (0.525 - 0.05)
            // / (1 - 0.05) = 0.5.
            float forward = wheel.RPM >= 0f ? hit.ForwardSlip : -hit.ForwardSlip;
            forwardSlip = Utility.InverseLerp(SilentSlip, 1f, Utility.Clamp01(forward));
            brakeSlip = Utility.InverseLerp(SilentSlip, 1f, Utility.Clamp01(-forward));
            // Sideways slip keeps its raw size: it has no silent band and no upper limit here.
            sidewaysSlip = MathF.Abs(hit.SidewaysSlip);
        }

        private void SoundGround()
        {
            float level = SFX * ground.Volume;
            float speed = MathF.Abs(wheel.Speed);
            float slipValue = ground.SlipValue;
            // Volume follows the slip itself, while pitch reaches 1 once the slip equals the
            // ground's SlipValue: a slip of 0.2 with a SlipValue of 0.4 plays at pitch 0.5.
            Set(forwardSkidSource, forwardSlip * level, Utility.Clamp01(forwardSlip / slipValue));
            Set(brakeSkidSource, brakeSlip * level, Utility.Clamp01(brakeSlip / slipValue));
            Set(sidewaysSkidSource, sidewaysSlip * level, Utility.Clamp01(sidewaysSlip / slipValue));
            // Rolling gets louder up to a speed of 100 and gives way as the tyre slips: speed 50
            // with a slip factor of 0.5 gives 0.5 * 0.5 = 0.25. Off the ground it is silent,
            // though the loop keeps running.
            Set(rollSource, wheel.IsGrounded ? Utility.Lerp(Utility.Clamp01(speed * 0.01f), 0f, wheel.totalSlipFactor) * level : 0f, 1f + MathF.Abs(forwardSlip));
            Set(flatSkidSource, Utility.Clamp01(wheel.totalSlipFactor) * level, Utility.Clamp(wheel.totalSlip, 0f, 1.25f));
            // A flat tyre is heard at lower speeds than a sound one: full volume comes at 50
            // instead of 100, and full pitch at 10.
            Set(flatRollSource, wheel.IsGrounded ? Utility.Lerp(Utility.Clamp01(speed * 0.02f), 0f, wheel.totalSlipFactor) * level : 0f, Utility.Clamp01(speed * 0.1f));

            static void Set(VehicleAudioSource? sound, float volume, float pitch)
            {
                if (sound?.source is { } source)
                {
                    source.Volume = volume;
                    source.Pitch = pitch;
                }
            }
        }
    }
}
