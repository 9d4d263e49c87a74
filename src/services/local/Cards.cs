namespace Plover.Services.Local;

/// <summary>The plain, quiet look of the offline providers' own cards, laid on <see cref="LocalPump.Cards"/> in pixels.</summary>
internal static class Cards
{
    public static readonly Color Paper = new(0.93f, 0.94f, 0.96f, 1f);
    public static readonly Color Ink = new(0.11f, 0.13f, 0.18f, 1f);
    public static readonly Color Quiet = new(0.38f, 0.42f, 0.5f, 1f);
    public static readonly Color Badge = new(0.98f, 0.75f, 0.18f, 1f);
    public static readonly Color Dim = new(0.02f, 0.03f, 0.06f, 0.86f);
    public static readonly Color Action = new(0.16f, 0.45f, 0.95f, 1f);

    /// <summary>A rectangle on the card layer, hung from the top left corner of the window.</summary>
    public static UiRect Sheet(string name, Color color, bool blocks, UiRect? parent = null)
    {
        UiRect card = UiRect.Create(name, parent ?? LocalPump.Cards);
        card.AnchorMin = card.AnchorMax = card.Pivot = new Vector2(0f, 1f);
        card.SceneObject.Add(new Image { Color = color, BlocksPointer = blocks });
        return card;
    }

    /// <summary>A card that covers the whole window and takes every press, dim unless another colour is given.</summary>
    public static UiRect Cover(string name, Color? color = null)
    {
        UiRect cover = UiRect.Create(name, LocalPump.Cards).Stretch();
        cover.SceneObject.Add(new Image { Color = color ?? Dim, BlocksPointer = true });
        cover.SceneObject.Add<CoverPointer>();
        return cover;
    }

    /// <summary>A rectangle over the whole of a cover, in units of the smallest window, which <see cref="FitStage"/> keeps fitted.</summary>
    public static UiRect Stage(UiRect cover)
    {
        UiRect stage = UiRect.Create("Stage", cover);
        stage.AnchorMin = stage.AnchorMax = stage.Pivot = new Vector2(0.5f);
        FitStage(stage);
        return stage;
    }

    /// <summary>Scales a stage with the window as the game's canvases scale: what is laid out for the smallest window stays in view.</summary>
    public static void FitStage(UiRect stage)
    {
        var smallest = new Vector2(Display.SmallestWidth, Display.SmallestHeight);
        float scale = MathF.Min(Display.Width / smallest.X, Display.Height / smallest.Y);
        stage.SizeDelta = Display.Size / scale;
        stage.LocalScale = new Vector3(scale);
    }

    public static Label Text(UiRect parent, string name, string text, float size, Color color, Vector2 anchor, Vector2 offset)
    {
        UiRect rect = UiRect.Create(name, parent);
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
        rect.AnchoredPosition = offset;
        rect.SizeDelta = new Vector2(parent.Size.X > 0f ? parent.Size.X : 600f, size * 1.5f);
        return rect.SceneObject.Add(new Label { Text = text, FontSize = size, Color = color, Typeface = Typeface.SemiBold, ShrinksToFit = true });
    }

    public static Button Press(UiRect parent, string name, string caption, Vector2 anchor, Vector2 offset, Vector2 size, Color color)
    {
        UiRect rect = UiRect.Create(name, parent);
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
        rect.AnchoredPosition = offset;
        rect.SizeDelta = size;
        Image face = rect.SceneObject.Add(new Image { Color = color, BlocksPointer = true });
        Button button = rect.SceneObject.Add(new Button { Face = face });
        Label label = Text(rect, "Caption", caption, size.Y * 0.45f, Color.White, new Vector2(0.5f), Vector2.Zero);
        label.UiRect.SizeDelta = size;
        return button;
    }
}
