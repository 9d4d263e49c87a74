namespace Plover.Engine.Physics;

/// <summary>Where a ray or a swept sphere met a collider. After a miss it is all zero.</summary>
/// <param name="Collider">What was hit; none after a miss.</param>
/// <param name="Point">On the collider's surface, in the world.</param>
/// <param name="Normal">Out of that surface.</param>
/// <param name="Distance">Metres that the ray or the sphere travelled.</param>
public readonly record struct RayHit(Collider? Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The body of the collider, or none.</summary>
    public Body? Body => Collider?.Owner;

    /// <summary>The transform of the body that was hit, or else of the collider.</summary>
    public Transform? Transform => Body?.Transform ?? Collider?.Transform;
}
