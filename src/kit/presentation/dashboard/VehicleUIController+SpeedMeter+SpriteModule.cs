namespace Kestrel.UI;

public sealed partial class VehicleUIController
{
    public sealed partial class SpeedMeter
    {
        /// <summary>A warning lamp: an image or a text that takes the colour of the state.</summary>
        public sealed class SpriteModule
        {
            public SpriteType type = SpriteType.Image;

            private Image? image;
            private Label? text;
            private UiRect? group;
            private Color normalColor = new(1f, 1f, 1f, 1f);
            private Color activeColor = new(1f, 0f, 0f, 1f);
            private Color disabledColor = new(0.5f, 0.5f, 0.5f, 1f);

            public SpriteModule(UiRect? group) => this.group = group;

            private SpriteModule()
            {
            }

            public enum SpriteType
            {
                /// <summary>The image is coloured.</summary>
                Image,

                /// <summary>The text is coloured.</summary>
                Text,
            }

            /// <summary>None for a text lamp, or when the image lies outside the group.</summary>
            public Image? Image
            {
                get => type == SpriteType.Image ? Placement.Read(image, group) : null;
                set => Placement.Write(ref image, value, group);
            }

            /// <summary>None for an image lamp, or when the text lies outside the group.</summary>
            public Label? Text
            {
                get => type == SpriteType.Text ? Placement.Read(text, group) : null;
                set => Placement.Write(ref text, value, group);
            }

            /// <summary>The lamp off. Transparent black while the lamp has no element of its type; written opaque.</summary>
            public Color NormalColor
            {
                get => Shown(normalColor);
                set => Store(ref normalColor, value);
            }

            /// <summary>The lamp lit.</summary>
            public Color ActiveColor
            {
                get => Shown(activeColor);
                set => Store(ref activeColor, value);
            }

            /// <summary>The vehicle lacks the aid.</summary>
            public Color DisabledColor
            {
                get => Shown(disabledColor);
                set => Store(ref disabledColor, value);
            }

            public bool IsValid => group.IsAlive();

            internal Graphic? Element => type == SpriteType.Image ? Image : Text;

            internal UiRect? Group => group.OrNull();

            internal Image? RawImage => image.OrNull();

            internal Label? RawText => text.OrNull();

            public static implicit operator bool(SpriteModule? module) => module is not null;

            private Color Shown(Color color) => Element is null ? new Color(0f, 0f, 0f, 0f) : color;

            private void Store(ref Color color, Color value)
            {
                if (Element is not null)
                {
                    color = value.WithAlpha(1f);
                }
            }
        }
    }
}
