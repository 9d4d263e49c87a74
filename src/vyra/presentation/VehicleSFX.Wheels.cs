/*
 * Turns wheel contacts into one noise per ground. CountWheels first gathers the number of wheels
 * and the strongest slip on each ground; SoundWheels then turns these into a clip, a volume and a
 * pitch and zeroes them for the next frame, so the two must run in that order. The nested types
 * hold the sources this needs and the speed ranges that pick contact sounds.
 */
namespace Vyra;

public partial class VehicleSFX
{
    private void CountWheels()
    {
        if (WheelsEffectSourceRef is null)
        {
            return;
        }

        foreach (Wheel wheel in Vehicle!.Wheels)
        {
            if (wheel.IsDead || wheel.CurrentGroundConfig is not { } ground)
            {
                continue;
            }

            // A source is made on the first touch of a ground and stays in the dictionary, so a
            // ground left behind can fade out and be used again.
            if (!WheelSounds.TryGetValue(ground, out WheelSoundData? sound))
            {
                SoundSource source = WheelsEffectSourceRef.SceneObject.Add(new SoundSource
                {
                    PlayOnEnable = WheelsEffectSourceRef.PlayOnEnable,
                    SpatialBlend = WheelsEffectSourceRef.SpatialBlend,
                    Group = WheelsEffectSourceRef.Group,
                    Loop = WheelsEffectSourceRef.Loop,
                    HoldsWhileTimeStands = WheelsEffectSourceRef.HoldsWhileTimeStands,
                    Clip = ground.IdleAudioClip,
                    Volume = 0f,
                });
                // PlayOnEnable may have started the source; it waits until SoundWheels raises the
                // volume.
                source.Stop();
                sound = WheelSounds[ground] = new WheelSoundData { Source = source };
            }

            sound.WheelsCount++;
            sound.Slip = MathF.Max(sound.Slip, wheel.SlipNormalized);
        }
    }

    private static void SoundWheels(GroundConfig ground, WheelSoundData sound, float speedShare)
    {
        bool skids = sound.Slip >= SkidSlip;
        SoundClip? wanted = skids ? ground.SlipAudioClip : ground.IdleAudioClip;
        // A skid is as loud as its slip, whatever the speed: slip 0.6 gives 0.6, while rolling at
        // 15 m/s gives 0.5.
        float target = skids ? Scalar.Clamp01(sound.Slip) : speedShare;
        SoundSource source = sound.Source;
        if (wanted is not null && source.Clip != wanted)
        {
            source.Clip = wanted;
        }

        if (speedShare == 0f || sound.WheelsCount == 0 || wanted is null)
        {
            target = 0f;
        }

        // The clamped step keeps a long frame from overshooting: a frame of 0.02 s covers 0.2 of
        // the gap, one of 0.1 s or more all of it.
        source.Volume += (target - source.Volume) * Scalar.Clamp01(NoiseFollow * Time.Delta);
        source.Pitch = 0.7f + 0.5f * Scalar.Clamp01(source.Volume);
        sound.Slip = 0f;
        sound.WheelsCount = 0;
        if (Scalar.Approximately(source.Volume, 0f))
        {
            if (source.IsPlaying)
            {
                source.Stop();
            }
        }
        else if (!source.IsPlaying)
        {
            source.Play();
        }
    }

    /// <summary>An impact or scrape sound for a layer and a range of speeds, in m/s.</summary>
    public record struct ColissionEvent(SoundClip? AudioClip, LayerMask CollisionMask, float MinMagnitudeCollision, float MaxMagnitudeCollision)
    {
        /// <summary>
        /// The upper bound is exclusive, so with ranges 0 to 5 and 5 to 15 a speed of 5 matches
        /// just the second.
        /// </summary>
        public readonly bool Matches(int layer, float magnitude) =>
            CollisionMask.LayerInMask(layer) && MinMagnitudeCollision <= magnitude && magnitude < MaxMagnitudeCollision;
    }

    /// <summary>The noise of the wheels on one ground; the count and slip are gathered afresh each frame.</summary>
    public sealed class WheelSoundData
    {
        public SoundSource Source = null!;
        public float Slip;
        public int WheelsCount;
    }

    public sealed class FrictionSoundData
    {
        public SoundSource Source = null!;

        /// <summary>Game time of the last contact.</summary>
        public float LastFrictionTime;
    }
}
