namespace Plover.Engine.Graphics;

/// <summary>The names of the properties that the shaders read.</summary>
public static class ShaderProperty
{
    public const string Color = "_Color";
    public const string DarkColor = "_ColorDark";
    public const string MainTexture = "_Texture";

    /// <summary>Texture repeats in x and y, and the texture's offset in z and w.</summary>
    public const string Tiling = "_Tiling";

    public const string EmissionColor = "_EmissionColor";
    public const string EmissionTexture = "_EmissionTexture";

    /// <summary>Multiplies the emission; 1 when absent.</summary>
    public const string Intensity = "_Intensity";

    public const string Glow = "_Glow";
    public const string Smoothness = "_Smoothness";
    public const string Metallic = "_Metallic";

    /// <summary>1 to write depth and 0 not to; when absent, only solid surfaces do.</summary>
    public const string WritesDepth = "_ZWrite";

    /// <summary>Progress of the screen wipe, 0 to 1.</summary>
    public const string WipeProgress = "_Scale";

    /// <summary>Global: how strongly glass mirrors; 0.5 outdoors, 4 in the showroom.</summary>
    public const string GlassReflection = "_MultiplyGlass";

    /// <summary>Global: how strongly paint mirrors; 0.15 outdoors, 0.3 in the showroom.</summary>
    public const string PaintReflection = "_BlendPower";

    /// <summary>Global: the brightness of paint; 1.25 outdoors, 1.5 in the showroom.</summary>
    public const string PaintBrightness = "_ColorMul";

    /// <summary>Global: 1 makes glossy surfaces mirror studio lamps instead of the sky.</summary>
    public const string StudioReflection = "_SwitchCubeMap";
}
