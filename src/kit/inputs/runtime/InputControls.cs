namespace Utilities.Inputs;

/// <summary>The controls of one device behind an input's four sides; null where a side is unbound.</summary>
internal readonly record struct InputControls(ButtonControl? PositiveMain, ButtonControl? NegativeMain, ButtonControl? PositiveAlt, ButtonControl? NegativeAlt);
