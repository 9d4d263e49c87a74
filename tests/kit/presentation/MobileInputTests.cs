/*
 * Checks how on-screen controls and sensors turn into input values, and which bindings a preset
 * accepts. Control builds a canvas, a pointer dispatcher and one control, and the tests wrap that
 * control in a MobileInput. The stick test then queues mouse events and steps the host, since the
 * value changes when the queue is worked through. The others read the bindings straight back.
 */
using Plover.Content.Kit;
using Preset = Kestrel.UI.VehicleUIController.MobileInputPreset;

namespace Plover.Kit.Tests;

public sealed class MobileInputTests
{
    /// <summary>
    /// Builds a control 100 units wide with a travel of 50. A host must exist first, because the
    /// scene objects are made in its world.
    /// </summary>
    private static ScreenControl Control(ScreenControlKind kind)
    {
        var canvas = UiRect.Create("Canvas");
        canvas.SceneObject.Add<Canvas>();
        new SceneObject("Input").Add<PointerDispatcher>();
        UiRect rect = UiRect.Create("Control", canvas);
        rect.SizeDelta = new Vector2(100f);
        rect.SceneObject.Add<Image>();
        return rect.SceneObject.Add(new ScreenControl { Kind = kind, Travel = 50f });
    }

    [Theory]
    [InlineData(Preset.AxisPolarity.Positive, 0.6f, 0f)]
    [InlineData(Preset.AxisPolarity.Negative, 0f, 0.6f)]
    public void A_stick_gives_its_push_along_one_direction_only(Preset.AxisPolarity polarity, float right, float left)
    {
        using var host = new TestHost(KitContent.Register);
        ScreenControl stick = Control(ScreenControlKind.StickHandle);
        var input = new Preset.MobileInput(Preset.InputType.Touch, stick) { JoystickAxis = Preset.JoystickAxis.Horizontal, AxisPolarityTarget = polarity };
        Vector2 centre = Display.Size / 2f;

        // A push of 30 over a travel of 50 gives 0.6. The pointer is already off centre when the
        // button goes down, so the push is measured from the control's centre and not from where
        // the press began.
        InputQueue.MouseMove(centre + new Vector2(30f, 0f));
        InputQueue.MouseButton(MouseButton.Left, down: true);
        host.Step();
        Assert.Equal(right, input.Value, 3);
        // The same push to the other side gives 0.6 to the negative polarity and 0 to the positive
        // one, never a negative value.
        InputQueue.MouseMove(centre - new Vector2(30f, 0f));
        host.Step();
        Assert.Equal(left, input.Value, 3);
    }

    [Fact]
    public void A_button_has_no_axis_and_a_switch_bound_to_a_stick_loses_its_binding()
    {
        using var host = new TestHost(KitContent.Register);
        var button = new Preset.MobileInput(Preset.InputType.Touch, Control(ScreenControlKind.Button))
        {
            JoystickAxis = Preset.JoystickAxis.Vertical,
            AxisPolarityTarget = Preset.AxisPolarity.Negative,
        };
        // The axis and polarity assigned above do not stick, since a button has no direction: they
        // read back as None and Positive.
        Assert.Equal(Preset.JoystickAxis.None, button.JoystickAxis);
        Assert.Equal(Preset.AxisPolarity.Positive, button.AxisPolarityTarget);

        var stickInput = new Preset.MobileInput(Preset.InputType.Touch, Control(ScreenControlKind.StickHandle));
        // One stick input is offered to both bindings. The switch swaps it for another, invalid
        // input, while the pedal keeps the very same object.
        var preset = new Preset { NOS = stickInput, FuelPedal = stickInput };
        Assert.NotSame(stickInput, preset.NOS);
        Assert.False(preset.NOS.IsValid);
        Assert.Same(stickInput, preset.FuelPedal);
    }

    [Fact]
    public void Sensors_give_nothing_and_never_count_as_in_use_or_pressed()
    {
        using var host = new TestHost(KitContent.Register);
        var sensor = new Preset.MobileInput(Preset.InputType.Sensor, Control(ScreenControlKind.Button))
        {
            SensorType = Preset.SensorType.LinearAccelerationSensor,
            SensorAxis = Preset.SensorAxis.X,
        };
        var preset = new Preset { FuelPedal = sensor, ChangeCamera = sensor };

        // The binding counts as valid though it has no source, so the checks below must hold by
        // its value and not by it being rejected.
        Assert.True(sensor.IsValid);
        Assert.Null(sensor.Source);
        Assert.Equal(0f, sensor.Value);
        Assert.False(preset.AnyInputInUse);
        Assert.False(preset.AnyInputWasPressed);
        // The axis reading of -0.4 is turned positive by the negative polarity. The reading is
        // passed in, so no device is needed.
        Assert.Equal(0.4f, Preset.GetSensorValue(new Vector3(-0.4f, 0f, 0f), Preset.SensorAxis.X, Preset.AxisPolarity.Negative), 5);
    }
}
