namespace Plover.Engine.UI;

public sealed partial class UiRect
{
    public const int CornerCount = 4;

    /// <summary>Anything fainter than this cannot be made out.</summary>
    private const float LeastVisibleOpacity = 0.05f;

    /// <summary>The canvas it is drawn on: the outermost one above it.</summary>
    public Canvas? Canvas => (Parent as UiRect)?.Canvas ?? Parts.Canvas;

    /// <summary>The upright box around it, in pixels from the bottom left of the screen.</summary>
    public Rect ScreenBounds
    {
        get
        {
            Span<Vector3> corners = stackalloc Vector3[CornerCount];
            GetWorldCorners(corners);
            Vector3 min = Vector3.Min(Vector3.Min(corners[0], corners[1]), Vector3.Min(corners[2], corners[3]));
            Vector3 max = Vector3.Max(Vector3.Max(corners[0], corners[1]), Vector3.Max(corners[2], corners[3]));
            return new Rect(min.XY, (max - min).XY);
        }
    }

    /// <summary>What the masks above it and the edges of the screen leave of <see cref="ScreenBounds"/>; it may be empty.</summary>
    public Rect VisibleBounds
    {
        get
        {
            Rect bounds = ScreenBounds.Intersection(new Rect(0f, 0f, Display.Width, Display.Height));
            for (var above = Parent as UiRect; above is not null; above = above.Parent as UiRect)
            {
                if (above.GetEnabled<UiMask>() is not null)
                {
                    bounds = bounds.Intersection(above.ScreenBounds);
                }
            }

            return bounds;
        }
    }

    /// <summary>The product of the alphas of the groups it lies in, 0 to 1.</summary>
    public float Opacity => (GetEnabled<UiGroup>()?.Alpha ?? 1f) * ((Parent as UiRect)?.Opacity ?? 1f);

    /// <summary>
    /// Whether some of it is on screen: active on an enabled canvas, not faded out, shrunk to nothing or masked away. To learn
    /// whether something covers it, ask <see cref="Canvases.HitTest(Vector2)"/>.
    /// </summary>
    public bool IsVisible =>
        this.IsAlive()
        && SceneObject.ActiveInTree
        && Canvas is { Enabled: true }
        && Opacity >= LeastVisibleOpacity
        && VisibleBounds.Size is { X: >= 1f, Y: >= 1f };

    /// <summary>From its own space to screen pixels. Depth is dropped, so a turn about x or y only foreshortens.</summary>
    internal Matrix3x2 ToScreen
    {
        get
        {
            Matrix4x4 world = Matrix;
            return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        }
    }

    /// <summary>Writes its four corners, clockwise from the bottom left. On a canvas, world units are screen pixels.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        Rect rect = LocalRect;
        corners[0] = PointToWorld(new Vector3(rect.Min, 0f));
        corners[1] = PointToWorld(new Vector3(rect.Min.X, rect.Max.Y, 0f));
        corners[2] = PointToWorld(new Vector3(rect.Max, 0f));
        corners[3] = PointToWorld(new Vector3(rect.Max.X, rect.Min.Y, 0f));
    }

    /// <summary>The point of its own space under a screen pixel; zero while it is scaled to nothing.</summary>
    public Vector2 ScreenToLocal(Vector2 pixel) =>
        Matrix3x2.Invert(ToScreen, out Matrix3x2 toLocal) ? Vector2.Transform(pixel, toLocal) : Vector2.Zero;

    /// <summary>Whether a screen pixel lies in the rectangle, whatever masks it.</summary>
    public bool ContainsPixel(Vector2 pixel) =>
        Size is { X: > 0f, Y: > 0f }
        && Matrix3x2.Invert(ToScreen, out Matrix3x2 toLocal)
        && LocalRect.Contains(Vector2.Transform(pixel, toLocal));
}
