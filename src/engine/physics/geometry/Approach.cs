using System.Globalization;

namespace Plover.Engine.Physics;

/// <summary>Where two shapes come closest, or overlap deepest.</summary>
/// <param name="Own">The point on the first shape.</param>
/// <param name="Other">The point on the second shape.</param>
/// <param name="Normal">The direction in which the second shape pushes the first.</param>
/// <param name="Gap">Metres between them along the normal; negative for an overlap.</param>
internal readonly record struct Approach(Vector3 Own, Vector3 Other, Vector3 Normal, float Gap)
{
    /// <summary>False for the answers that shapes in a degenerate arrangement can give.</summary>
    public bool IsSound => Normal.LengthSquared() > 0.5f && float.IsFinite(Gap) && Own.AllFinite && Other.AllFinite;

    public Approach Reversed => new(Other, Own, -Normal, Gap);

    // The printed form leaves the reversed approach out, which is an approach too and would be printed without end.
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"Approach {{ Own = {Own}, Other = {Other}, Normal = {Normal}, Gap = {Gap} }}");
}
