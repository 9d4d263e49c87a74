namespace Plover.Engine.Input;

public static class Mouse
{
    internal static ButtonSet Buttons;

    static Mouse() => Statics.OnReset(() => (Buttons, Position, Delta, Wheel) = (default, default, default, default));

    /// <summary>Pixels from the bottom left of the window.</summary>
    public static Vector2 Position { get; internal set; }

    /// <summary>Pixels moved in this frame.</summary>
    public static Vector2 Delta { get; internal set; }

    /// <summary>Notches turned in this frame; positive y is away from the user.</summary>
    public static Vector2 Wheel { get; internal set; }

    public static bool IsHeld(MouseButton button) => Buttons.IsHeld((int)button);

    public static bool WasPressed(MouseButton button) => Buttons.WasPressed((int)button);

    public static bool WasReleased(MouseButton button) => Buttons.WasReleased((int)button);
}
