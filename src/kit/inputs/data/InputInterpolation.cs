namespace Utilities.Inputs;

/// <summary>How a value follows its controls: at a steady rate, likewise but through 0 at once when reversed, or without delay.</summary>
[StoredAs("Utilities.Inputs.InputInterpolation", InputsManagerData.Library)]
public enum InputInterpolation
{
    Smooth,
    Jump,
    Instant,
}
