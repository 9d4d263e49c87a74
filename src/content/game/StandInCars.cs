using Kestrel;
using Kestrel.Core;
using Plover.Driving;
using PloverGame.Ultilities;

namespace Plover.Content;

/// <summary>Plain coupés in the place of cars that have no model of their own yet. Each works in a race as the real one would.</summary>
internal static class StandInCars
{
    private const float NitroFlameSeconds = 0.6f;

    /// <summary>A player's car, with everything the race, the garage and the autopilot look for on it.</summary>
    public static Template Player(string name, Color paint) => new(name, root =>
    {
        PlayerCar car = PlayerCar.Build(root, new Chassis(), new CarTuning());
        KitCarShape shape = StandIns.Car(paint);
        MeshRenderer body = shape.Body.AddUnder(root);
        Transform[] mounts = [.. car.Wheels.Select(wheel => DressWheel(wheel.Model, shape.Wheel))];
        root.Add(new VehicleUpgrade
        {
            vehicleBound = body,
            rimMeshs = mounts,
            wheelMeshFL = car.Wheels[0].Model,
            wheelMeshFR = car.Wheels[1].Model,
            bakeMeshFL = mounts[0],
            bakeMeshFR = mounts[1],
            smokeParticle = root.AddChild("Smoke", new Vector3(0f, 0.3f, -2f)).Add(new ParticleEmitter { Loop = false, RateOverTime = 40f }),
            rearLeftAnimator = car.Wheels[2].Model.SceneObject.Add(new Animator { Enabled = false }),
            nitros = [.. new[] { -0.45f, 0.45f }.Select(side => NitroFlame(root, new Vector3(side, 0.35f, -2.15f)))],
        });
        root.Add(new VehicleFollowPathRace { Enabled = false });
        root.Add<VehicleCameraSetting>();
        root.Add(new VehicleStuntDetect { brakeLens = root.AddChild("Brake Lens").Transform });
        EngineSounds engine = EngineSounds.Of(EngineVoice.StraightSix);
        root.Add(new engineAudio
        {
            lowAccelClip = engine.LowAccel,
            lowDecelClip = engine.LowDecel,
            highAccelClip = engine.HighAccel,
            highDecelClip = engine.HighDecel,
        });
    });

    /// <summary>A racer that waits on the grid and then follows the level's path.</summary>
    public static Template Opponent(string name) => KitCar.Template(
        name, StandIns.Car(Color.Hex((uint)(0x404040 + (name.Length * 0x1F3A57 % 0xBFBFBF)))), KitCarTuning.Named("Tuner"), car => KitDrivers.AddOpponent(car));

    /// <summary>A police car with the trigger beside it that plays its entrance when the player drives by.</summary>
    public static Template Police() => new(CarTemplates.Police, root =>
    {
        SceneObject carObject = root.AddChild("Police Car");
        Vehicle car = KitCar.Build(carObject, StandIns.Car(Color.Hex(0x1A2238)), KitCarTuning.Named("Police"));
        KitDrivers.AddPolice(car);
        carObject.Add<PoliceAI>();
        PoliceScene.AddTrigger(root, car.Transform);
    });

    public static Template Rim(string name) => new(name, root => StandIns.Wheel.Rim.AddTo(root));

    public static Template Traffic(string name, Color paint) => new(name, root =>
    {
        TrafficCar.Build(root, new Chassis { Mass = 900f });
        StandIns.Car(paint).Body.AddUnder(root);
        root.AddChild("Paint").Add<TrafficUpgrade>();
        root.Add<TrafficData>();
    });

    /// <summary>Gives a wheel its tyre, and a mount for its rim.</summary>
    private static Transform DressWheel(Transform hub, KitWheelShape wheel)
    {
        wheel.Tire.AddUnder(hub.SceneObject);
        return hub.SceneObject.AddChild("Rim Mount").Transform;
    }

    private static SceneObject NitroFlame(SceneObject root, Vector3 place)
    {
        SceneObject flame = root.AddChild("Nitro Flame", place);
        flame.Add(new ParticleEmitter
        {
            SharedMaterial = new Material(Shaders.Unlit) { Name = "Nitro Flame", Color = Theme.Nitro },
            RateOverTime = 80f,
            StartLifetime = new Spread(0.1f, 0.2f),
            StartSpeed = new Spread(-6f, -4f),
            StartSize = new Spread(0.15f, 0.3f),
        });
        flame.Add(new SwitchOffAfter { Seconds = NitroFlameSeconds });
        flame.SetActive(false);
        return flame;
    }
}
