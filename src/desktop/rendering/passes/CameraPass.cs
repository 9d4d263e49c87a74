using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Plover.Desktop;

/// <summary>Draws what one camera sees: its shadows and floor reflection first, then solids, the sky, and what is blended.</summary>
internal sealed class CameraPass(Gpu gpu, GpuResources resources)
{
    /// <summary>The sky goes in after this draw order, so that it is worked out only where nothing solid hides it.</summary>
    private const int LastOrderBeforeSky = 2500;

    /// <summary>Metres that something must rise above a glossy floor to show in it.</summary>
    private const float LowestMirrored = 0.03f;

    /// <summary>Degrees from the sun beyond which its disc and narrow glow add less than a step of colour to the sky.</summary>
    private const float SunReach = 40f;

    /// <summary>How much brighter than its sky or ground light the brighter side of the sky makes a surface, at most.</summary>
    private const float BrighterSide = 1.18f;

    private const int FloatFractionBits = 23;

    /// <summary>
    /// The band of everything from 64 m on, as the exponent of a float: there things are small on screen and hide little of
    /// one another, and going on by distance would only change shaders more often.
    /// </summary>
    private const int FarthestBand = 133;

    /// <summary>After every band of distance: the land and the sea, beneath all else, go last among the solids of their run.</summary>
    private const int GroundBand = int.MaxValue;

    private static readonly Atmosphere ClearDay = new();

    private readonly ShadowPass shadows = new(gpu, resources);
    private readonly SurfacePainter surfaces = new(gpu, resources);
    private readonly ShaderFamily skyShaders = new(gpu, "sky.vert", "sky.frag");
    private readonly LightSelection lights = new();
    private readonly DrawQueue queue = new();
    private readonly DrawQueue arrivals = new();
    private readonly uint uniformBuffer = gpu.Create(GlObjectKind.Buffer);
    private readonly HashSet<ShaderFeatures> skiesMadeReady = [];
    private readonly List<DrawTurn> turns = [];
    private ViewUniforms uniforms;
    private bool showsSun;

    public static Atmosphere AtmosphereOf(Camera camera) => camera.Atmosphere ?? Atmosphere.Current ?? ClearDay;

    /// <summary>Draws a camera and then its overlay cameras.</summary>
    /// <param name="readiesArrivals">
    /// Whether to make ready, first, what every renderer enabled since the last such call draws: its meshes and textures on
    /// the GPU, kept there until a scene is unloaded, and its shaders compiled. Meeting them later in the view would stall it.
    /// </param>
    public void Draw(Camera camera, FrameBuffer destination, bool readiesArrivals = false)
    {
        PixelArea area = PixelArea.Of(camera.Viewport, destination.Size);
        if (area.Width == 0 || area.Height == 0)
        {
            return;
        }

        DrawView(camera, destination, area, hasBackground: true, readiesArrivals);
        foreach (Camera overlay in camera.Overlays)
        {
            if (overlay.IsAlive() && overlay.ActiveAndEnabled)
            {
                DrawView(overlay, destination, area, hasBackground: false);
            }
        }
    }

    private void DrawView(Camera camera, FrameBuffer destination, PixelArea area, bool hasBackground, bool readiesArrivals = false)
    {
        float reach = camera.IsOrthographic ? 0f : Quality.Current.ViewDistance;
        CameraView view = camera.GetView(area.Aspect, reach);
        queue.Collect(view);
        if (!hasBackground && queue.Batches.IsEmpty)
        {
            return;
        }

        PrepareLight(camera, view, reach);
        Vector2 halfSize = camera.HalfSizeAt(1f, area.Aspect);
        uniforms.LookFrom(view, halfSize);
        showsSun = camera.IsOrthographic || SeesNearTheSun(view, halfSize);
        uniforms.PixelSize = Vector2.One / destination.Size;
        if (FindGlossyFloor() is { } floorHeight)
        {
            DrawMirrorImage(camera, view.MirroredAt(floorHeight), floorHeight, destination.Size);
            queue.Collect(view);
        }

        SendUniforms(uniforms);
        if (readiesArrivals)
        {
            DrawArrivals(view, destination, area);
        }

        destination.Open(area);
        gpu.Clear(hasBackground ? BackgroundOf(camera) : null);
        DrawBatches(hasSky: hasBackground && camera.Background is null, mirrorHeight: null);
    }

    private void PrepareLight(Camera camera, in CameraView view, float reach)
    {
        lights.Choose(view, Quality.Current.LightCount, Quality.Current.LampsInDaylight || AtmosphereOf(camera).IsStudio);
        uniforms = ViewUniforms.Describe(AtmosphereOf(camera), lights.Sun, reach);
        resources.Of(NoiseMap.Texture).Bind(TextureSlot.NoiseMap);
        surfaces.Lamps.Load(lights.Lamps);
        surfaces.Eye = view.Position;
        surfaces.MostDaylight = (Vector3.Max(uniforms.SkyLight, uniforms.GroundLight) * BrighterSide) + uniforms.SunLight;
        surfaces.Exposure = uniforms.Exposure;
        surfaces.MirrorsStudio = uniforms.Studio > 0f;
        surfaces.HasShadows = false;
        if (lights.Sun is { CastsShadows: true } sun && Quality.Current.ShadowMapSize > 0 && !camera.IsOrthographic && !queue.Batches.IsEmpty)
        {
            shadows.Draw(view, sun, ref uniforms);
            surfaces.HasShadows = true;
        }
    }

    private float? FindGlossyFloor()
    {
        foreach (ref readonly DrawBatch batch in queue.Batches)
        {
            if (batch.State.Material.Shader == Shaders.GlossyFloor)
            {
                return batch.Bounds.Max.Y;
            }
        }

        return null;
    }

    private void DrawMirrorImage(Camera camera, in CameraView mirrored, float floorHeight, Vector2 pictureSize)
    {
        ViewUniforms inMirror = uniforms;
        inMirror.WorldToClip = mirrored.WorldToClip;
        inMirror.ClipToRay *= Matrix4x4.CreateScale(1f, -1f, 1f);
        inMirror.Eye = mirrored.Position;
        SendUniforms(inMirror);

        FrameBuffer image = resources.Buffer(FrameBufferUse.Mirror, pictureSize * Quality.Current.ReflectionScale);
        image.Open(PixelArea.Of(camera.Viewport, image.Size));
        gpu.Clear(BackgroundOf(camera));
        queue.Collect(mirrored);
        bool showsSunAbove = showsSun;
        showsSun = true;
        DrawBatches(hasSky: camera.Background is null, floorHeight);
        showsSun = showsSunAbove;
        gpu.Bind(TextureSlot.MirrorImage, image.Picture);
    }

    // Into one pixel, which the view then clears or draws over; once as something near, and once more as something far where
    // that takes another shader. A textured matte surface is drawn toned at its corners and at each pixel both, since which
    // it takes follows how brightly the copies in view are tinted.
    private void DrawArrivals(in CameraView view, FrameBuffer destination, PixelArea area)
    {
        arrivals.CollectNewArrivals(view);
        if (arrivals.Batches.IsEmpty)
        {
            return;
        }

        destination.Open(area with { Width = 1, Height = 1 });
        resources.LoadInstances(arrivals);
        resources.KeepsAssets = true;
        foreach (ref readonly DrawBatch batch in arrivals.Batches)
        {
            DrawBatch one = batch with { InstanceCount = 1 };
            DrawBothTones(one, isFar: false);
            if (surfaces.ChangesWithDistance(batch.State))
            {
                DrawBothTones(one, isFar: true);
            }
        }

        resources.KeepsAssets = false;

        void DrawBothTones(in DrawBatch one, bool isFar)
        {
            if (SurfacePainter.CouldBeTonedOtherwise(surfaces.Draw(one, arrivals.Instances, inMirror: false, isFar, tonedAtCorners: false)))
            {
                surfaces.Draw(one, arrivals.Instances, inMirror: false, isFar, tonedAtCorners: true);
            }
        }
    }

    private void DrawBatches(bool hasSky, float? mirrorHeight)
    {
        resources.LoadInstances(queue);
        ReadOnlySpan<DrawBatch> batches = queue.Batches;
        PutInDrawingOrder(batches);
        bool skyIsDue = hasSky;
        foreach (ref readonly DrawTurn turn in CollectionsMarshal.AsSpan(turns))
        {
            ref readonly DrawBatch batch = ref batches[turn.Batch];
            Material material = batch.State.Material;
            if (skyIsDue && (!material.IsSolid || material.DrawOrder > LastOrderBeforeSky))
            {
                DrawSky();
                skyIsDue = false;
            }

            if (mirrorHeight is null || (material.Shader != Shaders.GlossyFloor && batch.Bounds.Max.Y > mirrorHeight + LowestMirrored))
            {
                surfaces.Draw(batch, queue.Instances, inMirror: mirrorHeight is not null);
            }
        }

        if (skyIsDue)
        {
            DrawSky();
        }
    }

    /// <summary>
    /// Takes the queue's order, but for the ground, which goes after the other solids of its run: its chunks reach from under
    /// the camera to the far distance, so their middle says nothing of what they hide, and most of what is drawn stands on
    /// them, whose pixels it would otherwise shade first. Where the quality groups shaders, the other solids of a run that
    /// share a draw order go in bands of distance, nearest first, and within a band by shader. Solids hide one another alike
    /// in any order, and a band of a factor of two in distance keeps most of the pixels that the nearest hide from being
    /// shaded; far off, one band takes all.
    /// </summary>
    private void PutInDrawingOrder(ReadOnlySpan<DrawBatch> batches)
    {
        turns.Clear();
        bool groups = Quality.Current.GroupsShaders;
        int run = 0;
        for (int i = 0; i < batches.Length; i++)
        {
            Material material = batches[i].State.Material;
            if (!material.IsSolid || i == 0 || !batches[i - 1].State.Material.IsSolid || batches[i - 1].State.Material.DrawOrder != material.DrawOrder)
            {
                run++;
            }

            if (!material.IsSolid)
            {
                turns.Add(new DrawTurn(run, 0, 0, i));
                continue;
            }

            int band = material.IsGround ? GroundBand : groups ? DistanceBand(batches[i].Bounds) : 0;
            turns.Add(new DrawTurn(run, band, groups ? ProgramOf(batches[i]) : 0, i));
        }

        turns.Sort();
    }

    // The program that draws a batch, as its shader's switches and its lamps.
    private long ProgramOf(in DrawBatch batch)
    {
        ShaderFeatures features = surfaces.FeaturesOf(batch, queue.Instances);
        return ((long)features << 8) + ((features & ShaderFeatures.Lamps) != 0 ? surfaces.Lamps.PickedCount : 0);
    }

    // Whole powers of two of the metres to a box's nearest point, from the exponent of the distance, up to the farthest band.
    private int DistanceBand(in Bounds bounds) =>
        Math.Min(BitConverter.SingleToInt32Bits(Vector3.Distance(surfaces.Eye, bounds.ClosestPoint(surfaces.Eye))) >> FloatFractionBits, FarthestBand);

    /// <summary>The colour that a view starts from: its camera's, or, under the sky, the sky's colour at the horizon.</summary>
    private Color BackgroundOf(Camera camera) => camera.Background ?? new Color(uniforms.Horizon.X, uniforms.Horizon.Y, uniforms.Horizon.Z, 1f);

    private bool SeesNearTheSun(in CameraView view, Vector2 halfSize)
    {
        Vector3 ahead = Vector3.Transform(Vector3.UnitZ, view.Rotation);
        float apart = MathF.Acos(Math.Clamp(Vector3.Dot(ahead, uniforms.ToSun), -1f, 1f)) * Scalar.RadToDeg;
        return apart < (MathF.Atan(halfSize.Length()) * Scalar.RadToDeg) + SunReach;
    }

    private void DrawSky()
    {
        ShaderFeatures look = (uniforms.CloudCover > 0f ? ShaderFeatures.Clouds : 0) | (uniforms.Stars > 0f ? ShaderFeatures.Stars : 0);
        gpu.Apply(new RasterState(TestsDepth: true));

        // Below the horizon the sky is its colour at the horizon alone, which the view was cleared to.
        gpu.Gl.Enable(EnableCap.ClipDistance0);

        // Compiling the other when the view first turns to or from the sun would stall that frame. It is drawn, and the sky
        // over it: a software renderer compiles a program's code for the drawing state only when it first draws with it.
        if (skiesMadeReady.Add(look))
        {
            skyShaders.Use(look | (showsSun ? ShaderFeatures.NoSun : 0));
            gpu.CoverViewport();
        }

        skyShaders.Use(look | (showsSun ? 0 : ShaderFeatures.NoSun));
        gpu.CoverViewport();
        gpu.Gl.Disable(EnableCap.ClipDistance0);
    }

    private void SendUniforms(in ViewUniforms values)
    {
        gpu.Fill(BufferTargetARB.UniformBuffer, uniformBuffer, new ReadOnlySpan<ViewUniforms>(in values));
        gpu.Gl.BindBufferBase(BufferTargetARB.UniformBuffer, ShaderProgram.ViewBlockBinding, uniformBuffer);
    }

    /// <summary>A batch's place in the drawing order: by run, distance band and program, and then as the queue had it.</summary>
    private readonly record struct DrawTurn(int Run, int Band, long Program, int Batch) : IComparable<DrawTurn>
    {
        public int CompareTo(DrawTurn other) =>
            Run != other.Run ? Run.CompareTo(other.Run)
            : Band != other.Band ? Band.CompareTo(other.Band)
            : Program != other.Program ? Program.CompareTo(other.Program)
            : Batch.CompareTo(other.Batch);
    }
}
