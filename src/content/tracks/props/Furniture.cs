/*
 * Builds roadside and waterside props, each drawn in metres around its own origin, with signs
 * facing -z. Static initialisers run in textual order, so Cloth and Brights stand above the props
 * whose drawing reads them. Pale props leave their colour to whoever places them, and their greys
 * become darker shades of that tint. Landmarks also reads Brights and Container, so a change to
 * either shows there too.
 */
namespace Plover.Content.Tracks;

/// <summary>Things that people have put by the road and on the water.</summary>
internal static class Furniture
{
    private const uint Steel = 0x7C848E;

    /// <summary>
    /// Flags, sails and awnings are single sheets without thickness, so both of their faces have to
    /// be drawn.
    /// </summary>
    private static readonly Material Cloth = new() { Name = nameof(Cloth), DoubleSided = true, Glow = 0.15f };

    /// <summary>
    /// The balloons in Landmarks index this list without wrapping, so it needs at least five
    /// colours, and its order decides which of them meet on one balloon.
    /// </summary>
    public static IReadOnlyList<Color> Brights { get; } =
        [.. new uint[] { 0xF0443C, 0xFFC61E, 0x1E9CE8, 0xFFFFFF, 0x28B86C, 0xFF8A1E, 0xE85CB0 }.Select(hex => Color.Hex(hex))];

    public static Prop RailPost { get; } = Prop.Build(nameof(RailPost), 0f, 150f, mesh => mesh.Paint(Steel).Block(new(0f, -0.3f, 0f), new(0.14f, 1.2f, 0.14f)));

    public static Prop RightChevron { get; } = Chevron(nameof(RightChevron), new Rect(0f, 0f, 1f, 1f));

    /// <summary>
    /// A region that starts at 1 and is -1 wide reads the texture from right to left, so one
    /// picture serves both signs.
    /// </summary>
    public static Prop LeftChevron { get; } = Chevron(nameof(LeftChevron), new Rect(1f, 0f, -1f, 1f));

    public static IReadOnlyList<Prop> Billboards { get; } = [.. SignFaces.Posters.Select(poster => Prop.Build(poster.Name, 5.5f, 620f, mesh =>
    {
        // The board's front is at z = 0.2 - 0.15 = 0.05, which leaves the poster at -0.05 clear of
        // it. The legs go down six metres, to meet the ground on a slope.
        mesh.Paint(0x3C424C).Box(new(0f, 5.6f, 0.2f), new(10.5f, 5.5f, 0.3f)).BothSides(() => mesh.Block(new(3f, -6f, 0.5f), new(0.4f, 12f, 0.4f)));
        mesh.Use(poster).Paint(Color.White).Panel(new(0f, 5.6f, -0.05f), 10f, 5f);
    }))];

    /// <summary>White, to be tinted.</summary>
    public static Prop Flag { get; } = Prop.Build(nameof(Flag), 0.4f, 320f, mesh =>
    {
        mesh.Use(Cloth).Paint(0xC8C8C8).Cone(new(0f, -1f, 0f), new(0f, 6.2f, 0f), 0.06f, 0.04f, sides: 4, capped: false);
        mesh.Paint(Color.White).Polygon(new(0f, 1.8f, 0f), new(0f, 6.2f, 0f), new(0.8f, 6f, 0.1f), new(1.15f, 5.2f, 0.15f), new(1f, 2.2f, 0.1f));
    });

    public static Prop Grandstand { get; } = Prop.Build(nameof(Grandstand), 5f, 520f, DrawGrandstand) with { Solid = new Vector3(20f, 6f, 8f) };

    /// <summary>White, to be tinted.</summary>
    public static Prop Parasol { get; } = Prop.Build(nameof(Parasol), 2f, 300f, mesh =>
    {
        mesh.Use(Cloth).Cone(new(0f, -0.5f, 0f), new(0f, 2.5f, 0f), 0.05f, 0.05f, sides: 3, capped: false);
        // An even number of gores lets the two shades alternate all the way round without a pair
        // of equal neighbours.
        mesh.Lathe([new(1.7f, 2.1f), new(0f, 2.8f)], sides: 8, (_, gore) => mesh.Paint(gore % 2 == 0 ? 0xFFFFFFu : 0xC8C8C8u));
    });

    public static Prop Yacht { get; } = Prop.Build(nameof(Yacht), 14f, 1100f, mesh =>
    {
        // The sections run from stern to bow, where a half beam of 0.05 closes the hull almost to
        // a point. The cabin stands at 1.1, level with the hull's upper edge.
        mesh.Loft([HullSection(1.3f, -5f), HullSection(1.7f, 0f), HullSection(0.05f, 6f)]).Paint(0x2C5C8C).Block(new(0f, 1.1f, -1f), new(1.8f, 0.7f, 3.6f));
        mesh.Use(Cloth).Paint(Color.White).Triangle(new(0.6f, 2.2f, -4.6f), new(0f, 14f, 0.6f), new(0f, 2.2f, 0.6f));
        mesh.Paint(0xF0643C).Triangle(new(0.8f, 1.8f, 1f), new(0f, 12.5f, 0.8f), new(0f, 1.4f, 5.8f));

        static Vector3[] HullSection(float halfBeam, float z) => Outlines.Mirrored(new(halfBeam, 1.1f), new(halfBeam * 0.6f, -0.4f)).AtZ(z);
    }) with
    { CastsShadows = false };

    /// <summary>Pale, to be tinted; twelve metres along z.</summary>
    public static Prop Container { get; } = Prop.Build(nameof(Container), 6f, 600f, mesh =>
    {
        mesh.Paint(0xF0F0F0).Block(Vector3.Zero, new(2.4f, 2.6f, 12f)).Paint(0xC4C4C4);
        // Twelve ribs a side, from z = -5.5 to 5.5. At x = 1.23 they are 0.03 outside the wall, so
        // the two surfaces do not fight for the same depth.
        for (float z = -5.5f; z < 6f; z++)
        {
            mesh.BothSides(() => mesh.Rectangle(new(1.23f, 1.3f, z), Vector3.UnitZ * 0.4f, Vector3.UnitY * 2.3f));
        }
    }) with
    { Solid = new Vector3(2.4f, 2.6f, 12f) };

    public static Prop HayBale { get; } = Prop.Build(nameof(HayBale), 1.4f, 320f, mesh =>
        mesh.Paint(0xE2BE5C).Cylinder(new(-0.7f, 0.8f, 0f), new(0.7f, 0.8f, 0f), 0.9f, sides: 8)) with
    { Solid = new Vector3(1.4f, 1.6f, 1.6f) };

    private static Prop Chevron(string name, Rect face) => Prop.Build(name, 0.8f, 340f, mesh =>
    {
        mesh.Paint(0x2C3038).Block(new(0f, -0.5f, 0.12f), new(0.12f, 2.2f, 0.12f)).Box(new(0f, 2f, 0.05f), new(1.5f, 1.5f, 0.06f));
        mesh.Use(SignFaces.Chevron).Paint(Color.White).Panel(new(0f, 2f, -0.02f), 1.4f, 1.4f, face);
    });

    private static void DrawGrandstand(MeshBuilder mesh)
    {
        const int Rows = 5;
        const float HalfWidth = 10f;
        // The rows share one sequence of draws, so adding or moving a draw changes the spectators
        // that come after it.
        var dice = new Dice(nameof(Grandstand));
        for (int row = 0; row < Rows; row++)
        {
            var step = new Vector3(0f, 1.2f + (0.75f * row), (1.4f * row) - 3f);
            // Each step is a block from three metres below ground up to its tread: row 4 has its
            // tread at 1.2 + 3 = 4.2 and is 7.2 high.
            mesh.Paint(row == 0 ? 0xF05A14u : 0xC4C8D0u).Block(step.WithY(-3f), new(HalfWidth * 2f, step.Y + 3f, 1.4f));
            // The smallest stride, 0.75, is more than the 0.56 of a spectator's shoulders, so
            // neighbours do not overlap.
            for (float x = 0.8f - HalfWidth; x < HalfWidth - 0.6f; x += dice.Range(0.75f, 1.5f))
            {
                float stature = dice.Range(0.85f, 1.25f);
                mesh.Paint(dice.Pick(Brights)).Taper(step.WithX(x), new(0.4f, 0.3f), new(0.56f, 0.3f), stature);
                mesh.Paint(dice.Pick<uint>([0xF0C09A, 0xC88C5C, 0x7A4E32])).Taper(step + new Vector3(x, stature + 0.03f, 0f), new(0.32f), new(0.22f, 0f), 0.36f);
            }
        }

        mesh.Paint(Steel).BothSides(() => mesh.Block(new(HalfWidth - 0.3f, 0f, 3.5f), new(0.3f, 7.6f, 0.3f)));
        for (int stripe = 0; stripe < 10; stripe++)
        {
            float x = (stripe * 2f) + 1f - HalfWidth;
            // The awning falls from 8.7 at z = -4 to 7.5 at z = 4. Over the posts at z = 3.5 it is
            // about 7.58 high, which is why they are 7.6 tall.
            mesh.Use(Cloth).Paint(stripe % 2 == 0 ? 0xFFFFFFu : 0xF05A14u).Rectangle(new(x, 8.1f, 0f), Vector3.UnitX * 2f, new Vector3(0f, -1.2f, 8f));
        }
    }
}
