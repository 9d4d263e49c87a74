namespace Plover.Content.Cars;

/// <summary>
/// The shape of a car's body, in metres, with the origin on the ground midway between the axles and the nose towards +z. The
/// lower body is lofted from cross-sections along its length, the cabin sits on it, and the details are placed on both.
/// </summary>
public sealed record BodyPlan
{
    public float Length { get; init; } = 4.3f;

    /// <summary>Across the widest part of the body, mirrors left out.</summary>
    public float Width { get; init; } = 1.84f;

    public float Wheelbase { get; init; } = 2.6f;

    /// <summary>Between the middles of the left and right tyres.</summary>
    public float Track { get; init; } = 1.58f;

    public float WheelRadius { get; init; } = 0.33f;

    /// <summary>How far the middle of the body lies ahead of the middle of the wheelbase.</summary>
    public float BodyOffset { get; init; }

    /// <summary>The underside between the arches.</summary>
    public float Floor { get; init; } = 0.2f;

    /// <summary>The top of the lower body as seen from the side: (z, y) from the tail to the nose, z from <see cref="TailZ"/> to <see cref="NoseZ"/>.</summary>
    public Vector2[] Top { get; init; } = [];

    /// <summary>The rise of the underside towards the nose and the tail, over the last 0.4 m.</summary>
    public float NoseLift { get; init; } = 0.12f;

    public float TailLift { get; init; } = 0.1f;

    /// <summary>How square the body is seen from above: 2 is an ellipse, higher is squarer. Nose and tail apart.</summary>
    public float NoseSquareness { get; init; } = 4f;

    public float TailSquareness { get; init; } = 5f;

    /// <summary>How much the top of the bonnet and deck bulges at the middle.</summary>
    public float Crown { get; init; } = 0.03f;

    /// <summary>Metres that the wings flare out round the wheels.</summary>
    public float ArchFlare { get; init; } = 0.02f;

    /// <summary>The least height of the wings above the top of the arches.</summary>
    public float FenderHeight { get; init; } = 0.1f;

    public CabinPlan Cabin { get; init; } = new();

    public BodyDetails Details { get; init; } = new();

    public float NoseZ => Length / 2f + BodyOffset;

    public float TailZ => -Length / 2f + BodyOffset;

    /// <summary>A rim's radius as a share of its wheel's: every tyre is the same shape, scaled to its wheel.</summary>
    public const float RimShare = 0.66f;

    public float RimRadius => WheelRadius * RimShare;
}
