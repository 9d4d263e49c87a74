namespace Plover.Engine.Physics;

// The other parts of PhysicsWorld: PhysicsWorld.Queries.cs.

/// <summary>The settings of the physics world, and questions about what is in it. Both outlive scenes.</summary>
public static partial class PhysicsWorld
{
    /// <summary>Bodies, colliders and the like are in the world before the first hook of any script that arrives with them.</summary>
    internal const int ExecutionOrder = -10000;

    /// <summary>Bodies that the solver holds now, the world's own fixed body included: a check that none outlives its scene.</summary>
    public static int BodyCount => Simulation.Current.Solver.RigidBodies.Count;

    /// <summary>In m/s².</summary>
    public static Vector3 Gravity
    {
        get => Simulation.Current.Gravity;
        set => Simulation.Current.Gravity = value;
    }

    /// <summary>Lets two layers pass through each other, or collide again. It also ends the contacts they have, and holds for wheels.</summary>
    public static void IgnoreLayerCollision(int first, int second, bool ignore = true) => Simulation.Current.Filter.IgnoreLayers(first, second, ignore);

    public static bool IsLayerCollisionIgnored(int first, int second) => Simulation.Current.Filter.AreLayersIgnored(first, second);

    /// <summary>Lets two colliders pass through each other, or collide again. Wheels take no notice.</summary>
    public static void IgnoreCollision(Collider first, Collider second, bool ignore = true) => Simulation.Current.Filter.IgnorePair(first, second, ignore);

    public static bool IsCollisionIgnored(Collider first, Collider second) => Simulation.Current.Filter.IsPairIgnored(first, second);
}
