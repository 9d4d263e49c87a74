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

    // The first frame's preparation on a thread of its own, and the window whose context it borrowed; null once it has ended.
    private Task? preparing;
    private GameWindow? contextLender;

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
        EndPreparing();
        if (width <= 0 || height <= 0)
        {
            return;
        }

        FrameBuffer frame = DrawFrame(width, height);
        frame.CopyTo(WindowFrameBuffer, frame.Area);
        gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, WindowFrameBuffer);
    }

    /// <summary>
    /// Builds ahead what a window's first frame needs, on a thread of its own that is lent the window's context meanwhile, while
    /// the caller goes on with what needs no drawing: a software renderer takes the better part of a tenth of a second to
    /// compile it. Whatever draws or reads pixels next waits for it, and takes the context back to its own thread.
    /// </summary>
    /// <param name="window">The window whose context this renderer draws with, current on the calling thread.</param>
    public void PrepareFirstFrameAside(GameWindow window, int width, int height)
    {
        EndPreparing();
        window.ReleaseContext();
        contextLender = window;
        preparing = Task.Factory.StartNew(
            () =>
            {
                window.TakeContext();
                try
                {
                    PrepareFirstFrame(width, height);

                    // A software renderer does much of what it was given only when its results are asked for.
                    gpu.Gl.Finish();
                }
                finally
                {
                    window.ReleaseContext();
                }
            },
            CancellationToken.None,
            TaskCreationOptions.LongRunning,
            TaskScheduler.Default);
    }

    /// <summary>The pixels of the frame that was drawn last, also after the swap.</summary>
    public Texture ReadFrame()
    {
        EndPreparing();
        return Read(lastFrame ?? throw new InvalidOperationException("No frame has been drawn."));
    }

    public Texture Capture(int width, int height)
    {
        EndPreparing();
        return Read(DrawFrame(width, height));
    }

    public void Render(Camera camera, RenderTarget target)
    {
        EndPreparing();
        DrawCameras([camera], resources.Of(target).OpenForDrawing(), 1f);
    }

    public void ReadBack(RenderTarget target)
    {
        EndPreparing();
        resources.Of(target).ReadBack();
    }

    public void Dispose()
    {
        // What went wrong in the preparation has been told by the draw that waited for it, or matters no more.
        try
        {
            EndPreparing();
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
        }

        if (Drawing.Device == this)
        {
            Drawing.Device = null;
        }

        gpu.Dispose();
    }

    /// <summary>
    /// Builds ahead what a window's first frame needs: the interface's program, and the picture's buffer and its copy to the
    /// window, which a software renderer compiles when first asked. Nothing drawn here is shown: the first frame covers the
    /// whole window.
    /// </summary>
    private void PrepareFirstFrame(int width, int height)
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

    /// <summary>Waits for a preparation on another thread to end, and makes the context current on this one again.</summary>
    private void EndPreparing()
    {
        if (preparing is not { } task)
        {
            return;
        }

        preparing = null;
        try
        {
            task.GetAwaiter().GetResult();
        }
        finally
        {
            contextLender!.TakeContext();
            contextLender = null;
        }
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
