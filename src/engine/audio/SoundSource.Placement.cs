namespace Plover.Engine.Audio;

public sealed partial class SoundSource
{
    private const float Inaudible = 1e-4f;
    private const float SpeedOfSound = 343f;
    private const float DopplerSmoothingSeconds = 0.08f;

    // Anything faster, in m/s, is a respawn or a camera cut and not a movement.
    private const float FastestPass = 170f;

    // A sound hard to one side still reaches the far ear.
    private const float WidestPan = 0.8f;

    // Metres past its maximum distance over which a natural rolloff dies away.
    private const float FadeOutDistance = 30f;

    [Transient]
    private (float Distance, long Frame) lastHeard;

    [Transient]
    private float recedingSpeed;

    /// <summary>0 is heard the same everywhere; 1 fades and pans with its place.</summary>
    public float SpatialBlend { get; set => field = Scalar.Clamp01(value); }

    /// <summary>Metres within which it is at full volume.</summary>
    public float MinDistance { get; set; } = 1f;

    /// <summary>Metres that it is meant to carry; see <see cref="Audio.Rolloff"/>.</summary>
    public float MaxDistance { get; set; } = 500f;

    public Rolloff Rolloff { get; set; }

    /// <summary>How much approaching and receding bend the pitch: 0 not at all, 1 as in life.</summary>
    public float DopplerLevel { get; set; } = 1f;

    /// <summary>Asks for this source's audible voices to be mixed.</summary>
    internal void AddTo(MixPlan plan, SoundListener? listener)
    {
        if (IsPaused || IsHeldByStoppedTime || (voice is null && sideVoices is not { Count: > 0 }))
        {
            return;
        }

        voice?.Clip.Prepare();
        float gain = Mute ? 0f : Volume * (Group?.Gain ?? 1f);
        if (gain < Inaudible)
        {
            return;
        }

        var (ears, bend) = Place(listener);
        if (!(gain * (ears.X + ears.Y) >= Inaudible))
        {
            return;
        }

        var settings = new VoiceSettings(
            ears * gain, Pitch * bend, Loop, Priority, SpatialBlend > 0f, SoundSystem.ChainOf(SceneObject));
        plan.Add(voice, settings);
        for (int index = 0; index < (sideVoices?.Count ?? 0); index++)
        {
            plan.Add(sideVoices![index], settings with { Loop = false });
        }
    }

    // Gives the gains of the left and right ear, and the factor on the pitch.
    private (Vector2 Ears, float Bend) Place(SoundListener? listener)
    {
        if (SpatialBlend == 0f || listener is null)
        {
            return (new Vector2(1f - SpatialBlend), 1f);
        }

        var offset = Transform.Position - listener.Transform.Position;
        float distance = offset.Length();

        // Within a metre the sound slides to the middle, so that passing through the head does not flip it.
        float side = WidestPan * Vector3.Dot(offset, listener.Transform.Right) / MathF.Max(distance, 1f);
        var placed = new Vector2(MathF.Sqrt(1f - side), MathF.Sqrt(1f + side)) * GainAt(distance);
        return (Vector2.Lerp(Vector2.One, placed, SpatialBlend), BendAt(distance));
    }

    private float GainAt(float distance)
    {
        if (distance <= MinDistance)
        {
            return 1f;
        }

        if (Rolloff == Rolloff.Linear || MinDistance <= 0f)
        {
            return distance < MaxDistance ? Scalar.InverseLerp(MaxDistance, MinDistance, distance) : 0f;
        }

        return MinDistance / distance * Scalar.InverseLerp(MaxDistance + FadeOutDistance, MaxDistance, distance);
    }

    private float BendAt(float distance)
    {
        float speed = (distance - lastHeard.Distance) / Time.UnscaledDelta;
        bool isMovement = lastHeard.Frame == Time.Frame - 1 && MathF.Abs(speed) < FastestPass;
        recedingSpeed = isMovement
            ? Scalar.Lerp(recedingSpeed, speed, Time.UnscaledDelta / DopplerSmoothingSeconds)
            : 0f;
        lastHeard = (distance, Time.Frame);
        float felt = Scalar.Clamp(recedingSpeed * DopplerLevel * SpatialBlend, -FastestPass, FastestPass);
        return SpeedOfSound / (SpeedOfSound + felt);
    }
}
