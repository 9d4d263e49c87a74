/*
 * Holds one set of bindings, with a positive and a negative slot for the keyboard and for the
 * gamepad. Property writes go through InputsManager.Change, whereas the copy constructor, FillFrom
 * and UnbindNegativeSide write the fields directly. Input.Trim uses those last two to tidy its
 * main and alternative axes before their controls are resolved.
 */
using System.Diagnostics.CodeAnalysis;

namespace Utilities.Inputs;

/// <summary>The keys and gamepad controls of an axis's two sides. A change takes effect at the manager's next update.</summary>
[Serializable]
[StoredAs("Utilities.Inputs.InputAxis", InputsManagerData.Library)]
public sealed class InputAxis
{
    // The names and the order of the fields are the data asset's format.
    private InputAxisStrongSide strongSide;
    private KeyboardKey positive;
    private KeyboardKey negative;
    private InputAxisStrongSide gamepadStrongSide;
    private GamepadBinding gamepadPositive;
    private GamepadBinding gamepadNegative;

    public InputAxis()
    {
    }

    /// <summary>
    /// The tuple's order must match what InputAxisAccess deconstructs into.
    /// </summary>
    public InputAxis(InputAxis axis) =>
        (strongSide, positive, negative, gamepadStrongSide, gamepadPositive, gamepadNegative) = new InputAxisAccess(axis);

    public enum Side
    {
        None,
        Positive,
        Negative,
        FirstPressing,
    }

    public InputAxisStrongSide StrongSide
    {
        get => strongSide;
        set => InputsManager.Change(ref strongSide, value);
    }

    public KeyboardKey Positive
    {
        get => positive;
        // Not blocked during play, unlike replacing a whole axis through Input.Main or Input.Alt.
        set => InputsManager.Change(ref positive, value);
    }

    public KeyboardKey Negative
    {
        get => negative;
        set => InputsManager.Change(ref negative, value);
    }

    public InputAxisStrongSide GamepadStrongSide
    {
        get => gamepadStrongSide;
        set => InputsManager.Change(ref gamepadStrongSide, value);
    }

    public GamepadBinding GamepadPositive
    {
        get => gamepadPositive;
        set => InputsManager.Change(ref gamepadPositive, value);
    }

    public GamepadBinding GamepadNegative
    {
        get => gamepadNegative;
        set => InputsManager.Change(ref gamepadNegative, value);
    }

    /// <summary>
    /// Tests for null only, so an axis with nothing bound is still true.
    /// </summary>
    public static implicit operator bool([NotNullWhen(true)] InputAxis? axis) => axis is not null;

    /// <summary>
    /// Asking for None is true when either side is unbound.
    /// </summary>
    internal bool Uses(KeyboardKey key) => positive == key || negative == key;

    internal bool Uses(GamepadBinding binding) => gamepadPositive == binding || gamepadNegative == binding;

    /// <summary>Moves the other axis's bindings into the slots that are empty here.</summary>
    internal void FillFrom(InputAxis other)
    {
        // Each slot is filled on its own: with D here and A and LeftArrow as the other axis's
        // positive and negative, D stays, LeftArrow moves here and A remains there.
        FillSlot(ref positive, ref other.positive);
        FillSlot(ref gamepadPositive, ref other.gamepadPositive);
        FillSlot(ref negative, ref other.negative);
        FillSlot(ref gamepadNegative, ref other.gamepadNegative);
    }

    /// <summary>
    /// For a button this must follow FillFrom, which may have just moved a negative binding in.
    /// </summary>
    internal void UnbindNegativeSide() => (negative, gamepadNegative) = (KeyboardKey.None, GamepadBinding.None);

    private static void FillSlot<T>(ref T slot, ref T spare)
        where T : struct, Enum
    {
        // The enum's zero value counts as empty, as GamepadBinding.None is. The spare is cleared
        // so that a binding never sits in both axes after a move.
        if (EqualityComparer<T>.Default.Equals(slot, default))
        {
            (slot, spare) = (spare, default);
        }
    }
}
