/*
 * Models the trees, bushes, grass, cactus and rocks, each built once and held in a static
 * property. The properties go through Prop.Build, many by way of a factory for their kind, which
 * passes it a routine that draws the mesh; traits such as the solid part are added to the result.
 * Shapes are in metres about a foot at y = 0, and trunks begin below it so that sloping ground
 * shows no gap.
 */
namespace Plover.Content.Tracks;

internal static class Plants
{
    private const uint Bark = 0x6B4A32;
    private const float TreeDistance = 560f;

    /// <summary>Metres beyond which a palm is drawn coarser.</summary>
    private const float FarPalmDistance = 60f;

    private static readonly Material Leaf = new() { Name = nameof(Leaf), DoubleSided = true };
    /// <summary>
    /// Static members are set in the order they are written, so this must stay above the props that
    /// copy it, or they would get a default value.
    /// </summary>
    private static readonly Vector3 Trunk = new(0.6f, 5f, 0.6f);

    public static Prop Palm { get; } = Prop.Build(nameof(Palm), 1.2f, TreeDistance, mesh => DrawPalm(mesh, far: false))
        .WithFar(Model.Build("Palm Far", mesh => DrawPalm(mesh, far: true)), FarPalmDistance) with
    { Solid = Trunk };

    public static Prop Pine { get; } = Conifer(nameof(Pine), 0x2F6B42, snowy: false);

    public static Prop SnowyPine { get; } = Conifer(nameof(SnowyPine), 0x2A5A48, snowy: true);

    /// <summary>A bare cone, white so that it takes any tint, for forests on far slopes.</summary>
    public static Prop FarTree { get; } = Prop.Build(nameof(FarTree), 3f, 1500f, mesh =>
        mesh.Cone(new(0f, -2f, 0f), new(0f, 15f, 0f), 4.6f, sides: 5, capped: false)) with
    { CastsShadows = false };

    public static Prop Cypress { get; } = Prop.Build(nameof(Cypress), 1.2f, TreeDistance, mesh =>
        mesh.Paint(0x2F6638).Lathe([new(0.3f, -1f), new(1.15f, 1.6f), new(0.95f, 5.5f), new(0f, 10f)], sides: 5)) with
    { Solid = Trunk };

    public static IReadOnlyList<Prop> SummerTrees { get; } = [Broadleaf("Oak", 0x4E9A3C), Broadleaf("Lime", 0x7DB542)];

    public static IReadOnlyList<Prop> AutumnTrees { get; } = [Broadleaf("Maple", 0xD4552A), Broadleaf("Beech", 0xE8922C), Broadleaf("Birch", 0xEBC23C)];

    public static Prop Blossom { get; } = Broadleaf(nameof(Blossom), 0xF5A3C0);

    public static Prop Bush { get; } = Shrub(nameof(Bush), 0x4C8F3A);

    public static IReadOnlyList<Prop> FloweringBushes { get; } = [Shrub("Oleander", 0xE8629A), Shrub("Broom", 0xF0CB45)];

    /// <summary>White, to be tinted like the ground it grows on.</summary>
    public static Prop Grass { get; } = Prop.Build(nameof(Grass), 0.2f, 110f, DrawGrass) with { CastsShadows = false };

    public static Prop Cactus { get; } = Prop.Build(nameof(Cactus), 1.2f, 450f, mesh => mesh.Paint(0x4F8A4A)
        .Tube([new(0f, -0.5f, 0f), new(0f, 5.6f, 0f)], 0.45f, sides: 5)
        .Tube([new(0f, 2f, 0f), new(1.3f, 2.3f, 0f), new(1.45f, 4.3f, 0f)], 0.3f, sides: 4)
        .Tube([new(0f, 2.9f, 0f), new(-1.2f, 3.1f, 0f), new(-1.3f, 4.8f, 0f)], 0.3f, sides: 4)) with
    { Solid = Trunk };

    /// <summary>White, to be tinted like the rock around them.</summary>
    public static IReadOnlyList<Prop> Rocks { get; } = [Rock("Boulder", new(1.5f, 1.2f, 1.2f)), Rock("Crag", new(1.2f, 1.9f, 1.1f))];

    private static Prop Conifer(string name, uint needles, bool snowy) => Prop.Build(name, 2f, TreeDistance, mesh =>
    {
        mesh.Paint(Bark).Cone(new(0f, -1.5f, 0f), new(0f, 4f, 0f), 0.45f, sides: 4, capped: false);
        for (int tier = 0; tier < 3; tier++)
        {
            // The tiers shrink and overlap: radii 3.1, 2.35 and 1.6, hems at 1.7, 4.6 and 7.5,
            // each tip 5 above its hem. The lowest tip, at 6.7, thus ends inside the tier above.
            float radius = 3.1f - (0.75f * tier);
            float hem = 1.7f + (2.9f * tier);
            Color green = Color.Hex(needles).Shaded(0.9f + (0.14f * tier));
            // Six sides repeat every 60 degrees, so a turn of 30 sets the corners over the middles
            // of the sides below.
            using (mesh.At(Vector3.Zero, yaw: 30f * tier))
            {
                // The snow line keeps the slope of the plain cone: 1.2 up a height of 5 leaves 3.8
                // / 5 = 0.76 of the radius. It splits the cone into band 0, green, and band 1,
                // white; without snow there is band 0 alone.
                Vector2[] profile = snowy ? [new(radius, hem), new(radius * 0.76f, hem + 1.2f), new(0f, hem + 5f)] : [new(radius, hem), new(0f, hem + 5f)];
                mesh.Lathe(profile, sides: 6, (band, _) => mesh.Paint(band > 0 ? Color.Hex(0xF2F6FC) : green));
                // The profile starts at the hem rather than on the axis, which leaves the tier
                // open below; this darker disc closes it.
                mesh.Paint(green.Shaded(0.8f)).Polygon(Outlines.Circle(radius, 6).AtY(hem));
            }
        }
    }) with
    { Solid = Trunk };

    private static Prop Broadleaf(string name, uint leaves) => Prop.Build(name, 2.4f, TreeDistance, mesh =>
    {
        var dice = new Dice(name);
        mesh.Paint(Bark).Cone(new(0f, -1.5f, 0f), new(0.2f, 7f, 0f), 0.45f, sides: 4, capped: false);
        mesh.Paint(leaves).Lump(new(0.2f, 6f, 0f), new(3f, 2.6f, 3f), dice).Lump(new(-1.8f, 4.4f, 0.9f), new(2f, 1.6f, 2f), dice, sides: 5, bands: 3);
    }) with
    { Solid = Trunk };

    private static Prop Shrub(string name, uint leaves) => Prop.Build(name, 1f, 240f, mesh =>
        mesh.Paint(leaves).Lump(new(0f, 0.45f, 0f), new(1.3f, 1f, 1.2f), new Dice(name), sides: 6, bands: 3));

    private static Prop Rock(string name, Vector3 radii) =>
        Prop.Build(name, 1.3f, 620f, mesh => mesh.Paint(0xE6E6E6).Lump(new(0f, 0.3f, 0f), radii, new Dice(name), sides: 5, bands: 3)) with { Solid = radii * 1.3f };

    /// <param name="far">Whether to draw it as seen far off: each frond with one rib fewer, on a trunk of three sides and two lengths.</param>
    private static void DrawPalm(MeshBuilder mesh, bool far)
    {
        var crown = new Vector3(1.1f, 9f, 0f);
        int step = far ? 2 : 1;
        // Rings stand at heights -1, 1.5, 4, 6.5 and 9 and lean with the square of their number,
        // up to 1.1 for ring 4, which is therefore centred on the crown. The step must divide 4: a
        // step of 2 keeps rings 0, 2 and 4, so the top still meets the fronds.
        Vector3[][] trunk = [.. Enumerable.Range(0, 5).Where(ring => ring % step == 0).Select(ring => Array.ConvertAll(
            Outlines.Circle(0.34f - (0.04f * ring), far ? 3 : 5).AtY((2.5f * ring) - 1f),
            point => point + (Vector3.UnitX * crown.X * ring * ring / 16f)))];
        mesh.Loft(trunk, capped: false, (ring, _) => mesh.Paint(ring % 2 == 0 ? 0x9A7650u : 0x86643Fu));

        // Near and far palms make their dice from the same name and draw lift, then colour, for
        // each frond. Keep the draws alike in both, or the fronds could change where one model
        // gives way to the other.
        var dice = new Dice(nameof(Palm));
        mesh.Use(Leaf);
        using (mesh.At(crown))
        {
            mesh.Around(Vector3.UnitY, 9, () =>
            {
                float lift = dice.Range(-0.15f, 0.55f);
                mesh.Paint(dice.Vary(Color.Hex(0x4FA83E), 0.16f)).Sheet(far
                    ? [Rib(0f, 0f, 0f), Rib(2f, 0.65f, 0.6f), Rib(4.3f, -1.1f, 0f)]
                    : [Rib(0f, 0f, 0f), Rib(1.5f, 0.7f, 0.62f), Rib(3f, 0.4f, 0.55f), Rib(4.3f, -1.1f, 0f)]);

                // Returns edge, spine and edge, the edges lower by half the half-width, so that
                // the frond folds like a roof. A half-width of 0 gathers all three in one point,
                // at stem and tip. Lift grows with reach: 0.55 raises the tip, at 4.3, by about
                // 2.37.
                Vector3[] Rib(float reach, float rise, float halfWidth)
                {
                    var spine = new Vector3(0f, rise + (lift * reach), reach);
                    return [spine - new Vector3(halfWidth, halfWidth / 2f, 0f), spine, spine + new Vector3(halfWidth, -halfWidth / 2f, 0f)];
                }
            });
        }
    }

    // The blades take the ground's normal, so that they are lit as it is from whichever side they are seen.
    private static void DrawGrass(MeshBuilder mesh)
    {
        var dice = new Dice(nameof(Grass));
        mesh.Around(Vector3.UnitY, 5, () =>
        {
            int left = mesh.Vertex(new(-0.13f, -0.1f, 0.12f), Vector3.UnitY, default, Color.White.Shaded(0.72f));
            int right = mesh.Vertex(new(0.13f, -0.1f, 0.12f), Vector3.UnitY, default, Color.White.Shaded(0.72f));
            int tip = mesh.Vertex(new(0.1f, dice.Range(0.55f, 0.95f), 0.45f), Vector3.UnitY, default, Color.White);
            // The same corners are used in both windings, so that the blade shows from either
            // side.
            mesh.Face(left, tip, right);
            mesh.Face(right, tip, left);
        });
    }
}
