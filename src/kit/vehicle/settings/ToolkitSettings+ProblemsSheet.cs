/*
 * Judges one settings object through properties that work out their answer at each read and store
 * no verdict. SettingsHaveProblems turns an editor foldout into the matching check, and
 * DisableToolkitBehaviourOnProblems acts on that answer by switching a behaviour off and logging
 * why. The checks only read the settings, but the general one also loads the inputs' data and can
 * log errors, so reading it has side effects.
 */
using Utilities.Inputs;

namespace Kestrel;

public sealed partial class ToolkitSettings
{
    /// <summary>Checks the settings, group by group, for what would keep the kit's behaviours from working.</summary>
    public readonly record struct ProblemsSheet
    {
        private readonly ToolkitSettings settings;

        internal ProblemsSheet(ToolkitSettings settings)
        {
            this.settings = settings;
        }

        public bool IsSheetValid => settings.IsAlive();

        /// <summary>
        /// The input test comes first, so a valid sheet loads the input data at each read, even
        /// when the layers alone would decide the answer.
        /// </summary>
        public bool HasGeneralProblems =>
            IsSheetValid && (LacksEngineStartInput() || !HasVehicleLayers || settings.vehiclesLayer == settings.vehicleWheelsLayer);

        /// <summary>
        /// The curve is read through its property, so during play it is normalised before this
        /// test, while outside play it is judged as stored.
        /// </summary>
        public bool HasAIProblems =>
            IsSheetValid
            && (!SpansUnitSquare(settings.AIPathAvoidanceCurve) || HasBlindSensors || Settings.AIChaseTargetLosingModeMask == 0 || HasFaultyMasks);

        /// <summary>
        /// Two equal names make the distinct count fall short: A, B, A gives 2 against 3. No names
        /// at all gives 0 against 0, which is no problem.
        /// </summary>
        public bool HasPlayerInputsProblems => Settings.InputNames.Distinct().Count() < Settings.InputNames.Length;

        public bool HasVFXProblems =>
            IsSheetValid && (LacksNOSFlame || (settings.useAIPathVisualizer && !settings.pathVisualizerMaterial.IsAlive()));

        public bool HasBehaviourProblems => false;

        public bool HasDamageProblems => false;

        public bool HasCamerasProblems => false;

        public bool HasEnginesProblems => false;

        public bool HasChargersProblems => false;

        public bool HasGroundsProblems => false;

        public bool HasSFXProblems => false;

        public bool HasProblems => HasGeneralProblems || HasAIProblems || HasPlayerInputsProblems || HasVFXProblems;

        private bool HasVehicleLayers => settings.vehiclesLayer != 0 && settings.vehicleWheelsLayer != 0;

        /// <summary>
        /// The comparison relies on the order in which AvoidanceQuality declares its levels. Below
        /// Medium, or with dynamic sensors off, the intervals are not looked at.
        /// </summary>
        private bool HasBlindSensors =>
            settings.useAIDynamicFrontSensors && settings.AIObstacleDetection >= AvoidanceQuality.Medium
            && (settings.aiFrontSensorsLengthInterval.Max <= 0f || settings.aiFrontSideSensorsAngleInterval.Max <= 0f);

        /// <summary>
        /// The vehicle layers are tested only once both are set, as an unset one is already a
        /// general problem. The last test finds a layer present in both masks: bits 0110 and 0100
        /// share 0100, which is not zero.
        /// </summary>
        private bool HasFaultyMasks =>
            (HasVehicleLayers && (IsScenery(settings.vehiclesLayer) || IsScenery(settings.vehicleWheelsLayer)))
            || !Utility.MaskHasLayer(settings.walkableLayers, "Default")
            || (settings.walkableLayers.Bits & settings.nonWalkableLayers.Bits) != 0;

        /// <summary>
        /// The override mode decides whether the material or the flame itself must exist; the other
        /// one may be missing.
        /// </summary>
        private bool LacksNOSFlame =>
            settings.useParticleSystems && settings.exhaustFlame.IsAlive()
            && !(settings.NOSFlameOverrideMode == VFXOverrideMode.Material ? settings.NOSFlameMaterial.IsAlive() : settings.NOSFlame.IsAlive());

        /// <summary>
        /// A group without an arm here counts as free of problems, so behaviours that ask about it
        /// stay on.
        /// </summary>
        public bool SettingsHaveProblems(SettingsEditorFoldout group) => group switch
        {
            SettingsEditorFoldout.General => HasGeneralProblems,
            SettingsEditorFoldout.AI => HasAIProblems,
            SettingsEditorFoldout.PlayerInputs => HasPlayerInputsProblems,
            SettingsEditorFoldout.VFX => HasVFXProblems,
            _ => false,
        };

        /// <summary>True when the behaviour and those below it were switched off; the caller must then end its restart.</summary>
        public bool DisableToolkitBehaviourOnProblems(SettingsEditorFoldout group, ToolkitBehaviour behaviour)
        {
            if (!SettingsHaveProblems(group))
            {
                return false;
            }

            behaviour.DisableKitBehaviours();
            ToolkitDebug.Error(
                $"The {behaviour.Name}'s Kestrel behaviour has been disabled! We have had some errors that need to be fixed in order "
                + $"for the Kestrel behaviours to work properly. Please check the Settings Panel's {group} foldout for more information.");
            return true;
        }

        /// <summary>
        /// One key or gamepad binding on Main is enough to make the input count as bound.
        /// </summary>
        private static bool IsUnbound(Input input) =>
            input.Main is { Positive: KeyboardKey.None, Negative: KeyboardKey.None, GamepadPositive: GamepadBinding.None, GamepadNegative: GamepadBinding.None }
            && input.Alt is { Negative: KeyboardKey.None, GamepadNegative: GamepadBinding.None };

        private bool IsScenery(int layer) =>
            Utility.MaskHasLayer(settings.walkableLayers, layer) || Utility.MaskHasLayer(settings.nonWalkableLayers, layer);

        /// <summary>
        /// Fails closed: a missing asset, an unknown or unbound input and an exception all count as
        /// lacking the input.
        /// </summary>
        private bool LacksEngineStartInput()
        {
            if (!InputsManager.DataAssetExists)
            {
                ToolkitDebug.Error("The Inputs Manager data asset has been removed or doesn't exist.");
                return true;
            }

            try
            {
                // A vehicle asks before it has made the manager that would load the inputs.
                InputsManager.LoadData();
                // A null result ends the test at once; otherwise the pattern has filled `input`
                // for IsUnbound.
                return InputsManager.GetInput(settings.engineStartSwitchInput) is not { } input || IsUnbound(input);
            }
            catch (Exception failure)
            {
                // Logged and turned into an answer, so that reading a property of the sheet does
                // not throw because the inputs failed to load.
                ToolkitDebug.Error(failure);
                return true;
            }
        }
    }
}
