namespace Utilities.Inputs;

/// <summary>The keyboard as a set of controls. The engine merges all keyboards into one, which is always there.</summary>
public sealed class KeyboardDevice
{
    private readonly KeyboardKeyControl[] keys = Array.ConvertAll(Enum.GetValues<Key>(), static key => new KeyboardKeyControl(key));

    internal KeyboardDevice()
    {
    }

    /// <summary>Null for no key, an unknown one, and the two that cannot be bound.</summary>
    public ButtonControl? this[KeyboardKey key] =>
        key is > KeyboardKey.None and <= KeyboardKey.OEM5 and not (KeyboardKey.CapsLock or KeyboardKey.PrintScreen) ? keys[(int)key] : null;

    internal bool Any(ButtonStates state)
    {
        foreach (KeyboardKeyControl key in keys)
        {
            if ((key.States & state) != 0)
            {
                return true;
            }
        }

        return false;
    }
}
