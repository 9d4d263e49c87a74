namespace Utilities.Inputs;

// Each query takes an input, its name or its index. "Press" is held now, "Down" and "Up" happened in this frame, "Hold" is
// a repeating pulse while held, and "DoublePress" is a second release in quick succession.
public static partial class InputsManager
{
    /// <summary>The main axis's value, or the alternative's while that is exactly 0.</summary>
    public static float InputValue(InputReference input, int gamepadIndex = 0) => ReadValue(input, gamepadIndex, axis: null);

    public static float InputMainAxisValue(InputReference input, int gamepadIndex = 0) => ReadValue(input, gamepadIndex, InputAxisType.Main);

    public static float InputAltAxisValue(InputReference input, int gamepadIndex = 0) => ReadValue(input, gamepadIndex, InputAxisType.Alt);

    public static bool InputPress(InputReference input, int gamepadIndex = 0) =>
        ReadState(input, gamepadIndex, InputSides.All, ButtonStates.Press);

    public static bool InputDown(InputReference input, int gamepadIndex = 0) =>
        ReadState(input, gamepadIndex, InputSides.All, ButtonStates.Down);

    public static bool InputUp(InputReference input, int gamepadIndex = 0) =>
        ReadState(input, gamepadIndex, InputSides.All, ButtonStates.Up);

    public static bool InputHold(InputReference input, int gamepadIndex = 0) =>
        ReadState(input, gamepadIndex, InputSides.All, ButtonStates.Hold);

    public static bool InputDoublePress(InputReference input, int gamepadIndex = 0) =>
        ReadState(input, gamepadIndex, InputSides.All, ButtonStates.DoublePress);

    public static bool InputMainAxisPress(InputReference input, int gamepadIndex = 0) =>
        ReadState(input, gamepadIndex, InputSides.Main, ButtonStates.Press);

    public static bool InputMainAxisDown(InputReference input, int gamepadIndex = 0) =>
        ReadState(input, gamepadIndex, InputSides.Main, ButtonStates.Down);

    public static bool InputMainAxisUp(InputReference input, int gamepadIndex = 0) =>
        ReadState(input, gamepadIndex, InputSides.Main, ButtonStates.Up);

    public static bool InputMainAxisHold(InputReference input, int gamepadIndex = 0) =>
        ReadState(input, gamepadIndex, InputSides.Main, ButtonStates.Hold);

    public static bool InputMainAxisDoublePress(InputReference input, int gamepadIndex = 0) =>
        ReadState(input, gamepadIndex, InputSides.Main, ButtonStates.DoublePress);

    public static bool InputAltAxisPress(InputReference input, int gamepadIndex = 0) =>
        ReadState(input, gamepadIndex, InputSides.Alt, ButtonStates.Press);

    public static bool InputAltAxisDown(InputReference input, int gamepadIndex = 0) =>
        ReadState(input, gamepadIndex, InputSides.Alt, ButtonStates.Down);

    public static bool InputAltAxisUp(InputReference input, int gamepadIndex = 0) =>
        ReadState(input, gamepadIndex, InputSides.Alt, ButtonStates.Up);

    public static bool InputAltAxisHold(InputReference input, int gamepadIndex = 0) =>
        ReadState(input, gamepadIndex, InputSides.Alt, ButtonStates.Hold);

    public static bool InputAltAxisDoublePress(InputReference input, int gamepadIndex = 0) =>
        ReadState(input, gamepadIndex, InputSides.Alt, ButtonStates.DoublePress);

    public static bool InputPositivePress(InputReference input, int gamepadIndex = 0) =>
        ReadState(input, gamepadIndex, InputSides.Positive, ButtonStates.Press);

    public static bool InputPositiveDown(InputReference input, int gamepadIndex = 0) =>
        ReadState(input, gamepadIndex, InputSides.Positive, ButtonStates.Down);

    public static bool InputPositiveUp(InputReference input, int gamepadIndex = 0) =>
        ReadState(input, gamepadIndex, InputSides.Positive, ButtonStates.Up);

    public static bool InputPositiveHold(InputReference input, int gamepadIndex = 0) =>
        ReadState(input, gamepadIndex, InputSides.Positive, ButtonStates.Hold);

    public static bool InputPositiveDoublePress(InputReference input, int gamepadIndex = 0) =>
        ReadState(input, gamepadIndex, InputSides.Positive, ButtonStates.DoublePress);

    public static bool InputNegativePress(InputReference input, int gamepadIndex = 0) =>
        ReadState(input, gamepadIndex, InputSides.Negative, ButtonStates.Press);

    public static bool InputNegativeDown(InputReference input, int gamepadIndex = 0) =>
        ReadState(input, gamepadIndex, InputSides.Negative, ButtonStates.Down);

    public static bool InputNegativeUp(InputReference input, int gamepadIndex = 0) =>
        ReadState(input, gamepadIndex, InputSides.Negative, ButtonStates.Up);

    public static bool InputNegativeHold(InputReference input, int gamepadIndex = 0) =>
        ReadState(input, gamepadIndex, InputSides.Negative, ButtonStates.Hold);

    public static bool InputNegativeDoublePress(InputReference input, int gamepadIndex = 0) =>
        ReadState(input, gamepadIndex, InputSides.Negative, ButtonStates.DoublePress);

    public static bool InputPositiveMainAxisPress(InputReference input, int gamepadIndex = 0) =>
        ReadState(input, gamepadIndex, InputSides.PositiveMain, ButtonStates.Press);

    public static bool InputPositiveMainAxisDown(InputReference input, int gamepadIndex = 0) =>
        ReadState(input, gamepadIndex, InputSides.PositiveMain, ButtonStates.Down);

    public static bool InputPositiveMainAxisUp(InputReference input, int gamepadIndex = 0) =>
        ReadState(input, gamepadIndex, InputSides.PositiveMain, ButtonStates.Up);

    public static bool InputPositiveMainAxisHold(InputReference input, int gamepadIndex = 0) =>
        ReadState(input, gamepadIndex, InputSides.PositiveMain, ButtonStates.Hold);

    public static bool InputPositiveMainAxisDoublePress(InputReference input, int gamepadIndex = 0) =>
        ReadState(input, gamepadIndex, InputSides.PositiveMain, ButtonStates.DoublePress);

    public static bool InputNegativeMainAxisPress(InputReference input, int gamepadIndex = 0) =>
        ReadState(input, gamepadIndex, InputSides.NegativeMain, ButtonStates.Press);

    public static bool InputNegativeMainAxisDown(InputReference input, int gamepadIndex = 0) =>
        ReadState(input, gamepadIndex, InputSides.NegativeMain, ButtonStates.Down);

    public static bool InputNegativeMainAxisUp(InputReference input, int gamepadIndex = 0) =>
        ReadState(input, gamepadIndex, InputSides.NegativeMain, ButtonStates.Up);

    public static bool InputNegativeMainAxisHold(InputReference input, int gamepadIndex = 0) =>
        ReadState(input, gamepadIndex, InputSides.NegativeMain, ButtonStates.Hold);

    public static bool InputNegativeMainAxisDoublePress(InputReference input, int gamepadIndex = 0) =>
        ReadState(input, gamepadIndex, InputSides.NegativeMain, ButtonStates.DoublePress);

    public static bool InputPositiveAltAxisPress(InputReference input, int gamepadIndex = 0) =>
        ReadState(input, gamepadIndex, InputSides.PositiveAlt, ButtonStates.Press);

    public static bool InputPositiveAltAxisDown(InputReference input, int gamepadIndex = 0) =>
        ReadState(input, gamepadIndex, InputSides.PositiveAlt, ButtonStates.Down);

    public static bool InputPositiveAltAxisUp(InputReference input, int gamepadIndex = 0) =>
        ReadState(input, gamepadIndex, InputSides.PositiveAlt, ButtonStates.Up);

    public static bool InputPositiveAltAxisHold(InputReference input, int gamepadIndex = 0) =>
        ReadState(input, gamepadIndex, InputSides.PositiveAlt, ButtonStates.Hold);

    public static bool InputPositiveAltAxisDoublePress(InputReference input, int gamepadIndex = 0) =>
        ReadState(input, gamepadIndex, InputSides.PositiveAlt, ButtonStates.DoublePress);

    public static bool InputNegativeAltAxisPress(InputReference input, int gamepadIndex = 0) =>
        ReadState(input, gamepadIndex, InputSides.NegativeAlt, ButtonStates.Press);

    public static bool InputNegativeAltAxisDown(InputReference input, int gamepadIndex = 0) =>
        ReadState(input, gamepadIndex, InputSides.NegativeAlt, ButtonStates.Down);

    public static bool InputNegativeAltAxisUp(InputReference input, int gamepadIndex = 0) =>
        ReadState(input, gamepadIndex, InputSides.NegativeAlt, ButtonStates.Up);

    public static bool InputNegativeAltAxisHold(InputReference input, int gamepadIndex = 0) =>
        ReadState(input, gamepadIndex, InputSides.NegativeAlt, ButtonStates.Hold);

    public static bool InputNegativeAltAxisDoublePress(InputReference input, int gamepadIndex = 0) =>
        ReadState(input, gamepadIndex, InputSides.NegativeAlt, ButtonStates.DoublePress);

    /// <summary>The keyboard answers together with the default gamepad, and in place of one that is not connected.</summary>
    private static bool ReadState(InputReference input, int gamepadIndex, InputSides sides, ButtonStates state)
    {
        int index = IndexToQuery(input);
        InputSourceAccess[] pads = inputsGamepadAccess[index];
        bool readsKeyboard = gamepadIndex == DefaultGamepadIndexFallback || gamepadIndex >= pads.Length;
        return (readsKeyboard && inputsKeyboardAccess[index].Has(sides, state))
            || (gamepadIndex >= 0 && gamepadIndex < pads.Length && pads[gamepadIndex].Has(sides, state));
    }

    private static float ReadValue(InputReference input, int gamepadIndex, InputAxisType? axis)
    {
        int index = IndexToQuery(input);
        InputSourceAccess[] pads = inputsGamepadAccess[index];
        float keyboardValue = inputsKeyboardAccess[index].ValueOf(axis);
        if (gamepadIndex < 0 || gamepadIndex >= pads.Length)
        {
            return keyboardValue;
        }

        float gamepadValue = pads[gamepadIndex].ValueOf(axis);
        return gamepadIndex != DefaultGamepadIndexFallback || GamepadWins(gamepadValue, keyboardValue) ? gamepadValue : keyboardValue;
    }

    private static bool GamepadWins(float gamepadValue, float keyboardValue) =>
        gamepadValue != 0f && (keyboardValue == 0f || inputSourcePriority == InputSource.Gamepad);

    private static int IndexToQuery(InputReference input)
    {
        RequireStarted();
        return input.Resolve();
    }
}
