namespace Kestrel.UI;

public sealed partial class VehicleUIController
{
    public sealed partial class MobileInputPreset
    {
        /// <summary>One driving input of a layout, bound to an on-screen stick or button, or to a device sensor.</summary>
        public sealed class MobileInput
        {
            /// <summary>Whether an editing tool shows the input unfolded.</summary>
            public bool editorFoldout;

            private InputType type;
            private SensorType sensorType;
            private ScreenControl? source;
            private JoystickAxis joystickAxis;
            private SensorAxis sensorAxis;
            private AxisPolarity axisPolarityTarget;

            /// <summary>Keeps the control only for a Touch input.</summary>
            public MobileInput(InputType type, ScreenControl? source = null)
            {
                this.type = type;
                this.source = type == InputType.Touch ? source : null;
            }

            private MobileInput()
            {
            }

            public InputType Type => type;

            /// <summary>None for a Touch input, whose writes are ignored.</summary>
            public SensorType SensorType
            {
                get => IsSensor ? sensorType : SensorType.None;
                set => sensorType = IsSensor ? value : sensorType;
            }

            /// <summary>The bound control of a Touch input; none for a sensor.</summary>
            public ScreenControl? Source => IsSensor ? null : source.OrNull();

            /// <summary>The stick's axis; None without a control or for a button, whose writes are ignored.</summary>
            public JoystickAxis JoystickAxis
            {
                get => IsStick ? joystickAxis : JoystickAxis.None;
                set => joystickAxis = IsStick ? value : joystickAxis;
            }

            /// <summary>None for a Touch input, whose writes are ignored.</summary>
            public SensorAxis SensorAxis
            {
                get => IsSensor ? sensorAxis : SensorAxis.None;
                set => sensorAxis = IsSensor ? value : sensorAxis;
            }

            /// <summary>Positive, and fixed, for a Touch input without a control or bound to a button.</summary>
            public AxisPolarity AxisPolarityTarget
            {
                get => IsSensor || IsStick ? axisPolarityTarget : AxisPolarity.Positive;
                set => axisPolarityTarget = IsSensor || IsStick ? value : axisPolarityTarget;
            }

            /// <summary>A sensor always; a Touch input once it has a control.</summary>
            public bool IsValid => IsSensor || Source is not null;

            /// <summary>
            /// 0 to 1. A button gives its press; a stick the push along its axis and polarity, so a stick bound to one
            /// direction gives 0 when pushed the other way. No sensor is sampled, so a sensor gives 0.
            /// </summary>
            public float Value
            {
                get
                {
                    if (IsSensor)
                    {
                        return sensorType == SensorType.LinearAccelerationSensor ? GetSensorValue(Vector3.Zero, sensorAxis, axisPolarityTarget) : 0f;
                    }

                    if (Source is not { } control)
                    {
                        return 0f;
                    }

                    if (control.Kind != ScreenControlKind.StickHandle)
                    {
                        return control.PressValue;
                    }

                    float push = JoystickAxis switch
                    {
                        JoystickAxis.Horizontal => control.Horizontal,
                        JoystickAxis.Vertical => control.Vertical,
                        _ => 0f,
                    };
                    return GetAxisClampedValue(push, AxisPolarityTarget == AxisPolarity.Negative);
                }
            }

            /// <summary>Whether it is bound to a control that is not a button.</summary>
            internal bool IsStick => Source is { Kind: not ScreenControlKind.Button };

            private bool IsSensor => type == InputType.Sensor;

            public static implicit operator bool(MobileInput? input) => input is not null;
        }
    }
}
