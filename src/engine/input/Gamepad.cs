/*
 * Holds one pad's raw axis values and button states, which InputQueue writes while it drains its
 * queue and game code reads afterwards. BeginFrame must run before a frame's input is applied,
 * since it drops the last frame's presses and releases. The trigger axes feed the button set as
 * well, so a trigger can be read either way.
 */
namespace Plover.Engine.Input;

/// <summary>One gamepad. Once unplugged it reads as idle.</summary>
[Shared]
public sealed class Gamepad
{
    private const float DeadZone = 0.125f;
    private const float TriggerPressPoint = 0.5f;

    private readonly float[] axes = new float[Enum.GetValues<GamepadAxis>().Length];
    private readonly Action<float, float>? setMotors;
    private ButtonSet buttons;

    internal Gamepad(int id, string name, Action<float, float>? setMotors)
    {
        Id = id;
        Name = name;
        this.setMotors = setMotors;
    }

    public int Id { get; }

    public string Name { get; }

    public bool AnyPressed => buttons.AnyPressed;

    /// <summary>The speeds last asked of the low- and high-frequency motors, 0 to 1.</summary>
    public (float Low, float High) Motors { get; private set; }

    public bool IsHeld(GamepadButton button) => buttons.IsHeld((int)button);

    public bool WasPressed(GamepadButton button) => buttons.WasPressed((int)button);

    public bool WasReleased(GamepadButton button) => buttons.WasReleased((int)button);

    /// <summary>Sticks read 0 inside a small dead zone and still reach 1.</summary>
    public float Axis(GamepadAxis axis)
    {
        float value = axes[(int)axis];
        // Rescales what lies beyond the dead zone: -0.5625 gives (0.5625 - 0.125) / 0.875 = 0.5,
        // then takes back its sign. Adding 0 turns a negative zero into plain zero.
        return axis >= GamepadAxis.LeftTrigger ? value : MathF.CopySign(Scalar.InverseLerp(DeadZone, 1f, MathF.Abs(value)), value) + 0f;
    }

    /// <summary>Runs the motors, 0 to 1, until the next call.</summary>
    public void Rumble(float low, float high)
    {
        Motors = (Scalar.Clamp01(low), Scalar.Clamp01(high));
        setMotors?.Invoke(Motors.Low, Motors.High);
    }

    internal void BeginFrame() => buttons.BeginFrame();

    internal void Set(GamepadButton button, bool down) => buttons.Set((int)button, down);

    internal void Set(GamepadAxis axis, float value)
    {
        axes[(int)axis] = Scalar.Clamp(value, -1f, 1f);
        if (axis >= GamepadAxis.LeftTrigger)
        {
            // ButtonSet ignores a repeated state, so 0.6 followed by 0.9 is one press.
            Set(axis == GamepadAxis.LeftTrigger ? GamepadButton.LeftTrigger : GamepadButton.RightTrigger, value >= TriggerPressPoint);
        }
    }

    /// <summary>
    /// Held buttons count as released in this frame; Motors stays as it was.
    /// </summary>
    internal void ReleaseAll()
    {
        buttons.ReleaseAll();
        Array.Clear(axes);
    }
}
