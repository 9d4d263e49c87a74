using System.Diagnostics.CodeAnalysis;

namespace Utilities.Inputs;

// The other parts of Input: Input.Controls.cs.

/// <summary>A named input with a main and an alternative set of bindings.</summary>
[Serializable]
[StoredAs("Utilities.Inputs.Input", InputsManagerData.Library)]
public sealed partial class Input
{
    // The names and the order of these flags and of the fields below them are the data asset's format.
    public bool KeyboardPositiveMainBindable { get; private set; }
    public bool GamepadPositiveMainBindable { get; private set; }
    public bool KeyboardNegativeMainBindable { get; private set; }
    public bool GamepadNegativeMainBindable { get; private set; }
    public bool KeyboardPositiveAltBindable { get; private set; }
    public bool GamepadPositiveAltBindable { get; private set; }
    public bool KeyboardNegativeAltBindable { get; private set; }
    public bool GamepadNegativeAltBindable { get; private set; }
    public bool KeyboardPositiveBindable { get; private set; }
    public bool GamepadPositiveBindable { get; private set; }
    public bool KeyboardNegativeBindable { get; private set; }
    public bool GamepadNegativeBindable { get; private set; }
    public bool KeyboardMainBindable { get; private set; }
    public bool GamepadMainBindable { get; private set; }
    public bool KeyboardAltBindable { get; private set; }
    public bool GamepadAltBindable { get; private set; }
    public bool KeyboardBindable { get; private set; }
    public bool GamepadBindable { get; private set; }

    private string name;
    private InputType type;
    private InputAxis? main;
    private InputAxis? alt;
    private InputInterpolation interpolation;
    private Utility.SerializableVector2 valueInterval;
    private bool invert;

    [NonSerialized]
    private bool trimmed;

    /// <summary>An unbound, smoothed axis from -1 to 1.</summary>
    public Input(string name)
        : this(name, InputType.Axis, InputInterpolation.Smooth, new InputAxis(), new InputAxis())
    {
    }

    /// <summary>A trimmed copy, with " (Clone)" after its name.</summary>
    public Input(Input input)
        : this(input.name + " (Clone)", input.type, input.interpolation, new InputAxis(input.Main), new InputAxis(input.Alt))
    {
        valueInterval = input.valueInterval;
        invert = input.invert;
        Trim();
    }

    internal Input(string name, InputType type, InputInterpolation interpolation, InputAxis main, InputAxis alt)
    {
        this.name = name;
        this.type = type;
        this.interpolation = interpolation;
        this.main = main;
        this.alt = alt;
        valueInterval = new(type == InputType.Axis ? -1f : 0f, 1f);
    }

    /// <summary>Writes are ignored during play.</summary>
    /// <exception cref="ArgumentException">The input is listed, and another listed input has that name.</exception>
    public string Name
    {
        get => name;
        set
        {
            if (!App.IsPlaying && value != name)
            {
                InputsManager.CheckRename(this, value);
                InputsManager.Change(ref name, value);
            }
        }
    }

    /// <summary>Writes are ignored during play. A button rests at 0 and loses its negative keys.</summary>
    public InputType Type
    {
        get => type;
        set
        {
            if (App.IsPlaying)
            {
                return;
            }

            InputsManager.Change(ref type, value);
            if (value == InputType.Button)
            {
                valueInterval.x = 0f;
                Main.Negative = Alt.Negative = KeyboardKey.None;
            }
        }
    }

    /// <summary>Writes of null, or during play, are ignored.</summary>
    [AllowNull]
    public InputAxis Main
    {
        get => main ??= new InputAxis();
        set => ReplaceAxis(ref main, value);
    }

    /// <inheritdoc cref="Main"/>
    [AllowNull]
    public InputAxis Alt
    {
        get => alt ??= new InputAxis();
        set => ReplaceAxis(ref alt, value);
    }

    public InputInterpolation Interpolation
    {
        get => interpolation;
        set => InputsManager.Change(ref interpolation, value);
    }

    /// <summary>X is the value with the negative side fully held (a button's at rest), Y with the positive side fully held.</summary>
    public Vector2 ValueInterval
    {
        get => valueInterval;
        set => InputsManager.Change(ref valueInterval, value);
    }

    /// <summary>Swaps the ends of <see cref="ValueInterval"/>.</summary>
    public bool Invert
    {
        get => invert;
        set => InputsManager.Change(ref invert, value);
    }

    public static implicit operator bool([NotNullWhen(true)] Input? input) => input is not null;

    public void SetKeyboardKey(InputAxisType axis, InputAxisSide binding, KeyboardKey key)
    {
        if (binding == InputAxisSide.Positive)
        {
            AxisOf(axis).Positive = key;
        }
        else
        {
            AxisOf(axis).Negative = key;
        }
    }

    public void SetGamepadBinding(InputAxisType axis, InputAxisSide side, GamepadBinding key)
    {
        if (side == InputAxisSide.Positive)
        {
            AxisOf(axis).GamepadPositive = key;
        }
        else
        {
            AxisOf(axis).GamepadNegative = key;
        }
    }

    /// <summary>Moves alternative bindings into empty main slots, and takes a button's negative side away.</summary>
    public void Trim()
    {
        Main.FillFrom(Alt);
        if (type == InputType.Button)
        {
            valueInterval.x = 0f;
            Main.UnbindNegativeSide();
            Alt.UnbindNegativeSide();
        }

        trimmed |= App.IsPlaying;
    }

    private static void ReplaceAxis(ref InputAxis? axis, InputAxis? replacement)
    {
        if (!App.IsPlaying && replacement)
        {
            InputsManager.Change(ref axis, replacement);
        }
    }

    private InputAxis AxisOf(InputAxisType axis) => axis == InputAxisType.Main ? Main : Alt;
}
