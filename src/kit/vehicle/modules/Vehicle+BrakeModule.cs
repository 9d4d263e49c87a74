/*
 * Works out the braking torque and the glow threshold of one axle's brakes from their type, size,
 * friction, pressure, pads and pistons. A change to the build passes through Store, which saves
 * the value and recomputes the torque at once; the type also sets the density and, from it, the
 * heat threshold. On a new object both results are still zero, so their getters fill them in on
 * first read.
 */
namespace Kestrel.Core;

public partial class Vehicle
{
    /// <summary>The brakes of one axle. Their torque follows from their build.</summary>
    public sealed class BrakeModule : ToolkitModule
    {
        private const float SmallestTorque = 10f;
        private const float DrumDensity = 7250f;

        private BrakeType type = BrakeType.Steel;
        private float density = 5000f;
        private float diameter = 0.2f;
        private int pistons = 2;
        private int pads = 2;
        private float pressure = 70f;
        private float friction = 0.9f;
        private float brakeTorque;
        private float brakeHeatThreshold;

        public enum BrakeType
        {
            Steel,
            DrilledSteel,
            SlottedSteel,
            CarbonCeramic,
            Drum,
        }

        public BrakeType Type
        {
            get => type;
            set
            {
                density = value switch
                {
                    BrakeType.DrilledSteel => 4500f,
                    BrakeType.SlottedSteel => 3500f,
                    BrakeType.CarbonCeramic => 1900f,
                    BrakeType.Drum => DrumDensity,
                    _ => 5000f,
                };
                // The density has to be set first, since the threshold is derived from it: carbon
                // ceramic gives 1 - 1900 / 7250, about 0.74. Density does not enter the torque.
                brakeHeatThreshold = Utility.Clamp01(1f - density / DrumDensity);
                Store(out type, value);
            }
        }

        /// <summary>kg/m³.</summary>
        public float Density => density;

        /// <summary>Metres.</summary>
        public float Diameter
        {
            get => diameter;
            set => Store(out diameter, Utility.ClampInfinity(value, 0.01f));
        }

        public float Friction
        {
            get => friction;
            set => Store(out friction, Utility.ClampInfinity(value, 0.01f));
        }

        public int Pistons
        {
            get => pistons;
            set => Store(out pistons, Math.Max(value, 1));
        }

        public int Pads
        {
            get => pads;
            set => Store(out pads, Math.Max(value, 1));
        }

        public float Pressure
        {
            get => pressure;
            set => Store(out pressure, Utility.ClampInfinity(value, 1f));
        }

        /// <summary>N·m for the whole axle. A value set here holds until the build changes.</summary>
        public float BrakeTorque
        {
            get
            {
                // True only before the first computation, because the setter keeps the stored
                // torque at 10 or more.
                if (brakeTorque < SmallestTorque)
                {
                    RecalculateBrakeTorque();
                }

                return brakeTorque;
            }

            set => brakeTorque = Utility.ClampInfinity(value, SmallestTorque);
        }

        /// <summary>The brake temperature from which the disc glows and fades.</summary>
        public float BrakeHeatThreshold
        {
            get
            {
                // Zero counts as not yet computed. A drum also lands here, since its density
                // equals DrumDensity, and gets 1 - 0.725 = 0.275.
                if (brakeHeatThreshold == 0f)
                {
                    brakeHeatThreshold = 1f - density * 0.0001f;
                }

                return brakeHeatThreshold;
            }
        }

        private void Store<T>(out T target, T value)
        {
            // The field must hold the new value before the torque is recomputed from it. This also
            // replaces a torque set by hand, even when the value is unchanged.
            target = value;
            RecalculateBrakeTorque();
        }

        private void RecalculateBrakeTorque() => BrakeTorque = type == BrakeType.Drum ? DrumTorque() : DiscTorque();

        /// <summary>
        /// The default build gives 70 * 0.2 * 0.9 * π * 2 * 2 * 10, about 1583 N·m.
        /// </summary>
        private float DiscTorque() => pressure * diameter * friction * MathF.PI * pads * pistons * 10f;

        private float DrumTorque()
        {
            // The shoes span 120 degrees of the drum.
            const float ShoeCosine = -0.50000006f;
            const float ShoeSine = 0.8660254f;
            const float ShoeContact = 1.4961948f;

            // With this cosine the lever comes to one eighth of the diameter, so torque grows with
            // the cube of the diameter; pads and pistons play no part. A 0.2 m drum at pressure 70
            // and friction 0.9 gives about 544 N·m.
            float lever = diameter / 3f + 2.5f * diameter / 6f * ShoeCosine;
            float radius = diameter * 0.5f;
            return lever * friction * pressure * 2f * radius * radius * ShoeContact * 10000f / ShoeSine;
        }
    }
}
