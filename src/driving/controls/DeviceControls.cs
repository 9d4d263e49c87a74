namespace Plover.Driving;

/// <summary>
/// Turns keys, gamepad and on-screen buttons into a <see cref="CarInput"/>. It writes a value only while its control is worked, and
/// once more on release, so that what a script wrote survives idle devices.
/// </summary>
internal struct DeviceControls
{
    /// <summary>The m/s below which the brake control means reverse.</summary>
    private const float ReversingSpeed = 1f;

    /// <summary>The share of a stick's steering that grows with the square of its tilt, for a calm centre.</summary>
    private const float StickCurve = 0.5f;

    private float throttle;
    private float brake;
    private float steering;
    private float handbrake;

    public void WriteTo(CarInput input, float forwardSpeed)
    {
        DrivingButtons? buttons = DrivingButtons.InUse;
        float stick = Gamepads.Axis(GamepadAxis.LeftX);
        stick *= Scalar.Lerp(1f, MathF.Abs(stick), StickCurve);
        float gas = Read(buttons?.Gas, Key.W, Key.UpArrow, Gamepads.Axis(GamepadAxis.RightTrigger));
        float back = Read(buttons?.Brake, Key.S, Key.DownArrow, Gamepads.Axis(GamepadAxis.LeftTrigger));
        float left = Read(buttons?.Left, Key.A, Key.LeftArrow, -stick);
        float right = Read(buttons?.Right, Key.D, Key.RightArrow, stick);
        float lever = Read(buttons?.Handbrake, Key.Space, Key.Space, Gamepads.IsHeld(GamepadButton.East) ? 1f : 0f);
        bool reverses = back > gas && forwardSpeed < ReversingSpeed;

        input.Throttle = Merge(ref throttle, reverses ? -back : gas, input.Throttle);
        input.Brake = Merge(ref brake, reverses ? 0f : back, input.Brake);
        input.Steering = Merge(ref steering, right - left, input.Steering);
        input.Handbrake = Merge(ref handbrake, lever, input.Handbrake);
    }

    private static float Merge(ref float last, float now, float written)
    {
        bool isIdle = now == 0f && last == 0f;
        last = now;
        return isIdle ? written : now;
    }

    /// <summary>Hiding a button is how the game takes a control away, so its keys and its gamepad control go with it.</summary>
    private static float Read(DrivingButton? button, Key key, Key otherKey, float gamepad)
    {
        bool isHeld = Keyboard.IsHeld(key) || Keyboard.IsHeld(otherKey) || button is { IsPressed: true };
        float value = isHeld ? 1f : MathF.Max(0f, gamepad);
        if (DrivingButtons.InUse is null)
        {
            return value;
        }

        return value > 0f && button.OrNull() is { IsOffered: true } ? value : 0f;
    }
}
