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
        if (!rect.SceneObject.ActiveSelf)
        {
            return null;
        }

        (UiGroup? group, UiMask? mask, Graphic? graphic) = rect.Parts;
        if (group is { Enabled: true, BlocksPointer: false } || mask is { Enabled: true } && !mask.LetsThrough(pixel))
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

        return graphic is { Enabled: true, BlocksPointer: true } && rect.ContainsPixel(pixel) ? graphic : null;
    }

    /// <summary>The first group, mask and graphic on an object, enabled or not, found in one pass.</summary>
    internal static (UiGroup? Group, UiMask? Mask, Graphic? Graphic) PartsOf(SceneObject owner)
    {
        (UiGroup? group, UiMask? mask, Graphic? graphic) = (null, null, null);
        List<Component> components = owner.ComponentList;
        for (int index = 0; index < components.Count; index++)
        {
            switch (components[index])
            {
                case UiGroup found:
                    group ??= found;
                    break;
                case UiMask found:
                    mask ??= found;
                    break;
                case Graphic found:
                    graphic ??= found;
                    break;
            }
        }

        return (group, mask, graphic);
    }

    private static void Paint(UiRect rect, float opacity)
    {
        if (!rect.SceneObject.ActiveSelf)
        {
            return;
        }

        Control? control = rect.Get<Control>();
        control?.ShowState(secondsSincePainted);
        opacity *= (rect.GetEnabled<UiGroup>()?.Alpha ?? 1f) * (control?.Opacity ?? 1f);
        if (opacity <= 0f)
        {
            return;
        }

        if (rect.GetEnabled<Graphic>() is { } graphic)
        {
            Painter.Enter(rect.ToScreen, opacity, graphic.Material);
            graphic.Paint(Painter);
        }

        int clipDepth = Painter.ClipDepth;
        if (rect.GetEnabled<UiMask>() is { } mask)
        {
            Painter.Enter(rect.ToScreen, opacity, null);
            mask.Clip(Painter);
        }

        for (int index = 0; index < rect.Children.Count; index++)
        {
            if (rect.Children[index] is UiRect child)
            {
                Paint(child, opacity);
            }
        }

        Painter.RestoreClip(clipDepth);
    }
}
