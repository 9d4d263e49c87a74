/*
 * Pairs one dashboard label with the number pattern for its text; the speed and engine read-outs
 * pass that pattern to Number before they write the label.
 */
namespace Kestrel.UI;

public sealed partial class VehicleUIController
{
    public sealed partial class SpeedMeter
    {
        /// <summary>A read-out whose number follows a pattern in which each 0 is a digit always shown.</summary>
        public sealed class TextModule
        {
            public string placeholder = "";

            private Label? text;
            private UiRect? group;

            public TextModule(UiRect? group, string placeholder)
            {
                this.group = group;
                this.placeholder = placeholder;
            }

            private TextModule()
            {
            }

            public Label? Text
            {
                // Placement is checked again on each read, so a stored label later moved out of
                // the group reads as null.
                get => Placement.Read(text, group);
                set => Placement.Write(ref text, value, group);
            }

            public bool IsValid => group.IsAlive();

            internal Label? RawText => text.OrNull();

            public static implicit operator bool(TextModule? module) => module is not null;
        }
    }
}
