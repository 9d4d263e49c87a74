/*
 * Turns the driver's switch presses into lamp states, with everything gated by the lights setting.
 * UpdateLightInputs handles presses before the blink, so a new choice shows in the same call. The
 * indicator choice is kept apart from the lamp states, because the lamps go dark in every blink
 * while the choice must last.
 */
namespace Kestrel.Core;

// The driver's light switches, turned into the lamp states of the statistics.
public partial class Vehicle
{
    // The driver's choice; both together are the hazard lights.
    private bool isSignalLeftLightsOn;
    private bool isSignalRightLightsOn;

    /// <summary>Seconds into the one-second blink.</summary>
    private float sideSignalLightsTimer;

    /// <summary>Holds the high beam on after a double press.</summary>
    private bool switchHighBeamHeadlightsButtonDoublePressed;

    private void UpdateLightInputs()
    {
        if (!Settings.useLights)
        {
            return;
        }

        stats.IsLightsOn ^= inputs.LightSwitchWasPressed;
        stats.IsInteriorLightsOn ^= inputs.InteriorLightSwitchWasPressed;
        SwitchHighBeam();
        SwitchIndicators();
        BlinkIndicators();
    }

    private void SwitchHighBeam()
    {
        if (inputs.InputSystem != ToolkitSettings.InputSystem.InputsManager || !Settings.switchHighBeamOnDoublePress)
        {
            stats.IsHighBeamHeadlightsOn ^= inputs.HighBeamLightSwitchWasPressed;
            return;
        }

        // A press while the beam is lit releases the latch, and is tested first so that it wins
        // over a double press. The beam then stays on only as long as the button is held.
        if (stats.IsHighBeamHeadlightsOn && inputs.HighBeamLightSwitchWasPressed)
        {
            switchHighBeamHeadlightsButtonDoublePressed = false;
        }
        else if (inputs.HighBeamLightSwitchWasDoublePressed)
        {
            switchHighBeamHeadlightsButtonDoublePressed = true;
        }

        stats.IsHighBeamHeadlightsOn = switchHighBeamHeadlightsButtonDoublePressed || inputs.HighBeamLightButton;
    }

    private void SwitchIndicators()
    {
        if (inputs.SideSignalLeftLightSwitchWasPressed)
        {
            // With the hazards on, a left press leaves only the left side on; with only the left
            // on, it turns both off.
            ChooseIndicators(!isSignalLeftLightsOn || isSignalRightLightsOn, false);
        }

        if (inputs.SideSignalRightLightSwitchWasPressed)
        {
            ChooseIndicators(false, !isSignalRightLightsOn || isSignalLeftLightsOn);
        }

        if (inputs.HazardLightsSwitchWasPressed)
        {
            bool hazard = !(isSignalLeftLightsOn && isSignalRightLightsOn);
            ChooseIndicators(hazard, hazard);
        }
    }

    private void ChooseIndicators(bool left, bool right)
    {
        isSignalLeftLightsOn = left;
        isSignalRightLightsOn = right;
        // Restarting the blink puts it in its lit half, so the lamp answers the press at once.
        sideSignalLightsTimer = 0f;
    }

    private void BlinkIndicators()
    {
        // Warnings light both sides without touching the driver's flags, so the earlier choice
        // returns when the warning ends.
        bool warns = (Settings.useIndicatorLightsInFog && (stats.InFogWeatherZone || Manager is { fogTime: true }))
            || (Settings.useIndicatorLightsAtEngineStall && stats.IsEngineStall);
        bool left = warns || isSignalLeftLightsOn;
        bool right = warns || isSignalRightLightsOn;
        if (left || right)
        {
            sideSignalLightsTimer = Scalar.Repeat(sideSignalLightsTimer + Time.Delta, 1f);
        }

        bool litPhase = sideSignalLightsTimer < 0.5f;
        // The lamp states still hold the previous call's values here, so the sound plays once as a
        // lamp comes on. Assigning them first would silence it.
        if (litPhase && ((left && !stats.IsSignalLeftLightsOn) || (right && !stats.IsSignalRightLightsOn)))
        {
            SFX?.IndicatorChange();
        }

        stats.IsSignalLeftLightsOn = left && litPhase;
        stats.IsSignalRightLightsOn = right && litPhase;
    }
}
