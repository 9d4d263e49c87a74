namespace Utilities.Inputs;

public static partial class InputsManager
{
    private const string LogPrefix = "<b>Inputs Manager:</b> ";

    private static Input[]? inputs;
    private static InputSource inputSourcePriority;
    private static float interpolationTime;
    private static float holdTriggerTime;
    private static float holdWaitTime;
    private static float doublePressTimeout;
    private static float gamepadThreshold;
    private static byte defaultGamepadIndex;
    private static bool dataChanged;
    private static bool dataLoadedOnBuild;

    /// <summary>The resource path of the data asset.</summary>
    public static string DataAssetPath { get; } = "Settings/InputsManager_Data";

    public static bool DataAssetExists => Resources.Load<EngineObject>(DataAssetPath) is not null;

    /// <summary>Whether the data was loaded outside the editor, where it is read only once.</summary>
    public static bool DataLoaded => dataLoadedOnBuild;

    /// <summary>Whether there are edits that were not saved, or that the run time has not taken up. Only the editor may write it.</summary>
    public static bool DataChanged
    {
        get => dataChanged;
        set => dataChanged = App.IsEditor ? value : dataChanged;
    }

    private static DateTime dataLastWriteTime;

    /// <summary>When the data was last loaded.</summary>
    public static DateTime DataLastWriteTime => dataLastWriteTime;

    public static int Count => Inputs.Length;

    /// <summary>The source that wins when the keyboard and the default gamepad both give a value.</summary>
    public static InputSource InputSourcePriority
    {
        get => Setting(ref inputSourcePriority, unset: InputSource.Keyboard);
        set => Store(ref inputSourcePriority, value);
    }

    /// <summary>Seconds in which a smoothed value travels a distance of 1.</summary>
    public static float InterpolationTime
    {
        get => Setting(ref interpolationTime);
        set => Store(ref interpolationTime, Utility.ClampInfinity(value));
    }

    /// <summary>Seconds of pressing before the first hold pulse.</summary>
    public static float HoldTriggerTime
    {
        get => Setting(ref holdTriggerTime);
        set => Store(ref holdTriggerTime, Utility.ClampInfinity(value));
    }

    /// <summary>Seconds between further hold pulses.</summary>
    public static float HoldWaitTime
    {
        get => Setting(ref holdWaitTime);
        set => Store(ref holdWaitTime, Utility.ClampInfinity(value));
    }

    /// <summary>The most seconds between two releases that make a double press.</summary>
    public static float DoublePressTimeout
    {
        get => Setting(ref doublePressTimeout);
        set => Store(ref doublePressTimeout, Utility.ClampInfinity(value));
    }

    /// <summary>0 to 1; kept with the data, but not used in evaluation. Writes are ignored during play.</summary>
    public static float GamepadThreshold
    {
        get => Setting(ref gamepadThreshold);
        set => Store(ref gamepadThreshold, App.IsPlaying ? gamepadThreshold : Utility.Clamp01(value));
    }

    /// <summary>The gamepad that shares its player with the keyboard. Writes are ignored during play.</summary>
    public static byte DefaultGamepadIndex
    {
        get => Setting(ref defaultGamepadIndex, unset: byte.MaxValue);
        set => Store(ref defaultGamepadIndex, App.IsPlaying ? defaultGamepadIndex : value);
    }

    internal static Input[] Inputs
    {
        get
        {
            FollowAssetInEditMode();
            return inputs ?? [];
        }
    }

    /// <summary>Reads the data asset: once per run in a built game, at every call in the editor.</summary>
    public static bool LoadData()
    {
        if (!DataAssetExists)
        {
            return false;
        }

        if (dataLoadedOnBuild)
        {
            return true;
        }

        bool loaded = LoadDataFromSheet(new DataSerializationUtility<InputsManagerData>(DataAssetPath, loadFromResources: true).Load());
        dataChanged = false;
        return loaded;
    }

    /// <summary>Takes over the record's settings and its very inputs. A started manager starts its records afresh with them.</summary>
    public static bool LoadDataFromSheet(InputsManagerData? data)
    {
        if (!data)
        {
            Log.Error(LogPrefix + "We've had some issues while loading data!");
            return false;
        }

        ReplaceInputs(data.Inputs);
        TakeSettings(data);
        dataLastWriteTime = Time.WallClock;
        dataLoadedOnBuild = !App.IsEditor;
        if (started)
        {
            started = StartRecords();
        }

        dataChanged = !App.IsPlaying;
        return true;
    }

    /// <summary>In edit mode, marks the data as changed and as never loaded.</summary>
    public static void ForceDataChange()
    {
        if (!App.IsPlaying)
        {
            dataLastWriteTime = DateTime.MinValue;
            MarkChanged();
        }
    }

    [Obsolete("Use ForceDataChange instead.")]
    public static void ForceLoadData()
    {
    }

    /// <summary>Writes a field of an input or an axis, and notes that the data has changed.</summary>
    internal static void Change<T>(ref T field, T value)
    {
        field = value;
        MarkChanged();
    }

    private static void MarkChanged()
    {
        dataChanged = true;
        inputNames = null;
        inputNamesDictionary = null;
    }

    private static void ReplaceInputs(Input[]? replacement) => Change(ref inputs, replacement);

    private static void TakeSettings(InputsManagerData data)
    {
        inputSourcePriority = data.InputSourcePriority;
        interpolationTime = data.InterpolationTime;
        holdTriggerTime = data.HoldTriggerTime;
        holdWaitTime = data.HoldWaitTime;
        doublePressTimeout = data.DoublePressTimeout;
        gamepadThreshold = data.GamepadThreshold;
        defaultGamepadIndex = data.DefaultGamepadIndex;
    }

    /// <summary>Outside play the list mirrors the asset, until it holds edits that a load would discard.</summary>
    private static void FollowAssetInEditMode()
    {
        if (!App.IsPlaying && (!dataChanged || inputs is null))
        {
            LoadData();
        }
    }

    private static T Setting<T>(ref T field, T unset = default)
        where T : struct
    {
        if (EqualityComparer<T>.Default.Equals(field, unset))
        {
            FollowAssetInEditMode();
        }

        return field;
    }

    private static void Store<T>(ref T field, T value)
        where T : struct
    {
        FollowAssetInEditMode();
        dataChanged |= !App.IsPlaying && !EqualityComparer<T>.Default.Equals(field, value);
        field = value;
    }
}
