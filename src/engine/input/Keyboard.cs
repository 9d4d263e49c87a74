namespace Plover.Engine.Input;

public static class Keyboard
{
    internal static ButtonSet Keys;

    static Keyboard() => Statics.OnReset(() => Keys = default);

    public static bool AnyHeld => Keys.AnyHeld;

    public static bool AnyPressed => Keys.AnyPressed;

    public static bool IsHeld(Key key) => Keys.IsHeld((int)key);

    /// <summary>True in the frame the key went down.</summary>
    public static bool WasPressed(Key key) => Keys.WasPressed((int)key);

    /// <summary>True in the frame the key came up.</summary>
    public static bool WasReleased(Key key) => Keys.WasReleased((int)key);
}
