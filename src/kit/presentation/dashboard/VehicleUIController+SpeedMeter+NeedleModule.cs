namespace Kestrel.UI;

public sealed partial class VehicleUIController
{
    public sealed partial class SpeedMeter
    {
        /// <summary>A dial's needle, or a bar that fills.</summary>
        public sealed class NeedleModule
        {
            public Type type = Type.Digital;

            private Image? needle;
            private float fill = 1f;
            private float offset;
            private bool invertRotation;
            private UiRect? group;

            public NeedleModule(UiRect? group) => this.group = group;

            private NeedleModule()
            {
            }

            /// <summary>The image drawn; none when it lies outside the dashboard's group.</summary>
            public Image? Needle
            {
                get => Placement.Read(needle, group);
                set => Placement.Write(ref needle, value, group);
            }

            /// <summary>0 to 1: the share of a turn, or of the bar, that a full value covers.</summary>
            public float Fill
            {
                get => fill;
                set => fill = Utility.Clamp01(value);
            }

            /// <summary>0 to 1: where a value of 0 points.</summary>
            public float Offset
            {
                get => offset;
                set => offset = Utility.Clamp01(value);
            }

            /// <summary>Turns the other way; only a radial needle keeps it.</summary>
            public bool InvertRotation
            {
                get => type == Type.Radial && invertRotation;
                set
                {
                    if (type == Type.Radial)
                    {
                        invertRotation = value;
                    }
                }
            }

            public bool IsValid => group.IsAlive();

            internal UiRect? Group => group.OrNull();

            internal Image? RawNeedle => needle.OrNull();

            public static implicit operator bool(NeedleModule? module) => module is not null;
        }
    }
}
