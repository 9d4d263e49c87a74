namespace Vyra;

/// <summary>One contact of a hit, in the world. The force points into the vehicle.</summary>
public readonly record struct DamageData(Vector3 DamagePoint, Vector3 DamageForce, Vector3 SurfaceNormal, float MassFactor);
