/*
 * Defines the loose roadside things, each drawn once by Make and then shared along with its mass.
 * Shapes are in metres from the ground up, since Block starts at its given point while Box is
 * centred on it.
 */
namespace Plover.Content.Tracks;

/// <summary>A kind of thing that stands fast until a car knocks it loose. It stands on its origin.</summary>
/// <param name="Model">What it looks like.</param>
/// <param name="Mass">Kilograms.</param>
internal sealed record Breakable(Model Model, float Mass)
{
    /// <summary>
    /// The lathe's points are radius and height, and band 1, between 0.4 and 0.66 m, gets the white
    /// stripe.
    /// </summary>
    public static Breakable Cone { get; } = Make(nameof(Cone), 4f, mesh => mesh.Paint(0x24262C).Block(Vector3.Zero, new(0.62f, 0.06f, 0.62f))
        .Lathe([new(0.25f, 0.06f), new(0.17f, 0.4f), new(0.11f, 0.66f), new(0.02f, 0.95f)], sides: 6, (band, _) => mesh.Paint(band == 1 ? 0xFFFFFFu : 0xFF6A1Eu)));

    /// <summary>
    /// Each quarter turn adds one corner post and one diagonal brace, so four turns finish the
    /// crate.
    /// </summary>
    public static Breakable Crate { get; } = Make(nameof(Crate), 14f, mesh => mesh.Paint(0xC8965A).Box(new(0f, 0.6f, 0f), new(1.12f)).Paint(0x96683A)
        .Around(Vector3.UnitY, 4, () => mesh.Block(new(0.54f, 0f, 0.54f), new(0.14f, 1.2f, 0.14f)).Beam(new(-0.5f, 0.1f, 0.55f), new(0.5f, 1.1f, 0.55f), 0.1f, 0.16f)));

    /// <summary>
    /// The zero radii at both ends close the barrel with a bottom and a lid.
    /// </summary>
    public static Breakable Barrel { get; } = Make(nameof(Barrel), 16f, mesh => mesh.Lathe(
        [new(0f, 0f), new(0.4f, 0f), new(0.4f, 0.4f), new(0.4f, 0.75f), new(0.4f, 1.15f), new(0f, 1.15f)], sides: 8, (band, _) => mesh.Paint(band == 2 ? 0xFFFFFFu : 0x1E78D8u)));

    public static Breakable Hydrant { get; } = Make(nameof(Hydrant), 25f, mesh => mesh.Paint(0xE03428)
        .Lathe([new(0.24f, 0f), new(0.17f, 0.1f), new(0.17f, 0.7f), new(0.22f, 0.74f), new(0f, 0.98f)], sides: 6).Beam(new(-0.3f, 0.55f, 0f), new(0.3f, 0.55f, 0f), 0.16f));

    public static Breakable Bin { get; } = Make(nameof(Bin), 12f, mesh => mesh.Paint(0x2C8458).Taper(Vector3.Zero, new(0.55f), new(0.7f), 1.05f)
        .Paint(0x24302C).Box(new(0f, 1.1f, 0f), new(0.76f, 0.1f, 0.76f)));

    /// <summary>
    /// Must stay below the five props: static initialisers run in text order, and a list built
    /// earlier would hold nulls.
    /// </summary>
    public static IReadOnlyList<Breakable> All { get; } = [Cone, Crate, Barrel, Hydrant, Bin];

    private static Breakable Make(string name, float mass, Action<MeshBuilder> draw) => new(Model.Build(name, draw), mass);
}
