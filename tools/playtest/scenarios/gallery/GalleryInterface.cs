/*
 * Lays interface elements over the noon street in two scenes: a set of panels with a particle
 * burst, and a full-screen wipe caught in motion. Toolkit and Wipe both build the street first and
 * then a canvas of their own from NewCanvas. Part hangs a graphic on a parent rectangle and
 * returns it, so calls nest: a panel is made, and its rectangle is handed to the Add method that
 * fills it.
 */
using SkiaSharp;

namespace Plover.Playtest;

/// <summary>The interface toolkit over the street: lettering, fills, masks, groups, controls, particles and the screen wipe.</summary>
internal static class GalleryInterface
{
    private static readonly Color Accent = Color.Hex(0xFFB020);
    private static readonly Color Dark = Color.Hex(0x10141C, 0.82f);

    /// <summary>
    /// Drawn in white so that an Image's Color can tint it. Radius 42 and half the 14-wide stroke
    /// reach 49 from the centre, which leaves a margin of 1 inside the 100-wide sprite.
    /// </summary>
    private static readonly Sprite Ring = Sprite.Drawing("Ring", new Vector2(100f), canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, IsStroke = true, StrokeWidth = 14f };
        canvas.DrawCircle(50f, 50f, 42f, paint);
    });

    public static void Toolkit()
    {
        GalleryStreet.Noon();
        GalleryProps.Place(new Label3D { Text = "FINISH 400 m", Height = 1.4f, Typeface = Typeface.Display }, new(0f, 6f, 14f));

        UiRect canvas = NewCanvas();
        AddLettering(Part(canvas, new Image { Color = Dark }, new(24f, 476f, 400f, 220f)).UiRect);
        AddFillsAndMasks(Part(canvas, new Image { Color = Dark }, new(24f, 24f, 620f, 148f)).UiRect);
        AddControls(Part(canvas, new Image { Color = Dark }, new(956f, 24f, 300f, 220f)).UiRect);

        Label purse = Part(canvas, new Label { Text = "12,500", Typeface = Typeface.Display, FontSize = 44f, OutlineWidth = 2f }, new(1080f, 640f, 170f, 56f));
        // The particles start at a small square left of and below the purse and are drawn to it,
        // so the label has to exist first.
        Part(canvas, new UiParticles { Sprite = Ring, Color = Accent, Attractor = purse.Transform, PlaysOnEnable = true }, new(850f, 430f, 10f, 10f));
    }

    public static void Wipe()
    {
        GalleryStreet.Noon();
        var wipe = new Material(Shaders.ScreenWipe) { Color = Dark.WithAlpha(1f), Emission = Accent };
        Part(NewCanvas(), new Image { Material = wipe }, default).UiRect.Stretch();
        // Linear over one second, so GalleryScenario's picture at 0.25 s catches the wipe a
        // quarter of the way through its run.
        wipe.TweenFloat(ShaderProperty.WipeProgress, 1f, 1f).WithEase(Ease.Linear);
    }

    private static UiRect NewCanvas()
    {
        UiRect canvas = UiRect.Create("Canvas");
        canvas.SceneObject.Add<CanvasScaler>();
        canvas.SceneObject.Add<Canvas>();
        return canvas;
    }

    /// <summary>Adds a graphic at a place measured from its parent's bottom left.</summary>
    private static T Part<T>(UiRect parent, T graphic, Rect place)
        where T : Graphic
    {
        UiRect rect = UiRect.Create(typeof(T).Name, parent);
        // With both anchors on the parent's bottom left corner the offsets are plain coordinates:
        // a place of (24, 476, 400, 220) runs from (24, 476) to (424, 696).
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        (rect.OffsetMin, rect.OffsetMax) = (place.Min, place.Max);
        return rect.SceneObject.Add(graphic);
    }

    private static void AddLettering(UiRect panel)
    {
        const string Sentence = "Lettering is drawn at the size shown, with <b>bold</b> and <color=#FFB020FF>coloured</color> runs, and wraps at the panel's edge.";
        Part(panel, new Label { Text = "PLOVER RACING", Typeface = Typeface.Display, FontSize = 48f, Alignment = Anchor.Left }, new(20f, 145f, 360f, 60f));
        Part(panel, new Label { Text = Sentence, FontSize = 20f, Wraps = true, Alignment = Anchor.Left }, new(20f, 50f, 360f, 90f));
        Part(panel, new Label { Text = "Small print stays sharp: 0123456789", FontSize = 12f, Alignment = Anchor.Left }, new(20f, 16f, 360f, 24f));
    }

    private static void AddFillsAndMasks(UiRect panel)
    {
        Part(panel, new Image { Sprite = Ring, Color = Accent, Fill = FillKind.Clockwise, FillAmount = 0.7f }, new(24f, 24f, 100f, 100f));
        Part(panel, new Image { Color = Accent, EndColor = Color.Red, Fill = FillKind.FromLeft, FillAmount = 0.8f }, new(148f, 60f, 150f, 28f));

        UiRect porthole = Part(panel, new Image(), new(320f, 24f, 100f, 100f)).UiRect;
        // Only the rectangle is wanted here, to carry the mask; the image itself would cover it in
        // plain white.
        porthole.Require<Image>().Enabled = false;
        porthole.SceneObject.Add(new UiMask { Round = true });
        // The 200-wide sign hangs 60 over the left edge of the 100-wide porthole and 40 over the
        // right, so the mask has something to cut off.
        Part(porthole, new Image { Texture = GalleryProps.ArrowSign() }, new(-60f, 0f, 200f, 100f));

        UiRect faded = Part(panel, new Image { Color = Color.Blue }, new(450f, 24f, 146f, 100f)).UiRect;
        // The group sits on the parent of the label, so one alpha fades the blue panel and its
        // lettering together.
        faded.SceneObject.Add(new UiGroup { Alpha = 0.5f });
        Part(faded, new Label { Text = "Half", FontSize = 32f }, new(0f, 0f, 146f, 100f));
    }

    private static void AddControls(UiRect panel)
    {
        Image button = Part(panel, new Image { Color = Accent }, new(24f, 140f, 252f, 56f));
        button.SceneObject.Add<Button>();
        Part(button.UiRect, new Label { Text = "RACE", Typeface = Typeface.Display, FontSize = 32f, Color = Color.Black }, new(0f, 0f, 252f, 56f));

        UiRect track = Part(panel, new Image { Color = Color.Grey }, new(24f, 98f, 252f, 14f)).UiRect;
        Image fill = Part(track, new Image { Color = Accent }, default);
        track.SceneObject.Add(new Slider { Fill = fill.UiRect.Stretch(), Value = 0.6f });

        // Stretched first, then inset. In the 300 x 220 panel this leaves 252 x 46, which holds
        // four rings of 46 and three gaps of 12, 220 in all.
        UiRect row = UiRect.Create("Row", panel).Stretch();
        (row.OffsetMin, row.OffsetMax) = (new Vector2(24f), new Vector2(-24f, -150f));
        row.SceneObject.Add(new StackLayout { Axis = Axis.Horizontal, Spacing = 12f });
        for (int i = 0; i < 4; i++)
        {
            Part(row, new Image { Sprite = Ring }, new(0f, 0f, 46f, 46f));
        }
    }
}
