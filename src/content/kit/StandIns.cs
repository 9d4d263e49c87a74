/*
 * Draws a simple car body and wheel from basic solids, and returns them as the shapes that the
 * kit's builders take. Wheel is made once and shared by the cars and the trailer, while Car draws
 * a new body for each call's paint. The wheel's parts are drawn for the right-hand side around the
 * hub, with the axle on x, and the radius and tread constants make them fit one another.
 */
namespace Plover.Content.Kit;

/// <summary>A plain coupé and its wheel, for trying the kit without a real car's model.</summary>
public static class StandIns
{
    public const float WheelRadius = 0.33f;

    private const float RimRadius = 0.216f;
    private const float HalfTread = 0.12f;
    private const float HalfWidth = 0.86f;

    /// <summary>
    /// Must stay above Wheel: static initialisers run in the order written, and Wheel's disc and
    /// rim edge use this material.
    /// </summary>
    private static readonly Material HotMetal = new() { Name = nameof(HotMetal), Smoothness = 0.5f, Metallic = 0.6f };

    public static KitWheelShape Wheel { get; } = new(
        Tire: Model.Build("Tire", DrawTire),
        Rim: Model.Build("Rim", DrawRim),
        Disc: Model.Build("Disc", mesh => AlongAxle(mesh.Use(HotMetal).Paint(0x4A4D52), 0.02f, 0.04f, 0.17f)),
        Calliper: Model.Build("Calliper", mesh => mesh.Paint(0xD8342A).Box(new Vector3(0.04f, 0.05f, -0.13f), new Vector3(0.05f, 0.12f, 0.07f))),
        RimEdge: Model.Build("Rim Edge", mesh => AlongAxle(mesh.Use(HotMetal).Paint(0x808080), HalfTread - 0.03f, HalfTread, RimRadius + 0.002f)));

    /// <summary>
    /// Hubs sit one wheel radius up, so the tyres touch y 0. With half the tread added they reach x
    /// 0.92, 6 cm outside the body.
    /// </summary>
    public static KitCarShape Car(Color paint) => new(
        Model.Build("Body", mesh => DrawBody(mesh, paint)),
        Wheel,
        FrontHub: new Vector3(0.8f, WheelRadius, 1.3f),
        RearHub: new Vector3(0.8f, WheelRadius, -1.3f));

    private static void AlongAxle(MeshBuilder mesh, float fromX, float toX, float radius) =>
        mesh.Cylinder(Vector3.Right * fromX, Vector3.Right * toX, radius, sides: 20);

    private static void DrawTire(MeshBuilder mesh)
    {
        // The lathe turns its profile about y, so a quarter turn about z lays the tyre along the
        // axle.
        using (mesh.At(Vector3.Zero, Quaternion.Euler(0f, 0f, 90f)))
        {
            // Points are radius, then offset along the axle. The profile starts and ends at the
            // rim's radius, leaving the middle open for the rim.
            mesh.Paint(0x1B1C1F).Smooth().Lathe(
                [new(RimRadius, -HalfTread), new(0.3f, -HalfTread), new(WheelRadius, -0.09f), new(WheelRadius, 0.09f), new(0.3f, HalfTread), new(RimRadius, HalfTread)],
                20);
        }
    }

    private static void DrawRim(MeshBuilder mesh)
    {
        // The barrel fills just the inner half, so the spokes show from outside. They reach 0.1 +
        // 0.11 = 0.21 from the hub, inside the 0.216 rim.
        AlongAxle(mesh.Paint(0x17181B), -HalfTread, 0f, RimRadius);
        mesh.Use(Surfaces.Metal).Paint(0xD5D9DE)
            .Around(Vector3.Right, 5, () => mesh.Box(new Vector3(0.1f, 0.1f, 0f), new Vector3(0.03f, 0.22f, 0.05f)));
    }

    private static void DrawBody(MeshBuilder mesh, Color paint)
    {
        // Points are z, then height, with the nose towards +z.
        Vector2[] side = [new(-2.1f, 0.3f), new(-2.12f, 0.84f), new(-1.5f, 0.9f), new(0.8f, 0.88f), new(2.05f, 0.68f), new(2.12f, 0.3f), new(1.7f, 0.2f), new(-1.7f, 0.2f)];
        mesh.Use(Surfaces.Gloss).Paint(paint).ExtrudeSideways(side, -HalfWidth, HalfWidth);
        mesh.Box(new Vector3(0f, 1.29f, -0.45f), new Vector3(1.26f, 0.03f, 1.16f));
        // The glass rises from 0.88 to 1.28, into the roof panel's underside at 1.275. Its top is
        // shifted back 0.1 to z -0.45, the roof's own centre, leaving a 1 cm overhang all round.
        mesh.Paint(0x141A22).Taper(new Vector3(0f, 0.88f, -0.35f), new Vector2(1.6f, 2.3f), new Vector2(1.24f, 1.14f), 0.4f, new Vector2(0f, -0.1f));
        mesh.Use(Surfaces.Glow).BothSides(() => mesh
            .Paint(0xFFF3D0).Box(new Vector3(0.6f, 0.58f, 2.06f), new Vector3(0.36f, 0.1f, 0.06f))
            .Paint(0xC01818).Box(new Vector3(0.58f, 0.72f, -2.11f), new Vector3(0.44f, 0.09f, 0.04f)));
    }
}
