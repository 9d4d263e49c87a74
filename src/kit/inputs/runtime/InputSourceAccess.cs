namespace Utilities.Inputs;

/// <summary>The state of one input on the keyboard or on one gamepad.</summary>
internal struct InputSourceAccess
{
    private ButtonAccess positiveMain;
    private ButtonAccess negativeMain;
    private ButtonAccess positiveAlt;
    private ButtonAccess negativeAlt;
    private float mainValue;
    private float altValue;

    /// <summary>One axis's value; with none named, the main one's, or the alternative's while that is exactly 0.</summary>
    public readonly float ValueOf(InputAxisType? axis) => axis == InputAxisType.Main || (axis is null && mainValue != 0f) ? mainValue : altValue;

    /// <summary>Whether any of the sides is in the state.</summary>
    public readonly bool Has(InputSides sides, ButtonStates state) =>
        ((sides & InputSides.PositiveMain) != 0 && positiveMain.Has(state))
        || ((sides & InputSides.NegativeMain) != 0 && negativeMain.Has(state))
        || ((sides & InputSides.PositiveAlt) != 0 && positiveAlt.Has(state))
        || ((sides & InputSides.NegativeAlt) != 0 && negativeAlt.Has(state));

    public void UpdateControls(in InputControls controls)
    {
        positiveMain.Read(controls.PositiveMain);
        negativeMain.Read(controls.NegativeMain);
        positiveAlt.Read(controls.PositiveAlt);
        negativeAlt.Read(controls.NegativeAlt);
    }

    public void Evaluate(in InputAccess input, InputSource source, in InputTimings timings)
    {
        mainValue = input.Advance(mainValue, positiveMain.Value, negativeMain.Value, input.main.StrongSideFor(source), timings);
        altValue = input.Advance(altValue, positiveAlt.Value, negativeAlt.Value, input.alt.StrongSideFor(source), timings);
        positiveMain.Evaluate(timings);
        negativeMain.Evaluate(timings);
        positiveAlt.Evaluate(timings);
        negativeAlt.Evaluate(timings);
    }
}
