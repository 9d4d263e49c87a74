namespace Utilities.Inputs;

/// <summary>One of an input's two sets of bindings.</summary>
public enum InputAxisType
{
    Main,
    Alt,
}
