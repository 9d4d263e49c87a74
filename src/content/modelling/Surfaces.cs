namespace Plover.Content.Modelling;

/// <summary>Materials that take their colour from the vertices. They are shared by everything: never change one.</summary>
public static class Surfaces
{
    public static Material Matte { get; } = new() { Name = nameof(Matte) };

    public static Material Gloss { get; } = new() { Name = nameof(Gloss), Smoothness = 0.7f };

    public static Material Metal { get; } = new() { Name = nameof(Metal), Smoothness = 0.75f, Metallic = 0.9f };

    /// <summary>Lamps and neon: as bright in the dark as by day.</summary>
    public static Material Glow { get; } = new() { Name = nameof(Glow), Glow = 1.6f };
}
