namespace Plover.Driving;

/// <summary>
/// The measurements of a four-wheeled car, in metres, from which its physics is built. A car's origin is on the ground, midway
/// between its axles.
/// </summary>
public sealed record Chassis
{
    private const float Travel = 0.24f;

    /// <summary>How often the body bounces on its springs, in Hz.</summary>
    private const float RideFrequency = 1.9f;
    private const float DampingRatio = 0.55f;

    /// <summary>Metres by which the centre of mass lies above the hubs. It sets how far the body leans and dives.</summary>
    private const float MassAboveHubs = 0.16f;

    /// <summary>Metres of air under the collider, so that dips and kerbs are met by the wheels alone.</summary>
    private const float Clearance = 0.26f;

    /// <summary>Bodywork slides along whatever it meets.</summary>
    private static readonly SurfaceMaterial Bodywork = new("Bodywork")
    {
        DynamicFriction = 0.12f,
        StaticFriction = 0.3f,
        FrictionCombine = CombineRule.Minimum,
    };

    /// <summary>In kg.</summary>
    public float Mass { get; init; } = 1400f;

    /// <summary>Width, height from the ground, and length.</summary>
    public Vector3 Size { get; init; } = new(1.85f, 1.3f, 4.3f);

    /// <summary>How far the middle of the body lies ahead of the origin.</summary>
    public float BodyOffset { get; init; }

    public float Wheelbase { get; init; } = 2.6f;

    /// <summary>Between the centres of the left and right wheels.</summary>
    public float Track { get; init; } = 1.6f;

    public float WheelRadius { get; init; } = 0.34f;

    /// <summary>
    /// Gives a root its body, its collider and its wheels: front left, front right, rear left, rear right. Each wheel has an empty
    /// <see cref="PlayerWheel.Model"/> at its hub for the meshes to go under.
    /// </summary>
    public PlayerWheel[] Build(SceneObject root, int bodyLayer, int wheelLayer)
    {
        root.Layer = bodyLayer;
        root.Add(new Body { Mass = Mass, CenterOfMass = Vector3.Up * (WheelRadius + MassAboveHubs), AngularDamping = 0.3f });
        root.Add(new BoxCollider
        {
            Center = new Vector3(0f, (Size.Y + Clearance) / 2f, BodyOffset),
            Size = Size.WithY(Size.Y - Clearance),
            Material = Bodywork,
        });
        return
        [
            BuildWheel(root, "Front Left", new Vector2(-1f, 1f), wheelLayer),
            BuildWheel(root, "Front Right", new Vector2(1f, 1f), wheelLayer),
            BuildWheel(root, "Rear Left", new Vector2(-1f, -1f), wheelLayer),
            BuildWheel(root, "Rear Right", new Vector2(1f, -1f), wheelLayer),
        ];
    }

    private PlayerWheel BuildWheel(SceneObject root, string name, Vector2 corner, int layer)
    {
        const float RideRate = RideFrequency * MathF.Tau;
        float cornerMass = Mass / 4f;
        SceneObject model = root.AddChild($"Wheel {name}", new Vector3(corner.X * Track / 2f, WheelRadius, corner.Y * Wheelbase / 2f));
        SceneObject suspension = root.AddChild($"Suspension {name}");
        model.Layer = root.Layer;
        suspension.Layer = layer;
        RayWheel ray = suspension.Add(new RayWheel
        {
            Radius = WheelRadius,
            SuspensionDistance = Travel,
            Spring = cornerMass * RideRate * RideRate,
            Damper = 2f * DampingRatio * cornerMass * RideRate,
            DampingRate = 0.05f,
        });
        PlayerWheel wheel = suspension.Add(new PlayerWheel { Ray = ray, Model = model.Transform });
        wheel.MoveToModel();
        return wheel;
    }
}
