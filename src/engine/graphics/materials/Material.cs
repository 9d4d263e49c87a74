namespace Plover.Engine.Graphics;

/// <summary>A shader and the values it is drawn with.</summary>
public sealed class Material : Asset
{
    public const int OpaqueOrder = 2000;
    public const int CutoutOrder = 2450;

    /// <summary>Marks on the ground: after the solid scene, before smoke and glass.</summary>
    public const int DecalOrder = 2900;

    public const int TransparentOrder = 3000;
    public const int AdditiveOrder = 3100;

    public static readonly Vector4 NoTiling = new(1f, 1f, 0f, 0f);

    private int? drawOrder;

    /// <param name="shader">One of <see cref="Shaders"/>.</param>
    public Material(string shader = Shaders.Lit)
    {
        Name = Shader = shader;
        Color = Color.White;
        if (shader is Shaders.Particle or Shaders.Additive)
        {
            Blend = shader == Shaders.Additive ? BlendMode.Additive : BlendMode.Alpha;
            DoubleSided = true;
        }
    }

    public string Shader { get; set; }

    public PropertySet Properties { get; } = new();

    /// <summary>Switches kept for the code that owns the material.</summary>
    public HashSet<string> Keywords { get; } = [];

    public BlendMode Blend { get; set; }

    public bool DoubleSided { get; set; }

    /// <summary>Wins the depth test against a surface it lies on, as road markings and tyre marks must.</summary>
    public bool IsDecal { get; set; }

    public bool IgnoresFog { get; set; }

    /// <summary>
    /// Whether each triangle is lit and coloured as one flat facet, by the normal and colour of its last vertex: facets can
    /// then share the vertices at their corners, each of which costs drawing time.
    /// </summary>
    public bool IsFaceted { get; set; }

    /// <summary>
    /// Whether it lies beneath what else is drawn, as the land and the sea do, so that it can be drawn after the other solids
    /// and the pixels that they stand on are not shaded for nothing.
    /// </summary>
    public bool IsGround { get; set; }

    /// <summary>Lower orders are drawn first. Until it is set, it follows from the blend mode.</summary>
    public int DrawOrder
    {
        get => drawOrder ?? Blend switch
        {
            BlendMode.Opaque => OpaqueOrder,
            BlendMode.Cutout => CutoutOrder,
            BlendMode.Alpha => IsDecal ? DecalOrder : TransparentOrder,
            _ => AdditiveOrder,
        };
        set => drawOrder = value;
    }

    /// <summary>Whether it hides what lies behind it.</summary>
    public bool IsSolid => Blend is BlendMode.Opaque or BlendMode.Cutout;

    public Color Color
    {
        get => GetColor(ShaderProperty.Color);
        set => SetColor(ShaderProperty.Color, value);
    }

    /// <summary>Car paint's colour at a glancing angle. Paint without one uses a darker <see cref="Color"/>.</summary>
    public Color DarkColor
    {
        get => GetColor(ShaderProperty.DarkColor);
        set => SetColor(ShaderProperty.DarkColor, value);
    }

    public Texture? MainTexture
    {
        get => GetTexture(ShaderProperty.MainTexture);
        set => SetTexture(ShaderProperty.MainTexture, value);
    }

    /// <summary>How often the textures repeat for each unit of texture coordinate.</summary>
    public Vector2 TextureScale
    {
        get => new(Tiling.X, Tiling.Y);
        set => Properties.SetVector(ShaderProperty.Tiling, Tiling with { X = value.X, Y = value.Y });
    }

    public Vector2 TextureOffset
    {
        get => new(Tiling.Z, Tiling.W);
        set => Properties.SetVector(ShaderProperty.Tiling, Tiling with { Z = value.X, W = value.Y });
    }

    /// <summary>Light given off, times <see cref="EmissionTexture"/>. Channels above 1 burn towards white.</summary>
    public Color Emission
    {
        get => GetColor(ShaderProperty.EmissionColor);
        set => SetColor(ShaderProperty.EmissionColor, value);
    }

    public Texture? EmissionTexture
    {
        get => GetTexture(ShaderProperty.EmissionTexture);
        set => SetTexture(ShaderProperty.EmissionTexture, value);
    }

    /// <summary>Light given off in the surface's own colours: at 1 they show in full in the dark.</summary>
    public float Glow
    {
        get => GetFloat(ShaderProperty.Glow);
        set => SetFloat(ShaderProperty.Glow, value);
    }

    /// <summary>0 (matte, and cheapest to draw) to 1 (polished).</summary>
    public float Smoothness
    {
        get => GetFloat(ShaderProperty.Smoothness);
        set => SetFloat(ShaderProperty.Smoothness, value);
    }

    /// <summary>0 to 1; a metal mirrors in its own colour. It shows only on a smooth surface.</summary>
    public float Metallic
    {
        get => GetFloat(ShaderProperty.Metallic);
        set => SetFloat(ShaderProperty.Metallic, value);
    }

    private Vector4 Tiling => Properties.GetVector(ShaderProperty.Tiling, NoTiling);

    public bool HasProperty(string name) => Properties.Has(name);

    public float GetFloat(string name) => Properties.GetFloat(name);

    public void SetFloat(string name, float value) => Properties.SetFloat(name, value);

    public Color GetColor(string name) => Properties.GetColor(name);

    public void SetColor(string name, Color value) => Properties.SetColor(name, value);

    public Texture? GetTexture(string name) => Properties.GetTexture(name);

    public void SetTexture(string name, Texture? value) => Properties.SetTexture(name, value);

    /// <summary>A copy under the same name that can be changed without touching this material.</summary>
    public Material Clone()
    {
        var copy = new Material(Shader)
        {
            Name = Name,
            Blend = Blend,
            DoubleSided = DoubleSided,
            IsDecal = IsDecal,
            IgnoresFog = IgnoresFog,
            IsFaceted = IsFaceted,
            IsGround = IsGround,
            drawOrder = drawOrder,
        };
        copy.Properties.Merge(Properties);
        copy.Keywords.UnionWith(Keywords);
        return copy;
    }
}
