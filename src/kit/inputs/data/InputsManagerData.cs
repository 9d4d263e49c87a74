using System.Diagnostics.CodeAnalysis;

namespace Utilities.Inputs;

/// <summary>The root record of the Inputs Manager's data asset.</summary>
[Serializable]
[StoredAs("Utilities.Inputs.InputsManagerData", Library)]
public sealed class InputsManagerData
{
    /// <summary>The library that the stream files the input types under.</summary>
    internal const string Library = "Utilities.Inputs";

    // The names and the order of the fields are the data asset's format.
    private readonly Input[] inputs;
    private readonly InputSource inputSourcePriority = InputSource.Keyboard;
    private readonly float interpolationTime = 0.25f;
    private readonly float holdTriggerTime = 0.3f;
    private readonly float holdWaitTime = 0.1f;
    private readonly float doublePressTimeout = 0.2f;
    private readonly float gamepadThreshold = 0.5f;
    private readonly byte defaultGamepadIndex = byte.MaxValue;

    /// <summary>A snapshot of the manager.</summary>
    public InputsManagerData()
    {
        inputs = InputsManager.Inputs;
        inputSourcePriority = InputsManager.InputSourcePriority;
        interpolationTime = InputsManager.InterpolationTime;
        holdTriggerTime = InputsManager.HoldTriggerTime;
        holdWaitTime = InputsManager.HoldWaitTime;
        doublePressTimeout = InputsManager.DoublePressTimeout;
        gamepadThreshold = InputsManager.GamepadThreshold;
        defaultGamepadIndex = InputsManager.DefaultGamepadIndex;
    }

    /// <summary>These inputs with the default settings.</summary>
    internal InputsManagerData(Input[] inputs) => this.inputs = inputs;

    public Input[] Inputs => inputs;

    public InputSource InputSourcePriority => inputSourcePriority;

    public float InterpolationTime => interpolationTime;

    public float HoldTriggerTime => holdTriggerTime;

    public float HoldWaitTime => holdWaitTime;

    public float DoublePressTimeout => doublePressTimeout;

    public float GamepadThreshold => gamepadThreshold;

    public byte DefaultGamepadIndex => defaultGamepadIndex;

    public static implicit operator bool([NotNullWhen(true)] InputsManagerData? data) => data is not null;
}
