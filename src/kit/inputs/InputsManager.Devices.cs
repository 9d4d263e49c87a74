using EngineGamepads = Plover.Engine.Input.Gamepads;
using EngineMouse = Plover.Engine.Input.Mouse;
using EngineTouches = Plover.Engine.Input.Touches;

namespace Utilities.Inputs;

// The devices themselves, apart from any named input. Only the touches and the vibration work before Start.
public static partial class InputsManager
{
    private static readonly GamepadButton[] gamepadButtons = Enum.GetValues<GamepadButton>();

    private static Gamepad?[]? gamepads;
    private static string[]? gamepadNames;
    private static KeyboardDevice? keyboard;
    private static MouseDevice? mouse;

    /// <summary>The engine merges every keyboard into this one, which is always attached.</summary>
    public static KeyboardDevice Keyboard => keyboard ??= new KeyboardDevice();

    /// <summary>The engine merges every mouse into this one, which is always attached.</summary>
    public static MouseDevice Mouse => mouse ??= new MouseDevice();

    /// <summary>The gamepads in use, one slot for each; a slot is empty when its gamepad went before the next update.</summary>
    public static Gamepad?[] Gamepads
    {
        get
        {
            if (gamepads?.Length != gamepadsCount)
            {
                IReadOnlyList<Gamepad> connected = EngineGamepads.All;
                gamepads = new Gamepad?[gamepadsCount];
                for (int slot = 0; slot < gamepads.Length && slot < connected.Count; slot++)
                {
                    gamepads[slot] = connected[slot];
                }
            }

            return gamepads;
        }
    }

    /// <summary>The names of <see cref="Gamepads"/>, empty for an empty slot.</summary>
    public static string[] GamepadNames
    {
        get
        {
            if (gamepadNames?.Length != gamepadsCount)
            {
                gamepadNames = Array.ConvertAll(Gamepads, static gamepad => gamepad?.Name ?? string.Empty);
            }

            return gamepadNames;
        }
    }

    public static int GamepadsCount => gamepadsCount;

    public static Touch[] Touches => TouchCount == 0 ? [] : [.. EngineTouches.All];

    public static int TouchCount => EngineTouches.All.Count;

    public static bool InputKeyPress(KeyboardKey key) => KeyHas(key, ButtonStates.Press);

    public static bool InputKeyDown(KeyboardKey key) => KeyHas(key, ButtonStates.Down);

    public static bool InputKeyUp(KeyboardKey key) => KeyHas(key, ButtonStates.Up);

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

    /// <summary>The same on a gamepad of <see cref="Gamepads"/>; nothing for an index outside them or an empty slot.</summary>
    public static void GamepadVibration(float leftMotorIntensity, float rightMotorIntensity, int gamepadIndex = 0)
    {
        if (gamepadIndex >= 0 && gamepadIndex < gamepadsCount)
        {
            GamepadVibration(leftMotorIntensity, rightMotorIntensity, Gamepads[gamepadIndex]);
        }
    }

    /// <summary>A change of the gamepad count gives the gamepads new records at the update, with a new list.</summary>
    private static void CheckGamepadsCount()
    {
        newGamepadsCount = EngineGamepads.All.Count;
        if (newGamepadsCount != gamepadsCount)
        {
            lastDefaultInputSource = newGamepadsCount == 0 ? InputSource.Keyboard : inputSourcePriority;
            gamepadsCount = newGamepadsCount;
            gamepads = null;
            gamepadNames = null;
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
        return InputUtilities.KeyToKeyControl(key) is { } control && (control.States & state) != 0;
    }

    private static bool AnyInputHas(ButtonStates state, bool ignoreMouse)
    {
        RequireStarted();
        return Keyboard.Any(state) || (!ignoreMouse && AnyMouseButtonHas(state)) || AnyGamepadButtonHas(state);
    }

    private static bool AnyGamepadButtonHas(ButtonStates state)
    {
        if (gamepads is null)
        {
            return false;
        }

        foreach (Gamepad? gamepad in gamepads)
        {
            foreach (GamepadButton button in gamepadButtons)
            {
                bool found = gamepad is not null && state switch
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
