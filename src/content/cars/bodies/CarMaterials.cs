namespace Plover.Content.Cars;

/// <summary>
/// What cars are made of. They are shared by every car: the garage and traffic take their own copies of the paint before they
/// change it, so never change one here.
/// </summary>
public static class CarMaterials
{
    /// <summary>Garage paint: its name holds "Paint", which is how the garage finds it.</summary>
    public static Material Paint { get; } = new(Shaders.CarPaint)
    {
        Name = "Car Paint",
        Color = Color.Hex(0xC8202A),
        DarkColor = Color.Hex(0x4A0610),
        Smoothness = 0.9f,
    };

    /// <summary>Traffic paint: its name holds "Body", which is how traffic finds it.</summary>
    public static Material TrafficBody { get; } = new(Shaders.CarPaint)
    {
        Name = "Traffic Body",
        Color = Color.Hex(0x9AA4AE),
        DarkColor = Color.Hex(0x30363D),
        Smoothness = 0.85f,
    };

    /// <summary>Tinted and mirroring, dark enough to hide all but the driver's outline.</summary>
    public static Material Glass { get; } = new(Shaders.Glass)
    {
        Name = "Car Glass",
        Color = Color.Hex(0x1A2430, 0.72f),
        Blend = BlendMode.Alpha,
        Smoothness = 0.95f,
    };

    /// <summary>
    /// The glass of a car far off: solid, in the shade that the tinted glass and the dark inside make together, so that the
    /// windows of every car far off are drawn in one call, with nothing behind them.
    /// </summary>
    public static Material FarGlass { get; } = new(Shaders.Glass)
    {
        Name = "Car Far Glass",
        Color = Color.Hex(0x141921),
        Smoothness = 0.95f,
    };

    /// <summary>Bumpers, sills, grilles and the inside of the arches: black plastic, taking its shade from the vertices.</summary>
    public static Material Trim { get; } = new() { Name = "Car Trim", Smoothness = 0.25f };

    public static Material Chrome { get; } = new() { Name = "Car Chrome", Smoothness = 0.9f, Metallic = 1f };

    /// <summary>Head lamps and indicators: lit by day and night alike.</summary>
    public static Material Lamp { get; } = new() { Name = "Car Lamp", Glow = 1.8f, Smoothness = 0.8f };

    /// <summary>Tail lamps at rest, dimmer than the brake lights laid over them.</summary>
    public static Material TailLamp { get; } = new() { Name = "Car Tail Lamp", Glow = 0.7f, Smoothness = 0.8f };

    public static Material BrakeLight { get; } = new() { Name = "Car Brake Light", Glow = 3f };

    public static Material Rubber { get; } = new() { Name = "Car Rubber", Smoothness = 0.1f };

    /// <summary>Rims, discs and callipers: their colour is in the vertices.</summary>
    public static Material Alloy { get; } = new() { Name = "Car Alloy", Smoothness = 0.8f, Metallic = 0.85f };

    public static Material Cloth { get; } = new() { Name = "Car Cloth" };

    /// <summary>Nitro flames, added to the picture.</summary>
    public static Material Flame { get; } = new(Shaders.Additive) { Name = "Nitro Flame", MainTexture = Texture.SoftDisc };

    /// <summary>Burnout smoke.</summary>
    public static Material Smoke { get; } = new(Shaders.Particle) { Name = "Tyre Smoke", MainTexture = Texture.SoftDisc };
}
