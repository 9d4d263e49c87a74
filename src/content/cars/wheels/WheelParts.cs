using System.Runtime.CompilerServices;

namespace Plover.Content.Cars;

/// <summary>
/// The parts of a right-hand wheel that belong to one car's size: tyre, brake disc and calliper. Each lies about the hub with the
/// axle on x and the outer face towards +x. Rims are modelled at <see cref="RimDesigns.Radius"/> and scaled to fit.
/// </summary>
internal static class WheelParts
{
    /// <summary>Metres from the camera, at medium quality, beyond which a wheel's parts are drawn plain.</summary>
    public const float FarDistance = CarBody.FarDistance;

    /// <summary>
    /// Metres from the camera, at medium quality, beyond which a wheel's parts draw nothing on a car whose body draws its wheels.
    /// A little farther than the body's own distance for that, measured to its nearest point, so that no wheel ever goes
    /// missing while the body does not yet draw it.
    /// </summary>
    public const float GoneDistance = CarBody.FarthestDistance + 8f;

    private static readonly ConditionalWeakTable<Model, Model> Vanished = [];

    private const int TyreSides = 18;
    private const int FarTyreSides = 10;
    private const uint TreadBlack = 0x131416;
    private const uint WallGrey = 0x1E2023;
    private const uint Lettering = 0x5A5D62;

    /// <summary>The tyre's half width, as a share of its radius.</summary>
    private const float HalfWidthShare = 0.36f;

    public static float HalfWidth(float radius) => radius * HalfWidthShare;

    /// <summary>
    /// <see cref="Tyre"/> a metre in radius, for a car that scales it to its wheels rather than reading its size: the tyres of
    /// every such car are then drawn together.
    /// </summary>
    public static Model UnitTyre { get; } = Tyre(1f, BodyPlan.RimShare);

    /// <summary>A round tread with shoulders, and sidewalls that bulge a little and carry a lettered band.</summary>
    public static Model Tyre(float radius, float rimRadius) => Model.Build("Tyre", mesh =>
    {
        float half = HalfWidth(radius);
        float wall = radius - rimRadius;
        Vector2[] profile =
        [
            new(rimRadius * 0.97f, -half * 0.92f),
            new(rimRadius + (wall * 0.45f), -half * 1.04f),
            new(rimRadius + (wall * 0.85f), -half),
            new(radius, -half * 0.78f),
            new(radius, half * 0.78f),
            new(rimRadius + (wall * 0.85f), half),
            new(rimRadius + (wall * 0.45f), half * 1.04f),
            new(rimRadius * 0.97f, half * 0.92f),
        ];
        using (mesh.At(Vector3.Zero, Quaternion.Euler(0f, 0f, -90f)))
        {
            mesh.Use(CarMaterials.Rubber).Smooth(40f).Lathe(profile, TyreSides, (point, _) => mesh.Paint(point switch
            {
                1 or 5 => Lettering,
                3 => TreadBlack,
                _ => WallGrey,
            }));
        }

        mesh.Flat();
    }).WithFar(FarTyre(radius, rimRadius), FarDistance);

    /// <summary>Hidden far off, where the rim is drawn solid.</summary>
    public static Model Disc(float rimRadius) => Model.Build("Brake Disc", mesh => DrawDisc(mesh, rimRadius)).WithFar(Hidden, FarDistance);

    /// <summary>Behind the axle and above it, where it does not steer into the rim's spokes.</summary>
    /// <param name="rimRadius">Metres.</param>
    /// <param name="colour">0xRRGGBB.</param>
    public static Model Calliper(float rimRadius, uint colour) => Model.Build("Calliper", mesh => DrawCalliper(mesh, rimRadius, colour, upsideDown: false))
        .WithFar(Hidden, FarDistance);

    /// <summary>
    /// The calliper and the disc in one model, for a wheel that has no disc of its own to spin: the disc looks the same however
    /// it turns, so it may ride and steer with the calliper, and the two are drawn in one call. Modelled turned half round the
    /// axle, for a holder that is turned back.
    /// </summary>
    /// <inheritdoc cref="Calliper"/>
    public static Model UpsideDownBrake(float rimRadius, uint colour) => Model.Build("Calliper", mesh =>
    {
        using (mesh.At(Vector3.Zero, Quaternion.Euler(0f, 0f, 180f)))
        {
            DrawDisc(mesh, rimRadius);
        }

        DrawCalliper(mesh, rimRadius, colour, upsideDown: true);
    }).WithFar(Hidden, FarDistance);

    /// <summary>
    /// A whole wheel in a few triangles, for where it is a few pixels across: the tread, the outer wall, the rim's lip and its
    /// face, in the builder's material. It is open on the inside, which the car's body hides.
    /// </summary>
    public static void DrawPlain(MeshBuilder mesh, float radius, float rimRadius, Color lip, Color face)
    {
        const int Sides = 6;
        float half = HalfWidth(radius);
        Vector2[] profile = [new(radius, -half * 0.78f), new(radius, half * 0.78f), new(rimRadius, half), new(rimRadius * 0.97f, half), new(0f, half)];
        using (mesh.At(Vector3.Zero, Quaternion.Euler(0f, 0f, -90f)))
        {
            mesh.Lathe(profile, Sides, (point, _) => mesh.Paint(point switch
            {
                0 or 1 => Color.Hex(TreadBlack),
                2 => Color.Hex(WallGrey),
                3 => lip,
                _ => face,
            }));
        }
    }

    private static void DrawDisc(MeshBuilder mesh, float rimRadius) => mesh.Use(CarMaterials.Alloy).Paint(0x6B6E73)
        .Cone(new Vector3(-0.05f, 0f, 0f), new Vector3(-0.03f, 0f, 0f), rimRadius * 0.8f, rimRadius * 0.8f, 14);

    private static void DrawCalliper(MeshBuilder mesh, float rimRadius, uint colour, bool upsideDown)
    {
        float reach = rimRadius * 0.74f;
        using (mesh.At(Vector3.Zero, Quaternion.Euler(0f, 0f, upsideDown ? 180f : 0f) * Quaternion.Euler(-35f, 0f, 0f)))
        {
            mesh.Use(CarMaterials.Alloy).Paint(colour).Box(new Vector3(-0.03f, 0f, -reach), new Vector3(0.06f, 0.14f, 0.07f));
        }
    }

    /// <summary>The part, drawing nothing beyond <see cref="GoneDistance"/>, for a car with a body of <see cref="CarBody.OnWheels"/>.</summary>
    public static Model Vanishing(Model part) => Vanished.GetValue(part, static part => part.Far is not { } far
        ? part.WithFar(Hidden, GoneDistance)
        : part.WithFar(far.WithFar(Hidden, GoneDistance), part.FarDistance));

    /// <summary>A far part that draws nothing.</summary>
    private static Model Hidden { get; } = Model.Build("Hidden", _ => { });

    /// <summary>The tread and the walls, without the bulge and the lettering.</summary>
    private static Model FarTyre(float radius, float rimRadius) => Model.Build("Tyre", mesh =>
    {
        float half = HalfWidth(radius);
        Vector2[] profile = [new(rimRadius * 0.97f, -half * 0.95f), new(radius, -half * 0.78f), new(radius, half * 0.78f), new(rimRadius * 0.97f, half * 0.95f)];
        using (mesh.At(Vector3.Zero, Quaternion.Euler(0f, 0f, -90f)))
        {
            mesh.Use(CarMaterials.Rubber).Lathe(profile, FarTyreSides, (point, _) => mesh.Paint(point == 1 ? TreadBlack : WallGrey));
        }
    });
}
