using Kestrel.Core;

namespace Plover.Content.Kit;

/// <summary>The parts that cars and trailers are both made of, laid out as the kit expects them.</summary>
internal static class KitFrame
{
    /// <summary>Metres under the collider: more than the springs can give, so that it never scrapes.</summary>
    private const float GroundClearance = 0.24f;

    /// <summary>The springs' natural frequency in radians per second, and their share of critical damping.</summary>
    private const float RideFrequency = 12f;
    private const float RideDamping = 0.55f;

    /// <summary>Slides along a rail instead of biting into it.</summary>
    private static readonly SurfaceMaterial Bodywork = new()
    {
        Name = nameof(Bodywork),
        DynamicFriction = 0.15f,
        StaticFriction = 0.15f,
        FrictionCombine = CombineRule.Minimum,
    };

    public static void AddChassis(Vehicle vehicle, Model body)
    {
        vehicle.SceneObject.Add<Body>();
        SceneObject shell = vehicle.SceneObject.AddChild("Chassis");
        body.AddUnder(shell);

        Bounds drawn = body.Mesh.Bounds;
        var solid = Bounds.FromMinMax(drawn.Min.WithY(MathF.Max(drawn.Min.Y, GroundClearance)), drawn.Max);
        shell.Add(new BoxCollider { Center = solid.Center, Size = solid.Size, Material = Bodywork });
        vehicle.Chassis = shell.Add<VehicleChassis>();
    }

    public static VehicleWheel.WheelModule[] AddAxle(Vehicle vehicle, string name, KitWheelShape wheel, Vector3 rightHub) =>
    [
        AddWheel(vehicle, $"{name} Left", wheel.Mirrored(), rightHub.WithX(-rightHub.X)),
        AddWheel(vehicle, $"{name} Right", wheel, rightHub),
    ];

    /// <summary>Gives an axle springs and dampers for the kilograms that it carries.</summary>
    public static void Spring(VehicleWheel.SuspensionModule suspension, float axleLoad)
    {
        float wheelLoad = axleLoad * 0.5f;
        suspension.Stiffness = wheelLoad * RideFrequency * RideFrequency;
        suspension.Damper = 2f * RideDamping * wheelLoad * RideFrequency;
    }

    /// <summary>Puts the centre of mass at a share of the way to the rear, and at a height in metres.</summary>
    public static void PlaceWeight(Vehicle vehicle, float rearShare, float height)
    {
        vehicle.RefreshBounds();
        vehicle.Stability.WeightDistribution = rearShare;
        vehicle.Stability.WeightHeight = Scalar.InverseLerp(vehicle.ChassisBounds.Min.Y, vehicle.ChassisBounds.Max.Y, height);
    }

    // The model hangs straight under the root: the kit reads its side and axle from its local position.
    private static VehicleWheel.WheelModule AddWheel(Vehicle vehicle, string name, KitWheelShape shape, Vector3 hub)
    {
        SceneObject root = vehicle.SceneObject;
        SceneObject model = root.AddChild($"{name} Model", hub);
        MeshRenderer rim = shape.Rim.AddUnder(model);
        return new VehicleWheel.WheelModule(vehicle)
        {
            Instance = root.AddChild(name, hub).Add<VehicleWheel>(),
            Model = model.Transform,
            Rim = rim.Transform,
            Tire = shape.Tire.AddUnder(model).Transform,
            RimEdgeRenderer = shape.RimEdge?.AddUnder(rim.SceneObject),
            HideRimEdgePerDefault = true,
            BrakeDiscRenderer = shape.Disc?.AddUnder(model),
            BrakeCalliper = shape.Calliper?.AddUnder(root, hub).Transform,
        };
    }
}
