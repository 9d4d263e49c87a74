namespace Plover.Content.UI;

// A label is named after its text, and hugs it until it is given a size.
public static partial class Widgets
{
    /// <summary>The drop of a shadow and the width of an outline, as shares of the font size.</summary>
    private const float ShadowShare = 0.05f;
    private const float OutlineShare = 0.035f;

    private const float ChipHeight = 44f;

    extension(UiRect parent)
    {
        /// <summary>Condensed extra-bold italic, for titles and figures.</summary>
        public Label Title(string text, float size = Theme.TitleSize) => Write(parent, text, Theme.TitleFace, size, Theme.Text);

        /// <summary>A title with an outline and a shadow, which reads over any scene.</summary>
        public Label Figure(string text, float size = Theme.TitleSize)
        {
            Label label = parent.Title(text, size);
            label.OutlineWidth = MathF.Max(1f, size * OutlineShare);
            label.OutlineColor = Theme.Ink;
            label.ShadowOffset = new Vector2(size * ShadowShare / 2f, -size * ShadowShare);
            label.ShadowColor = Theme.Shadow;
            return label;
        }

        public Label Text(string text, float size = Theme.TextSize) => Write(parent, text, Theme.TextFace, size, Theme.Text);

        /// <summary>Small muted lettering, for the name or the unit of a figure.</summary>
        public Label Caption(string text, float size = Theme.CaptionSize) => Write(parent, text, Theme.CaptionFace, size, Theme.Muted);

        /// <summary>Text that wraps in a box from its top left, and shrinks if it must.</summary>
        public Label Paragraph(string text, float width, float height, float size = Theme.TextSize)
        {
            Label label = parent.Text(text, size).Named("Paragraph").Sized(width, height).Aligned(Anchor.TopLeft);
            label.Wraps = true;
            return label;
        }

        /// <summary>An icon and a figure on a plate, such as the player's money. It gives the plate; the figure is "Value".</summary>
        public UiRect Chip(string name, Sprite icon, string text, float width = 170f, Color? iconColor = null)
        {
            const float SidePadding = 16f;
            UiRect plate = parent.Plate(name, width, ChipHeight);
            plate.Icon(icon, Theme.IconSize, iconColor).Place(Anchor.Left, SidePadding);
            plate.Title(text, Theme.HeadingSize).Named("Value").Aligned(Anchor.Right)
                .Cover(new Insets(SidePadding + Theme.IconSize + (Theme.Gap / 2f), 0f, SidePadding + (Theme.Gap / 4f), 0f));
            return plate;
        }

        /// <summary>A small slanted label in a strong colour, such as "NEW". It hugs its text.</summary>
        public UiRect Badge(string text, Color? color = null)
        {
            UiRect row = parent.Row(text).Padded(new Insets(Theme.Gap, 1f));
            Show(row, Shapes.Slanted, color ?? Theme.Accent);
            row.Title(text, Theme.TextSize).Tinted(Theme.Ink);
            return row;
        }

        /// <summary>The name of a key on a small light cap.</summary>
        public UiRect KeyCap(string key)
        {
            UiRect row = parent.Row("Key").Padded(new Insets(Theme.Gap * 0.6f, 0f));
            Show(row, Shapes.Rounded, Theme.Text.WithAlpha(0.9f));
            row.Caption(key).Tinted(Theme.Ink);
            return row;
        }
    }

    private static Label Write(UiRect parent, string text, Typeface typeface, float size, Color color)
    {
        var label = new Label { Text = text, Typeface = typeface, FontSize = size, Color = color };
        Layout.Rebuild(Hugging(parent, text.Length > 0 ? text : nameof(Label), label));
        return label;
    }
}
