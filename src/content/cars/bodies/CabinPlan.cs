namespace Plover.Content.Cars;

/// <summary>The glasshouse, as lengths along the car (z, as in <see cref="BodyPlan.Top"/>) and heights above the ground.</summary>
public sealed record CabinPlan
{
    /// <summary>The foot of the windscreen.</summary>
    public float ScreenBase { get; init; } = 0.9f;

    /// <summary>The top of the windscreen, where the roof begins.</summary>
    public float RoofFront { get; init; } = 0.05f;

    public float RoofBack { get; init; } = -0.85f;

    /// <summary>The foot of the rear window, or of the tailgate.</summary>
    public float RearBase { get; init; } = -1.6f;

    public float RoofHeight { get; init; } = 1.36f;

    /// <summary>The cabin's width at its foot, as a share of the body's there.</summary>
    public float BaseWidth { get; init; } = 0.86f;

    /// <summary>The roof's width as a share of the cabin's foot.</summary>
    public float Tumblehome { get; init; } = 0.78f;

    /// <summary>Whether the pillars behind the side windows are solid, as on a coupé; otherwise the rear side glass runs to them.</summary>
    public bool SolidRearPillar { get; init; }

    /// <summary>A tint for the paint of the roof and pillars, which multiplies it; none leaves them in the body's colour.</summary>
    public uint? RoofTone { get; init; }
}
