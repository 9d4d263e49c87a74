namespace Plover.Desktop;

/// <summary>Draws batches, each with the cheapest shader that shows its material in the light that reaches it.</summary>
internal sealed class SurfacePainter(Gpu gpu, GpuResources resources)
{
    private const float DecalBias = -1.5f;

    /// <summary>The brightness of paint's second tone when it has been given none.</summary>
    private const float DefaultDarkTone = 0.45f;

    private const ShaderFeatures IgnoresLights = ShaderFeatures.Unlit | ShaderFeatures.Particle;

    /// <summary>The light on screen up to which the tone curve of view.glsl is a plain square root.</summary>
    private const float ToneKnee = 0.55f;

    /// <summary>What a surface lit at its corners must be without.</summary>
    private const ShaderFeatures LitAtEachPixel = IgnoresLights | ShaderFeatures.Glossy | ShaderFeatures.Shadows | ShaderFeatures.Lamps
        | ShaderFeatures.EmissionMap;

    /// <summary>What paint or glass that works out its sheen at its corners must be without.</summary>
    private const ShaderFeatures ShinesAtEachPixel = ShaderFeatures.Shadows | ShaderFeatures.Lamps | ShaderFeatures.Textured
        | ShaderFeatures.EmissionMap | ShaderFeatures.Cutout;

    private readonly ShaderFamily shaders = new(gpu, "surface.vert", "surface.frag");
    private readonly PropertySet overridden = new();
    private readonly BrightestColors brightest = new();

    public LampList Lamps { get; } = new();

    /// <summary>Whether the sun's shadow maps are bound.</summary>
    public bool HasShadows { get; set; }

    /// <summary>Whether glossy surfaces mirror a studio's lamps, in part or whole, rather than what is out of doors.</summary>
    public bool MirrorsStudio { get; set; }

    /// <summary>Where the view is seen from, which decides how far off each batch lies.</summary>
    public Vector3 Eye { get; set; }

    /// <summary>The most light, channel by channel, that the sky and the sun give a white surface.</summary>
    public Vector3 MostDaylight { get; set; }

    /// <summary>What the view scales light by before it is toned for the screen.</summary>
    public float Exposure { get; set; } = 1f;

    /// <param name="instances">The copies that the batch's instance numbers count in.</param>
    /// <param name="inMirror">Whether the view is a mirror image, which turns every triangle round.</param>
    /// <param name="isFar">Whether to draw it as something far off; by default, as far as it lies.</param>
    /// <param name="tonedAtCorners">
    /// Whether a textured matte surface lit at its corners is toned for the screen there too; by default, where that shows the same.
    /// </param>
    /// <returns>What the shader was compiled with.</returns>
    public ShaderFeatures Draw(in DrawBatch batch, ReadOnlySpan<DrawInstance> instances, bool inMirror, bool? isFar = null, bool? tonedAtCorners = null)
    {
        Material material = batch.State.Material;
        PropertySet properties = PropertiesOf(batch.State);
        ShaderFeatures features = FeaturesOf(batch, instances, properties, isFar, tonedAtCorners);
        BindTexture(properties, ShaderProperty.MainTexture, TextureSlot.MainTexture, features & ShaderFeatures.Textured);
        BindTexture(properties, ShaderProperty.EmissionTexture, TextureSlot.EmissionTexture, features & ShaderFeatures.EmissionMap);
        ShaderProgram program = shaders.Use(features, (features & ShaderFeatures.Lamps) != 0 ? Lamps.PickedCount : 0);
        SendProperties(program, material, properties);
        if ((features & ShaderFeatures.Lamps) != 0)
        {
            Lamps.SendPicked(program);
        }

        gpu.Apply(new RasterState(
            TestsDepth: true,
            WritesDepth: properties.GetFloat(ShaderProperty.WritesDepth, material.IsSolid ? 1f : 0f) != 0f,
            Blends: !material.IsSolid,
            CullsBackFaces: !material.DoubleSided,
            IsMirrored: batch.State.IsMirrored != inMirror,
            DepthBias: material.IsDecal ? DecalBias : 0f));
        resources.Draw(batch);
        return features;
    }

    /// <summary>Whether a batch drawn with these features could have been toned at its corners, or the other way round.</summary>
    public static bool CouldBeTonedOtherwise(ShaderFeatures features) =>
        (features & (ShaderFeatures.VertexLit | ShaderFeatures.Textured | ShaderFeatures.Blended | ShaderFeatures.Cutout))
            == (ShaderFeatures.VertexLit | ShaderFeatures.Textured);

    /// <summary>The switches of the shader that <see cref="Draw"/> would draw a batch with, as far as it lies.</summary>
    /// <inheritdoc cref="Draw"/>
    public ShaderFeatures FeaturesOf(in DrawBatch batch, ReadOnlySpan<DrawInstance> instances) =>
        FeaturesOf(batch, instances, PropertiesOf(batch.State), isFar: null, tonedAtCorners: null);

    // Where no corner of a textured matte surface is lit up to the knee of the tone curve, nowhere between them is either,
    // since a texel can only darken it; the curve is then a square root there, which a texel's shade only scales.
    private bool StaysBelowToneKnee(in DrawBatch batch, ReadOnlySpan<DrawInstance> copies, PropertySet properties)
    {
        if (properties.GetColor(ShaderProperty.EmissionColor).Linear * properties.GetFloat(ShaderProperty.Intensity, 1f) != Vector3.Zero)
        {
            return false;
        }

        Vector3 tint = Vector3.Zero;
        foreach (ref readonly DrawInstance copy in copies)
        {
            tint = Vector3.Max(tint, BrightestColors.RgbOf(copy.Tint));
        }

        Vector4 color = properties.GetVector(ShaderProperty.Color, Vector4.One);
        Vector3 albedo = brightest.Of(batch.State.Mesh, batch.State.SubMesh) * tint * color.AsVector3();
        Vector3 light = albedo * albedo * (MostDaylight + new Vector3(properties.GetFloat(ShaderProperty.Glow))) * Exposure;
        return MathF.Max(light.X, MathF.Max(light.Y, light.Z)) <= ToneKnee;
    }

    /// <summary>Whether a batch is drawn with another shader when it lies far off.</summary>
    public bool ChangesWithDistance(in DrawState state)
    {
        PropertySet properties = PropertiesOf(state);
        return Quality.Current.GlossDistance > 0f && LookOf(state.Material, properties, isFar: false) != LookOf(state.Material, properties, isFar: true);
    }

    /// <param name="isFar">Whether it lies so far off that a plain surface's gloss would not show.</param>
    private static ShaderFeatures LookOf(Material material, PropertySet properties, bool isFar)
    {
        ShaderFeatures blending = material.Blend switch
        {
            BlendMode.Opaque => ShaderFeatures.None,
            BlendMode.Cutout => ShaderFeatures.Cutout,
            _ => ShaderFeatures.Blended,
        };
        return blending | (material.IsFaceted ? ShaderFeatures.Faceted : ShaderFeatures.None) | material.Shader switch
        {
            Shaders.CarPaint => ShaderFeatures.Glossy | ShaderFeatures.CarPaint | MirroredClouds,
            Shaders.Glass => ShaderFeatures.Glossy | ShaderFeatures.Glass | MirroredClouds,
            Shaders.Water => ShaderFeatures.Glossy | ShaderFeatures.Water,
            Shaders.GlossyFloor => ShaderFeatures.Glossy | ShaderFeatures.GlossyFloor,
            Shaders.Unlit or Shaders.Additive => ShaderFeatures.Unlit,
            Shaders.Particle => ShaderFeatures.Particle,
            _ => !isFar && properties.GetFloat(ShaderProperty.Smoothness) > Quality.Current.MatteSmoothness ? ShaderFeatures.Glossy : ShaderFeatures.None,
        };
    }

    private ShaderFeatures FeaturesOf(in DrawBatch batch, ReadOnlySpan<DrawInstance> instances, PropertySet properties, bool? isFar, bool? tonedAtCorners)
    {
        Material material = batch.State.Material;
        ShaderFeatures features = LookOf(material, properties, isFar ?? IsFar(batch.Bounds)) | HasTexture(properties, ShaderProperty.MainTexture, ShaderFeatures.Textured);
        if ((features & IgnoresLights) == 0)
        {
            features |= HasTexture(properties, ShaderProperty.EmissionTexture, ShaderFeatures.EmissionMap);
            features |= HasShadows && batch.State.ReceivesShadows ? ShaderFeatures.Shadows : ShaderFeatures.None;
            features |= Lamps.PickFor(batch.Bounds) ? ShaderFeatures.Lamps : ShaderFeatures.None;
        }

        if (!MirrorsStudio && (features & ShaderFeatures.Glossy) != 0)
        {
            features |= ShaderFeatures.Outdoors;
        }

        if (Quality.Current.LightsCorners && (features & LitAtEachPixel) == 0)
        {
            features |= ShaderFeatures.VertexLit | (material.DoubleSided ? ShaderFeatures.DoubleSided : ShaderFeatures.None);
            if ((features & (ShaderFeatures.Textured | ShaderFeatures.Blended | ShaderFeatures.Cutout)) == ShaderFeatures.Textured
                && (tonedAtCorners ?? StaysBelowToneKnee(batch, instances.Slice(batch.FirstInstance, batch.InstanceCount), properties)))
            {
                features |= ShaderFeatures.ToneAtCorners;
            }
        }
        else if (Quality.Current.LightsCorners && !MirrorsStudio && (features & (ShaderFeatures.CarPaint | ShaderFeatures.Glass)) != 0
            && (features & ShinesAtEachPixel) == 0)
        {
            features |= ShaderFeatures.GlossAtCorners;
        }

        return features;
    }

    private static ShaderFeatures MirroredClouds => Quality.Current.CloudsInReflections ? ShaderFeatures.Clouds : ShaderFeatures.None;

    // A rim, a bumper or a lamp some tens of metres off is a few pixels across, and its highlights and mirrored sky would be
    // lost among them; the shorter shader is much cheaper on a software renderer, where small triangles are shaded in blocks.
    private bool IsFar(in Bounds bounds)
    {
        float glossDistance = Quality.Current.GlossDistance;
        return glossDistance > 0f && Vector3.DistanceSquared(Eye, bounds.ClosestPoint(Eye)) > glossDistance * glossDistance;
    }

    private static void SendProperties(ShaderProgram program, Material material, PropertySet properties)
    {
        Vector4 color = properties.GetVector(ShaderProperty.Color, Vector4.One);
        Vector3 emission = properties.GetColor(ShaderProperty.EmissionColor).Linear * properties.GetFloat(ShaderProperty.Intensity, 1f);
        program.Set(Uniform.Color, color);
        program.Set(Uniform.DarkColor, properties.GetVector(ShaderProperty.DarkColor, color * DefaultDarkTone));
        program.Set(Uniform.Emission, new Vector4(emission, properties.GetFloat(ShaderProperty.Glow)));
        program.Set(Uniform.Tiling, properties.GetVector(ShaderProperty.Tiling, Material.NoTiling));
        program.Set(Uniform.Finish, new Vector4(
            properties.GetFloat(ShaderProperty.Smoothness),
            properties.GetFloat(ShaderProperty.Metallic),
            material.IgnoresFog ? 0f : 1f,
            material.Blend == BlendMode.Additive ? 0f : 1f));
    }

    private PropertySet PropertiesOf(in DrawState state)
    {
        if (state.Overrides is null)
        {
            return state.Material.Properties;
        }

        overridden.Clear();
        overridden.Merge(state.Material.Properties);
        overridden.Merge(state.Overrides);
        return overridden;
    }

    private static ShaderFeatures HasTexture(PropertySet properties, string property, ShaderFeatures feature) =>
        properties.GetTexture(property).IsAlive() ? feature : ShaderFeatures.None;

    private void BindTexture(PropertySet properties, string property, TextureSlot slot, ShaderFeatures bound)
    {
        if (bound != ShaderFeatures.None)
        {
            resources.Of(properties.GetTexture(property)!).Bind(slot);
        }
    }
}
