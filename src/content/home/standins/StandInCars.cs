/*
 * Registers templates for simple cars and rims in the catalogue, passing over each address that is
 * already taken. Register only stores the builders; Build and Rim do the modelling when a template
 * is built. Build lets PlayerCar make the drivable part, then adds a body, tyres, smoke and a
 * VehicleUpgrade that points at these parts. The rim mounts are left empty here: rims are
 * templates of their own, under the names that RimName gives.
 */
using Plover.Driving;
using PloverGame.Ultilities;

namespace Plover.Content;

/// <summary>
/// Plain drivable cars under the garage's labels, and plain rims, for as long as the game has no models of its own by those
/// names. Each car carries the cosmetics component that the garage works on.
/// </summary>
internal static class StandInCars
{
    public const int RimCount = 6;

    public static readonly string[] Labels =
    [
        "Giotti_Bomba_Vehicle", "Sumiko_Compact_Vehicle", "Imai_XStreet_Vehicle", "Bamford_Monza_Vehicle", "Imai_Oakley_Vehicle",
    ];

    /// <summary>
    /// Half of the body's width in metres: the side outline is drawn out from -0.86 to 0.86.
    /// </summary>
    private const float HalfWidth = 0.86f;

    /// <summary>
    /// Two digits at least, so 1 gives "Rim_01". Register and anyone who asks for a rim must use
    /// the same form.
    /// </summary>
    public static string RimName(int number) => $"Rim_{number:D2}";

    public static void Register(Catalogue catalogue)
    {
        foreach (string label in Labels.Where(label => !catalogue.AddressNames.Contains(label)))
        {
            catalogue.AddAddress(new Template(label, root => Build(root)));
        }

        for (int number = 1; number <= RimCount; number++)
        {
            string name = RimName(number);
            if (!catalogue.AddressNames.Contains(name))
            {
                // Rim 1 gets 4 spokes and rim 6 gets 9. The count is worked out inside the loop
                // because the lambda runs later: it would share the loop's one counter, which has
                // reached 7 by then.
                int spokes = 3 + number;
                catalogue.AddAddress(new Template(name, root => Rim(spokes).AddTo(root)));
            }
        }
    }

    private static void Build(SceneObject root)
    {
        var chassis = new Chassis();
        var car = PlayerCar.Build(root, chassis, new CarTuning());
        var paint = new Material(Shaders.CarPaint) { Name = "Paint", Smoothness = 0.85f };
        var shell = root.AddChild("Body");
        MeshRenderer body = Body(paint).AddTo(shell);
        // Kept in the order of car.Wheels, because the front mounts are picked out below by index,
        // 0 for left and 1 for right.
        var mounts = new Transform[car.Wheels.Length];
        for (int i = 0; i < car.Wheels.Length; i++)
        {
            var hub = car.Wheels[i].Model.SceneObject;
            bool isLeft = car.Wheels[i].Model.LocalPosition.X < 0f;
            var side = hub.AddChild("Side");
            // A rim's spokes stand on its +X side, so a wheel on the left is turned half round to
            // show them outwards. Tyre and mount both hang under this turned object.
            side.Transform.LocalRotation = isLeft ? Quaternion.Euler(0f, 180f, 0f) : Quaternion.Identity;
            StandIns.Wheel.Tire.AddUnder(side);
            mounts[i] = side.AddChild("Rim").Transform;
        }

        // At 40 particles a second, each living 1.6 seconds, about 64 are alive at once. They
        // swell and fade out as they age, and none appear until something starts the emitter.
        var smoke = root.AddChild("Smoke", new Vector3(-0.8f, 0.2f, -1.3f)).Add(new ParticleEmitter
        {
            RateOverTime = 40f,
            StartLifetime = 1.6f,
            StartSpeed = new Spread(0.6f, 1.2f),
            SizeOverLife = Curve.Linear((0f, 0.6f), (1f, 2.4f)),
            ColorOverLife = new Gradient((0f, Color.White.WithAlpha(0.5f)), (1f, Color.White.WithAlpha(0f))),
            PlayOnEnable = false,
        });
        root.Add(new VehicleUpgrade
        {
            rimMeshs = mounts,
            smokeParticle = smoke,
            wheelMeshFL = car.Wheels[0].Model,
            wheelMeshFR = car.Wheels[1].Model,
            bakeMeshFL = mounts[0],
            bakeMeshFR = mounts[1],
            vehicleBound = body,
            rearLeftAnimator = car.Wheels[2].Model.SceneObject.Add(new Animator { Enabled = false }),
        });
    }

    private static Model Body(Material paint) => Model.Build("Body", mesh =>
    {
        Vector2[] side = [new(-2.1f, 0.3f), new(-2.12f, 0.84f), new(-1.5f, 0.9f), new(0.8f, 0.88f), new(2.05f, 0.68f), new(2.12f, 0.3f), new(1.7f, 0.2f), new(-1.7f, 0.2f)];
        mesh.Use(paint).Paint(Color.White).ExtrudeSideways(side, -HalfWidth, HalfWidth);
        mesh.Box(new Vector3(0f, 1.29f, -0.45f), new Vector3(1.26f, 0.03f, 1.16f));
        // The cabin rises 0.4 from 0.88 to 1.28, just into the roof panel's underside at 1.275,
        // and its top is shifted back 0.1 to lie under the panel's centre at -0.45. Move one and
        // the other must follow.
        mesh.Use(Surfaces.Gloss).Paint(0x141A22).Taper(new Vector3(0f, 0.88f, -0.35f), new Vector2(1.6f, 2.3f), new Vector2(1.24f, 1.14f), 0.4f, new Vector2(0f, -0.1f));
        mesh.Use(Surfaces.Glow).BothSides(() => mesh
            .Paint(0xFFF3D0).Box(new Vector3(0.6f, 0.58f, 2.06f), new Vector3(0.36f, 0.1f, 0.06f))
            .Paint(0xC01818).Box(new Vector3(0.58f, 0.72f, -2.11f), new Vector3(0.44f, 0.09f, 0.04f)));
    });

    private static Model Rim(int spokes) => Model.Build("Rim", mesh =>
    {
        // An even number of spokes gives a light rim and an odd one a dark rim, so neighbouring
        // rims differ in colour as well as in count.
        mesh.Use(Surfaces.Metal).Paint(spokes % 2 == 0 ? 0xD5D9DEu : 0x2B2E33u)
            .Around(Vector3.Right, spokes, () => mesh.Box(new Vector3(0.1f, 0.1f, 0f), new Vector3(0.03f, 0.2f, 0.045f)));
        mesh.Paint(0x17181B).Cylinder(Vector3.Right * -0.1f, Vector3.Zero, 0.21f, sides: 20);
    });
}
