/*
 * Reads and edits one gear at a time in the tables that hold the gears' speeds, ratios and
 * shift-up overrides. Access by gear index first passes CanReach, which rejects a bad index and
 * calls RefreshGears when a table has the wrong length. The speed and ratio setters clamp against
 * the neighbouring gears, write one value and call RefreshGears to derive the linked ones. Speed
 * targets and ratios are two views of the same gear: AutoGearRatios decides which may be set, and
 * the other follows.
 */
namespace Kestrel.Core;

public partial class Vehicle
{
    // Reading and editing single gears. Indexes count forward gears from 0; a negative direction means reverse.
    public sealed partial class TransmissionModule
    {
        /// <summary>
        /// Outer limits for hand-set ratios, used where a gear has no neighbour on that side.
        /// Ratios derived from speed targets are not clamped to them.
        /// </summary>
        private const float HighestRatio = 20f;
        private const float LowestRatio = 0.1f;

        private float reverseSpeedTarget = 50f;
        private float reverseMinSpeedTarget = 5f;
        private float reverseGearRatio = 2f;
        private float reverseGearRatio2 = 2f;
        /// <summary>
        /// The tables start empty and are filled by the first lookup that finds their length
        /// different from gearsCount, provided RefreshGears can run.
        /// </summary>
        private float[] speedTargets = [];
        private float[] minSpeedTargets = [];
        private float[] gearRatios = [];
        private float[] gearRatios2 = [];
        private float[] gearShiftUpOverrideSpeeds = [];
        private bool[] overrideGearShiftUpSpeeds = [];

        /// <summary>
        /// The second ratio table counts only while the double gearbox is in use, so a single
        /// gearbox may leave it empty. The override arrays are left out because CanReachOverride
        /// sizes them itself.
        /// </summary>
        private bool HasSizedTables =>
            speedTargets.Length == gearsCount && minSpeedTargets.Length == gearsCount && gearRatios.Length == gearsCount
            && (gearRatios2.Length == gearsCount || !UseDoubleGearbox);

        /// <summary>
        /// RPMToSpeed gives the road speed without gearing, and dividing by the wanted speed leaves
        /// the total reduction: 720 km/h ungeared and 240 km/h wanted give 3. The speed must not be
        /// 0, as float division would not throw but return infinity or NaN.
        /// </summary>
        public static float GetRatioFromSpeed(float speed, float wheelRadius, float rpm) => Utility.RPMToSpeed(rpm, wheelRadius) / speed;

        public static float GetSpeedFromRatio(float ratio, float wheelRadius, float rpm) => Utility.RPMToSpeed(rpm, wheelRadius) / ratio;

        /// <summary>The gear's speed at the red line.</summary>
        public float GetSpeedTarget(int direction, int gearIndex)
        {
            // The index is checked for reverse too, though reverse does not use it, so callers
            // must pass a valid forward index such as 0.
            if (!CanReach(gearIndex, "get", "speed target"))
            {
                return 0f;
            }

            return direction < 0 ? reverseSpeedTarget : speedTargets[gearIndex];
        }

        /// <summary>The gear's speed at idle.</summary>
        public float GetMinSpeedTarget(int direction, int gearIndex)
        {
            if (!CanReach(gearIndex, "get", "speed target"))
            {
                return 0f;
            }

            return direction < 0 ? reverseMinSpeedTarget : minSpeedTargets[gearIndex];
        }

        /// <summary>
        /// The final ratio is left out unless asked for: a stored 3 with a final ratio of 4 gives 3
        /// or 12. Asking for the second gearbox while UseDoubleGearbox is false reads the first.
        /// </summary>
        public float GetGearRatio(int direction, int gearIndex, bool applyFinalRatio = false, bool secondGearbox = false)
        {
            if (!CanReach(gearIndex, "get", "gear ratio"))
            {
                return 0f;
            }

            bool second = secondGearbox && UseDoubleGearbox;
            float ratio = direction < 0 ? ReverseRatio(second) : Ratios(second)[gearIndex];
            return applyFinalRatio ? ratio * finalGearRatio : ratio;
        }

        /// <summary>With automatic ratios only. A gear stays between its neighbours.</summary>
        public void SetSpeedTarget(int direction, int gearIndex, float speed)
        {
            if (!AutoGearRatios || !CanReach(gearIndex, "set", "speed target"))
            {
                return;
            }

            if (direction < 0)
            {
                reverseSpeedTarget = Utility.Clamp(speed, 1f, vehicle.TopSpeed);
            }
            else
            {
                // Targets rise with the gears, so with 40, 80 and 120 the middle gear accepts only
                // 40 to 120.
                float slowest = gearIndex == 0 ? 1f : speedTargets[gearIndex - 1];
                float fastest = IsTopGear(gearIndex) ? vehicle.Behaviour.TopSpeed : speedTargets[gearIndex + 1];
                speedTargets[gearIndex] = Utility.Clamp(speed, slowest, fastest);
            }

            RefreshGears();
        }

        /// <summary>With hand-set ratios only. A gear stays between its neighbours.</summary>
        public void SetGearRatio(int direction, int gearIndex, float ratio, bool secondGearbox = false)
        {
            // UseDoubleGearbox turns AutoGearRatios off, so the ratios of a double gearbox can be
            // set here.
            if (AutoGearRatios || !CanReach(gearIndex, "set", "gear ratio"))
            {
                return;
            }

            bool second = secondGearbox && UseDoubleGearbox;
            float[] ratios = Ratios(second);
            if (direction < 0)
            {
                // ReverseRatio returns a reference, so this assignment writes the field itself.
                ReverseRatio(second) = Utility.Clamp(ratio, ratios[^1], HighestRatio);
            }
            else
            {
                // Ratios fall as the gears rise, so the next gear gives the lower limit and the
                // previous one the upper. With 3, 2 and 1.5 the middle gear accepts 1.5 to 3.
                float lowest = IsTopGear(gearIndex) ? LowestRatio : ratios[gearIndex + 1];
                float highest = gearIndex == 0 ? HighestRatio : ratios[gearIndex - 1];
                ratios[gearIndex] = Utility.Clamp(ratio, lowest, highest);
            }

            RefreshGears();
        }

        /// <summary>Whether the gear shifts up at <paramref name="speed"/> instead of at its speed target.</summary>
        public bool GetGearShiftOverrideSpeed(int gearIndex, out float speed)
        {
            speed = 0f;
            if (!CanReachOverride(gearIndex, "get"))
            {
                return false;
            }

            // A stored 0 means unset. The slot takes the gear's target and keeps it, so the out
            // value is filled even when the flag is off and the method returns false.
            if (gearShiftUpOverrideSpeeds[gearIndex] == 0f)
            {
                gearShiftUpOverrideSpeeds[gearIndex] = speedTargets[gearIndex];
            }

            speed = gearShiftUpOverrideSpeeds[gearIndex];
            return overrideGearShiftUpSpeeds[gearIndex];
        }

        public void SetGearShiftOverrideSpeed(int gearIndex, bool state, float speed)
        {
            if (!CanReachOverride(gearIndex, "set"))
            {
                return;
            }

            // The shift may come earlier than the speed target but not later: with targets of 40
            // and 80, second gear accepts 40 to 80. First gear starts from its idle speed, and top
            // gear has no upper limit.
            float slowest = gearIndex == 0 ? minSpeedTargets[0] : speedTargets[gearIndex - 1];
            float fastest = IsTopGear(gearIndex) ? float.PositiveInfinity : speedTargets[gearIndex];
            gearShiftUpOverrideSpeeds[gearIndex] = Utility.Clamp(speed, slowest, fastest);
            SetGearShiftOverrideSpeed(gearIndex, state);
        }

        public void SetGearShiftOverrideSpeed(int gearIndex, bool state)
        {
            if (CanReachOverride(gearIndex, "set"))
            {
                overrideGearShiftUpSpeeds[gearIndex] = state;
                // RefreshGears also comes through here, and sets topSpeed after its loop, so this
                // 0 does not outlast a refresh.
                vehicle.topSpeed = 0f;
            }
        }

        /// <summary>Where a forward gear ends: its override speed when it has one, else its speed target.</summary>
        internal float GetShiftUpSpeed(int gearIndex) =>
            GetGearShiftOverrideSpeed(gearIndex, out float speed) ? speed : GetSpeedTarget(1, gearIndex);

        internal bool IsTopGear(int gearIndex) => gearIndex >= gearsCount - 1;

        private float[] Ratios(bool secondGearbox) => secondGearbox ? gearRatios2 : gearRatios;

        private ref float ReverseRatio(bool secondGearbox) => ref secondGearbox ? ref reverseGearRatio2 : ref reverseGearRatio;

        /// <summary>Reports a gear that the gearbox lacks, and makes the tables when they are due.</summary>
        private bool CanReach(int gearIndex, string verb, string subject)
        {
            if (gearIndex < 0 || gearIndex >= gearsCount)
            {
                ToolkitDebug.Error($"We couldn't {verb} the requested vehicle {subject}, it seems like the gear index is out of range!", vehicle);
                return false;
            }

            // RefreshGears reaches this method again through the override lookups, but only after
            // it has sized the tables, so the two do not call each other without end.
            if (!HasSizedTables)
            {
                RefreshGears();
            }

            // Tested again because RefreshGears does nothing without an engine or while the
            // vehicle is awake.
            return HasSizedTables;
        }

        private bool CanReachOverride(int gearIndex, string verb)
        {
            if (!CanReach(gearIndex, verb, "gear shift speed"))
            {
                return false;
            }

            // The first use copies the targets, so later edits to one array do not touch the
            // other.
            if (gearShiftUpOverrideSpeeds.Length == 0)
            {
                gearShiftUpOverrideSpeeds = [.. speedTargets];
            }

            // Does nothing when the length already fits. Going from 5 gears to 6 keeps the first
            // five entries and adds 0 and false, meaning no override; a smaller count drops the
            // tail.
            Array.Resize(ref gearShiftUpOverrideSpeeds, gearsCount);
            Array.Resize(ref overrideGearShiftUpSpeeds, gearsCount);
            return true;
        }
    }
}
