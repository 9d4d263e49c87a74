namespace Plover.Content.Game;

/// <summary>The bursts that mark a pickup, and the coins that fly to the money counter.</summary>
internal static class Bursts
{
    private const int SparkCount = 60;

    public static Template Money() => Burst("Money Burst", Theme.Gold, Theme.AccentLight);

    public static Template Nitro() => Burst("Nitro Burst", Theme.Nitro, Color.White);

    /// <summary>A canvas element whose coins fly to the attractor that the interface manager gives them.</summary>
    public static Template MoneyFlight() => new("Money Flight", root =>
    {
        UiRect.Create("Coins", root.Transform);
        root.Add(new UiParticles { Sprite = Icons.Coin, Count = 16, ParticleSize = new Vector2(30f), Colors = [Theme.Gold, Theme.AccentLight] });
    });

    private static Template Burst(string name, Color main, Color light) => new(name, root => root.Add(new ParticleEmitter
    {
        SharedMaterial = new Material(Shaders.Unlit) { Name = name, DoubleSided = true, Glow = 0.6f },
        Loop = false,
        RateOverTime = 0f,
        Bursts = [new Burst(SparkCount)],
        Shape = EmitterShape.Sphere(0.6f),
        StartLifetime = new Spread(0.4f, 0.9f),
        StartSpeed = new Spread(4f, 9f),
        // Thin streaks that burn down as they fly, so that a burst by the camera reads as sparks rather than as flat squares.
        StartSize = new Spread(0.05f, 0.11f),
        Stretch = 0.04f,
        SizeOverLife = Curve.Linear((0f, 1f), (1f, 0.2f)),
        Palette = new Gradient((0f, main), (1f, light)),
        Drag = 2f,
        GravityScale = 0.4f,
    }));
}
