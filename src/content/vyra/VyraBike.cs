/*
 * Assembles a rideable bike on a given scene object from small built meshes, one box collider and
 * two ray wheels. Build puts the body, collider and models on the root, then the controller, then
 * the forks, and only then the wheels, because AddWheel takes the controller and Hang needs the
 * forks. The wheels come from VyraCar.AddWheel, so a change to the car's suspension there reaches
 * the bike too. The static models are built once and shared by the bikes.
 */
using Plover.Driving;
using Vyra;

namespace Plover.Content.Vyra;

/// <summary>The kit's bike: a frame, tank and seat on two wheels, with a rider who leans into turns.</summary>
public static class VyraBike
{
    public const string Name = "Vyra Bike";

    private const float Mass = 230f;
    private const float FrontAxle = 0.78f;
    private const float RearAxle = -0.72f;

    /// <summary>
    /// Static initialisers run from top to bottom, so this has to stay above Frame, whose
    /// initialiser uses it.
    /// </summary>
    private static readonly Color Paint = Color.Hex(0xF2B81C);

    public static Template Template() => new(Name, root => Build(root));

    /// <summary>
    /// Expects an upright root with its origin on the ground, since the hubs are set one wheel
    /// radius above that origin.
    /// </summary>
    public static BikeController Build(SceneObject root)
    {
        root.Layer = GameLayers.Vehicles;
        root.Add(new Body { Mass = Mass, AngularDamping = 0.2f });
        // Spans heights 0.45 to 1.05 (0.75 ± 0.3), which leaves the space below it to the wheels'
        // suspension.
        root.Add(new BoxCollider { Center = new Vector3(0f, 0.75f, 0f), Size = new Vector3(0.36f, 0.6f, 1.5f) });
        Frame.AddUnder(root).SceneObject.Name = "Frame";
        Rider.AddUnder(root).SceneObject.Name = "Rider";

        var bike = root.Add<BikeController>();
        bike.VehicleName = Name;
        bike.COM = root.AddChild("COM", new Vector3(0f, 0.55f, 0f)).Transform;
        bike.FrontComPosition = root.AddChild("Lean Forward", new Vector3(0f, 0.5f, 0.45f)).Transform;
        bike.RearComPosition = root.AddChild("Lean Back", new Vector3(0f, 0.5f, -0.45f)).Transform;
        bike.FirstPersonCameraPos = root.AddChild("Cockpit", new Vector3(0f, 1.45f, -0.1f)).Transform;

        // The pivot sits 0.25 behind the axle because ForkModel's legs reach 0.25 forward: 0.78 -
        // 0.25 + 0.25 ends them at the hub.
        SceneObject fork = root.AddChild("Front Fork", new Vector3(0f, 0.95f, FrontAxle - 0.25f));
        bike.FrontFork = fork.Transform;
        ForkModel.AddTo(fork);
        bike.Handlebar = fork.AddChild("Handlebar", new Vector3(0f, 0.12f, -0.05f)).Transform;
        Handlebar.AddTo(bike.Handlebar.SceneObject);
        // Unlike the front fork, this pivot does not follow its axle constant: -0.05 and the
        // model's -0.67 add up to RearAxle's -0.72, so change them together.
        SceneObject swingArm = root.AddChild("Rear Fork", new Vector3(0f, 0.45f, -0.05f));
        bike.RearFork = swingArm.Transform;
        SwingArm.AddTo(swingArm);

        bike.Wheels =
        [
            Hang(VyraCar.AddWheel(bike, "Front Wheel", new Vector3(0f, VyraCar.WheelRadius, FrontAxle), front: true, bike: true), fork.Transform),
            Hang(VyraCar.AddWheel(bike, "Rear Wheel", new Vector3(0f, VyraCar.WheelRadius, RearAxle), front: false, bike: true), swingArm.Transform),
        ];
        VyraTuning.Bike(bike);
        root.Add<EngineStarter>();
        return bike;
    }

    /// <summary>The wheel's model rides on its fork, which the bike moves; the wheel itself only spins it.</summary>
    private static Wheel Hang(Wheel wheel, Transform fork)
    {
        Transform view = wheel.WheelView!;
        // AddWheel lifts the holder by 0.26 * (1 - 0.5) = 0.13 above the resting hub, and this
        // takes the same 0.13 off again. The 0.5 here must match VyraCar's rest share.
        Vector3 hub = view.Position - Vector3.UnitY * (wheel.Get<RayWheel>()!.SuspensionDistance * 0.5f);
        view.SetParent(fork);
        // Set again after the change of parent, so that the hub stays where it was measured.
        view.Position = hub;
        return wheel;
    }

    private static Model Frame { get; } = Model.Build("Bike Frame", mesh => mesh
        .Use(Surfaces.Gloss).Paint(Paint)
        .Ellipsoid(new Vector3(0f, 1.0f, 0.22f), new Vector3(0.2f, 0.13f, 0.34f))
        .Taper(new Vector3(0f, 0.86f, -0.55f), new Vector2(0.2f, 0.5f), new Vector2(0.08f, 0.3f), 0.16f, new Vector2(0f, -0.12f))
        .Use(Surfaces.Matte).Paint(0x1D1F23)
        .Box(new Vector3(0f, 0.93f, -0.3f), new Vector3(0.26f, 0.07f, 0.5f))
        .Box(new Vector3(0f, 0.5f, 0f), new Vector3(0.28f, 0.32f, 0.42f))
        .Use(Surfaces.Metal).Paint(0x8A8F96)
        .Beam(new Vector3(0f, 0.95f, 0.5f), new Vector3(0f, 0.45f, -0.1f), 0.06f)
        .Beam(new Vector3(0.16f, 0.35f, -0.1f), new Vector3(0.16f, 0.55f, -0.95f), 0.05f));

    private static Model Rider { get; } = Model.Build("Rider", mesh => mesh
        .Use(Surfaces.Matte).Paint(0x27324F)
        .Taper(new Vector3(0f, 1.0f, -0.2f), new Vector2(0.36f, 0.26f), new Vector2(0.4f, 0.22f), 0.5f, new Vector2(0f, 0.18f))
        .BothSides(() => mesh.Beam(new Vector3(0.16f, 1.0f, -0.25f), new Vector3(0.2f, 0.6f, 0.1f), 0.11f))
        .Use(Surfaces.Gloss).Paint(0xE8452C).Sphere(new Vector3(0f, 1.62f, 0.05f), 0.15f));

    private static Model ForkModel { get; } = Model.Build("Fork", mesh => mesh.Use(Surfaces.Metal).Paint(0xC9CDD3)
        .BothSides(() => mesh.Beam(new Vector3(0.1f, 0.1f, 0f), new Vector3(0.1f, -0.62f, 0.25f), 0.05f)));

    private static Model Handlebar { get; } = Model.Build("Handlebar", mesh => mesh.Use(Surfaces.Metal).Paint(0x2A2D33)
        .Beam(new Vector3(-0.36f, 0f, 0f), new Vector3(0.36f, 0f, 0f), 0.035f));

    private static Model SwingArm { get; } = Model.Build("Swing Arm", mesh => mesh.Use(Surfaces.Metal).Paint(0x55595F)
        .BothSides(() => mesh.Beam(new Vector3(0.1f, 0f, 0f), new Vector3(0.1f, -0.12f, -0.67f), 0.05f)));
}
