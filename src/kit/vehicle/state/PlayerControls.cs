using Utilities.Inputs;

namespace Kestrel;

/// <summary>Reads a named control from whichever input system the settings choose.</summary>
internal readonly record struct PlayerControls(ToolkitSettings.InputSystem System, int GamepadIndex)
{
    /// <summary>Whether the controls come through the kit's Inputs Manager.</summary>
    public bool IsMapped => System == ToolkitSettings.InputSystem.InputsManager;

    public float Value(string name) => IsMapped ? InputsManager.InputValue(name, GamepadIndex) : NamedInput.Axis(name);

    public bool IsHeld(string name) => IsMapped ? InputsManager.InputPress(name, GamepadIndex) : NamedInput.IsHeld(name);

    public bool WasPressed(string name) => IsMapped ? InputsManager.InputDown(name, GamepadIndex) : NamedInput.WasPressed(name);

    public bool WasReleased(string name) => IsMapped ? InputsManager.InputUp(name, GamepadIndex) : NamedInput.WasReleased(name);
}
