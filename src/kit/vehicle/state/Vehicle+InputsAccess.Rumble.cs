using Utilities.Inputs;
using RumbleMask = Kestrel.ToolkitSettings.GamepadRumbleMask;

namespace Kestrel.Core;

public partial class Vehicle
{
    // What the player's hands feel. Every level runs from 0 to 1.
    public partial struct InputsAccess
    {
        private float speedLeftSideRumble;
        private float speedRightSideRumble;
        private float offRoadLeftSideRumble;
        private float offRoadRightSideRumble;

        /// <summary>How much of the rough-ground rumble the speed lets through, 0 to 1.</summary>
        private float offRoadRumbleMultiplier;
        private float nosRumble;
        private float sidewaysSlipSideRumble;
        private float forwardSlipLeftSideRumble;
        private float forwardSlipRightSideRumble;
        private float brakeSlipLeftSideRumble;
        private float brakeSlipRightSideRumble;
        private float gamepadLeftSideRumble;
        private float gamepadRightSideRumble;

        /// <summary>The level for a device that has one motor; nothing is driven from it on the desktop.</summary>
        private float mobileRumble;

        // What the gamepad was last told, and the last one-motor level.
        private float m_gamepadLeftSideRumble;
        private float m_gamepadRightSideRumble;
        private float m_mobileRumble;

        private static bool IsRumbleWanted => Settings.gamepadRumbleType switch
        {
            ToolkitSettings.GamepadRumbleType.Off => false,
            ToolkitSettings.GamepadRumbleType.Independent => Settings.gamepadRumbleMask != RumbleMask.Nothing,
            _ => true,
        };

        private void UpdateRumble(Vehicle vehicle)
        {
            if ((usingGamepadInput || usingMobileInput) && IsRumbleWanted && Follower is { Cameras.Length: > 0 } follower)
            {
                new RumbleJob(ref this, vehicle, follower).Execute();
            }
            else
            {
                gamepadLeftSideRumble = gamepadRightSideRumble = mobileRumble = 0f;
            }

            if (!Scalar.Approximately(gamepadLeftSideRumble, m_gamepadLeftSideRumble)
                || !Scalar.Approximately(gamepadRightSideRumble, m_gamepadRightSideRumble))
            {
                InputsManager.GamepadVibration(gamepadLeftSideRumble, gamepadRightSideRumble, Manager?.PlayerGamepadIndex ?? 0);
                m_gamepadLeftSideRumble = gamepadLeftSideRumble;
                m_gamepadRightSideRumble = gamepadRightSideRumble;
            }

            if (!Scalar.Approximately(mobileRumble, m_mobileRumble))
            {
                m_mobileRumble = mobileRumble;
            }
        }
    }
}
