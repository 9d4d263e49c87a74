namespace Utilities.Inputs;

/// <summary>The value copy of a started <see cref="Input"/>, which the jobs evaluate.</summary>
internal readonly struct InputAccess(Input input)
{
    public readonly InputType type = input.Type;
    public readonly InputAxisAccess main = new(input.Main);
    public readonly InputAxisAccess alt = new(input.Alt);
    public readonly InputInterpolation interpolation = input.Interpolation;

    /// <summary>X is the value with the negative side fully held (a button's at rest), Y with the positive side fully held.</summary>
    public readonly Vector2 valueInterval = input.ValueInterval;
    public readonly bool invert = input.Invert;
}
