using Plover.Driving;
using Vyra;

namespace Plover.Content.Vyra;

/// <summary>
/// Builds the kit's cars on the game's lofted bodies: the body with its glass, lamps that can break, a bonnet that can come
/// loose, an engine that can be hurt, and four wheels.
/// </summary>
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
        BodyPlan plan = shape.Plan;
        CarBody body = Bodies.Of(plan, shape.PaintMaterial);
        root.Layer = GameLayers.Vehicles;
        root.Add(new Body { Mass = Mass, AngularDamping = 0.1f });
        float floor = plan.Floor + 0.05f, shoulder = body.Shape.Crown(0f);
        root.Add(new BoxCollider
        {
            Center = new Vector3(0f, (floor + shoulder) / 2f, plan.BodyOffset),
            Size = new Vector3(plan.Width * 0.96f, shoulder - floor, plan.Length * 0.98f),
        });
        root.Add(new BoxCollider
        {
            Center = new Vector3(0f, (shoulder + plan.Cabin.RoofHeight) / 2f, (plan.Cabin.ScreenBase + plan.Cabin.RearBase) / 2f),
            Size = new Vector3(plan.Width * 0.8f, plan.Cabin.RoofHeight - shoulder, (plan.Cabin.ScreenBase - plan.Cabin.RearBase) * 0.8f),
        });

        var car = root.Add<CarController>();
        car.VehicleName = shape.Name;
        car.COM = root.AddChild("COM", new Vector3(0f, 0.42f, 0.1f)).Transform;
        body.Model.AddUnder(root).SceneObject.Name = "Body";

        // The first-person view rides on the bonnet, just ahead of the screen.
        float scuttle = plan.Cabin.ScreenBase + 0.35f;
        car.FirstPersonCameraPos = root.AddChild("Cockpit", new Vector3(0f, body.Shape.Crown(scuttle) + 0.25f, scuttle)).Transform;
        car.TrailerConnectorMask = LayerMask.Of(Layers.IgnoreRays);
        car.TrailerConnectorPosition = root.AddChild("Hitch", new Vector3(0f, HitchHeight, plan.TailZ - HitchBehind)).Transform;
        VyraCarModels.TowBall.AddTo(car.TrailerConnectorPosition.SceneObject);

        float track = plan.Track / 2f;
        car.Wheels =
        [
            AddWheel(car, "Wheel FL", new Vector3(-track, plan.WheelRadius, body.Shape.FrontAxle), front: true, plan: plan),
            AddWheel(car, "Wheel FR", new Vector3(track, plan.WheelRadius, body.Shape.FrontAxle), front: true, plan: plan),
            AddWheel(car, "Wheel RL", new Vector3(-track, plan.WheelRadius, body.Shape.RearAxle), front: false, plan: plan),
            AddWheel(car, "Wheel RR", new Vector3(track, plan.WheelRadius, body.Shape.RearAxle), front: false, plan: plan),
        ];
        VyraTuning.Car(car);
        VyraCarParts.AddDamage(car, body, shape);
        VyraCarParts.AddLamps(car, body);
        VyraCarParts.AddSounds(car);
        VyraCarParts.AddEffects(car, body);
        root.Add<EngineStarter>();
        return car;
    }

    /// <summary>A wheel whose hub rests at <paramref name="hub"/> when the car stands; the tyre is the game's for the plan, or the stand-in.</summary>
    public static Wheel AddWheel(VehicleController vehicle, string name, Vector3 hub, bool front, bool bike = false, BodyPlan? plan = null)
    {
        SceneObject holder = vehicle.SceneObject.AddChild(name, hub + Vector3.UnitY * (Travel * (1f - RestShare)));
        holder.Layer = GameLayers.VehicleWheels;
        float radius = plan?.WheelRadius ?? WheelRadius;
        holder.Add(new RayWheel { Radius = radius, Mass = 20f, SuspensionDistance = Travel, Spring = 38000f, Damper = 4200f, TargetPosition = RestShare });
        Wheel wheel = bike ? holder.Add<BikeWheel>() : holder.Add<Wheel>();
        wheel.SteerPercent = front ? 1f : 0f;
        wheel.DriveWheel = !front;
        wheel.MaxBrakeTorque = front ? FrontBrake : RearBrake;
        wheel.HandBrakeWheel = !front;
        wheel.WheelView = plan is null ? VyraCarModels.WheelView(holder, mirrored: hub.X < 0f) : VyraCarModels.WheelView(holder, plan, mirrored: hub.X < 0f);
        return wheel;
    }
}
