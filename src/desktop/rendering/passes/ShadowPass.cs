namespace Plover.Desktop;

/// <summary>Draws the sun's two shadow maps side by side: a sharp one just ahead of the camera, and a wide one.</summary>
internal sealed class ShadowPass(Gpu gpu, GpuResources resources)
{
    // Half a map's width, as a share of the shadow distance. It ignores the field of view, which changes with speed.
    private const float NearReach = 0.14f;
    private const float FarReach = 0.62f;

    /// <summary>How far ahead of the camera a map's centre lies, as a share of its reach.</summary>
    private const float Lead = 0.7f;

    /// <summary>Metres beyond a map, towards the sun, from which things still cast into it.</summary>
    private const float CasterRange = 200f;

    private const float NudgeInTexels = 1.4f;

    private static readonly RasterState Casting = new(TestsDepth: true, WritesDepth: true, DepthBias: 1.6f);

    private readonly ShaderFamily shaders = new(gpu, "shadow.vert", "shadow.frag");
    private readonly DrawQueue casters = new();

    /// <summary>Draws the maps, binds them, and tells the shaders where they lie.</summary>
    public void Draw(in CameraView view, Light sun, ref ViewUniforms uniforms)
    {
        int size = Quality.Current.ShadowMapSize;
        float nearReach = Quality.Current.ShadowDistance * NearReach;
        float farReach = Quality.Current.ShadowDistance * FarReach;
        Matrix4x4 near = Fit(view, sun, nearReach, size);
        Matrix4x4 far = Fit(view, sun, farReach, size);

        FrameBuffer maps = resources.Buffer(FrameBufferUse.ShadowMaps, new Vector2(size * 2, size));
        maps.Open();
        gpu.Clear(null);
        gpu.Apply(Casting);
        maps.Open(new PixelArea(0, 0, size, size));
        DrawCasters(new CameraView(view.Position, view.Rotation, near, view.Layers));
        maps.Open(new PixelArea(size, 0, size, size));
        DrawCasters(new CameraView(view.Position, view.Rotation, far, view.Layers));
        gpu.Bind(TextureSlot.ShadowMap, maps.Picture);

        // Both maps look the same way, so one differs from the other by a scale and an offset.
        var scale = new Vector4(HalfSizeOf(farReach) / HalfSizeOf(nearReach), 1f);
        uniforms.WorldToShadow = far;
        uniforms.NearShadowScale = scale;
        uniforms.NearShadowOffset = near.W - (far.W * scale);
        uniforms.ShadowTexel = 1f / size;
        uniforms.ShadowNudge = NudgeInTexels * 2f * farReach / size;
    }

    private static Vector3 HalfSizeOf(float reach) => new(reach, reach, reach + (CasterRange * 0.5f));

    // The map moves in whole texels, or the edges of shadows would crawl as the camera moves.
    private static Matrix4x4 Fit(in CameraView view, Light sun, float reach, int size)
    {
        Matrix4x4 worldToSun = CameraView.WorldToEye(Vector3.Zero, sun.Transform.Rotation);
        Vector3 center = Vector3.Transform(view.Position + (view.Rotation * Vector3.Forward * (reach * Lead)), worldToSun);
        float texel = 2f * reach / size;
        center = Vector3.Round(center / texel) * texel;
        return worldToSun * Matrix4x4.CreateTranslation(-center) * CameraView.Orthographic(new Vector2(reach), -reach - CasterRange, reach);
    }

    private void DrawCasters(in CameraView map)
    {
        casters.Collect(map, forShadows: true);
        resources.LoadInstances(casters);
        foreach (ref readonly DrawBatch batch in casters.Batches)
        {
            Material material = batch.State.Material;
            Texture? holes = material.Blend == BlendMode.Cutout ? material.MainTexture : null;
            ShaderProgram program = shaders.Use(holes is null ? ShaderFeatures.None : ShaderFeatures.Cutout);
            program.Set(Uniform.WorldToMap, map.WorldToClip);
            if (holes is not null)
            {
                program.Set(Uniform.Tiling, material.Properties.GetVector(ShaderProperty.Tiling, Material.NoTiling));
                resources.Of(holes).Bind(TextureSlot.MainTexture);
            }

            resources.Draw(batch);
        }
    }
}
