using EngineGamepads = Plover.Engine.Input.Gamepads;

namespace Utilities.Inputs;

// The other parts of InputsManager: InputsManager.Data.cs, InputsManager.Devices.cs, InputsManager.Editing.cs,
// InputsManager.KeyCodes.cs, InputsManager.Mouse.cs, InputsManager.Queries.cs.

/// <summary>
/// The kit's named inputs, each bound to keys and gamepad controls. Call <see cref="Start"/>, then <see cref="Update"/>
/// once a frame, and query in between.
/// </summary>
public static partial class InputsManager
{
    private static InputAccess[]? inputsAccess;
    private static InputSourceAccess[]? inputsKeyboardAccess;

    /// <summary>By input, then by gamepad.</summary>
    private static InputSourceAccess[]?[]? inputsGamepadAccess;
    private static InputSource lastDefaultInputSource;
    private static bool started;

    /// <summary>The gamepad count seen at the last check, the count in use, and the count at the end of the last update.</summary>
    private static int newGamepadsCount;
    private static int gamepadsCount;
    private static int t_gamepadsCount;

    static InputsManager()
    {
        Reset();
        Statics.OnReset(Reset);
    }

    /// <summary>Whether it may be stepped and queried.</summary>
    internal static bool Started => started;

    /// <summary>Whether the keyboard or the default gamepad last moved a main axis.</summary>
    public static InputSource LastDefaultInputSource => lastDefaultInputSource;

    /// <summary>The default gamepad's index when that gamepad is connected, else 0.</summary>
    public static byte DefaultGamepadIndexFallback => defaultGamepadIndex < gamepadsCount ? defaultGamepadIndex : (byte)0;

    /// <summary>Loads the data and clears every input's state. Without inputs the manager stays stopped.</summary>
    public static void Start()
    {
        RequirePlayMode(nameof(Start));
        newGamepadsCount = gamepadsCount = EngineGamepads.All.Count;
        lastDefaultInputSource = gamepadsCount == 0 ? InputSource.Keyboard : inputSourcePriority;
        LoadData();
        started = StartRecords();
    }

    public static void Update()
    {
        RequirePlayMode(nameof(Update));
        RequireStarted();
        CheckGamepadsCount();
        if (Mouse is not null)
        {
            UpdateMouse();
        }

        Input[] all = inputs ?? [];
        if (all.Length == 0 || (Keyboard is null && Gamepads.Length == 0))
        {
            return;
        }

        if (dataChanged && all.Length != inputsAccess!.Length)
        {
            AllocateRecords(all.Length);
        }

        bool gamepadsCountChanged = gamepadsCount != t_gamepadsCount;
        for (int i = 0; i < all.Length; i++)
        {
            if (dataChanged)
            {
                StartInput(i, all[i]);
            }
            else if (gamepadsCountChanged)
            {
                inputsGamepadAccess![i] = NewGamepadRecords(all[i]);
            }

            if (gamepadsCountChanged)
            {
                all[i].ResolveGamepadControls();
            }

            ReadControls(i, all[i]);
        }

        dataChanged = false;
        t_gamepadsCount = gamepadsCount;
        RunJobs(new InputEvaluation(interpolationTime, holdTriggerTime, holdWaitTime, doublePressTimeout, Utility.DeltaTime));
        if (gamepadsCount > 0)
        {
            UpdateLastDefaultInputSource();
        }
    }

    /// <summary>Stops the manager and drops every input's state. The data stays loaded.</summary>
    public static void Dispose()
    {
        inputsAccess = null;
        inputsKeyboardAccess = null;
        inputsGamepadAccess = null;
        started = false;
    }

    /// <summary>Makes every input's records anew, as at rest. False when there are no inputs.</summary>
    private static bool StartRecords()
    {
        Input[] all = inputs ?? [];
        if (all.Length == 0)
        {
            return false;
        }

        AllocateRecords(all.Length);
        for (int i = 0; i < all.Length; i++)
        {
            StartInput(i, all[i]);
        }

        return true;
    }

    /// <summary>Keeps the arrays whose length still fits the input count.</summary>
    private static void AllocateRecords(int count)
    {
        if (inputsAccess?.Length != count)
        {
            inputsAccess = new InputAccess[count];
            inputsKeyboardAccess = new InputSourceAccess[count];
        }

        if (inputsGamepadAccess?.Length != count)
        {
            inputsGamepadAccess = new InputSourceAccess[count][];
        }
    }

    /// <summary>Starts the input and puts its records at rest.</summary>
    private static void StartInput(int index, Input input)
    {
        input.Start();
        inputsAccess![index] = new InputAccess(input);
        inputsKeyboardAccess![index] = new InputSourceAccess(input, InputSource.Keyboard);
        inputsGamepadAccess![index] = NewGamepadRecords(input, inputsGamepadAccess[index]);
    }

    /// <summary>Records at rest for every gamepad, in <paramref name="kept"/> when its length still fits.</summary>
    private static InputSourceAccess[] NewGamepadRecords(Input input, InputSourceAccess[]? kept = null)
    {
        InputSourceAccess[] records = kept?.Length == gamepadsCount ? kept : new InputSourceAccess[gamepadsCount];
        Array.Fill(records, new InputSourceAccess(input, InputSource.Gamepad));
        return records;
    }

    private static void ReadControls(int index, Input input)
    {
        input.ReadKeyboard(ref inputsKeyboardAccess![index]);
        InputSourceAccess[] records = inputsGamepadAccess![index]!;
        for (int gamepad = 0; gamepad < records.Length; gamepad++)
        {
            input.ReadGamepad(gamepad, ref records[gamepad]);
        }
    }

    private static void RunJobs(InputEvaluation evaluation)
    {
        new InputKeyboardJob(inputsKeyboardAccess!, inputsAccess!, evaluation).Run();
        for (int i = 0; i < inputsAccess!.Length && gamepadsCount > 0; i++)
        {
            new InputGamepadJob(inputsGamepadAccess![i]!, inputsAccess[i], evaluation).Run();
        }
    }

    /// <summary>The last input whose main axis the keyboard or the default gamepad moves decides.</summary>
    private static void UpdateLastDefaultInputSource()
    {
        byte fallback = DefaultGamepadIndexFallback;
        for (int i = 0; i < inputsAccess!.Length; i++)
        {
            InputSourceAccess[] pads = inputsGamepadAccess![i]!;
            float gamepadValue = fallback < pads.Length ? pads[fallback].mainValue : 0f;
            float keyboardValue = inputsKeyboardAccess![i].mainValue;
            if (GamepadWins(gamepadValue, keyboardValue))
            {
                lastDefaultInputSource = InputSource.Gamepad;
            }
            else if (keyboardValue != 0f)
            {
                lastDefaultInputSource = InputSource.Keyboard;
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
        ResetMouse();
        (gamepads, gamepadNames, keyboard, mouse) = (null, null, null, null);
        newGamepadsCount = gamepadsCount = t_gamepadsCount = 0;
        lastDefaultInputSource = InputSource.Keyboard;
        dataLastWriteTime = default;
        dataChanged = dataLoadedOnBuild = false;
    }
}
