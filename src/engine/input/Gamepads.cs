/*
 * Keeps the connected pads and answers queries across them all. InputQueue adds, finds and removes
 * pads as it applies posted input, so the list changes in step with the button states. With no pad
 * connected, buttons read false and axes 0.
 */
namespace Plover.Engine.Input;

public static class Gamepads
{
    internal static readonly List<Gamepad> Connected = [];

    static Gamepads() => Statics.OnReset(Connected.Clear);

    /// <summary>In the order they were plugged in.</summary>
    public static IReadOnlyList<Gamepad> All => Connected;

    /// <summary>On any gamepad.</summary>
    public static bool IsHeld(GamepadButton button) => Any(static (pad, which) => pad.IsHeld(which), button);

    /// <summary>On any gamepad.</summary>
    public static bool WasPressed(GamepadButton button) => Any(static (pad, which) => pad.WasPressed(which), button);

    /// <summary>On any gamepad.</summary>
    public static bool WasReleased(GamepadButton button) => Any(static (pad, which) => pad.WasReleased(which), button);

    /// <summary>The reading furthest from rest on any gamepad.</summary>
    public static float Axis(GamepadAxis axis)
    {
        float furthest = 0f;
        foreach (var pad in Connected)
        {
            // Compares by size but keeps the sign: -0.8 beats 0.3. Equal and opposite readings
            // give the positive one.
            furthest = MathF.MaxMagnitude(furthest, pad.Axis(axis));
        }

        return furthest;
    }

    internal static Gamepad? Find(int id)
    {
        foreach (var pad in Connected)
        {
            if (pad.Id == id)
            {
                return pad;
            }
        }

        return null;
    }

    /// <summary>
    /// One pad is enough, so a button can be both released and held when two pads differ. The
    /// button is passed along so that the lambdas capture nothing.
    /// </summary>
    private static bool Any(Func<Gamepad, GamepadButton, bool> test, GamepadButton button)
    {
        foreach (var pad in Connected)
        {
            if (test(pad, button))
            {
                return true;
            }
        }

        return false;
    }
}
