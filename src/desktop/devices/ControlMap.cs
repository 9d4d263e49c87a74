/*
 * Translates SDL's input codes into the engine's own with pure switch expressions that hold no
 * state. InputDevices calls these methods for each matching event before it queues anything. A
 * code without a counterpart is not an error: keys give Key.None, while the button and axis
 * methods give null, which InputDevices uses in its case guards to drop the event.
 */
using SDL;
using static SDL.SDL_GamepadButton;
using static SDL.SDL_Scancode;

namespace Plover.Desktop;

/// <summary>SDL's names for keys and buttons, in the engine's.</summary>
internal static class ControlMap
{
    /// <summary>
    /// The first five arms map whole runs by offset, so they need both enums to list those keys in
    /// the same unbroken order. SDL_SCANCODE_D is 3 after A and gives Key.A + 3. SDL puts 0 after
    /// 9, so the digit run ends at 0 with offset 9, and Key must place its zero digit right after
    /// the nine. The keypad run stops at 9, so keypad 0 has an arm of its own. Inserting or
    /// reordering members of Key inside a run would silently shift these keys. Scancodes name
    /// physical positions, so the result doesn't follow the user's keyboard layout.
    /// </summary>
    public static Key ToKey(SDL_Scancode code) => code switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (code - SDL_SCANCODE_A),
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_0 => Key.Digit1 + (code - SDL_SCANCODE_1),
        >= SDL_SCANCODE_KP_1 and <= SDL_SCANCODE_KP_9 => Key.Numpad1 + (code - SDL_SCANCODE_KP_1),
        >= SDL_SCANCODE_F1 and <= SDL_SCANCODE_F12 => Key.F1 + (code - SDL_SCANCODE_F1),
        >= SDL_SCANCODE_INTERNATIONAL1 and <= SDL_SCANCODE_INTERNATIONAL4 => Key.OEM2 + (code - SDL_SCANCODE_INTERNATIONAL1),
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_RETURN => Key.Enter,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_GRAVE => Key.Backquote,
        SDL_SCANCODE_APOSTROPHE => Key.Quote,
        SDL_SCANCODE_SEMICOLON => Key.Semicolon,
        SDL_SCANCODE_COMMA => Key.Comma,
        SDL_SCANCODE_PERIOD => Key.Period,
        SDL_SCANCODE_SLASH => Key.Slash,
        SDL_SCANCODE_BACKSLASH => Key.Backslash,
        SDL_SCANCODE_LEFTBRACKET => Key.LeftBracket,
        SDL_SCANCODE_RIGHTBRACKET => Key.RightBracket,
        SDL_SCANCODE_MINUS => Key.Minus,
        SDL_SCANCODE_EQUALS => Key.Equals,
        SDL_SCANCODE_LSHIFT => Key.LeftShift,
        SDL_SCANCODE_RSHIFT => Key.RightShift,
        SDL_SCANCODE_LALT => Key.LeftAlt,
        SDL_SCANCODE_RALT => Key.RightAlt,
        SDL_SCANCODE_LCTRL => Key.LeftCtrl,
        SDL_SCANCODE_RCTRL => Key.RightCtrl,
        SDL_SCANCODE_LGUI => Key.LeftMeta,
        SDL_SCANCODE_RGUI => Key.RightMeta,
        SDL_SCANCODE_APPLICATION => Key.ContextMenu,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_LEFT => Key.LeftArrow,
        SDL_SCANCODE_RIGHT => Key.RightArrow,
        SDL_SCANCODE_UP => Key.UpArrow,
        SDL_SCANCODE_DOWN => Key.DownArrow,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_PAGEDOWN => Key.PageDown,
        SDL_SCANCODE_PAGEUP => Key.PageUp,
        SDL_SCANCODE_HOME => Key.Home,
        SDL_SCANCODE_END => Key.End,
        SDL_SCANCODE_INSERT => Key.Insert,
        SDL_SCANCODE_DELETE => Key.Delete,
        SDL_SCANCODE_CAPSLOCK => Key.CapsLock,
        SDL_SCANCODE_NUMLOCKCLEAR => Key.NumLock,
        SDL_SCANCODE_PRINTSCREEN => Key.PrintScreen,
        SDL_SCANCODE_SCROLLLOCK => Key.ScrollLock,
        SDL_SCANCODE_PAUSE => Key.Pause,
        SDL_SCANCODE_KP_ENTER => Key.NumpadEnter,
        SDL_SCANCODE_KP_DIVIDE => Key.NumpadDivide,
        SDL_SCANCODE_KP_MULTIPLY => Key.NumpadMultiply,
        SDL_SCANCODE_KP_PLUS => Key.NumpadPlus,
        SDL_SCANCODE_KP_MINUS => Key.NumpadMinus,
        SDL_SCANCODE_KP_PERIOD => Key.NumpadPeriod,
        SDL_SCANCODE_KP_EQUALS => Key.NumpadEquals,
        SDL_SCANCODE_KP_0 => Key.Numpad0,
        SDL_SCANCODE_NONUSBACKSLASH => Key.OEM1,
        _ => Key.None,
    };

    /// <summary>
    /// Null means the engine has no such button. The caller matches the result with a property
    /// pattern, so a press and its release on a sixth button are both dropped, and neither moves
    /// the pointer. X1 and X2 are the side buttons, taken here as Back and Forward.
    /// </summary>
    public static MouseButton? ToMouseButton(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
        SDLButton.SDL_BUTTON_X1 => MouseButton.Back,
        SDLButton.SDL_BUTTON_X2 => MouseButton.Forward,
        _ => null,
    };

    /// <summary>
    /// Face buttons are matched by position, not by the letter printed on them, so South is the
    /// lowest one on whatever pad is plugged in. Triggers are missing here because SDL reports them
    /// as axes, which ToGamepadAxis handles. Buttons without an arm, such as the guide button or
    /// paddles, give null, and the caller then queues nothing for either press or release.
    /// </summary>
    public static GamepadButton? ToGamepadButton(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => GamepadButton.South,
        SDL_GAMEPAD_BUTTON_EAST => GamepadButton.East,
        SDL_GAMEPAD_BUTTON_WEST => GamepadButton.West,
        SDL_GAMEPAD_BUTTON_NORTH => GamepadButton.North,
        SDL_GAMEPAD_BUTTON_BACK => GamepadButton.Select,
        SDL_GAMEPAD_BUTTON_START => GamepadButton.Start,
        SDL_GAMEPAD_BUTTON_LEFT_STICK => GamepadButton.LeftStick,
        SDL_GAMEPAD_BUTTON_RIGHT_STICK => GamepadButton.RightStick,
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => GamepadButton.LeftShoulder,
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => GamepadButton.RightShoulder,
        SDL_GAMEPAD_BUTTON_DPAD_UP => GamepadButton.DpadUp,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => GamepadButton.DpadDown,
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => GamepadButton.DpadLeft,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => GamepadButton.DpadRight,
        _ => null,
    };

    /// <summary>The sign turns SDL's downward y upward.</summary>
    public static (GamepadAxis Axis, float Sign)? ToGamepadAxis(SDL_GamepadAxis axis) => axis switch
    {
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX => (GamepadAxis.LeftX, 1f),
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY => (GamepadAxis.LeftY, -1f),
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX => (GamepadAxis.RightX, 1f),
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY => (GamepadAxis.RightY, -1f),
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFT_TRIGGER => (GamepadAxis.LeftTrigger, 1f),
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER => (GamepadAxis.RightTrigger, 1f),
        _ => null,
    };
}
