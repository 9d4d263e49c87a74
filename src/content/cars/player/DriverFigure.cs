using PloverGame.Ultilities;

namespace Plover.Content.Cars;

/// <summary>
/// A driver in a helmet and overalls, seated on the left behind a steering wheel. The legs are jointed, so that the rig can plant
/// the feet on the pedals; the rest holds its pose. Measurements are metres from the hips, facing +z.
/// </summary>
internal static class DriverFigure
{
    private const float ThighLength = 0.42f;
    private const float ShinLength = 0.42f;
    private const float HeadTop = 0.86f;
    private const float HipAboveFloor = 0.1f;
    private const float HeadRoom = 0.07f;
    private const uint Overalls = 0x23262D;
    private const uint Helmet = 0xF4F4F0;

    private static readonly Vector3 Pedals = new(0.14f, -0.24f, 0.74f);

    private static readonly Model Torso = Model.Build("Driver", mesh =>
    {
        using (mesh.At(Vector3.Zero, Quaternion.Euler(-16f, 0f, 0f)))
        {
            mesh.Use(CarMaterials.Cloth).Paint(Overalls).Smooth(60f)
                .Taper(new Vector3(0f, 0f, -0.04f), new Vector2(0.34f, 0.24f), new Vector2(0.42f, 0.2f), 0.52f);
            mesh.Flat().Paint(0x2E323A).Cylinder(new Vector3(0f, 0.5f, -0.04f), new Vector3(0f, 0.58f, -0.04f), 0.06f, 8);
            mesh.Use(CarMaterials.Chrome).Paint(Helmet).Smooth(60f).Ellipsoid(new Vector3(0f, 0.7f, -0.03f), new Vector3(0.125f, 0.14f, 0.14f), 10);
            mesh.Flat().Use(CarMaterials.Glass).Paint(0x10141A).Box(new Vector3(0f, 0.71f, 0.09f), new Vector3(0.2f, 0.07f, 0.04f));
            mesh.Use(CarMaterials.Cloth).Paint(Overalls).BothSides(() => mesh
                .Beam(new Vector3(0.2f, 0.44f, -0.02f), new Vector3(0.24f, 0.3f, 0.2f), 0.09f)
                .Beam(new Vector3(0.24f, 0.3f, 0.2f), new Vector3(0.17f, 0.44f, 0.38f), 0.08f)
                .Paint(0x121316).Box(new Vector3(0.17f, 0.45f, 0.4f), new Vector3(0.07f, 0.09f, 0.07f))
                .Paint(Overalls));
        }

        using (mesh.At(new Vector3(0f, 0.42f, 0.5f), Quaternion.Euler(-20f, 0f, 0f)))
        {
            mesh.Use(CarMaterials.Trim).Paint(0x111214).Tube([.. Outlines.Circle(0.17f, 14).AtZ(0f), new Vector3(0.17f, 0f, 0f)], 0.016f, 5)
                .Beam(new Vector3(-0.17f, 0f, 0f), new Vector3(0.17f, 0f, 0f), 0.03f, 0.02f)
                .Cylinder(new Vector3(0f, 0f, 0.02f), new Vector3(0f, 0f, 0.25f), 0.025f, 6);
        }
    });

    /// <summary>A box a metre each way, which each thigh and shin stretches to its own size, so that all four are drawn together.</summary>
    private static readonly Model LegPart = Model.Build("Limb", mesh => mesh.Use(CarMaterials.Cloth).Paint(Color.White).Box(Vector3.Zero, Vector3.One));

    private static readonly Model Boot = Model.Build("Boot", mesh => mesh.Use(CarMaterials.Trim).Paint(0x101114)
        .Box(new Vector3(0f, -0.03f, 0.07f), new Vector3(0.09f, 0.08f, 0.22f)));

    /// <summary>Seats a driver in a body, scaled down where the roof is low.</summary>
    public static void Seat(SceneObject car, BodyShape shape)
    {
        CabinPlan cabin = shape.Plan.Cabin;
        float z = float.Lerp(cabin.RoofBack, cabin.RoofFront, 0.4f);
        float hips = shape.Plan.Floor + HipAboveFloor;
        float scale = MathF.Min(1f, (cabin.RoofHeight - HeadRoom - hips) / HeadTop);
        float x = -BodyShell.CabinHalfWidth(shape, z) * 0.46f;
        SceneObject driver = car.AddChild("Driver", new Vector3(x, hips, z));
        driver.Transform.LocalScale = new Vector3(scale);
        Torso.AddUnder(driver);

        var rightPedal = driver.AddChild("Right Foot Target", Pedals).Transform;
        var leftPedal = driver.AddChild("Left Foot Target", Pedals with { X = -Pedals.X }).Transform;
        var figure = new Figure { RightFoot = Leg(driver, 1f), LeftFoot = Leg(driver, -1f) };
        var animator = driver.Add(new Animator { Figure = figure });
        driver.Add(new DriverRigging
        {
            animator = animator,
            IKSettings = new IKSetting { IKPoints = new IKPoints { rightFoot = rightPedal, leftFoot = leftPedal }, LegSeperation = Pedals.X },
        });
    }

    private static Limb Leg(SceneObject driver, float side)
    {
        SceneObject hip = driver.AddChild(side > 0f ? "Right Hip" : "Left Hip", new Vector3(side * 0.1f, 0.02f, 0.04f));
        AddLimb(hip, "Thigh", Vector3.Forward * ThighLength, new Vector3(0.13f, 0.13f, ThighLength));
        SceneObject knee = hip.AddChild("Knee", Vector3.Forward * ThighLength + (Vector3.Up * 0.06f));
        AddLimb(knee, "Shin", Vector3.Down * ShinLength, new Vector3(0.1f, ShinLength, 0.1f));
        SceneObject foot = knee.AddChild("Foot", Vector3.Down * ShinLength);
        Boot.AddUnder(foot);
        return new Limb { Upper = hip.Transform, Lower = knee.Transform, End = foot.Transform, Bend = Vector3.Up };
    }

    /// <summary>A length of leg in the overalls, from its joint to <paramref name="end"/>, of a size along each axis.</summary>
    private static void AddLimb(SceneObject joint, string name, Vector3 end, Vector3 size)
    {
        MeshRenderer part = LegPart.AddTo(joint.AddChild(name, end / 2f));
        part.Transform.LocalScale = size;
        part.Tint = Color.Hex(Overalls);
    }
}
