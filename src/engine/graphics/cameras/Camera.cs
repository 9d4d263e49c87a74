using System.Runtime.InteropServices;

namespace Plover.Engine.Graphics;

/// <summary>Shows the scene, looking along its transform's forward axis. Screen points are pixels from the bottom left.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private const float NarrowestField = 0.1f;
    private const float WidestField = 179f;

    private static readonly List<Camera> Active = [];

    // Every renderer that is watched for visibility asks for the view in every frame, which seldom moves between them.
    [Transient]
    private (ViewInputs Inputs, CameraView View)? lastView;

    static Camera() => Statics.OnReset(Active.Clear);

    /// <summary>The enabled cameras, in the order they were enabled.</summary>
    public static IReadOnlyList<Camera> All => Active;

    /// <summary>The first enabled camera whose object has the tag <see cref="MainTag"/>.</summary>
    public static Camera? Main => Active.Find(static camera => camera.SceneObject.Tag == MainTag);

    /// <summary>Degrees from the bottom of the picture to its top.</summary>
    public float FieldOfView
    {
        get;
        set => field = Scalar.Clamp(value, NarrowestField, WidestField);
    } = 60f;

    /// <summary>Metres.</summary>
    public float NearClip { get; set; } = 0.3f;

    /// <summary>Metres.</summary>
    public float FarClip { get; set; } = 2000f;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height that an orthographic camera shows, in metres.</summary>
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>The layers whose renderers and lights it sees.</summary>
    public LayerMask CullingMask { get; set; } = LayerMask.All;

    /// <summary>Cameras with a higher order draw later, over the others.</summary>
    public float DrawOrder { get; set; }

    /// <summary>The part of the screen or target it draws to, 0 to 1 from the bottom left.</summary>
    public Rect Viewport { get; set; } = new(0f, 0f, 1f, 1f);

    /// <summary>A plain background in place of the sky. In a target it may be transparent.</summary>
    public Color? Background { get; set; }

    /// <summary>Used in place of the scene's atmosphere.</summary>
    public Atmosphere? Atmosphere { get; set; }

    /// <summary>Drawn to instead of the screen.</summary>
    public RenderTarget? Target { get; set; }

    /// <summary>An overlay camera draws only as one of another camera's <see cref="Overlays"/>.</summary>
    public bool IsOverlay { get; set; }

    /// <summary>Cameras drawn over this one's picture, in order, with no background.</summary>
    public List<Camera> Overlays { get; } = [];

    public int PixelWidth => (int)MathF.Round(PixelSize.X);

    public int PixelHeight => (int)MathF.Round(PixelSize.Y);

    public float Aspect => PixelSize.X / MathF.Max(1f, PixelSize.Y);

    private Vector2 SurfaceSize => Target is null ? new(Display.Width, Display.Height) : new(Target.Width, Target.Height);

    private Vector2 PixelSize => SurfaceSize * new Vector2(Viewport.Width, Viewport.Height);

    private Vector2 PixelOrigin => SurfaceSize * new Vector2(Viewport.X, Viewport.Y);

    /// <summary>The view it has now, for a picture <paramref name="aspect"/> times as wide as high.</summary>
    /// <param name="reach">Metres ahead beyond which it shows nothing, if nearer than its far clip; 0 for the far clip.</param>
    public CameraView GetView(float aspect, float reach = 0f)
    {
        float far = reach > NearClip ? MathF.Min(FarClip, reach) : FarClip;
        var asked = new ViewInputs(
            Transform.Position, Transform.Rotation, aspect, NearClip, far, IsOrthographic ? OrthographicSize : FieldOfView, IsOrthographic ? 1 : 0, CullingMask);
        if (lastView is { } last && last.Inputs.IsSameAs(asked))
        {
            return last.View;
        }

        Matrix4x4 lens = IsOrthographic
            ? CameraView.Orthographic(HalfSizeAt(1f, aspect), NearClip, far)
            : CameraView.Perspective(HalfSizeAt(1f, aspect), NearClip, far);
        var view = new CameraView(asked.Position, asked.Rotation, CameraView.WorldToEye(asked.Position, asked.Rotation) * lens, CullingMask);
        lastView = (asked, view);
        return view;
    }

    /// <summary>Half the width and height, in metres, of what it shows at a distance.</summary>
    public Vector2 HalfSizeAt(float depth, float aspect) =>
        new Vector2(aspect, 1f) * (IsOrthographic ? OrthographicSize : depth * MathF.Tan(FieldOfView * 0.5f * Scalar.DegToRad));

    /// <summary>x and y are 0 to 1 inside the picture; z is metres ahead of the camera, negative behind it.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        Vector3 local = Transform.Rotation.Inverted * (point - Transform.Position);
        Vector2 halfSize = HalfSizeAt(local.Z, Aspect);
        Vector2 place = halfSize.Y == 0f ? Vector2.Zero : ((local.XY / halfSize) + Vector2.One) * 0.5f;
        return new Vector3(place, local.Z);
    }

    /// <summary>x and y are pixels; z is metres ahead of the camera, negative behind it.</summary>
    public Vector3 WorldToScreen(Vector3 point) => ViewportToScreen(WorldToViewport(point));

    public Vector3 ViewportToWorld(Vector3 point)
    {
        Vector2 offset = ((point.XY * 2f) - Vector2.One) * HalfSizeAt(point.Z, Aspect);
        return Transform.Position + (Transform.Rotation * new Vector3(offset, point.Z));
    }

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(ScreenToViewport(point));

    public Vector3 ViewportToScreen(Vector3 point) => new(PixelOrigin + (point.XY * PixelSize), point.Z);

    public Vector3 ScreenToViewport(Vector3 point) => new((point.XY - PixelOrigin) / PixelSize, point.Z);

    /// <summary>The ray through a pixel, starting on the near plane.</summary>
    public Ray ScreenToRay(Vector2 pixel)
    {
        Vector3 start = ScreenToWorld(new Vector3(pixel, NearClip));
        return new Ray(start, (ScreenToWorld(new Vector3(pixel, FarClip)) - start).Normalized);
    }

    /// <summary>Draws into <see cref="Target"/> at once, even while disabled. With no target or no drawing device it does nothing.</summary>
    public void Render()
    {
        if (Target is not null)
        {
            Drawing.Device?.Render(this, Target);
        }
    }

    /// <summary>Takes a picture at once, even while disabled. With no drawing device the picture is transparent.</summary>
    public Texture Capture(int width, int height)
    {
        var target = new RenderTarget(width, height) { Name = Name };
        Drawing.Device?.Render(this, target);
        Texture picture = target.ToTexture();
        target.DestroyNow();
        return picture;
    }

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);

    /// <summary>All that a view is made from. Two are the same only to the bit, so that a kept view is the one that would be made.</summary>
    private readonly record struct ViewInputs(
        Vector3 Position, Quaternion Rotation, float Aspect, float Near, float Far, float Field, int Orthographic, LayerMask Layers)
    {
        public bool IsSameAs(in ViewInputs other) =>
            MemoryMarshal.AsBytes(new ReadOnlySpan<ViewInputs>(in this)).SequenceEqual(MemoryMarshal.AsBytes(new ReadOnlySpan<ViewInputs>(in other)));
    }
}
