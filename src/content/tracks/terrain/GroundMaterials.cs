namespace Plover.Content.Tracks;

/// <summary>The big surfaces. Their textures are nearly white: the colour comes from the vertices.</summary>
internal static class GroundMaterials
{
    private const int Size = 256;

    /// <summary>One lane across, with the darker tracks that tyres leave.</summary>
    public static Material Asphalt { get; } = Grey(nameof(Asphalt), uv =>
    {
        float tyreTracks = Patterns.Ramp(0.17f, 0.02f, MathF.Abs(MathF.Abs(uv.X - 0.5f) - 0.23f));
        float streaks = Patterns.Blotches(new Vector2(uv.X * 32f, 0f), period: 32);
        return 0.7f + (0.17f * Grain(uv)) + (0.1f * Patterns.Tiled(uv, 4)) + (0.04f * streaks) - (0.075f * tyreTracks);
    });

    public static Material Land { get; } = Grey(nameof(Land), uv => 0.76f + (0.1f * Grain(uv)) + (0.2f * Patterns.Tiled(uv, 8, 4)));

    /// <summary>The land away from the road, in flat facets that share their corners.</summary>
    public static Material Terrain { get; } = new() { Name = nameof(Terrain), MainTexture = Land.MainTexture, IsFaceted = true, IsGround = true };

    /// <summary>Two slabs each way.</summary>
    public static Material Paving { get; } = Grey(nameof(Paving), uv =>
    {
        bool isJoint = uv.X * 2f % 1f < 0.03f || uv.Y * 2f % 1f < 0.03f;
        return isJoint ? 0.66f : 0.84f + (0.07f * Grain(uv)) + (0.09f * Patterns.Speckle((int)(uv.X * 2f), (int)(uv.Y * 2f)));
    });

    public static Material Water { get; } = new(Shaders.Water) { Name = nameof(Water), IsGround = true };

    /// <summary>Lines and marks on the road. They glow a little, as reflecting paint does.</summary>
    public static Material Marking { get; } = new() { Name = nameof(Marking), IsDecal = true, Glow = 0.12f };

    public static Material LightPool { get; } = new(Shaders.Additive) { Name = nameof(LightPool), MainTexture = Texture.SoftDisc, IsDecal = true };

    private static float Grain(Vector2 uv) => Patterns.Speckle((int)(uv.X * Size), (int)(uv.Y * Size));

    private static Material Grey(string name, Func<Vector2, float> brightness) =>
        new() { Name = name, MainTexture = Texture.Generate(name, Size, Size, uv => Color.White.Shaded(brightness(uv))) };
}
