namespace Plover.Engine.Input;

/// <summary>
/// Axes and buttons by name. "Horizontal", "Vertical", "Mouse X", "Mouse Y" and "Mouse ScrollWheel" are built in;
/// a name that nobody has defined reads as idle.
/// </summary>
public static class NamedInput
{
    /// <summary>Axis units for a pixel of mouse movement or a notch of its wheel.</summary>
    private const float MouseScale = 0.1f;

    private static readonly Dictionary<string, NamedControl> Controls = [];

    static NamedInput()
    {
        Reset();
        Statics.OnReset(Reset);
    }

    public static void Define(string name, NamedControl control) => Controls[name] = control;

    public static bool IsDefined(string name) => Controls.ContainsKey(name);

    /// <summary>-1 to 1 for keys, which ease in and out, and for sticks; the mouse has no limit.</summary>
    public static float Axis(string name) => Controls.GetValueOrDefault(name)?.Value ?? 0f;

    public static bool IsHeld(string name) => Controls.GetValueOrDefault(name)?.IsHeld ?? false;

    public static bool WasPressed(string name) => Controls.GetValueOrDefault(name)?.WasPressed ?? false;

    public static bool WasReleased(string name) => Controls.GetValueOrDefault(name)?.WasReleased ?? false;

    internal static void BeginFrame()
    {
        foreach (var control in Controls.Values)
        {
            control.Update();
        }
    }

    private static void Reset()
    {
        Controls.Clear();
        Define("Horizontal", new() { Positive = [Key.D, Key.RightArrow], Negative = [Key.A, Key.LeftArrow], Analogue = () => Gamepads.Axis(GamepadAxis.LeftX) });
        Define("Vertical", new() { Positive = [Key.W, Key.UpArrow], Negative = [Key.S, Key.DownArrow], Analogue = () => Gamepads.Axis(GamepadAxis.LeftY) });
        Define("Mouse X", new() { Analogue = () => Mouse.Delta.X * MouseScale });
        Define("Mouse Y", new() { Analogue = () => Mouse.Delta.Y * MouseScale });
        Define("Mouse ScrollWheel", new() { Analogue = () => Mouse.Wheel.Y * MouseScale });
    }
}
