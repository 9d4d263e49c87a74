namespace Utilities.Inputs;

/// <summary>An axis has a negative and a positive side; a button only a positive one.</summary>
[StoredAs("Utilities.Inputs.InputType", InputsManagerData.Library)]
public enum InputType
{
    Axis,
    Button,
}
