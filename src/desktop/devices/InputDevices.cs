/*
 * Drains SDL's event queue and turns each event into a call on InputQueue, the window or App. Poll
 * takes events in order and passes each to Forward, which picks the action by type and uses
 * ControlMap to translate codes. Gamepads are opened and closed as SDL announces them, and their
 * SDL id serves as the engine's id throughout. Mouse and finger positions are converted to pixels
 * counted from the bottom left.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Plover.Desktop;

/// <summary>Hands the window's events to the engine. Events are read from a queue, never polled, so the shortest click arrives.</summary>
internal sealed unsafe class InputDevices : IDisposable
{
    /// <summary>Rumble lasts until it is changed; SDL wants a duration.</summary>
    private const uint RumbleMilliseconds = 60_000;

    /// <summary>
    /// Gives the pixel size and density for converting positions, and receives resizes and
    /// full-screen toggles.
    /// </summary>
    private readonly GameWindow window;

    public InputDevices(GameWindow window)
    {
        this.window = window;

        // The game is playable without gamepads, so a failure here is no error.
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    public void Poll()
    {
        SDL_Event next;
        // Runs until the queue is empty, so several events of one kind between two calls all
        // arrive, in order.
        while (SDL_PollEvent(&next))
        {
            Forward(next);
        }
    }

    public void Dispose() => SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    private static void PlugIn(SDL_JoystickID id)
    {
        var pad = SDL_OpenGamepad(id);
        // A pad that can't be opened is never announced to the engine.
        if (pad is not null)
        {
            // The rumble callback looks the pad up by id at each call instead of keeping the
            // pointer, which Unplug's close would leave dangling. Strengths are expected from 0 to
            // 1: 0.5 becomes 32767 of 65535.
            InputQueue.ConnectGamepad((int)id, SDL_GetGamepadName(pad) ?? "Gamepad", (low, high) =>
                SDL_RumbleGamepad(SDL_GetGamepadFromID(id), (ushort)(low * ushort.MaxValue), (ushort)(high * ushort.MaxValue), RumbleMilliseconds));
        }
    }

    private static void Unplug(SDL_JoystickID id)
    {
        SDL_CloseGamepad(SDL_GetGamepadFromID(id));
        InputQueue.DisconnectGamepad((int)id);
    }

    private void Forward(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                App.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                InputQueue.LoseFocus();
                break;
            case SDL_EVENT_WINDOW_RESIZED:
                window.NoteResize();
                break;
            // Must stand before the general key case, or the press would reach the game as well.
            // The release isn't caught here and is still queued.
            case SDL_EVENT_KEY_DOWN when IsFullscreenToggle(e.key):
                // A held key sends repeated presses, which would flip the window back and forth;
                // they are swallowed without toggling.
                if (!e.key.repeat)
                {
                    window.ToggleFullscreen();
                }

                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                InputQueue.Key(ControlMap.ToKey(e.key.scancode), e.key.down);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                MoveMouse(e.motion.x, e.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when ControlMap.ToMouseButton(e.button.Button) is { } button:
                // The position goes first, so that the press is handled where it happened even if
                // no motion event came before it.
                MoveMouse(e.button.x, e.button.y);
                InputQueue.MouseButton(button, e.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                InputQueue.MouseWheel(new Vector2(e.wheel.x, e.wheel.y));
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                ForwardFinger(e.tfinger);
                break;
            case SDL_EVENT_GAMEPAD_ADDED:
                PlugIn(e.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_REMOVED:
                Unplug(e.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP when ControlMap.ToGamepadButton(e.gbutton.Button) is { } button:
                InputQueue.GamepadButton((int)e.gbutton.which, button, e.gbutton.down);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION when ControlMap.ToGamepadAxis(e.gaxis.Axis) is var (axis, sign):
                // Scales the raw 16-bit value to about -1 to 1. A stick pushed halfway up reads
                // -16384 on its y axis, and the sign makes that about 0.5.
                InputQueue.GamepadAxis((int)e.gaxis.which, axis, sign * e.gaxis.value / short.MaxValue);
                break;
        }
    }

    /// <summary>F11, or Alt with Enter: the desktop's keys for full screen, which the game itself never sees pressed.</summary>
    private static bool IsFullscreenToggle(in SDL_KeyboardEvent key) =>
        key.scancode == SDL_Scancode.SDL_SCANCODE_F11
        || (key.scancode is SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER && ((uint)key.mod & SDL_KMOD_ALT) != 0);

    /// <summary>
    /// SDL counts y downward in window units. With a density of 2 and a height of 1200 pixels, y =
    /// 100 becomes 1200 - 200 = 1000.
    /// </summary>
    private void MoveMouse(float x, float y) =>
        InputQueue.MouseMove(new Vector2(x * window.PixelDensity, window.PixelSize.Height - y * window.PixelDensity));

    private void ForwardFinger(in SDL_TouchFingerEvent finger)
    {
        var phase = finger.type switch
        {
            SDL_EVENT_FINGER_DOWN => PointerPhase.Down,
            SDL_EVENT_FINGER_MOTION => PointerPhase.Move,
            SDL_EVENT_FINGER_UP => PointerPhase.Up,
            _ => PointerPhase.Cancel,
        };
        var (width, height) = window.PixelSize;
        // Finger positions are shares of the window from 0 to 1, so y = 0.25 at a height of 800
        // gives 600. The mask keeps the id's low 31 bits, so the int is never negative.
        InputQueue.Touch((int)((ulong)finger.fingerID & int.MaxValue), phase, new Vector2(finger.x * width, (1f - finger.y) * height));
    }
}
