/*
 * Collects rectangles and texts in a shared list as controls are called, and draws them if Paint
 * runs in the same frame. The first control of a frame has CatchUp empty the list and turn the
 * pointer events into a press point, a grip and a current position, all with y down. No control's
 * value is kept here: the caller passes it in and takes the answer back.
 */
namespace Plover.Engine.UI;

/// <summary>
/// Plain controls for developer tools, over all canvases. A control exists for the frame in which it is called, and answers
/// with its new value. Places are in pixels from the top left of the screen.
/// </summary>
public static class ImmediatePanel
{
    private const float FontSize = 13f;
    private const float TitleHeight = 22f;
    private const float MarkSide = 12f;
    private const float Gap = 4f;

    private static readonly Color BoxColor = new(0.05f, 0.06f, 0.09f, 0.85f);
    private static readonly Color OffColor = new(0.3f, 0.33f, 0.4f, 1f);
    private static readonly Color OnColor = new(0.95f, 0.55f, 0.1f, 1f);

    /// <summary>
    /// Painted in call order, so a Box is called before the controls that lie on it. A null text
    /// makes a plain filled rectangle.
    /// </summary>
    private static readonly List<(Rect Area, Color Color, string? Text, Anchor Alignment)> Marks = [];
    private static readonly TextBlock Block = new();
    private static long markedFrame;
    private static Vector2? heldAt;
    private static Vector2? pressedAt;
    private static Vector2 pointerAt;

    /// <summary>
    /// The grip is cleared too, because in frame 1 a markedFrame of 0 would count as the frame
    /// before and keep it.
    /// </summary>
    static ImmediatePanel() => Statics.OnReset(() => (markedFrame, heldAt) = (0, null));

    public static void Box(Rect area, string title)
    {
        Add(area, BoxColor);
        Add(area with { Height = TitleHeight }, Color.White, title, Anchor.Center);
    }

    public static void Label(Rect area, string text) => Add(area, Color.White, text, Anchor.Left);

    public static bool Toggle(Rect area, bool on, string text)
    {
        on ^= WasPressed(area);
        Add(new Rect(area.X, area.Center.Y - (MarkSide / 2f), MarkSide, MarkSide), on ? OnColor : OffColor);
        Label(area with { X = area.X + MarkSide + Gap }, text);
        return on;
    }

    public static float HorizontalSlider(Rect area, float value, float left, float right) => Slider(area, Axis.Horizontal, value, left, right);

    /// <summary>
    /// Y grows downwards here, so the area's minimum is its upper edge and takes the top value.
    /// </summary>
    public static float VerticalSlider(Rect area, float value, float bottom, float top) => Slider(area, Axis.Vertical, value, top, bottom);

    /// <summary>A grid of choices; it answers with the index of the chosen one.</summary>
    public static int SelectionGrid(Rect area, int selected, ReadOnlySpan<string> labels, int columns)
    {
        // Rows round up: 5 labels in 2 columns give (5 + 2 - 1) / 2 = 3. Columns must not be 0.
        var cells = new Vector2(columns, (labels.Length + columns - 1) / columns);
        // The last cell has no gap after it, so one is added first: 96 pixels in 2 columns give a
        // pitch of 50 and cells 46 wide, ending at 96.
        Vector2 pitch = (area.Size + new Vector2(Gap)) / cells;
        for (int index = 0; index < labels.Length; index++)
        {
            var cell = new Rect(area.Min + (pitch * new Vector2(index % columns, index / columns)), pitch - new Vector2(Gap));
            selected = WasPressed(cell) ? index : selected;
            Add(cell, index == selected ? OnColor : OffColor);
            Add(cell, Color.White, labels[index], Anchor.Center);
        }

        return selected;
    }

    internal static void Paint(Painter painter)
    {
        if (markedFrame != Time.Frame)
        {
            return;
        }

        foreach ((Rect area, Color color, string? text, Anchor alignment) in Marks)
        {
            // Turns y upwards: on a display 600 high, an area at 10 that is 22 high lands at 600 -
            // 32 = 568.
            Rect onScreen = area with { Y = Display.Height - area.Max.Y };
            painter.Enter(Matrix3x2.Identity, 1f, null);
            if (text is null)
            {
                painter.Quad(onScreen.Min, onScreen.Max, TextureRegion.Plain, color);
                continue;
            }

            Block.Set(text, Typeface.SemiBold);
            new TextPainter(painter, Block, onScreen, alignment, FontSize, atRest: true).PaintLetters(color);
        }
    }

    private static float Slider(Rect area, Axis axis, float value, float atMin, float atMax)
    {
        CatchUp();
        int along = (int)axis;
        // Where the press began decides which slider moves, so a drag goes on outside the area.
        // The press point serves when the release came in the same frame and has cleared the grip.
        if ((heldAt ?? pressedAt) is { } grip && area.Contains(grip))
        {
            value = Scalar.Lerp(atMin, atMax, Scalar.InverseLerp(area.Min[along], area.Max[along], pointerAt[along]));
        }

        Vector2 trackSize = new Vector2(Gap).WithElement(along, area.Size[along]);
        Vector2 knob = area.Center.WithElement(along, Scalar.Lerp(area.Min[along], area.Max[along], Scalar.InverseLerp(atMin, atMax, value)));
        Add(new Rect(area.Center - (trackSize / 2f), trackSize), OffColor);
        Add(new Rect(knob - new Vector2(MarkSide / 2f), new Vector2(MarkSide)), OnColor);
        return value;
    }

    private static bool WasPressed(Rect area)
    {
        CatchUp();
        return pressedAt is { } press && area.Contains(press);
    }

    private static void Add(Rect area, Color color, string? text = null, Anchor alignment = default)
    {
        CatchUp();
        Marks.Add((area, color, text, alignment));
    }

    /// <summary>On the first call of a frame, forgets the last frame's controls and reads the pointer.</summary>
    private static void CatchUp()
    {
        if (markedFrame == Time.Frame)
        {
            return;
        }

        // A grip survives only if controls were also called in the frame before, since a release
        // in a skipped frame goes unread. This needs the old markedFrame, so it comes before the
        // next line.
        heldAt = markedFrame == Time.Frame - 1 ? heldAt : null;
        markedFrame = Time.Frame;
        pressedAt = null;
        Marks.Clear();
        for (int index = 0; index < Pointers.Events.Count; index++)
        {
            PointerEvent happening = Pointers.Events[index];
            pointerAt = new Vector2(happening.Position.X, Display.Height - happening.Position.Y);
            if (happening.Phase == PointerPhase.Down)
            {
                heldAt = pressedAt = pointerAt;
            }
            else if (happening.Phase != PointerPhase.Move)
            {
                // Leaves pressedAt set, so a tap within one frame still counts as a press.
                heldAt = null;
            }
        }
    }
}
