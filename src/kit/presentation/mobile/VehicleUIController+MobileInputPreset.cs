/*
 * Holds the inputs of one on-screen layout and decides whether the layout is visible. Reading an
 * input goes through its property, which hands the backing field by reference to Analogue or
 * Switch; these store a replacement when the field can't be used as it is, so a read may change
 * the layout. The queries over all inputs run through InputAt, which maps the numbers below
 * InputCount to those same properties. Update finds the layout's place in the controller's list
 * once, then compares it with the active one. The two static helpers turn a raw axis reading into
 * 0 to 1.
 */
namespace Kestrel.UI;

// The other parts of VehicleUIController.MobileInputPreset: VehicleUIController+MobileInputPreset.Kinds.cs.

public sealed partial class VehicleUIController
{
    /// <summary>
    /// One layout of on-screen driving controls: a group and twenty named inputs. Reading an input never gives none:
    /// a missing one, or a switch bound to a stick, is replaced by an empty Touch input.
    /// </summary>
    public sealed partial class MobileInputPreset
    {
        /// <summary>The layout's root.</summary>
        public UiRect? group;

        /// <summary>
        /// Null until set or first read, so code in this class should read the property and not the
        /// field.
        /// </summary>
        private MobileInput? steeringWheelLeft;
        private MobileInput? steeringWheelRight;
        private MobileInput? fuelPedal;
        private MobileInput? brakePedal;
        private MobileInput? clutchPedal;
        private MobileInput? handbrake;
        private MobileInput? gearShiftUp;
        private MobileInput? gearShiftDown;
        private MobileInput? engineStartSwitch;
        private MobileInput? nos;
        private MobileInput? launchControlSwitch;
        private MobileInput? reset;
        private MobileInput? changeCamera;
        private MobileInput? lightSwitch;
        private MobileInput? highBeamLightSwitch;
        private MobileInput? interiorLightSwitch;
        private MobileInput? leftSideSignalSwitch;
        private MobileInput? rightSideSignalSwitch;
        private MobileInput? hazardLightsSwitch;
        private MobileInput? trailerLinkSwitch;

        /// <summary>The layout's place in the controller's list; -1 until its first step.</summary>
        [Transient] private int index = -1;

        /// <summary>
        /// A stick is accepted here, since steering and pedals can be held part of the way.
        /// </summary>
        public MobileInput SteeringWheelLeft { get => Analogue(ref steeringWheelLeft); set => steeringWheelLeft = value; }

        public MobileInput SteeringWheelRight { get => Analogue(ref steeringWheelRight); set => steeringWheelRight = value; }

        public MobileInput FuelPedal { get => Analogue(ref fuelPedal); set => fuelPedal = value; }

        public MobileInput BrakePedal { get => Analogue(ref brakePedal); set => brakePedal = value; }

        public MobileInput ClutchPedal { get => Analogue(ref clutchPedal); set => clutchPedal = value; }

        public MobileInput Handbrake { get => Analogue(ref handbrake); set => handbrake = value; }

        /// <summary>
        /// The setter stores what it is given; a binding to a stick is dropped only at the next
        /// read.
        /// </summary>
        public MobileInput GearShiftUp { get => Switch(ref gearShiftUp); set => gearShiftUp = value; }

        public MobileInput GearShiftDown { get => Switch(ref gearShiftDown); set => gearShiftDown = value; }

        public MobileInput EngineStartSwitch { get => Switch(ref engineStartSwitch); set => engineStartSwitch = value; }

        public MobileInput NOS { get => Switch(ref nos); set => nos = value; }

        public MobileInput LaunchControlSwitch { get => Switch(ref launchControlSwitch); set => launchControlSwitch = value; }

        public MobileInput Reset { get => Switch(ref reset); set => reset = value; }

        public MobileInput ChangeCamera { get => Switch(ref changeCamera); set => changeCamera = value; }

        public MobileInput LightSwitch { get => Switch(ref lightSwitch); set => lightSwitch = value; }

        public MobileInput HighBeamLightSwitch { get => Switch(ref highBeamLightSwitch); set => highBeamLightSwitch = value; }

        public MobileInput InteriorLightSwitch { get => Switch(ref interiorLightSwitch); set => interiorLightSwitch = value; }

        public MobileInput LeftSideSignalSwitch { get => Switch(ref leftSideSignalSwitch); set => leftSideSignalSwitch = value; }

        public MobileInput RightSideSignalSwitch { get => Switch(ref rightSideSignalSwitch); set => rightSideSignalSwitch = value; }

        public MobileInput HazardLightsSwitch { get => Switch(ref hazardLightsSwitch); set => hazardLightsSwitch = value; }

        public MobileInput TrailerLinkSwitch { get => Switch(ref trailerLinkSwitch); set => trailerLinkSwitch = value; }

        /// <summary>Whether any input gives a value other than 0.</summary>
        public bool AnyInputInUse
        {
            get
            {
                for (int input = 0; input < InputCount; input++)
                {
                    // Only a bound on-screen control can count here: a sensor and a Touch input
                    // without a control both give 0.
                    if (InputAt(input).Value != 0f)
                    {
                        return true;
                    }
                }

                return false;
            }
        }

        /// <summary>
        /// The lambda captures nothing, so polling this repeatedly creates no new delegate.
        /// </summary>
        public bool AnyInputWasPressed => AnyControl(static control => control.WasPressed);

        public bool AnyInputWasReleased => AnyControl(static control => control.WasReleased);

        /// <summary>
        /// Must match the numbers InputAt knows, 0 to 19. A higher count would visit the trailer
        /// switch again through the default arm, and a lower one would skip the last inputs.
        /// </summary>
        private const int InputCount = 20;

        /// <summary>
        /// Tests for null only: a layout without a group or without any bound input still counts as
        /// true.
        /// </summary>
        public static implicit operator bool(MobileInputPreset? preset) => preset is not null;

        /// <summary>The axis of a reading chosen by <paramref name="axis"/>, kept within 0..1 for its polarity.</summary>
        public static float GetSensorValue(Vector3 value, SensorAxis axis, AxisPolarity polarity)
        {
            float component = axis switch
            {
                SensorAxis.X => value.X,
                SensorAxis.Y => value.Y,
                SensorAxis.Z => value.Z,
                _ => 0f,
            };
            return GetAxisClampedValue(component, polarity == AxisPolarity.Negative);
        }

        /// <summary>
        /// Keeps one half of an axis. A push of -0.6 gives 0.6 when inverted and 0 when not, so two
        /// inputs of opposite polarity can share one stick, one for each direction.
        /// </summary>
        public static float GetAxisClampedValue(float value, bool invert) => Utility.Clamp01(invert ? -value : value);

        /// <summary>Shows the layout when it is the active one, or the only one, and hides it otherwise.</summary>
        public void Update()
        {
            // Leaving here keeps the root as it was, shown or hidden. The pattern also rules out
            // an empty list, so the code below has at least one layout to compare.
            if (HasInternalErrors || !Settings.useMobileInputs || group.OrNull() is not { } root
                || Instance is not { MobilePresets.Length: > 0 } controller)
            {
                return;
            }

            // Searched once and then remembered, so the controller's list must keep its order
            // after the first successful search.
            if (index < 0)
            {
                index = Array.IndexOf(controller.MobilePresets, this);
                // A layout that is not in the list keeps -1, so the next call searches again.
                if (index < 0)
                {
                    return;
                }
            }

            // With a single layout the active number is not consulted, so that layout shows
            // whatever the number is.
            bool shown = index == controller.ActiveMobilePreset || controller.MobilePresets.Length < 2;
            if (root.SceneObject.ActiveSelf != shown)
            {
                root.SceneObject.SetActive(shown);
            }
        }

        /// <summary>
        /// The new input is written back through the reference, so later reads return the same
        /// object and a setting made on it is kept.
        /// </summary>
        private static MobileInput Analogue(ref MobileInput? input) => input ??= new MobileInput(InputType.Touch);

        /// <summary>A switch takes a button or a sensor; bound to a stick it is replaced, and its binding dropped.</summary>
        private static MobileInput Switch(ref MobileInput? input) =>
            input is { IsStick: false } ? input : input = new MobileInput(InputType.Touch);

        /// <summary>
        /// Goes through the properties, so the result is never null and a switch never comes back
        /// bound to a stick. The default arm stands for 19, but takes any other number too.
        /// </summary>
        private MobileInput InputAt(int input) => input switch
        {
            0 => SteeringWheelLeft,
            1 => SteeringWheelRight,
            2 => FuelPedal,
            3 => BrakePedal,
            4 => ClutchPedal,
            5 => Handbrake,
            6 => GearShiftUp,
            7 => GearShiftDown,
            8 => EngineStartSwitch,
            9 => NOS,
            10 => LaunchControlSwitch,
            11 => Reset,
            12 => ChangeCamera,
            13 => LightSwitch,
            14 => HighBeamLightSwitch,
            15 => InteriorLightSwitch,
            16 => LeftSideSignalSwitch,
            17 => RightSideSignalSwitch,
            18 => HazardLightsSwitch,
            _ => TrailerLinkSwitch,
        };

        /// <summary>
        /// Sensors and unbound inputs have no Source and are passed over, so the test is only
        /// called with a control. It stops at the first match.
        /// </summary>
        private bool AnyControl(Func<ScreenControl, bool> edge)
        {
            for (int input = 0; input < InputCount; input++)
            {
                if (InputAt(input).Source is { } control && edge(control))
                {
                    return true;
                }
            }

            return false;
        }
    }
}
