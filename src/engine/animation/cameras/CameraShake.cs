namespace Plover.Engine.Animation;

/// <summary>Shakes the view of the virtual camera on its object with smooth noise, and leaves its transform alone.</summary>
public sealed class CameraShake : Component
{
    // Far enough apart in the noise that no two axes move alike.
    private const float LaneSpacing = 7.31f;

    [Transient]
    private float phase;

    /// <summary>The widest swing about each axis, in degrees.</summary>
    public Vector3 Angles { get; set; } = new(0.6f, 0.6f, 0.4f);

    /// <summary>The widest shift along each axis, in metres.</summary>
    public Vector3 Shift { get; set; } = new(0.015f);

    /// <summary>Swings a second at a frequency gain of 1.</summary>
    public float Frequency { get; set; } = 5f;

    public float AmplitudeGain { get; set; } = 1f;

    /// <summary>The factor on the frequency. Under 1 the shake also shrinks, so that at 0 the view is true.</summary>
    public float FrequencyGain { get; set; } = 1f;

    internal Viewpoint Apply(in Viewpoint view)
    {
        phase += Time.Delta * Frequency * FrequencyGain;
        float size = AmplitudeGain * Scalar.Clamp01(FrequencyGain);
        return view with
        {
            Position = view.Position + (view.Rotation * (Wander(0) * Shift * size)),
            Rotation = view.Rotation * Quaternion.Euler(Wander(3) * Angles * size),
        };
    }

    private Vector3 Wander(int firstLane) => new(Lane(firstLane), Lane(firstLane + 1), Lane(firstLane + 2));

    private float Lane(int lane) => (2f * Noise.Perlin(phase, (lane + 1) * LaneSpacing)) - 1f;
}
