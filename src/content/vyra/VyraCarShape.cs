namespace Plover.Content.Vyra;

/// <summary>The look of one of the kit's cars: a body plan of the game's own, and its paint.</summary>
/// <param name="Basis">The player car whose body plan it borrows.</param>
public sealed record VyraCarShape(string Name, string Basis, Color Paint, Color DarkPaint)
{
    /// <summary>A tuner coupé.</summary>
    public static VyraCarShape Coupe { get; } = new("Vyra Coupe", "Imai_XStreet_Vehicle", Color.Hex(0xE8452C), Color.Hex(0x5A0E08));

    /// <summary>A small, tall hatchback.</summary>
    public static VyraCarShape Hatch { get; } = new("Vyra Hatch", "Sumiko_Compact_Vehicle", Color.Hex(0x2E9BD6), Color.Hex(0x0B2E4A));

    internal BodyPlan Plan => PlayerCars.All.First(car => car.Label == Basis).Body;

    internal Material PaintMaterial => new(Shaders.CarPaint) { Name = $"{Name} Paint", Color = Paint, DarkColor = DarkPaint, Smoothness = 0.9f };
}
