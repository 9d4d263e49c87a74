/*
 * Draws one dashboard from the player vehicle's stats. Update finds this dashboard's place among
 * the controller's, hides it when another is active, and otherwise hands the vehicle to Draw. Draw
 * turns each figure into a share of its maximum and sends it to a needle, a text or a lamp. Aim
 * leaves its result in the shared fillFactor, so each needle must be aimed immediately before it
 * is drawn. Modules without a usable element are skipped.
 */
using System.Globalization;

namespace Kestrel.UI;

public sealed partial class VehicleUIController
{
    public sealed partial class SpeedMeter
    {
        private const float FullTurn = 360f;

        /// <summary>How fast the over-rev marker eases to its place, in shares a second.</summary>
        private const float OverRevEasing = 3f;
        private const string NeutralGear = "N";

        /// <summary>What the dashboard reads without a player vehicle: all zero.</summary>
        private static readonly Vehicle.StatsAccess NoStats;

        /// <summary>Draws the player vehicle's figures on this dashboard, when it is the one shown.</summary>
        public void Update()
        {
            if (HasInternalErrors || Instance is not { } controller || Group is not { } root || controller.SpeedMeters.Length == 0)
            {
                return;
            }

            // A negative index means the place is not yet known. The search result is kept, and a
            // dashboard missing from the list searches again on the next call.
            if (index < 0)
            {
                index = Array.IndexOf(controller.SpeedMeters, this);
                if (index < 0)
                {
                    return;
                }
            }

            // A lone dashboard is drawn whatever ActiveSpeedMeter says; the choice counts only
            // from two upwards.
            if (index != controller.ActiveSpeedMeter && controller.SpeedMeters.Length >= 2)
            {
                root.SceneObject.SetActive(false);
                return;
            }

            if (!root.SceneObject.ActiveSelf)
            {
                root.SceneObject.SetActive(true);
            }

            Draw(Manager?.PlayerVehicle);
        }

        /// <summary>
        /// Rounds halves to the even number before formatting, so 2.5 gives 2, and 7.4 with the
        /// pattern "000" gives 007. The invariant culture keeps the output the same under every
        /// system language.
        /// </summary>
        internal static string Number(float value, string pattern) =>
            MathF.Round(value, MidpointRounding.ToEven).ToString(pattern, CultureInfo.InvariantCulture);

        private void Draw(Vehicle? vehicle)
        {
            VehicleEngine? engine = vehicle?.Engine;
            // A vehicle without an engine is treated like no vehicle: the figures come from
            // NoStats, the gear reads N and the lamps are left alone.
            bool hasVehicle = vehicle is not null && engine is not null;
            ref readonly Vehicle.StatsAccess stats = ref hasVehicle ? ref vehicle!.Stats : ref NoStats;
            float maximumRPM = hasVehicle ? engine!.MaximumRPM : 1f;

            DrawNeedle(RPMNeedle, hasVehicle ? stats.EngineRPM / maximumRPM : 0f);
            // The marker covers the part of the dial above the redline: 6000 of 8000 RPM gives 1 -
            // 0.75 = 0.25. It eases back to 0 when the engine stops.
            DrawOverRev(RPMOverRevNeedle, hasVehicle && stats.IsEngineRunning ? 1f - (engine!.RedlineRPM / maximumRPM) : 0f);
            if (RPMText is { Text: { } rpmLabel } rpmText)
            {
                rpmLabel.Text = $"{Number(stats.EngineRPM, rpmText.placeholder)} RPM";
            }

            float nos = hasVehicle ? stats.NOS / vehicle!.Behaviour.NOSBottlesCount / vehicle.Behaviour.NOSCapacity : 0f;
            DrawNeedle(NOSNeedle, nos);
            DrawNeedle(SpeedNeedle, hasVehicle ? stats.CurrentSpeed / vehicle!.TopSpeed : 0f);
            WriteSpeed(stats.CurrentSpeed);
            DrawNeedle(BoostNeedle, hasVehicle ? stats.EngineBoost : 0f);
            GearText?.Text?.Text = hasVehicle ? vehicle!.CurrentGearToString : NeutralGear;
            DrawLamps(vehicle, hasVehicle);
        }

        private void WriteSpeed(float speed)
        {
            Utility.UnitType system = Settings.valuesUnit;
            // Only the text is converted; the speed needle divides the unconverted speed by
            // TopSpeed, so changing units does not move it.
            float shown = speed * Utility.UnitMultiplier(Utility.Units.Speed, system);
            if (SpeedText is { Text: { } label } readOut)
            {
                label.Text = $"{Number(shown, readOut.placeholder)} {Utility.Unit(Utility.Units.Speed, system)}";
            }
        }

        private void DrawLamps(Vehicle? vehicle, bool hasVehicle)
        {
            // Without a vehicle the lamps keep their last colours, while the needles fall to their
            // offsets.
            if (!hasVehicle)
            {
                return;
            }

            Vehicle player = vehicle!;
            ref readonly Vehicle.StatsAccess stats = ref player.Stats;
            Vehicle.StabilityModule aids = player.Stability;
            Light(ABSSprite, !aids.useABS, stats.IsABSActive);
            Light(ESPSprite, !aids.useESP, stats.IsESPActive);
            Light(TCSSprite, !aids.useTCS, stats.IsTCSActive || stats.IsLaunchControlActive);
            Light(HandbrakeSprite, false, player.Inputs.Handbrake > 0f);
            Light(LeftSideSignalLightSprite, false, stats.IsSignalLeftLightsOn);
            Light(RightSideSignalLightSprite, false, stats.IsSignalRightLightsOn);
        }

        private static void Light(SpriteModule? lamp, bool isDisabled, bool isActive)
        {
            if (lamp?.Element is not { } element)
            {
                return;
            }

            element.Color = isDisabled ? lamp.DisabledColor : isActive ? lamp.ActiveColor : lamp.NormalColor;
        }

        private void Aim(NeedleModule needle, float value)
        {
            float signed = needle.type == Type.Radial && needle.InvertRotation ? -value : value;
            // Offset 0.25, fill 0.5 and value 0.5 give 0.5, or 0 when inverted. The result is not
            // clamped here; only a filled bar limits it to 0 to 1.
            fillFactor = needle.Offset + (signed * needle.Fill);
        }

        private void DrawNeedle(NeedleModule? needle, float value)
        {
            if (needle?.Needle is not { } image)
            {
                return;
            }

            Aim(needle, value);
            if (needle.type == Type.Digital)
            {
                image.FillAmount = Utility.Clamp01(fillFactor);
            }
            else
            {
                image.Transform.LocalRotation = Quaternion.Euler(0f, 0f, fillFactor * FullTurn);
            }
        }

        /// <summary>The over-rev zone eases to its place, turning the shorter way round a dial.</summary>
        private void DrawOverRev(NeedleModule? needle, float value)
        {
            if (needle?.Needle is not { } image)
            {
                return;
            }

            Aim(needle, value);
            // The share of the remaining gap closed this frame: 0.05 for a 1/60 s frame. The clamp
            // stops a frame longer than a third of a second from overshooting.
            float easing = Utility.Clamp01(OverRevEasing * Time.Delta);
            if (needle.type == Type.Digital)
            {
                image.FillAmount += (fillFactor - image.FillAmount) * easing;
                return;
            }

            float angle = image.Transform.LocalEulerAngles.Z;
            float turn = fillFactor * FullTurn - angle;
            // Brings the turn into 0 to 360, then takes the shorter way. From 350 to 10 degrees,
            // -340 becomes 20; from 10 to 350, 340 becomes -20.
            turn = Utility.Clamp(turn - (FullTurn * MathF.Floor(turn / FullTurn)), 0f, FullTurn);
            if (turn > FullTurn / 2f)
            {
                turn -= FullTurn;
            }

            image.Transform.LocalRotation = Quaternion.Euler(0f, 0f, angle + (turn * easing));
        }
    }
}
