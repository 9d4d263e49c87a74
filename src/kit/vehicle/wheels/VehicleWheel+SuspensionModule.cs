/*
 * Holds the spring, damper and alignment figures of an axle and keeps them in range. The setters
 * clamp what they store, and the stance, alignment and offset getters clamp again on reading,
 * because their limits can move. Those same setters go through Adjust, which can redraw the wheels
 * outside play. VehicleWheel reads the results when it mounts its physics wheel and when it aligns
 * itself.
 */
namespace Kestrel.Core;

public sealed partial class VehicleWheel
{
    /// <summary>The springs and alignment of one axle. Lengths in metres, angles in degrees.</summary>
    public sealed class SuspensionModule(Vehicle? vehicle) : ToolkitModule
    {
        /// <summary>
        /// Metres of travel that the stance must leave, however far the vehicle is lowered.
        /// </summary>
        private const float ShortestTravel = 0.05f;

        private float length = 0.2f;
        private float lengthStance;
        private float stiffness = 30000f;
        private float damper = 4500f;
        private float target = 0.5f;
        private float camber;
        private float caster;
        private float toe;
        private float sideOffset;

        /// <summary>Takes over an older module's figures, leaving the defaults for those it never had.</summary>
        public SuspensionModule(Vehicle vehicle, SuspensionModule older)
            : this(vehicle)
        {
            // A zero or negative figure counts as absent here, so the default stays. Writing the
            // fields directly also avoids a redraw for each figure.
            length = older.length > 0f ? older.length : length;
            stiffness = older.stiffness > 0f ? older.stiffness : stiffness;
            damper = older.damper > 0f ? older.damper : damper;
            target = older.target > 0f ? older.target : target;
            // Zero is a real setting for these five, so they are copied as they are; their getters
            // clamp them later.
            lengthStance = older.lengthStance;
            camber = older.camber;
            caster = older.caster;
            toe = older.toe;
            sideOffset = older.sideOffset;
        }

        public bool IsValid => vehicle.IsAlive();

        public float Length
        {
            get => length;
            set => length = Utility.ClampInfinity(value, 0.001f);
        }

        /// <summary>Lowers (towards -1) or raises (towards 1) the vehicle by that share of the length.</summary>
        public float LengthStance
        {
            get => StanceWithinTravel(lengthStance);
            set => Adjust(out lengthStance, StanceWithinTravel(value));
        }

        /// <summary>N/m.</summary>
        public float Stiffness
        {
            get => stiffness;
            set => stiffness = Utility.ClampInfinity(value, 1f);
        }

        /// <summary>N·s/m.</summary>
        public float Damper
        {
            get => damper;
            set => damper = Utility.ClampInfinity(value, 1f);
        }

        /// <summary>Where the parked vehicle rests: 0 fully extended, 1 fully compressed.</summary>
        public float Target
        {
            get => target;
            set => target = Scalar.Clamp01(value);
        }

        public float Camber
        {
            // Clamped on reading as well, so a lowered maximum takes effect at once without
            // rewriting the stored angle.
            get => Within(camber, Settings.maximumCamberAngle);
            set => Adjust(out camber, Within(value, Settings.maximumCamberAngle));
        }

        public float Caster
        {
            get => Within(caster, Settings.maximumCasterAngle);
            set => Adjust(out caster, Within(value, Settings.maximumCasterAngle));
        }

        public float Toe
        {
            get => Within(toe, Settings.maximumToeAngle);
            set => Adjust(out toe, Within(value, Settings.maximumToeAngle));
        }

        /// <summary>How far the wheels are spaced outwards.</summary>
        public float SideOffset
        {
            get => Within(sideOffset, Settings.maximumSideOffset);
            set => Adjust(out sideOffset, Within(value, Settings.maximumSideOffset));
        }

        /// <summary>The length with the stance applied.</summary>
        internal float Travel => length * (LengthStance + 1f);

        private static float Within(float value, float limit) => Scalar.Clamp(value, -limit, limit);

        /// <summary>
        /// The lower bound depends on the length: at 0.2 m it is -(1 - 0.05 / 0.2) = -0.75, which
        /// leaves a travel of 0.05 m. A length of 0.05 m or less cannot be lowered at all, as the
        /// bound becomes 0.
        /// </summary>
        private float StanceWithinTravel(float stance) => Scalar.Clamp(stance, -Utility.Clamp01(1f - ShortestTravel / length), 1f);

        /// <summary>
        /// Stores the value before redrawing, so that the renderers are refreshed from the new
        /// figure. Without a live vehicle, or during play, it only stores.
        /// </summary>
        private void Adjust(out float setting, float value)
        {
            setting = value;
            if (!App.IsPlaying && IsValid && ToolkitSettings.Instance is { previewSuspensionAdjustmentsAtEditMode: true })
            {
                vehicle!.RefreshWheelsRenderers();
            }
        }
    }
}
