namespace Plover.Content.UI;

public static partial class Widgets
{
    /// <summary>A dial is open at the bottom: it runs clockwise from here, in degrees from straight up.</summary>
    public const float DialStart = -135f;
    public const float DialSweep = 270f;

    private const float SliderHeight = 36f;
    private const float TrackHeight = 10f;
    private const float KnobWidth = 22f;

    extension(UiRect parent)
    {
        /// <summary>A slanted bar. It gives the fill, whose amount is the value; placing that places the whole bar.</summary>
        public Image Bar(string name, float width, float height = 14f, Color? color = null, bool segmented = false) =>
            Gauge(parent.Shape(name, segmented ? Shapes.Segments : Shapes.Slanted, width, height, color ?? Theme.Accent), FillKind.FromLeft);

        /// <summary>A round gauge, open at the bottom. It gives the fill, as a bar does.</summary>
        public Image Dial(string name, float size, Color? color = null)
        {
            Image dial = Gauge(parent.Shape(name, Shapes.Ring, size, size, color ?? Theme.Accent), FillKind.Clockwise);
            (dial.FillStartAngle, dial.FillSweep) = (DialStart, DialSweep);
            return dial;
        }

        public Slider Slider(string name, float width, float min = 0f, float max = 1f)
        {
            UiRect rect = parent.Box(name, width, SliderHeight);
            UiRect track = rect.Backdrop("Track", Shapes.Slanted, Theme.Groove).Along(Anchor.Center, TrackHeight, inset: KnobWidth / 2f).UiRect;
            Image fill = Blend(track.Backdrop("Fill", Shapes.Slanted, Theme.Accent), Axis.Horizontal, Theme.Accent, Theme.AccentLight);
            Image knob = track.Shape("Knob", Shapes.Slanted, KnobWidth, SliderHeight * 0.8f, Theme.Text.Shaded(0.92f));
            return Touchable(rect).Add(new Slider { Min = min, Max = max, Fill = fill.UiRect, Handle = knob.UiRect, Face = knob });
        }

        /// <summary>A tick box with a caption to its right, named after that.</summary>
        public Toggle Toggle(string caption, bool isOn = false, float width = Theme.ButtonWidth)
        {
            const float BoxSide = 30f;
            UiRect rect = parent.Box(caption, width, SliderHeight);
            Image box = rect.Shape("Box", Shapes.Rounded, BoxSide, BoxSide, Theme.Raised).Place(Anchor.Left);
            Image mark = box.UiRect.Backdrop("Mark", Shapes.Rounded, Theme.Accent);
            mark.UiRect.Icon(Icons.Check, BoxSide * 0.7f, Theme.Ink);
            rect.Text(caption).Named("Caption").Cover(new Insets(BoxSide + Theme.Gap, 0f, 0f, 0f)).Aligned(Anchor.Left);
            return Touchable(rect).Add(new Toggle { IsOn = isOn, Mark = mark.SceneObject, Face = box });
        }

        /// <summary>A masked row or column that scrolls. Add the items to its <see cref="ScrollView.Content"/>.</summary>
        public ScrollView ScrollList(string name, Axis axis, float width, float height, float spacing = Theme.Gap)
        {
            bool isRow = axis == Axis.Horizontal;
            UiRect viewport = parent.Box(name, width, height);
            viewport.SceneObject.Add<UiMask>();
            UiRect content = isRow ? viewport.Row("Content", spacing) : viewport.Column("Content", spacing);

            // The padding leaves an item room to grow when it is clicked.
            content.Place(isRow ? Anchor.Left : Anchor.Top).Padded(Theme.Gap / 2f);
            return Touchable(viewport).Add(new ScrollView { Content = content, Horizontal = isRow, Vertical = !isRow });
        }
    }

    private static Image Gauge(Image image, FillKind fill)
    {
        (image.Fill, image.EmptyColor) = (fill, Theme.Groove);
        return image;
    }
}
