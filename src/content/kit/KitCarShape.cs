namespace Plover.Content.Kit;

/// <summary>What a kit car looks like. Its origin is on the ground, and it faces +z.</summary>
/// <param name="Body">Everything but the wheels. Its bounds give the car its collider.</param>
/// <param name="Wheel">The model of all four wheels.</param>
/// <param name="FrontHub">The centre of the front right wheel at rest; the left one is mirrored from it.</param>
/// <param name="RearHub">The same at the rear.</param>
public sealed record KitCarShape(Model Body, KitWheelShape Wheel, Vector3 FrontHub, Vector3 RearHub)
{
    /// <summary>For a car whose rear wheels differ from its front ones.</summary>
    public KitWheelShape? RearWheel { get; init; }

    /// <summary>The open end of a tailpipe that the body already has, or none, when the kit adds one of its own.</summary>
    public Vector3? Tailpipe { get; init; }
}
