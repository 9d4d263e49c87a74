namespace Utilities.Inputs;

/// <summary>
/// The kit's named inputs, each bound to keys and gamepad controls. Call <see cref="Start"/>, then <see cref="Update"/>
/// once a frame, and query in between.
/// </summary>
public static partial class InputsManager
{
    private static InputAccess[] inputsAccess = [];
    private static InputSourceAccess[] inputsKeyboardAccess = [];

    /// <summary>By input, then by gamepad.</summary>
    private static InputSourceAccess[][] inputsGamepadAccess = [];
    private static bool started;

    static InputsManager()
    {
        Reset();
        Statics.OnReset(Reset);
    }

    /// <summary>Whether it may be stepped and queried.</summary>
    internal static bool Started => started;

    /// <summary>Whether the keyboard or the default gamepad last moved a main axis.</summary>
    public static InputSource LastDefaultInputSource { get; private set; }

    /// <summary>The default gamepad's index when that gamepad is connected, else 0.</summary>
    public static byte DefaultGamepadIndexFallback => defaultGamepadIndex < GamepadsCount ? defaultGamepadIndex : (byte)0;

    /// <summary>Loads the data and clears every input's state. Without inputs the manager stays stopped.</summary>
    public static void Start()
    {
        RequirePlayMode(nameof(Start));
        FetchGamepads();
        LoadData();
        BuildRecords();
    }

    public static void Update()
    {
        RequirePlayMode(nameof(Update));
        RequireStarted();

        bool gamepadsChanged = HaveGamepadsChanged();
        if (gamepadsChanged)
        {
            FetchGamepads();
        }

        if (dataChanged)
        {
            BuildRecords();
        }
        else if (gamepadsChanged)
        {
            BuildGamepadRecords();
        }

        var timings = new InputTimings(interpolationTime, holdTriggerTime, holdWaitTime, doublePressTimeout, Utility.DeltaTime);
        UpdateMouse(timings);
        ReadControls();
        Evaluate(timings);
        UpdateLastDefaultInputSource();
    }

    /// <summary>Stops the manager and drops every input's state. The data stays loaded.</summary>
    public static void Dispose()
    {
        inputsAccess = [];
        inputsKeyboardAccess = [];
        inputsGamepadAccess = [];
        started = false;
    }

    private static void BuildRecords()
    {
        Input[] all = inputs ?? [];
        Array.ForEach(all, static input => input.Start());
        inputsAccess = Array.ConvertAll(all, static input => new InputAccess(input));
        inputsKeyboardAccess = new InputSourceAccess[all.Length];
        BuildGamepadRecords();
        dataChanged = false;
        started = all.Length > 0;
    }

    private static void BuildGamepadRecords() => inputsGamepadAccess = Array.ConvertAll(inputs ?? [], static input =>
    {
        input.InitializeGamepads();
        return new InputSourceAccess[GamepadsCount];
    });

    private static void ReadControls()
    {
        for (int i = 0; i < inputsAccess.Length; i++)
        {
            Input input = inputs![i];
            inputsKeyboardAccess[i].UpdateControls(input.KeyboardControls);
            for (int gamepad = 0; gamepad < GamepadsCount; gamepad++)
            {
                inputsGamepadAccess[i][gamepad].UpdateControls(input.GamepadControls[gamepad]);
            }
        }
    }

    private static void Evaluate(in InputTimings timings)
    {
        new InputKeyboardJob(inputsKeyboardAccess, inputsAccess, timings).Run();
        for (int i = 0; i < inputsAccess.Length; i++)
        {
            new InputGamepadJob(inputsGamepadAccess[i], inputsAccess[i], timings).Run();
        }
    }

    private static void UpdateLastDefaultInputSource()
    {
        for (int i = 0; i < inputsAccess.Length && GamepadsCount > 0; i++)
        {
            float keyboardValue = inputsKeyboardAccess[i].ValueOf(InputAxisType.Main);
            if (GamepadWins(inputsGamepadAccess[i][DefaultGamepadIndexFallback].ValueOf(InputAxisType.Main), keyboardValue))
            {
                LastDefaultInputSource = InputSource.Gamepad;
            }
            else if (keyboardValue != 0f)
            {
                LastDefaultInputSource = InputSource.Keyboard;
            }
        }
    }

    private static void RequirePlayMode(string method)
    {
        if (!App.IsPlaying)
        {
            throw new InvalidOperationException($"The `{method}` method can only be called during Play mode.");
        }
    }

    private static void RequireStarted()
    {
        if (!started)
        {
            throw new InvalidOperationException(
                "The Inputs Manager needs to be started before accessing Input values. Use `InputsManager.Start()` to initialize "
                + "the Inputs Manager and `InputsManager.Update()` to refresh value at Runtime.");
        }
    }

    private static void Reset()
    {
        Dispose();
        ReplaceInputs(null);
        TakeSettings(new InputsManagerData([]));
        Array.Clear(mouseButtons);
        (Gamepads, GamepadNames) = ([], []);
        LastDefaultInputSource = InputSource.Keyboard;
        DataLastWriteTime = default;
        dataChanged = dataLoadedOnBuild = false;
    }
}
