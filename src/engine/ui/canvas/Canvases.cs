namespace Plover.Engine.UI;

/// <summary>The enabled canvases: their layout, their drawing and what lies under a pixel.</summary>
public static class Canvases
{
    private static readonly List<Canvas> Enabled = [];
    private static readonly List<Canvas> Ordered = [];
    private static readonly List<Label> Remeasured = [];
    private static readonly Painter Painter = new();
    private static float paintedAt;
    private static float secondsSincePainted;

    static Canvases() => Statics.OnReset(() =>
    {
        Enabled.Clear();
        Remeasured.Clear();
    });

    /// <summary>The outermost canvases, from the bottom one to the top one.</summary>
    public static IReadOnlyList<Canvas> All => [.. InDrawingOrder()];

    /// <summary>The topmost graphic that stops the pointer at a pixel, however transparent it is.</summary>
    public static Graphic? HitTest(Vector2 pixel)
    {
        List<Canvas> canvases = InDrawingOrder();
        for (int index = canvases.Count - 1; index >= 0; index--)
        {
            if (HitTest(canvases[index].UiRect, pixel) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>
    /// Fits each canvas to the screen and lays out those in which something has changed. The host does so in every frame, drawn
    /// or not. A layout that moves something is run again in the next frame, until it comes to rest.
    /// </summary>
    public static void Update()
    {
        foreach (Label label in Remeasured)
        {
            label.MeasureAgain();
        }

        Remeasured.Clear();
        for (int index = 0; index < Enabled.Count; index++)
        {
            if (Enabled[index] is { IsOutermost: true } canvas)
            {
                canvas.FitScreen();
                if (canvas.UiRect.TakeLayoutChange())
                {
                    Layout.Rebuild(canvas.UiRect);
                }
            }
        }
    }

    internal static void Paint(DrawList list)
    {
        secondsSincePainted = MathF.Abs(Time.UnscaledNow - paintedAt);
        paintedAt = Time.UnscaledNow;
        Painter.Begin(list);
        foreach (Canvas canvas in InDrawingOrder())
        {
            Paint(canvas.UiRect, 1f);
        }

        ImmediatePanel.Paint(Painter);
    }

    internal static void Add(Canvas canvas) => Enabled.Add(canvas);

    /// <summary>Measures a fitted label before the next layout, whose text has changed.</summary>
    internal static void MeasureAgain(Label label) => Remeasured.Add(label);

    internal static void Remove(Canvas canvas) => Enabled.Remove(canvas);

    private static List<Canvas> InDrawingOrder()
    {
        Ordered.Clear();
        foreach (Canvas canvas in Enabled)
        {
            if (!canvas.IsOutermost)
            {
                continue;
            }

            int place = Ordered.Count;
            while (place > 0 && Ordered[place - 1].SortOrder > canvas.SortOrder)
            {
                place--;
            }

            Ordered.Insert(place, canvas);
        }

        return Ordered;
    }

    private static Graphic? HitTest(UiRect rect, Vector2 pixel)
    {
        if (!rect.HoldsPointerTargets || !rect.SceneObject.ActiveSelf)
        {
            return null;
        }

        ref readonly ElementParts parts = ref rect.Parts;
        if (parts.Group is { Enabled: true, BlocksPointer: false } || parts.Mask is { Enabled: true } && !parts.Mask.LetsThrough(pixel))
        {
            return null;
        }

        List<Transform> children = rect.ChildList;
        for (int index = children.Count - 1; index >= 0; index--)
        {
            if (children[index] is UiRect child && HitTest(child, pixel) is { } hit)
            {
                return hit;
            }
        }

        return parts.Graphic is { Enabled: true, BlocksPointer: true } && rect.ContainsPixel(pixel) ? parts.Graphic : null;
    }

    private static void Paint(UiRect rect, float opacity)
    {
        if (!rect.SceneObject.ActiveSelf)
        {
            return;
        }

        Control? control = rect.Parts.Control;
        control?.ShowState(secondsSincePainted);
        opacity *= (rect.Parts.EnabledGroup?.Alpha ?? 1f) * (control?.Opacity ?? 1f);
        if (opacity <= 0f)
        {
            return;
        }

        if (rect.Parts.EnabledGraphic is { } graphic)
        {
            Painter.Enter(rect.ToScreen, opacity, graphic.Material);
            graphic.Paint(Painter);
        }

        int clipDepth = Painter.ClipDepth;
        if (rect.Parts.EnabledMask is { } mask)
        {
            Painter.Enter(rect.ToScreen, opacity, null);
            mask.Clip(Painter);
        }

        List<Transform> children = rect.ChildList;
        for (int index = 0; index < children.Count; index++)
        {
            if (children[index] is UiRect child)
            {
                Paint(child, opacity);
            }
        }

        Painter.RestoreClip(clipDepth);
    }
}
