namespace Utilities.Inputs;

/// <summary>A choice among the four bindings that an input has on one device.</summary>
[Flags]
internal enum InputSides
{
    PositiveMain = 1,
    NegativeMain = 2,
    PositiveAlt = 4,
    NegativeAlt = 8,
    Positive = PositiveMain | PositiveAlt,
    Negative = NegativeMain | NegativeAlt,
    Main = PositiveMain | NegativeMain,
    Alt = PositiveAlt | NegativeAlt,
    All = Main | Alt,
}
