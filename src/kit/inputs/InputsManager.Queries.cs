/*
 * Answers per-input questions from records that are already filled, one field for each query. A
 * public method only names its field, through a small static function, and passes it to ReadFlag
 * or ReadValue. These turn the input into an index with IndexToQuery, take the keyboard record and
 * the gamepad records at that index, and leave the choice between them to InputUtilities. The
 * manager has to be started first. To add a query, add a field to the record, fill it in the
 * update, and select it here.
 */
namespace Utilities.Inputs;

// Each query takes an input, its name or its index. "Press" is held now, "Down" and "Up" happened in this frame, "Hold" is
// a repeating pulse while held, and "DoublePress" is a second release in quick succession.
public static partial class InputsManager
{
    /// <summary>The main axis's value, or the alternative's while that is exactly 0.</summary>
    public static float InputValue(InputReference input, int gamepadIndex = 0) =>
        ReadValue(input, gamepadIndex, static (in InputSourceAccess record) => record.value);

    /// <summary>
    /// Reads the main axis alone, so it stays 0 while only the alternative is in use, where
    /// InputValue would give the alternative's value.
    /// </summary>
    public static float InputMainAxisValue(InputReference input, int gamepadIndex = 0) =>
        ReadValue(input, gamepadIndex, static (in InputSourceAccess record) => record.mainValue);

    /// <summary>
    /// Reads the alternative even while the main axis is in use. With main at 0.2 and the
    /// alternative at -1, this gives -1 and InputValue gives 0.2.
    /// </summary>
    public static float InputAltAxisValue(InputReference input, int gamepadIndex = 0) =>
        ReadValue(input, gamepadIndex, static (in InputSourceAccess record) => record.altValue);

    /// <summary>
    /// The whole input has a flag of its own in the record; the answer is not put together here
    /// from the main and alternative queries. The same goes for the other states.
    /// </summary>
    public static bool InputPress(InputReference input, int gamepadIndex = 0) =>
        ReadFlag(input, gamepadIndex, static (in InputSourceAccess record) => record.press);

    /// <summary>
    /// True for the frame of the press only, so code that does not run every frame can miss it;
    /// InputPress lasts as long as the hold.
    /// </summary>
    public static bool InputDown(InputReference input, int gamepadIndex = 0) =>
        ReadFlag(input, gamepadIndex, static (in InputSourceAccess record) => record.down);

    public static bool InputUp(InputReference input, int gamepadIndex = 0) =>
        ReadFlag(input, gamepadIndex, static (in InputSourceAccess record) => record.up);

    /// <summary>
    /// Fires in pulses, which suits repeated steps such as moving through a menu. For something
    /// that goes on as long as the input is held, use InputPress.
    /// </summary>
    public static bool InputHold(InputReference input, int gamepadIndex = 0) =>
        ReadFlag(input, gamepadIndex, static (in InputSourceAccess record) => record.held);

    /// <summary>
    /// Counted on releases, so it answers when the second press ends and not when it begins.
    /// </summary>
    public static bool InputDoublePress(InputReference input, int gamepadIndex = 0) =>
        ReadFlag(input, gamepadIndex, static (in InputSourceAccess record) => record.doublePress);

    /// <summary>
    /// From here to InputMainAxisDoublePress, only the main axis is asked, with both of its sides
    /// counted under one flag.
    /// </summary>
    public static bool InputMainAxisPress(InputReference input, int gamepadIndex = 0) =>
        ReadFlag(input, gamepadIndex, static (in InputSourceAccess record) => record.mainPress);

    public static bool InputMainAxisDown(InputReference input, int gamepadIndex = 0) =>
        ReadFlag(input, gamepadIndex, static (in InputSourceAccess record) => record.mainDown);

    public static bool InputMainAxisUp(InputReference input, int gamepadIndex = 0) =>
        ReadFlag(input, gamepadIndex, static (in InputSourceAccess record) => record.mainUp);

    /// <summary>
    /// The main axis has its own pulse flag, apart from the one that InputHold reads for the whole
    /// input.
    /// </summary>
    public static bool InputMainAxisHold(InputReference input, int gamepadIndex = 0) =>
        ReadFlag(input, gamepadIndex, static (in InputSourceAccess record) => record.mainHeld);

    public static bool InputMainAxisDoublePress(InputReference input, int gamepadIndex = 0) =>
        ReadFlag(input, gamepadIndex, static (in InputSourceAccess record) => record.mainDoublePress);

    /// <summary>
    /// The same five states for the alternative axis. They read its flags directly, whatever the
    /// main axis is doing, unlike InputValue, which turns to the alternative only when the main
    /// axis is 0.
    /// </summary>
    public static bool InputAltAxisPress(InputReference input, int gamepadIndex = 0) =>
        ReadFlag(input, gamepadIndex, static (in InputSourceAccess record) => record.altPress);

    public static bool InputAltAxisDown(InputReference input, int gamepadIndex = 0) =>
        ReadFlag(input, gamepadIndex, static (in InputSourceAccess record) => record.altDown);

    public static bool InputAltAxisUp(InputReference input, int gamepadIndex = 0) =>
        ReadFlag(input, gamepadIndex, static (in InputSourceAccess record) => record.altUp);

    public static bool InputAltAxisHold(InputReference input, int gamepadIndex = 0) =>
        ReadFlag(input, gamepadIndex, static (in InputSourceAccess record) => record.altHeld);

    public static bool InputAltAxisDoublePress(InputReference input, int gamepadIndex = 0) =>
        ReadFlag(input, gamepadIndex, static (in InputSourceAccess record) => record.altDoublePress);

    /// <summary>
    /// Asks for the positive side without telling which axis it came from; the queries with
    /// MainAxis or AltAxis in their names tell them apart.
    /// </summary>
    public static bool InputPositivePress(InputReference input, int gamepadIndex = 0) =>
        ReadFlag(input, gamepadIndex, static (in InputSourceAccess record) => record.positivePress);

    public static bool InputPositiveDown(InputReference input, int gamepadIndex = 0) =>
        ReadFlag(input, gamepadIndex, static (in InputSourceAccess record) => record.positiveDown);

    public static bool InputPositiveUp(InputReference input, int gamepadIndex = 0) =>
        ReadFlag(input, gamepadIndex, static (in InputSourceAccess record) => record.positiveUp);

    public static bool InputPositiveHold(InputReference input, int gamepadIndex = 0) =>
        ReadFlag(input, gamepadIndex, static (in InputSourceAccess record) => record.positiveHeld);

    public static bool InputPositiveDoublePress(InputReference input, int gamepadIndex = 0) =>
        ReadFlag(input, gamepadIndex, static (in InputSourceAccess record) => record.positiveDoublePress);

    /// <summary>
    /// The negative side has flags separate from the positive side's, so a false answer here does
    /// not mean that the positive side is active.
    /// </summary>
    public static bool InputNegativePress(InputReference input, int gamepadIndex = 0) =>
        ReadFlag(input, gamepadIndex, static (in InputSourceAccess record) => record.negativePress);

    public static bool InputNegativeDown(InputReference input, int gamepadIndex = 0) =>
        ReadFlag(input, gamepadIndex, static (in InputSourceAccess record) => record.negativeDown);

    public static bool InputNegativeUp(InputReference input, int gamepadIndex = 0) =>
        ReadFlag(input, gamepadIndex, static (in InputSourceAccess record) => record.negativeUp);

    public static bool InputNegativeHold(InputReference input, int gamepadIndex = 0) =>
        ReadFlag(input, gamepadIndex, static (in InputSourceAccess record) => record.negativeHeld);

    public static bool InputNegativeDoublePress(InputReference input, int gamepadIndex = 0) =>
        ReadFlag(input, gamepadIndex, static (in InputSourceAccess record) => record.negativeDoublePress);

    /// <summary>
    /// The narrowest queries start here: one side of one axis. The four groups that follow differ
    /// only in the field they select, so a copied line with the wrong field still compiles and
    /// quietly answers for another side.
    /// </summary>
    public static bool InputPositiveMainAxisPress(InputReference input, int gamepadIndex = 0) =>
        ReadFlag(input, gamepadIndex, static (in InputSourceAccess record) => record.positiveMainPress);

    public static bool InputPositiveMainAxisDown(InputReference input, int gamepadIndex = 0) =>
        ReadFlag(input, gamepadIndex, static (in InputSourceAccess record) => record.positiveMainDown);

    public static bool InputPositiveMainAxisUp(InputReference input, int gamepadIndex = 0) =>
        ReadFlag(input, gamepadIndex, static (in InputSourceAccess record) => record.positiveMainUp);

    public static bool InputPositiveMainAxisHold(InputReference input, int gamepadIndex = 0) =>
        ReadFlag(input, gamepadIndex, static (in InputSourceAccess record) => record.positiveMainHeld);

    public static bool InputPositiveMainAxisDoublePress(InputReference input, int gamepadIndex = 0) =>
        ReadFlag(input, gamepadIndex, static (in InputSourceAccess record) => record.positiveMainDoublePress);

    /// <summary>
    /// Negative side of the main axis; the alternative's negative side is asked through
    /// InputNegativeAltAxisPress.
    /// </summary>
    public static bool InputNegativeMainAxisPress(InputReference input, int gamepadIndex = 0) =>
        ReadFlag(input, gamepadIndex, static (in InputSourceAccess record) => record.negativeMainPress);

    public static bool InputNegativeMainAxisDown(InputReference input, int gamepadIndex = 0) =>
        ReadFlag(input, gamepadIndex, static (in InputSourceAccess record) => record.negativeMainDown);

    public static bool InputNegativeMainAxisUp(InputReference input, int gamepadIndex = 0) =>
        ReadFlag(input, gamepadIndex, static (in InputSourceAccess record) => record.negativeMainUp);

    public static bool InputNegativeMainAxisHold(InputReference input, int gamepadIndex = 0) =>
        ReadFlag(input, gamepadIndex, static (in InputSourceAccess record) => record.negativeMainHeld);

    public static bool InputNegativeMainAxisDoublePress(InputReference input, int gamepadIndex = 0) =>
        ReadFlag(input, gamepadIndex, static (in InputSourceAccess record) => record.negativeMainDoublePress);

    /// <summary>
    /// Positive side of the alternative axis, read whether or not the main axis is in use.
    /// </summary>
    public static bool InputPositiveAltAxisPress(InputReference input, int gamepadIndex = 0) =>
        ReadFlag(input, gamepadIndex, static (in InputSourceAccess record) => record.positiveAltPress);

    public static bool InputPositiveAltAxisDown(InputReference input, int gamepadIndex = 0) =>
        ReadFlag(input, gamepadIndex, static (in InputSourceAccess record) => record.positiveAltDown);

    public static bool InputPositiveAltAxisUp(InputReference input, int gamepadIndex = 0) =>
        ReadFlag(input, gamepadIndex, static (in InputSourceAccess record) => record.positiveAltUp);

    public static bool InputPositiveAltAxisHold(InputReference input, int gamepadIndex = 0) =>
        ReadFlag(input, gamepadIndex, static (in InputSourceAccess record) => record.positiveAltHeld);

    public static bool InputPositiveAltAxisDoublePress(InputReference input, int gamepadIndex = 0) =>
        ReadFlag(input, gamepadIndex, static (in InputSourceAccess record) => record.positiveAltDoublePress);

    /// <summary>
    /// Negative side of the alternative axis, the last of the four pairs of side and axis.
    /// </summary>
    public static bool InputNegativeAltAxisPress(InputReference input, int gamepadIndex = 0) =>
        ReadFlag(input, gamepadIndex, static (in InputSourceAccess record) => record.negativeAltPress);

    public static bool InputNegativeAltAxisDown(InputReference input, int gamepadIndex = 0) =>
        ReadFlag(input, gamepadIndex, static (in InputSourceAccess record) => record.negativeAltDown);

    public static bool InputNegativeAltAxisUp(InputReference input, int gamepadIndex = 0) =>
        ReadFlag(input, gamepadIndex, static (in InputSourceAccess record) => record.negativeAltUp);

    public static bool InputNegativeAltAxisHold(InputReference input, int gamepadIndex = 0) =>
        ReadFlag(input, gamepadIndex, static (in InputSourceAccess record) => record.negativeAltHeld);

    public static bool InputNegativeAltAxisDoublePress(InputReference input, int gamepadIndex = 0) =>
        ReadFlag(input, gamepadIndex, static (in InputSourceAccess record) => record.negativeAltDoublePress);

    /// <summary>The keyboard answers together with the default gamepad, and in place of one that is not connected.</summary>
    private static bool ReadFlag(InputReference input, int gamepadIndex, InputUtilities.FlagOf flag)
    {
        // One index serves both arrays, so their entries have to stay in the same order as the
        // input list.
        int index = IndexToQuery(input);
        // The gamepad index is passed on unchecked, together with the input's whole row of gamepad
        // records. Which gamepad counts as the default comes from DefaultGamepadIndexFallback, not
        // from the 0 that the public methods use when no index is given.
        return InputUtilities.ChooseFlag(inputsKeyboardAccess![index], inputsGamepadAccess![index]!, gamepadIndex, DefaultGamepadIndexFallback, flag);
    }

    /// <summary>The keyboard's value, unless the gamepad asked for is not the default one or the default one wins.</summary>
    private static float ReadValue(InputReference input, int gamepadIndex, InputUtilities.ValueOf value)
    {
        int index = IndexToQuery(input);
        // Unlike flags, two values need a rule for which one is returned, so inputSourcePriority
        // goes along here and not in ReadFlag.
        return InputUtilities.ChooseValue(
            inputsKeyboardAccess![index], inputsGamepadAccess![index]!, gamepadIndex, DefaultGamepadIndexFallback, inputSourcePriority, value);
    }

    /// <summary>
    /// Adds the manager's current priority to the shared rule. Both values are floats, so take care
    /// to give the gamepad's first.
    /// </summary>
    private static bool GamepadWins(float gamepadValue, float keyboardValue) =>
        InputUtilities.GamepadWins(gamepadValue, keyboardValue, inputSourcePriority);

    private static int IndexToQuery(InputReference input)
    {
        // Has to come before the lookup and before either reader touches the record arrays, whose
        // `!` marks count on the manager being started.
        RequireStarted();
        // An input, a name and an index all become a plain index here, so the readers need no
        // separate versions for each.
        return input.Resolve();
    }
}
