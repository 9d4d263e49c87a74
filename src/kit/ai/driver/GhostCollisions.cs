using Plover.Driving;

namespace Kestrel.AI;

/// <summary>
/// Lets every kit vehicle pass through traffic, the player's car and other kit vehicles. It is one switch for all drivers: the
/// first recovery to end turns it off.
/// </summary>
internal static class GhostCollisions
{
    /// <summary>The layer pairs that collided before. Pairs that the game keeps apart anyway are left as they are.</summary>
    private static readonly List<(int Own, int Other)> Suspended = [];

    static GhostCollisions() => Statics.OnReset(Suspended.Clear);

    public static void Begin()
    {
        foreach (int own in (ReadOnlySpan<int>)[GameLayers.Vehicles, GameLayers.VehicleWheels])
        {
            foreach (int other in (ReadOnlySpan<int>)[GameLayers.Traffic, GameLayers.PlayerCar, GameLayers.Vehicles])
            {
                if (!PhysicsWorld.IsLayerCollisionIgnored(own, other))
                {
                    PhysicsWorld.IgnoreLayerCollision(own, other);
                    Suspended.Add((own, other));
                }
            }
        }
    }

    public static void End()
    {
        Suspended.ForEach(static pair => PhysicsWorld.IgnoreLayerCollision(pair.Own, pair.Other, ignore: false));
        Suspended.Clear();
    }
}
