namespace Utilities.Inputs;

/// <summary>The mouse's buttons as controls. The engine merges all mice into one, which is always there.</summary>
public sealed class MouseDevice
{
    internal const int ButtonCount = 5;

    private readonly MouseButtonControl[] buttons = Array.ConvertAll(Enum.GetValues<MouseButton>(), static button => new MouseButtonControl(button));

    internal MouseDevice()
    {
    }

    public ButtonControl this[MouseButton button] => buttons[(int)button];
}
