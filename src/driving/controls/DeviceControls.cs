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
        float gas = Read(buttons?.Gas, ControlTable.Throttle, ControlTable.Throttle.Pad);
        float back = Read(buttons?.Brake, ControlTable.BrakeAndReverse, ControlTable.BrakeAndReverse.Pad);
        float left = Read(buttons?.Left, ControlTable.SteerLeft, Curved(ControlTable.SteerLeft.Pad));
        float right = Read(buttons?.Right, ControlTable.SteerRight, Curved(ControlTable.SteerRight.Pad));
        float lever = Read(buttons?.Handbrake, ControlTable.Handbrake, ControlTable.Handbrake.Pad);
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

    /// <param name="tilt">0 to 1.</param>
    private static float Curved(float tilt) => tilt * Scalar.Lerp(1f, tilt, StickCurve);

    /// <summary>Hiding a button is how the game takes a control away, so its keys and its gamepad control go with it.</summary>
    private static float Read(DrivingButton? button, ControlBinding binding, float gamepad)
    {
        bool isHeld = binding.IsKeyHeld || button is { IsPressed: true };
        float value = isHeld ? 1f : MathF.Max(0f, gamepad);
        if (DrivingButtons.InUse is null)
        {
            return value;
        }

        return value > 0f && button.OrNull() is { IsOffered: true } ? value : 0f;
    }
}
