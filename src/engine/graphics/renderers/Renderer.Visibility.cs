namespace Plover.Engine.Graphics;

public abstract partial class Renderer
{
    // Only renderers that someone listens to are tested every frame; the rest answer when asked.
    private static readonly List<Renderer> Watched = [];

    [Transient]
    private Action<bool>? visibilityChanged;

    [Transient]
    private bool isWatched;

    [Transient]
    private bool wasVisible;

    /// <summary>Raised late in a frame, drawn or not, with the new value of <see cref="IsVisible"/>.</summary>
    public event Action<bool> VisibilityChanged
    {
        add
        {
            visibilityChanged += value;
            WatchIfWanted();
        }

        remove => visibilityChanged -= value;
    }

    /// <summary>Whether it is enabled and its bounds are in some camera's view, even if it has nothing to draw.</summary>
    public bool IsVisible => ActiveAndEnabled && IsInAnyView();

    /// <summary>Whether its bounds are in some camera's view, enabled or not: for effects that stand in for a hidden renderer.</summary>
    public bool IsInView => float.IsFinite(ViewDistance);

    /// <summary>
    /// Metres from the nearest camera that has its bounds in view, enabled or not, to the nearest point of them; infinite when
    /// no camera sees it.
    /// </summary>
    public float ViewDistance
    {
        get
        {
            Bounds bounds = Bounds;
            float nearest = float.PositiveInfinity;
            for (int i = 0; i < Camera.All.Count; i++)
            {
                Camera camera = Camera.All[i];
                if (camera.IsOverlay)
                {
                    continue;
                }

                CameraView view = camera.GetView(camera.Aspect);
                if (view.Sees(SceneObject.Layer, bounds))
                {
                    nearest = MathF.Min(nearest, Vector3.Distance(view.Position, bounds.ClosestPoint(view.Position)));
                }
            }

            return nearest;
        }
    }

    internal static void ReportVisibility()
    {
        for (int i = Watched.Count - 1; i >= 0; i--)
        {
            Renderer renderer = Watched[i];
            if (renderer.IsAlive())
            {
                renderer.ReportIfChanged();
            }

            if (!renderer.IsAlive() || !renderer.ActiveAndEnabled || renderer.visibilityChanged is null)
            {
                renderer.isWatched = false;
                Watched.RemoveAt(i);
            }
        }
    }

    private bool IsInAnyView() => IsInView;

    private void WatchIfWanted()
    {
        if (!isWatched && visibilityChanged is not null && placeInActive >= 0)
        {
            isWatched = true;
            Watched.Add(this);
        }
    }

    private void ReportIfChanged()
    {
        if (IsVisible == wasVisible)
        {
            return;
        }

        wasVisible = !wasVisible;
        try
        {
            visibilityChanged?.Invoke(wasVisible);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
