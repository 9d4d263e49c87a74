namespace Plover.Engine;

/// <summary>One key of a <see cref="Curve"/>. Tangents are in value per unit of time.</summary>
public record struct CurveKey(float Time, float Value, float InTangent = 0f, float OutTangent = 0f);
