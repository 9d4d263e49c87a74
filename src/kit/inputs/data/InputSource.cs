namespace Utilities.Inputs;

/// <summary>The kind of device that a value comes from.</summary>
[StoredAs("Utilities.Inputs.InputSource", InputsManagerData.Library)]
public enum InputSource
{
    Keyboard,
    Gamepad,
}
