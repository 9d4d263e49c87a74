namespace Utilities;

public static partial class Utility
{
    /// <summary>The friction of two materials together, by the first one's rule: static while there is next to no slip.</summary>
    public static float EvaluateFriction(float slip, SurfaceMaterial refMaterial, SurfaceMaterial material) =>
        EvaluateFriction(slip, refMaterial, FrictionAt(slip, material));

    /// <summary>As for two materials, with <paramref name="stiffness"/> as the second one's friction.</summary>
    public static float EvaluateFriction(float slip, SurfaceMaterial refMaterial, float stiffness)
    {
        float friction = FrictionAt(slip, refMaterial);
        return refMaterial.FrictionCombine switch
        {
            CombineRule.Average => Average(friction, stiffness),
            CombineRule.Multiply => friction * stiffness,
            CombineRule.Minimum => Min(friction, stiffness),
            CombineRule.Maximum => Max(friction, stiffness),
            _ => 0f,
        };
    }

    /// <summary>Applies a world torque as three pairs of opposite forces, each one metre from the point.</summary>
    public static void AddTorqueAtPosition(Body rigid, Vector3 torque, Vector3 point, ForceMode mode)
    {
        AddCouple(Vector3.Forward * torque.Y, Vector3.Left);
        AddCouple(Vector3.Forward * torque.X, Vector3.Up);
        AddCouple(Vector3.Left * torque.Z, Vector3.Up);

        void AddCouple(Vector3 force, Vector3 arm)
        {
            rigid.AddForceAtPosition(force * 0.5f, point + arm, mode);
            rigid.AddForceAtPosition(force * -0.5f, point - arm, mode);
        }
    }

    public static bool CheckPointInCollider(Collider collider, Vector3 point) => CheckPointInCollider(collider, point, out _);

    public static bool CheckPointInCollider(Collider collider, Vector3 point, out Vector3 closestPoint)
    {
        closestPoint = collider.ClosestPoint(point);
        return DistanceSqr(closestPoint, point) < NegligibleSquaredLength;
    }

    /// <summary>As <see cref="GetObjectBounds"/>, around colliders.</summary>
    public static Bounds GetObjectPhysicsBounds(SceneObject gameObject, bool includeTriggers, bool keepRotation = false, bool keepScale = true) =>
        Measure<Collider>(gameObject, keepRotation, keepScale, collider => includeTriggers || !collider.IsTrigger ? collider.Bounds : null);

    /// <summary>Casts one ray down from above the point and one up from below it, and takes the shorter.</summary>
    /// <param name="offset">How far from the point the rays start.</param>
    /// <param name="only">Unless it is empty, hits on other colliders are discarded.</param>
    internal static bool FindGround(
        Vector3 point, float offset, float rayLength, LayerMask layers, ReadOnlySpan<Collider> only, out RayHit hit, out bool fromBelow)
    {
        bool foundFromAbove = PhysicsWorld.Raycast(point + Vector3.Up * offset, Vector3.Down, out RayHit above, rayLength, layers) && IsAmong(above, only);
        bool foundFromBelow = PhysicsWorld.Raycast(point + Vector3.Down * offset, Vector3.Up, out RayHit below, rayLength, layers) && IsAmong(below, only);
        fromBelow = foundFromBelow && (!foundFromAbove || below.Distance < above.Distance);
        hit = fromBelow ? below : above;
        return foundFromAbove || foundFromBelow;
    }

    private static bool IsAmong(RayHit hit, ReadOnlySpan<Collider> colliders) => colliders.IsEmpty || colliders.Contains(hit.Collider!);

    private static float FrictionAt(float slip, SurfaceMaterial material) => Round(slip, 2) != 0f ? material.DynamicFriction : material.StaticFriction;
}
