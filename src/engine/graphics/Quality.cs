namespace Plover.Engine.Graphics;

/// <summary>The graphics settings. Changes show in the next drawn frame.</summary>
public static class Quality
{
    /// <summary>The most point and spot lights that any level shows.</summary>
    public const int MaxLightCount = 24;

    /// <summary>The most copies that any level draws to blur one thing's motion.</summary>
    public const int MostBlurCopies = 64;

    private const int DefaultLevel = 1;
    private const float SmallestRenderScale = 0.1f;
    private const float LargestRenderScale = 2f;

    /// <summary>Near enough that the land's far chunks beyond it are not sent at all, and far enough that the fog stays light.</summary>
    private const float LowViewDistance = 1400f;

    /// <summary>Smooth enough for a car's tyres and black plastic, whose sheen is a step or two of colour at most.</summary>
    private const float LowMatteSmoothness = 0.3f;

    static Quality()
    {
        Reset();
        Statics.OnReset(Reset);
    }

    /// <summary>Cheapest first.</summary>
    public static IReadOnlyList<QualityLevel> Levels { get; } =
    [
        new("Low", ShadowMapSize: 0, ShadowDistance: 0f, EdgeSamples: 1, LightCount: 5, Bloom: false, Anisotropy: 1, DrawDistanceScale: 0.7f, ReflectionScale: 0.4f, GlossDistance: 40f, BlurCopies: 3, LampsInDaylight: false, CloudsInReflections: false, ViewDistance: LowViewDistance, LightsCorners: true, CoarseScenery: true, DistantStandIns: true, MatteSmoothness: LowMatteSmoothness, GroupsShaders: true),
        new("Medium", ShadowMapSize: 1024, ShadowDistance: 80f, EdgeSamples: 4, LightCount: 10, Bloom: true, Anisotropy: 4, DrawDistanceScale: 1f, ReflectionScale: 0.5f, GlossDistance: 0f, BlurCopies: MostBlurCopies, LampsInDaylight: true, CloudsInReflections: true, ViewDistance: 0f, LightsCorners: false, CoarseScenery: false, DistantStandIns: false, MatteSmoothness: 0f, GroupsShaders: false),
        new("High", ShadowMapSize: 2048, ShadowDistance: 130f, EdgeSamples: 4, LightCount: 16, Bloom: true, Anisotropy: 8, DrawDistanceScale: 1.25f, ReflectionScale: 0.5f, GlossDistance: 0f, BlurCopies: MostBlurCopies, LampsInDaylight: true, CloudsInReflections: true, ViewDistance: 0f, LightsCorners: false, CoarseScenery: false, DistantStandIns: false, MatteSmoothness: 0f, GroupsShaders: false),
        new("Ultra", ShadowMapSize: 4096, ShadowDistance: 200f, EdgeSamples: 8, LightCount: MaxLightCount, Bloom: true, Anisotropy: 46, DrawDistanceScale: 1.6f, ReflectionScale: 1f, GlossDistance: 0f, BlurCopies: MostBlurCopies, LampsInDaylight: true, CloudsInReflections: true, ViewDistance: 0f, LightsCorners: false, CoarseScenery: false, DistantStandIns: false, MatteSmoothness: 0f, GroupsShaders: false),
    ];

    /// <summary>The place of the current level in <see cref="Levels"/>; clamped.</summary>
    public static int Level
    {
        get;
        set => field = Math.Clamp(value, 0, Levels.Count - 1);
    }

    public static QualityLevel Current => Levels[Level];

    /// <summary>Resolution of the scene relative to the screen, 0.1 to 2. The interface is always drawn in full.</summary>
    public static float RenderScale
    {
        get;
        set => field = float.IsNaN(value) ? 1f : Math.Clamp(value, SmallestRenderScale, LargestRenderScale);
    }

    /// <summary>Whether renderers that share a mesh and a material are drawn in one call.</summary>
    public static bool Batching { get; set; }

    /// <summary>How many of each texture's largest mipmaps go unused; below 0 counts as 0.</summary>
    public static int MipmapLimit { get; set; }

    private static void Reset()
    {
        Level = DefaultLevel;
        RenderScale = 1f;
        Batching = true;
        MipmapLimit = 0;
    }
}
