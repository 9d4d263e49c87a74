namespace Plover.Content.UI;

// The other parts of Widgets: Widgets.Buttons.cs, Widgets.Gauges.cs, Widgets.Text.cs.

/// <summary>
/// The words that canvases are written in. Each adds a themed child in the middle of a rectangle; <see cref="Placing"/> moves it
/// from there. Only panels, scrims and controls stop the pointer.
/// </summary>
public static partial class Widgets
{
    private const float RuleThickness = 2f;
    private const float HeaderMarkWidth = 14f;

    /// <summary>The root of a new canvas, laid out for the theme's reference size.</summary>
    public static UiRect Screen(string name, int sortOrder = 0, Transform? parent = null)
    {
        UiRect root = UiRect.Create(name, parent).Sized(Theme.ReferenceSize.X, Theme.ReferenceSize.Y);
        root.SceneObject.Add(new CanvasScaler { ReferenceSize = Theme.ReferenceSize, KeepsReferenceInView = true });
        root.SceneObject.Add(new Canvas { SortOrder = sortOrder });
        return root;
    }

    extension(UiRect parent)
    {
        /// <summary>An empty rectangle.</summary>
        public UiRect Box(string name, float width, float height) => UiRect.Create(name, parent).Sized(width, height);

        /// <summary>An empty rectangle that covers its parent.</summary>
        public UiRect Layer(string name) => UiRect.Create(name, parent).Stretch();

        /// <summary>A shape, or plain colour, that covers its parent whatever the parent's layout.</summary>
        public Image Backdrop(string name, Sprite? shape, Color color) => Show(parent.Layer(name).OutsideLayout(), shape, color);

        /// <summary>A shape, or plain colour, stretched to a size.</summary>
        public Image Shape(string name, Sprite? shape, float width, float height, Color color) => Show(parent.Box(name, width, height), shape, color);

        /// <summary>A dark translucent panel with two corners cut.</summary>
        public UiRect Panel(string name, float width, float height)
        {
            Image panel = parent.Shape(name, Shapes.Cut, width, height, Theme.Panel);
            panel.BlocksPointer = true;
            panel.UiRect.Backdrop("Edge", Shapes.CutEdge, Theme.Edge);
            return panel.UiRect;
        }

        /// <summary>A slanted strip for a line of text or figures; dark unless a colour is given.</summary>
        public UiRect Plate(string name, float width, float height, Color? color = null) =>
            parent.Shape(name, Shapes.Slanted, width, height, color ?? Theme.Panel).UiRect;

        /// <summary>A panel with a title. Its top <see cref="Theme.HeaderHeight"/> units are taken.</summary>
        public UiRect Dialog(string name, string title, float width, float height)
        {
            UiRect panel = parent.Panel(name, width, height).Tinted(Theme.Panel.WithAlpha(0.96f));
            UiRect header = panel.Layer("Header").Along(Anchor.Top, Theme.HeaderHeight, inset: Theme.Padding);
            header.Header(title).Place(Anchor.Left, 0f, -RuleThickness);
            header.Rule().Along(Anchor.Bottom, RuleThickness);
            return panel;
        }

        /// <summary>A title behind a slash of the accent. It gives the row, for placing; the label in it is named "Title".</summary>
        public UiRect Header(string title, float size = Theme.TitleSize)
        {
            UiRect row = parent.Row("Heading", Theme.Gap / 2f);
            row.Plate("Mark", HeaderMarkWidth * size / Theme.TitleSize, size * Typeface.CapHeight, Theme.Accent);
            row.Title(title, size).Named("Title");
            return row;
        }

        /// <summary>A line of the accent that fades to the right.</summary>
        public Image Rule(float width = 200f) => Fading(parent.Shape("Rule", null, width, RuleThickness, Theme.Accent), Anchor.Left);

        /// <summary>Darkens its parent and swallows clicks, behind a dialog.</summary>
        public Image Scrim(string name = "Scrim")
        {
            Image scrim = parent.Backdrop(name, null, Theme.Scrim);
            scrim.BlocksPointer = true;
            return scrim;
        }

        /// <summary>Darkness that fades inwards from one edge, so that lettering reads over the scene.</summary>
        public Image Shade(Anchor edge, float depth) => Fading(parent.Backdrop("Shade", null, Theme.Scrim).Along(edge, depth), edge);

        /// <summary>Children from left to right. It hugs them until it is given a size.</summary>
        public UiRect Row(string name, float spacing = Theme.Gap) => Hugging(parent, name, new StackLayout { Spacing = spacing, Alignment = Anchor.Center });

        /// <summary>Children from top to bottom. It hugs them until it is given a size.</summary>
        public UiRect Column(string name, float spacing = Theme.Gap) =>
            Hugging(parent, name, new StackLayout { Axis = Axis.Vertical, Spacing = spacing, Alignment = Anchor.Top });

        /// <summary>Children in equal cells. It hugs them until it is given a size.</summary>
        public UiRect Grid(string name, int columns, float cellWidth, float cellHeight, float spacing = Theme.Gap) =>
            Hugging(parent, name, new GridLayout { Columns = columns, CellSize = new(cellWidth, cellHeight), Spacing = new(spacing) });

        /// <summary>Pushes what follows to the far end of a row or a column that has a size.</summary>
        public UiRect Spacer() => parent.Box("Spacer", 0f, 0f).Flexible();

        public Image Icon(Sprite icon, float size = Theme.IconSize, Color? color = null) =>
            parent.Picture($"{icon.Name} icon", icon, size, size).Tinted(color ?? Theme.Text);

        /// <summary>A sprite shown undistorted in a box.</summary>
        public Image Picture(string name, Sprite? sprite, float width, float height)
        {
            Image picture = parent.Shape(name, sprite, width, height, Color.White);
            picture.KeepsAspect = true;
            return picture;
        }

        /// <summary>A driver's portrait in a disc with a white rim.</summary>
        public Image Avatar(string driver, float size)
        {
            Image portrait = parent.Picture("Avatar", Portraits.RoundOf(driver), size, size);
            portrait.UiRect.Backdrop("Rim", Shapes.Circle, Theme.Text).Cover(-1f);
            return portrait;
        }

        /// <summary>A row of stars, the first few of them gold.</summary>
        public UiRect Stars(int earned, int count, float size = Theme.IconSize)
        {
            UiRect row = parent.Row("Stars", size / 8f);
            for (int star = 0; star < count; star++)
            {
                row.Icon(Icons.Star, size, star < earned ? Theme.Gold : Theme.Groove);
            }

            return row;
        }
    }

    private static Image Show(UiRect rect, Sprite? sprite, Color color) => rect.SceneObject.Add(new Image { Sprite = sprite, Color = color, BlocksPointer = false });

    private static Image Blend(Image image, Axis axis, Color start, Color end)
    {
        (image.GradientAxis, image.Color, image.EndColor) = (axis, start, end);
        return image;
    }

    /// <summary>Lets an image's colour fade away from one of its edges.</summary>
    private static Image Fading(Image image, Anchor edge)
    {
        // A colour always runs rightwards or upwards, so for the other two edges the image is turned over.
        Axis axis = edge is Anchor.Left or Anchor.Right ? Axis.Horizontal : Axis.Vertical;
        if (edge is Anchor.Right or Anchor.Top)
        {
            UiRect rect = image.UiRect;
            rect.Pivot = rect.Pivot.WithElement((int)axis, 0f);
            rect.LocalScale = Vector3.One.WithElement((int)axis, -1f);
        }

        return Blend(image, axis, image.Color, image.Color.WithAlpha(0f));
    }

    private static UiRect Hugging(UiRect parent, string name, UiComponent content)
    {
        var rect = UiRect.Create(name, parent);
        rect.SceneObject.Add(content);
        rect.SceneObject.Add(new SizeFitter { FitsWidth = true, FitsHeight = true });
        return rect;
    }
}
