namespace Utilities.Inputs;

/// <summary>One end of an axis.</summary>
public enum InputAxisSide
{
    Positive,
    Negative,
}
