namespace Utilities.Inputs;

/// <summary>The side that wins while both sides of an axis are held.</summary>
[StoredAs("Utilities.Inputs.InputAxisStrongSide", InputsManagerData.Library)]
public enum InputAxisStrongSide
{
    None,
    Positive,
    Negative,
    FirstPressing,
}
