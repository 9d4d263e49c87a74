using Kestrel.AI;
using Kestrel.Core;

namespace Plover.Content.Kit;

/// <summary>Hands a built kit car to a computer driver, and sets the car up for the way that driver works.</summary>
public static class KitDrivers
{
    /// <summary>
    /// A driver judges its braking distance by the tyres' forward stiffness. At this figure it trusts them enough to leave the
    /// pace to the path's zones; at a road tyre's, it crawls up to every right-hand bend.
    /// </summary>
    private const float ForwardGrip = 3.1f;

    /// <summary>In g. The zones ask for about half of it, which leaves the rest for swerving and being shoved.</summary>
    private const float SidewaysGrip = 2.6f;
    private const float RearGripBias = 1.2f;

    /// <summary>Metres. Any higher, and this much grip would roll the car.</summary>
    private const float WeightHeight = 0.25f;

    /// <summary>A racer that waits on the grid and then follows the level's path.</summary>
    public static VehicleAI AddOpponent(Vehicle car)
    {
        VehicleAI driver = AddDriver(car, VehicleAI.AIType.FollowPath);
        car.SceneObject.Add<GridWait>();
        return driver;
    }

    /// <summary>A chaser that goes for the player as soon as it sees the player's car.</summary>
    public static VehicleAI AddPolice(Vehicle car) => AddDriver(car, VehicleAI.AIType.ChaseVehicle);

    private static VehicleAI AddDriver(Vehicle car, VehicleAI.AIType type)
    {
        UseMeshCollider(car);
        TuneHandling(car);
        return car.SceneObject.Add(new VehicleAI { type = type });
    }

    /// <summary>The driver finds the body's renderer, and a police car its own collider, by looking for a mesh collider.</summary>
    private static void UseMeshCollider(Vehicle car)
    {
        if (car.GetInChildren<MeshCollider>(includeInactive: true) is not null)
        {
            return;
        }

        BoxCollider box = car.Chassis!.Require<BoxCollider>();
        Mesh hull = new MeshBuilder().Box(box.Center, box.Size).Build("Hull").Mesh;
        car.Chassis.GetInChildren<MeshRenderer>(includeInactive: true)!.SceneObject
            .Add(new MeshCollider { Mesh = hull, Convex = true, Material = box.Material });
        box.DestroyNow();
    }

    private static void TuneHandling(Vehicle car)
    {
        foreach (VehicleWheel.WheelModule wheel in car.Wheels)
        {
            wheel.Instance.forwardFrictionCurve.stiffness = ForwardGrip;
            wheel.Instance.sidewaysFrictionCurve.stiffness = SidewaysGrip * (wheel.IsFrontWheel ? 1f : RearGripBias);
        }

        KitFrame.PlaceWeight(car, car.Stability.WeightDistribution, WeightHeight);

        // A driver reverses by swapping its pedals, which only an automatic gearbox understands.
        car.Transmission.Gearbox = Vehicle.TransmissionModule.GearboxType.Automatic;
    }
}
