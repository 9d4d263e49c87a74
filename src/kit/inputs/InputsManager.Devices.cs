using EngineGamepads = Plover.Engine.Input.Gamepads;
using EngineMouse = Plover.Engine.Input.Mouse;
using EngineTouches = Plover.Engine.Input.Touches;

namespace Utilities.Inputs;

// The devices themselves, apart from any named input. Only the touches and the vibration work before Start.
public static partial class InputsManager
{
    private static readonly ButtonAccess[] mouseButtons = new ButtonAccess[MouseDevice.ButtonCount];
    private static readonly GamepadButton[] gamepadButtons = Enum.GetValues<GamepadButton>();

    public static KeyboardDevice Keyboard { get; } = new();

    public static MouseDevice Mouse { get; } = new();

    /// <summary>The gamepads that were connected at the last start or update.</summary>
    public static Gamepad[] Gamepads { get; private set; } = [];

    public static string[] GamepadNames { get; private set; } = [];

    public static int GamepadsCount => Gamepads.Length;

    public static Touch[] Touches => TouchCount == 0 ? [] : [.. EngineTouches.All];

    public static int TouchCount => EngineTouches.All.Count;

    public static bool InputKeyPress(KeyboardKey key) => KeyHas(key, ButtonStates.Press);

    public static bool InputKeyDown(KeyboardKey key) => KeyHas(key, ButtonStates.Down);

    public static bool InputKeyUp(KeyboardKey key) => KeyHas(key, ButtonStates.Up);

    public static bool InputMouseButtonPress(MouseButton type) => MouseHas(type, ButtonStates.Press);

    public static bool InputMouseButtonPress(int type) => MouseHas((MouseButton)type, ButtonStates.Press);

    public static bool InputMouseAnyButtonPress() => AnyMouseButtonHas(ButtonStates.Press);

    public static bool InputMouseButtonDown(MouseButton type) => MouseHas(type, ButtonStates.Down);

    public static bool InputMouseButtonDown(int type) => MouseHas((MouseButton)type, ButtonStates.Down);

    public static bool InputMouseAnyButtonDown() => AnyMouseButtonHas(ButtonStates.Down);

    public static bool InputMouseButtonUp(MouseButton type) => MouseHas(type, ButtonStates.Up);

    public static bool InputMouseButtonUp(int type) => MouseHas((MouseButton)type, ButtonStates.Up);

    public static bool InputMouseAnyButtonUp() => AnyMouseButtonHas(ButtonStates.Up);

    public static bool InputMouseButtonHold(MouseButton type) => MouseHas(type, ButtonStates.Hold);

    public static bool InputMouseButtonHold(int type) => MouseHas((MouseButton)type, ButtonStates.Hold);

    public static bool InputMouseAnyButtonHold() => AnyMouseButtonHas(ButtonStates.Hold);

    public static bool InputMouseButtonDoublePress(MouseButton type) => MouseHas(type, ButtonStates.DoublePress);

    public static bool InputMouseButtonDoublePress(int type) => MouseHas((MouseButton)type, ButtonStates.DoublePress);

    public static bool InputMouseAnyButtonDoublePress() => AnyMouseButtonHas(ButtonStates.DoublePress);

    /// <summary>Pixels from the bottom left.</summary>
    public static Vector2 InputMousePosition() => WhenStarted(EngineMouse.Position);

    /// <summary>Pixels moved in this frame.</summary>
    public static Vector2 InputMouseMovement() => WhenStarted(EngineMouse.Delta);

    /// <summary>Notches turned in this frame.</summary>
    public static Vector2 InputMouseScrollWheelVector() => WhenStarted(EngineMouse.Wheel);

    public static float InputMouseScrollWheel() => InputMouseScrollWheelVector().Length();

    public static float InputMouseScrollWheelHorizontal() => InputMouseScrollWheelVector().X;

    public static float InputMouseScrollWheelVertical() => InputMouseScrollWheelVector().Y;

    /// <summary>Whether any key or button is held. Sticks do not count.</summary>
    public static bool AnyInputPress(bool ignoreMouse = false) => AnyInputHas(ButtonStates.Press, ignoreMouse);

    public static bool AnyInputDown(bool ignoreMouse = false) => AnyInputHas(ButtonStates.Down, ignoreMouse);

    public static bool AnyInputUp(bool ignoreMouse = false) => AnyInputHas(ButtonStates.Up, ignoreMouse);

    /// <summary>Runs the low-frequency (left) and high-frequency (right) motors, 0 to 1. A missing gamepad is ignored.</summary>
    public static void GamepadVibration(float leftMotorIntensity, float rightMotorIntensity, Gamepad? gamepad) =>
        gamepad?.Rumble(leftMotorIntensity, rightMotorIntensity);

    /// <inheritdoc cref="GamepadVibration(float, float, Gamepad)"/>
    public static void GamepadVibration(float leftMotorIntensity, float rightMotorIntensity, int gamepadIndex = 0)
    {
        IReadOnlyList<Gamepad> known = started ? Gamepads : EngineGamepads.All;
        GamepadVibration(leftMotorIntensity, rightMotorIntensity, gamepadIndex >= 0 && gamepadIndex < known.Count ? known[gamepadIndex] : null);
    }

    private static bool HaveGamepadsChanged()
    {
        bool changed = EngineGamepads.All.Count != GamepadsCount;
        for (int i = 0; i < GamepadsCount && !changed; i++)
        {
            changed = EngineGamepads.All[i] != Gamepads[i];
        }

        return changed;
    }

    private static void FetchGamepads()
    {
        Gamepads = [.. EngineGamepads.All];
        GamepadNames = Array.ConvertAll(Gamepads, static gamepad => gamepad.Name);
        LastDefaultInputSource = GamepadsCount == 0 ? InputSource.Keyboard : inputSourcePriority;
    }

    private static void UpdateMouse(in InputTimings timings)
    {
        for (int button = 0; button < mouseButtons.Length; button++)
        {
            mouseButtons[button].Read(Mouse[(MouseButton)button]);
            mouseButtons[button].Evaluate(timings);
        }
    }

    private static Vector2 WhenStarted(Vector2 reading)
    {
        RequireStarted();
        return reading;
    }

    private static bool KeyHas(KeyboardKey key, ButtonStates state)
    {
        RequireStarted();
        return Keyboard[key] is { } control && (control.States & state) != 0;
    }

    private static bool MouseHas(MouseButton type, ButtonStates state)
    {
        RequireStarted();
        if (type is < MouseButton.Left or > MouseButton.Forward)
        {
            throw new ArgumentException("The `type` argument has to be within the `InputMouseButton` enum range", nameof(type));
        }

        // Only the timed states wait for an update: the others are read live.
        return state is ButtonStates.Hold or ButtonStates.DoublePress ? mouseButtons[(int)type].Has(state) : (Mouse[type].States & state) != 0;
    }

    private static bool AnyMouseButtonHas(ButtonStates state)
    {
        bool found = false;
        for (MouseButton button = MouseButton.Left; button <= MouseButton.Forward && !found; button++)
        {
            found = MouseHas(button, state);
        }

        return found;
    }

    private static bool AnyInputHas(ButtonStates state, bool ignoreMouse)
    {
        RequireStarted();
        return Keyboard.Any(state) || (!ignoreMouse && AnyMouseButtonHas(state)) || AnyGamepadButtonHas(state);
    }

    private static bool AnyGamepadButtonHas(ButtonStates state)
    {
        foreach (Gamepad gamepad in Gamepads)
        {
            foreach (GamepadButton button in gamepadButtons)
            {
                bool found = state switch
                {
                    ButtonStates.Down => gamepad.WasPressed(button),
                    ButtonStates.Up => gamepad.WasReleased(button),
                    _ => gamepad.IsHeld(button),
                };
                if (found)
                {
                    return true;
                }
            }
        }

        return false;
    }
}
