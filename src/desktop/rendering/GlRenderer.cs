using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Plover.Engine.Graphics.Texture;

namespace Plover.Desktop;

/// <summary>
/// Draws the cameras and the overlay with OpenGL 3.3, and is the engine's drawing device until it is disposed. Its context must
/// be current on the calling thread. The window needs neither a depth buffer nor multisampling.
/// </summary>
public sealed class GlRenderer : IDrawingDevice, IDisposable
{
    private const uint WindowFrameBuffer = 0;

    private readonly Gpu gpu;
    private readonly GpuResources resources;
    private readonly CameraPass cameraPass;
    private readonly BloomPass bloomPass;
    private readonly OverlayPass overlayPass;
    private readonly List<Camera> screenCameras = [];
    private FrameBuffer? lastFrame;
    private int scenesUnloaded;

    public GlRenderer(GL gl)
    {
        gpu = new Gpu(gl);
        resources = new GpuResources(gpu);
        cameraPass = new CameraPass(gpu, resources);
        bloomPass = new BloomPass(gpu, resources);
        overlayPass = new OverlayPass(gpu, resources);
        Drawing.Device = this;
    }

    public RenderStatistics Statistics => new(gpu.DrawCalls, gpu.Triangles, gpu.LiveObjects, gpu.ProgramChanges, gpu.UniformChanges, gpu.MeshChanges);

    /// <summary>Draws a frame into the window's buffer, ready to be swapped. A size of 0 draws nothing.</summary>
    public void Draw(int width, int height)
    {
        if (width <= 0 || height <= 0)
        {
            return;
        }

        FrameBuffer frame = DrawFrame(width, height);
        frame.CopyTo(WindowFrameBuffer, frame.Area);
        gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, WindowFrameBuffer);
    }

    /// <summary>
    /// Builds ahead what a window's first frame needs, for a caller with time to spare before it: the interface's program,
    /// and the picture's buffer and its copy to the window, which a software renderer compiles when first asked. Nothing
    /// drawn here is shown: the first frame covers the whole window.
    /// </summary>
    public void PrepareFirstFrame(int width, int height)
    {
        if (width <= 0 || height <= 0)
        {
            return;
        }

        overlayPass.Prepare();
        FrameBuffer screen = resources.Buffer(FrameBufferUse.Screen, new Vector2(width, height));
        screen.Open();
        gpu.Clear(Color.Black);
        screen.CopyTo(WindowFrameBuffer, screen.Area);
        gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, WindowFrameBuffer);
    }

    /// <summary>The pixels of the frame that was drawn last, also after the swap.</summary>
    public Texture ReadFrame() => Read(lastFrame ?? throw new InvalidOperationException("No frame has been drawn."));

    public Texture Capture(int width, int height) => Read(DrawFrame(width, height));

    public void Render(Camera camera, RenderTarget target) => DrawCameras([camera], resources.Of(target).OpenForDrawing(), 1f);

    public void ReadBack(RenderTarget target) => resources.Of(target).ReadBack();

    public void Dispose()
    {
        if (Drawing.Device == this)
        {
            Drawing.Device = null;
        }

        gpu.Dispose();
    }

    private static Texture Read(FrameBuffer frame)
    {
        var picture = new Texture(frame.Area.Width, frame.Area.Height) { Name = "Screenshot" };
        frame.ReadInto(picture);
        return picture;
    }

    private FrameBuffer DrawFrame(int width, int height)
    {
        gpu.ResetCounts();
        DrawTargetsAndListScreenCameras();
        FrameBuffer screen = resources.Buffer(FrameBufferUse.Screen, new Vector2(width, height));
        DrawCameras(CollectionsMarshal.AsSpan(screenCameras), screen, Quality.RenderScale, readiesArrivals: true);
        if (Quality.Current.Bloom && screenCameras.Count > 0 && CameraPass.AtmosphereOf(screenCameras[0]).Bloom is > 0f and float strength)
        {
            bloomPass.Draw(screen, strength);
        }

        overlayPass.Draw(screen);
        MakeOpaque(screen);

        resources.EndFrame(releaseUnused: scenesUnloaded != Scenes.UnloadCount);
        scenesUnloaded = Scenes.UnloadCount;
        return lastFrame = screen;
    }

    private void DrawTargetsAndListScreenCameras()
    {
        screenCameras.Clear();
        for (int i = 0; i < Camera.All.Count; i++)
        {
            Camera camera = Camera.All[i];
            if (camera.IsOverlay)
            {
                continue;
            }

            if (camera.Target.OrNull() is { } target)
            {
                Render(camera, target);
                continue;
            }

            int place = screenCameras.Count;
            while (place > 0 && screenCameras[place - 1].DrawOrder > camera.DrawOrder)
            {
                place--;
            }

            screenCameras.Insert(place, camera);
        }
    }

    /// <param name="readiesArrivals">Whether the first camera makes ready what renderers enabled since the last frame draw.</param>
    private void DrawCameras(ReadOnlySpan<Camera> cameras, FrameBuffer destination, float scale, bool readiesArrivals = false)
    {
        int samples = cameras.IsEmpty ? 1 : Math.Min(Quality.Current.EdgeSamples, gpu.MaxSamples);
        FrameBuffer scene = samples > 1 || scale != 1f ? resources.Buffer(FrameBufferUse.Scene, destination.Size * scale, samples) : destination;
        if (cameras.IsEmpty || PixelArea.Of(cameras[0].Viewport, scene.Size) != scene.Area)
        {
            scene.Open();
            gpu.Clear(Color.Black);
        }

        for (int i = 0; i < cameras.Length; i++)
        {
            cameraPass.Draw(cameras[i], scene, readiesArrivals && i == 0);
        }

        // One copy can average the samples or change the size, but not both.
        if (samples > 1 && scene.Area != destination.Area)
        {
            FrameBuffer resolved = resources.Buffer(FrameBufferUse.Resolved, scene.Size);
            scene.CopyTo(resolved);
            scene = resolved;
        }

        if (scene != destination)
        {
            scene.CopyTo(destination);
        }
    }

    // A camera's background may be transparent, and neither a window nor a screenshot should be.
    private void MakeOpaque(FrameBuffer screen)
    {
        if (screenCameras.Exists(static camera => camera.Background is { A: < 1f }))
        {
            screen.Open();
            gpu.Gl.ColorMask(false, false, false, true);
            gpu.Clear(Color.Black);
            gpu.Gl.ColorMask(true, true, true, true);
        }
    }
}
