namespace Plover.Content.UI;

// What a button shows lies in a child named "Face", which grows about its middle when the button is clicked.
public static partial class Widgets
{
    /// <summary>The size of a button's caption and of its icon, as shares of its height.</summary>
    private const float CaptionShare = 0.5f;
    private const float IconShare = 0.52f;

    private const float ButtonShadowDrop = 4f;

    extension(UiRect parent)
    {
        /// <summary>A slanted button, named after its caption, with an optional icon before that. The label is "Caption".</summary>
        public Button Button(
            string caption,
            ButtonStyle style = ButtonStyle.Plain,
            Sprite? icon = null,
            float width = Theme.ButtonWidth,
            float height = Theme.ButtonHeight)
        {
            Button button = SlantedButton(parent, caption, style, width, height);
            Color lettering = Theme.ColorsOf(style).Lettering;
            Label label;
            if (icon is null)
            {
                label = button.Body.Title(caption, height * CaptionShare).Cover(new Insets(Shapes.Lean(height) + (Theme.Gap / 2f), 0f));
            }
            else
            {
                UiRect row = button.Body.Row("Content", Theme.Gap * 0.75f);
                row.Icon(icon, height * IconShare, Icons.IsInColor(icon) ? Color.White : lettering).Named("Icon");
                label = row.Title(caption, height * CaptionShare);
            }

            label.Named("Caption").Tinted(lettering);
            return button;
        }

        /// <summary>A button that shows nothing, laid over what is drawn beneath it, such as a model in the scene.</summary>
        public Button TapArea(string name, float width, float height) => BareButton(parent, name, width, height);

        /// <summary>A small slanted button that shows only an icon.</summary>
        public Button IconButton(string name, Sprite icon, ButtonStyle style = ButtonStyle.Plain, float height = Theme.ButtonHeight)
        {
            Button button = SlantedButton(parent, name, style, height + Shapes.Lean(height), height);
            button.Body.Icon(icon, height * IconShare, Icons.IsInColor(icon) ? Color.White : Theme.ColorsOf(style).Lettering).Named("Icon");
            return button;
        }

        /// <summary>An empty card that can be clicked. Put its contents in its <c>Body</c>.</summary>
        public Button Card(string name, float width, float height)
        {
            Button button = BareButton(parent, name, width, height);
            button.Face = button.UiRect.Backdrop("Face", Shapes.Cut, Theme.Raised);
            button.Body.Backdrop("Edge", Shapes.CutEdge, Theme.Edge);
            return button;
        }

        /// <summary>A round driving control that shows its key. It stops the pointer; add the component that reads it.</summary>
        public UiRect Pad(string name, Sprite icon, string key, float size = 76f)
        {
            const float KeyOverhang = -7f;
            Image disc = parent.Shape(name, Shapes.Disc, size, size, Theme.Panel.WithAlpha(0.6f));
            disc.BlocksPointer = true;
            disc.UiRect.Backdrop("Rim", Shapes.Circle, Theme.Text.WithAlpha(0.45f));
            disc.UiRect.Icon(icon, size * IconShare).Named("Icon").Place(Anchor.Center, 0f, 2f);
            disc.UiRect.KeyCap(key).Place(Anchor.Bottom, 0f, KeyOverhang);
            return disc.UiRect;
        }
    }

    extension(Button button)
    {
        /// <summary>The rectangle that holds what the button shows.</summary>
        public UiRect Body => button.Face.OrNull()?.UiRect ?? button.UiRect;

        /// <summary>The label of a button that was made with a caption.</summary>
        public Label CaptionLabel => button.GetInChildren<Label>(includeInactive: true)
            ?? throw new InvalidOperationException($"The button \"{button.Name}\" has no caption.");
    }

    /// <summary>A button that stops the pointer over its whole rectangle, and has no face yet.</summary>
    private static Button BareButton(UiRect parent, string name, float width, float height) =>
        Touchable(parent.Box(name, width, height)).Add<Button>();

    private static SceneObject Touchable(UiRect rect) => rect.SceneObject.Add(new Image { Color = Color.Clear }).SceneObject;

    private static Button SlantedButton(UiRect parent, string name, ButtonStyle style, float width, float height)
    {
        Button button = BareButton(parent, name, width, height);
        button.UiRect.Backdrop("Shadow", Shapes.Slanted, Theme.Shadow).Cover(new Insets(0f, -ButtonShadowDrop, 0f, ButtonShadowDrop));
        (Color bottom, Color top, _) = Theme.ColorsOf(style);
        button.Face = Blend(button.UiRect.Backdrop("Face", Shapes.Slanted, bottom), Axis.Vertical, bottom, top);
        button.Body.Backdrop("Edge", Shapes.SlantedEdge, style == ButtonStyle.Plain ? Theme.Edge : Theme.Text.WithAlpha(0.35f));
        return button;
    }
}
