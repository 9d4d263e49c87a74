/*
 * Describes one surface: its effects, mark materials, sounds, grip and damping figures. Setters
 * keep the figures in range, and the Name setter checks the settings' ground table so that names
 * stay distinct. That check finds the row's own place by value, so it relies on Equals, which in
 * turn compares the three tuples Looks, Sounds and Figures.
 */
namespace Kestrel.Core;

public sealed partial class VehicleGroundMapper
{
    /// <summary>One row of the ground table: what a surface does to the wheels on it.</summary>
    public struct GroundModule() : IEquatable<GroundModule>
    {
        private const string DefaultName = "New Ground";
        /// <summary>
        /// Lower bound for the slip threshold and both damping rates, which keeps them above zero:
        /// setting 0 stores 0.0001, and setting 3 stores 1.
        /// </summary>
        private const float SmallestRate = 0.0001f;

        public Template? particleEffect;
        public Template? flatWheelParticleEffect;
        public Material? markMaterial;
        public Material? flatWheelMarkMaterial;

        /// <summary>Marks and effects show whatever the slip.</summary>
        public bool useSpeedEmission;
        public bool isOffRoad;
        public SoundClip? forwardSkidClip;
        public SoundClip? brakeSkidClip;
        public SoundClip? sidewaysSkidClip;
        public SoundClip? rollClip;
        public SoundClip? flatSkidClip;
        public SoundClip? flatRollClip;

        /// <summary>
        /// These initial values apply when a constructor runs. A default struct, such as an element
        /// of a new array, skips them and has a null name and zero figures.
        /// </summary>
        private string name = "";
        private float frictionStiffness = 1f;
        private float damagedWheelStiffness = 0.5f;
        private float slipValue = 0.25f;
        private float wheelDampingRate = 1f;
        private float wheelBurnoutDampingRate = 0.1f;
        private float markMaterialTiling = 4f;
        private float flatWheelMarkMaterialTiling = 1f;
        private float volume = 1f;

        /// <summary>
        /// The call to this() sets the initial values first, so the name setter compares a fully
        /// initialised row.
        /// </summary>
        public GroundModule(string name)
            : this()
        {
            Name = name;
        }

        /// <summary>
        /// Copying the table's row "Gravel" yields "Gravel (1)", or the next free number if that is
        /// taken too.
        /// </summary>
        public GroundModule(GroundModule source)
            : this()
        {
            // Copying the whole struct takes the stored mark tilings as well, even while their
            // getters read 0.
            this = source;

            // Unnamed first, or the copy would take its source's row for its own and keep the same name.
            name = "";
            Name = source.name;
        }

        public enum DetailType
        {
            Detailed,
            Simple,
        }

        public string Name
        {
            readonly get => name;
            set
            {
                // Without loaded settings the table is empty, so a name that isn't blank is kept
                // as given.
                GroundModule[] table = ToolkitSettings.Instance?.Grounds ?? [];
                // The search goes through Equals and gives the first match. It is -1 when no row
                // agrees in all compared fields, and then every row's name counts as taken.
                int ownRow = Array.IndexOf(table, this);
                // Leaving out the own row lets a row be given its present name again without
                // gaining a number.
                name = UniqueName.Among(table.Where((_, row) => row != ownRow).Select(other => other.name), value, DefaultName);
            }
        }

        /// <summary>Scales the tyres' grip.</summary>
        public float FrictionStiffness
        {
            readonly get => frictionStiffness;
            set => frictionStiffness = Utility.ClampInfinity(value);
        }

        /// <summary>Scales the forward grip of a bare rim.</summary>
        public float DamagedWheelStiffness
        {
            readonly get => damagedWheelStiffness;
            set => damagedWheelStiffness = Utility.ClampInfinity(value);
        }

        /// <summary>The slip from which a tyre counts as skidding.</summary>
        public float SlipValue
        {
            readonly get => slipValue;
            set => slipValue = Utility.Clamp(value, SmallestRate, 1f);
        }

        /// <summary>Rolling resistance of a driven wheel, in N·m per radian per second.</summary>
        public float WheelDampingRate
        {
            readonly get => wheelDampingRate;
            set => wheelDampingRate = Utility.Clamp(value, SmallestRate, 1f);
        }

        public float WheelBurnoutDampingRate
        {
            readonly get => wheelBurnoutDampingRate;
            set => wheelBurnoutDampingRate = Utility.Clamp(value, SmallestRate, 1f);
        }

        /// <summary>
        /// While wheel marks are off this reads 0 and ignores writes. The stored tiling survives
        /// and shows again once marks are on.
        /// </summary>
        public float MarkMaterialTiling
        {
            readonly get => ShowsMarks ? markMaterialTiling : 0f;
            set => markMaterialTiling = ShowsMarks ? value : markMaterialTiling;
        }

        /// <summary>
        /// Works like MarkMaterialTiling, but needs damage to be enabled as well as wheel marks.
        /// </summary>
        public float FlatWheelMarkMaterialTiling
        {
            readonly get => ShowsFlatMarks ? flatWheelMarkMaterialTiling : 0f;
            set => flatWheelMarkMaterialTiling = ShowsFlatMarks ? value : flatWheelMarkMaterialTiling;
        }

        public float Volume
        {
            readonly get => volume;
            set => volume = Scalar.Clamp01(value);
        }

        /// <summary>
        /// False when no settings are loaded, so the tiling then reads 0.
        /// </summary>
        private static bool ShowsMarks => ToolkitSettings.Instance is { useWheelMarks: true };

        private static bool ShowsFlatMarks => ToolkitSettings.Instance is { useWheelMarks: true, useDamage: true };

        /// <summary>
        /// Equals and GetHashCode are both built from this tuple and the next two. A new field has
        /// to join one of them to count in comparisons, and so in the search for a row's own place.
        /// </summary>
        private readonly (Template?, Template?, Material?, Material?, bool, bool) Looks =>
            (particleEffect, flatWheelParticleEffect, markMaterial, flatWheelMarkMaterial, useSpeedEmission, isOffRoad);

        private readonly (SoundClip?, SoundClip?, SoundClip?, SoundClip?, SoundClip?, SoundClip?) Sounds =>
            (forwardSkidClip, brakeSkidClip, sidewaysSkidClip, rollClip, flatSkidClip, flatRollClip);

        private readonly (string, float, float, float, float, float, float) Figures =>
            (name, frictionStiffness, damagedWheelStiffness, slipValue, wheelDampingRate, wheelBurnoutDampingRate, volume);

        public static bool operator ==(GroundModule a, GroundModule b) => a.Equals(b);

        /// <summary>Rows differ by their names alone.</summary>
        public static bool operator !=(GroundModule a, GroundModule b) => a.name != b.name;

        /// <summary>Compares everything but the mark tilings.</summary>
        public readonly bool Equals(GroundModule other) => Looks == other.Looks && Sounds == other.Sounds && Figures == other.Figures;

        public override readonly bool Equals(object? obj) => obj is GroundModule other && Equals(other);

        /// <summary>
        /// Uses the same tuples as Equals, so equal rows hash alike. Changing a compared field
        /// changes the hash, so a row must not be altered while it serves as a key in a hash table.
        /// </summary>
        public override readonly int GetHashCode() => HashCode.Combine(Looks, Sounds, Figures);
    }
}
