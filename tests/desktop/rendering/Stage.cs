using GLEnum = Silk.NET.OpenGL.GLEnum;

namespace Plover.Desktop.Tests;

/// <summary>A small offscreen picture, with a camera at the origin that looks along +z at a black background.</summary>
internal sealed class Stage : IDisposable
{
    public const int Width = 320;
    public const int Height = 180;

    private readonly GameWindow window = GameWindow.OpenOffscreen(Width, Height);

    public Stage(Action<Catalogue>? fillCatalogue = null)
    {
        Renderer = new GlRenderer(window.Gl);
        Host = new TestHost(fillCatalogue) { Draw = () => Renderer.Draw(Width, Height) };
        Display.Resize(Width, Height);
        Quality.Level = 0;
        Camera = new SceneObject("Camera").Add(new Camera { Background = Color.Black });
        World.KeepAcrossScenes(Camera.SceneObject);
    }

    public TestHost Host { get; }

    public GlRenderer Renderer { get; }

    public Camera Camera { get; }

    public static Material Flat(Color color) =>
        new(Shaders.Unlit) { Color = color, Blend = color.A < 1f ? BlendMode.Alpha : BlendMode.Opaque };

    public static MeshRenderer Put(Mesh mesh, Material material, Vector3 position, float size = 1f)
    {
        var shape = new SceneObject(mesh.Name);
        shape.Transform.Position = position;
        shape.Transform.LocalScale = new Vector3(size);
        return shape.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material });
    }

    public static Light Shine(Light light, Vector3 position, Vector3 angles)
    {
        var holder = new SceneObject("Light");
        holder.Transform.SetPose(position, Quaternion.Euler(angles));
        return holder.Add(light);
    }

    /// <summary>A canvas whose units are pixels.</summary>
    public static UiRect NewCanvas() => UiRect.Create("Canvas").SceneObject.Add<Canvas>().UiRect;

    /// <summary>Adds a piece of interface at a place measured from its parent's bottom left.</summary>
    public static T Lay<T>(UiRect parent, T component, Rect place)
        where T : Component
    {
        UiRect rect = UiRect.Create(typeof(T).Name, parent);
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        (rect.OffsetMin, rect.OffsetMax) = (place.Min, place.Max);
        return rect.SceneObject.Add(component);
    }

    public static void AssertColor(Color expected, Color actual) =>
        Assert.True(Vector4.Distance(expected.ToVector(), actual.ToVector()) < 0.03f, $"Expected {expected} but saw {actual}.");

    /// <summary>Has the renderer build ahead what the first frame needs on another thread, as a window's start does.</summary>
    public void PrepareFirstFrameAside() => Renderer.PrepareFirstFrameAside(window, Width, Height);

    /// <summary>Runs a frame and gives its pixels.</summary>
    public Texture Look()
    {
        Host.Step();
        Assert.Equal(GLEnum.NoError, window.Gl.GetError());
        return Renderer.ReadFrame();
    }

    /// <summary>Runs a frame and gives the colour at which a point of the world shows.</summary>
    public Color ColorAt(Vector3 point)
    {
        Vector3 pixel = Camera.WorldToScreen(point);
        return Look().GetPixel((int)pixel.X, (int)pixel.Y);
    }

    /// <summary>A pixel of the window's own buffer, as it would be swapped to the screen.</summary>
    public Color WindowPixel(int x, int y)
    {
        window.Gl.ReadPixels(x, y, 1, 1, GLEnum.Rgba, GLEnum.UnsignedByte, out PackedColor pixel);
        return pixel.Unpack();
    }

    public void Dispose()
    {
        Renderer.Dispose();
        window.Dispose();
        Host.Dispose();
    }
}
