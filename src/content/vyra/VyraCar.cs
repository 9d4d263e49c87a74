using Plover.Driving;
using Vyra;

namespace Plover.Content;

/// <summary>Builds the kit's cars: a body with glass, lamps, a bonnet that can come loose, an engine that can be hurt, and four wheels.</summary>
public static class VyraCar
{
    public const float WheelRadius = StandIns.WheelRadius;

    /// <summary>The hitch ball's height and its distance behind the tail, in metres.</summary>
    public const float HitchHeight = 0.42f;
    private const float HitchBehind = 0.22f;

    private const float Mass = 1150f;
    private const float Travel = 0.26f;
    private const float RestShare = 0.5f;
    private const float FrontBrake = 1700f;
    private const float RearBrake = 1100f;

    public static Template Template(VyraCarShape shape) => new(shape.Name, root => Build(root, shape));

    /// <summary>Builds the car on an unrotated root whose origin is on the ground under its middle.</summary>
    public static CarController Build(SceneObject root, VyraCarShape shape)
    {
        root.Layer = GameLayers.Vehicles;
        root.Add(new Body { Mass = Mass, AngularDamping = 0.1f });
        Model body = VyraCarModels.Body(shape);
        Bounds drawn = body.Mesh.Bounds;
        root.Add(new BoxCollider { Center = drawn.Center.WithY(drawn.Center.Y + 0.05f), Size = drawn.Size.WithY(drawn.Size.Y - 0.1f) });
        (Vector3 foot, Vector2 cabinBase, _, float cabinHeight, _) = shape.Cabin;
        root.Add(new BoxCollider { Center = foot + Vector3.UnitY * (cabinHeight / 2f), Size = new Vector3(cabinBase.X * 0.85f, cabinHeight, cabinBase.Y * 0.7f) });

        var car = root.Add<CarController>();
        car.VehicleName = shape.Name;
        car.COM = root.AddChild("COM", new Vector3(0f, 0.42f, 0.1f)).Transform;
        body.AddUnder(root).SceneObject.Name = "Body";
        car.FirstPersonCameraPos = root.AddChild("Cockpit", new Vector3(-0.36f, foot.Y + 0.32f, foot.Z + 0.15f)).Transform;
        car.TrailerConnectorMask = LayerMask.Of(Layers.IgnoreRays);
        car.TrailerConnectorPosition = root.AddChild("Hitch", new Vector3(0f, HitchHeight, drawn.Min.Z - HitchBehind)).Transform;
        VyraCarModels.TowBall.AddTo(car.TrailerConnectorPosition.SceneObject);

        car.Wheels =
        [
            AddWheel(car, "Wheel FL", new Vector3(-shape.Track, WheelRadius, shape.FrontAxle), front: true),
            AddWheel(car, "Wheel FR", new Vector3(shape.Track, WheelRadius, shape.FrontAxle), front: true),
            AddWheel(car, "Wheel RL", new Vector3(-shape.Track, WheelRadius, shape.RearAxle), front: false),
            AddWheel(car, "Wheel RR", new Vector3(shape.Track, WheelRadius, shape.RearAxle), front: false),
        ];
        VyraTuning.Car(car);
        VyraCarParts.AddDamage(car, shape, drawn);
        VyraCarParts.AddLamps(car, drawn);
        VyraCarParts.AddSounds(car);
        VyraCarParts.AddEffects(car, drawn);
        root.Add<EngineStarter>();
        return car;
    }

    /// <summary>A wheel whose hub rests at <paramref name="hub"/> when the car stands.</summary>
    public static Wheel AddWheel(VehicleController vehicle, string name, Vector3 hub, bool front, bool bike = false)
    {
        SceneObject holder = vehicle.SceneObject.AddChild(name, hub + Vector3.UnitY * (Travel * (1f - RestShare)));
        holder.Layer = GameLayers.VehicleWheels;
        holder.Add(new RayWheel { Radius = WheelRadius, Mass = 20f, SuspensionDistance = Travel, Spring = 38000f, Damper = 4200f, TargetPosition = RestShare });
        Wheel wheel = bike ? holder.Add<BikeWheel>() : holder.Add<Wheel>();
        wheel.SteerPercent = front ? 1f : 0f;
        wheel.DriveWheel = !front;
        wheel.MaxBrakeTorque = front ? FrontBrake : RearBrake;
        wheel.HandBrakeWheel = !front;
        wheel.WheelView = VyraCarModels.WheelView(holder, mirrored: hub.X < 0f);
        return wheel;
    }
}
