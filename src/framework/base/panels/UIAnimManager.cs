namespace Base;

/// <summary>The root of the animated panels, whose rectangle says where the screen's edges are. The newest one wins.</summary>
public sealed class UIAnimManager : Component
{
    static UIAnimManager() => Statics.OnReset(() =>
    {
        instance = null;
        RootTransform = SafeAreaTransform = RootRectTransform = null;
        startAnchoredPosition2D = Vector2.Zero;
        ScreenList.Clear();
        PopupList.Clear();
    });

    public static UIAnimManager? instance { get => field.OrNull(); private set; }

    public static Transform? RootTransform { get => field.OrNull(); private set; }

    public static UiRect? RootRectTransform { get => field.OrNull(); private set; }

    public static Transform? SafeAreaTransform { get => field.OrNull(); private set; }

    /// <summary>Every screen that has ever begun to show, destroyed ones too.</summary>
    public static List<UIAnim> ScreenList { get; } = [];

    /// <summary>Every popup that has ever begun to show, destroyed ones too.</summary>
    public static List<UIAnim> PopupList { get; } = [];

    /// <summary>Gives an off-screen position its coordinate along the edge.</summary>
    public static Vector2 startAnchoredPosition2D { get; set; }

    /// <summary>The anchored position of a panel at a place; zero, with a line in the log, when that cannot be known.</summary>
    public static Vector2 GetPosBy(UiRect rectTransform, MovePosition position)
    {
        try
        {
            instance?.FillMissingRoot();
            var root = RootRectTransform ?? throw new InvalidOperationException("There is no root for the animated panels.");
            var reach = (root.Size * 0.5f) + (rectTransform.Size * rectTransform.Pivot);
            return position switch
            {
                MovePosition.ParentPosition => root.AnchoredPosition,
                MovePosition.TopScreenEdge => startAnchoredPosition2D with { Y = reach.Y },
                MovePosition.BottomScreenEdge => startAnchoredPosition2D with { Y = -reach.Y },
                MovePosition.RightScreenEdge => startAnchoredPosition2D with { X = reach.X },
                MovePosition.LeftScreenEdge => startAnchoredPosition2D with { X = -reach.X },
                _ => UnknownPosition(),
            };
        }
        catch (Exception failure)
        {
            Log.Error($"[UIAnimaion] GetPosition: {rectTransform?.Name} {failure.Message}\n{failure.StackTrace}");
            return Vector2.Zero;
        }
    }

    /// <summary>Runs a routine on the live manager, if there is one.</summary>
    public static void StartDoCoroutine(IEnumerator enumerator) => instance?.StartRoutine(enumerator);

    protected override void OnCreate()
    {
        instance?.SceneObject.Destroy();
        instance = this;
        FillMissingRoot();
        SafeAreaTransform = Transform;
    }

    // The manager that was replaced lives to the end of the frame, and its rectangle is the root until then.
    protected override void OnDestroy()
    {
        if (instance is { } successor && successor != this)
        {
            RootTransform = RootRectTransform = null;
            successor.FillMissingRoot();
        }
    }

    private static Vector2 UnknownPosition()
    {
        Log.Warning("[UIAnimaion] This should not happen! DoMoveIn in UIAnimator went to the default setting!");
        return Vector2.Zero;
    }

    private void FillMissingRoot()
    {
        RootTransform ??= Transform;
        RootRectTransform ??= Get<UiRect>();
    }
}
