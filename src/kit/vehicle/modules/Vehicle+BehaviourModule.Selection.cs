/*
 * Holds the vehicle's choice of engine, turbocharger and supercharger as an index into the
 * settings' arrays plus the name found there. Each index getter checks that the entry at the index
 * still bears the name and, if not, searches for the name, so reads may correct the stored fields.
 * The Engine, Turbocharger and Supercharger getters build on those indices and set a stored index
 * to -1 when nothing is found. Aspiration decides which chargers count at all.
 */
namespace Kestrel.Core;

public partial class Vehicle
{
    // The engine and chargers, chosen by index and remembered by name so that reordering a catalogue keeps the choice.
    public sealed partial class BehaviourModule
    {
        private string? engineName;
        private int engineIndex;
        private Aspiration aspiration = Aspiration.Natural;
        private string? turbochargerName;
        private string? superchargerName;
        private int turbochargerIndex;
        private int superchargerIndex;

        public int EngineIndex
        {
            get
            {
                VehicleEngine[] engines = HasInternalErrors ? [] : Settings.Engines;
                // No name yet, so the index is believed and its entry's name is remembered from
                // here on.
                if (string.IsNullOrEmpty(engineName))
                {
                    engineName = EntryAt(engines, engineIndex)?.Name;
                }
                else if (EntryAt(engines, engineIndex)?.Name != engineName)
                {
                    // With "B" remembered at index 1 and the order changed from A, B, C to B, A,
                    // C, entry 1 is now A, so the search gives 0. A name that is no longer listed
                    // leaves the index as it was.
                    engineIndex = IndexByName(engines, engineName, static engine => engine.Name, engineIndex);
                }

                return engineIndex;
            }

            set
            {
                // A refused value is ignored without a message: one out of range, one naming an
                // invalid engine, or the index already held.
                if (!isValid || HasInternalErrors || value == engineIndex || EntryAt(Settings.Engines, value) is not { IsValid: true } engine)
                {
                    return;
                }

                engineIndex = value;
                engineName = engine.Name;
                // The curves are drawn from the engine, so this must follow the new index and
                // name.
                RefreshCurves();
            }
        }

        public VehicleEngine? Engine
        {
            get
            {
                VehicleEngine? engine = HasInternalErrors ? null : EntryAt(Settings.Engines, EngineIndex);
                if (engine is null)
                {
                    // The name is kept, so EngineIndex can find the engine again once the
                    // catalogue lists it.
                    engineIndex = -1;
                }

                return engine;
            }
        }

        /// <summary>Changing it leaves the choice of chargers to be made again.</summary>
        public Aspiration Aspiration
        {
            get => aspiration;
            set
            {
                aspiration = value;
                turbochargerIndex = superchargerIndex = -1;
            }
        }

        /// <summary>
        /// Mix counts as turbocharged and supercharged alike, so such a vehicle has both choices in
        /// use.
        /// </summary>
        public bool IsTurbocharged => aspiration is Aspiration.Turbocharger or Aspiration.Mix;

        public bool IsSupercharged => aspiration is Aspiration.Supercharger or Aspiration.Mix;

        /// <summary>Index into the settings' chargers; -1 when the vehicle is not turbocharged.</summary>
        public int TurbochargerIndex
        {
            get => IsTurbocharged ? FindCharger(VehicleCharger.ChargerType.Turbocharger, ref turbochargerIndex, ref turbochargerName) : -1;
            set
            {
                if (IsTurbocharged)
                {
                    SelectCharger(VehicleCharger.ChargerType.Turbocharger, value, ref turbochargerIndex, ref turbochargerName);
                }
            }
        }

        /// <summary>Index into the settings' chargers; -1 when the vehicle is not supercharged.</summary>
        public int SuperchargerIndex
        {
            get => IsSupercharged ? FindCharger(VehicleCharger.ChargerType.Supercharger, ref superchargerIndex, ref superchargerName) : -1;
            set
            {
                if (IsSupercharged)
                {
                    SelectCharger(VehicleCharger.ChargerType.Supercharger, value, ref superchargerIndex, ref superchargerName);
                }
            }
        }

        public VehicleCharger? Turbocharger => IsTurbocharged ? ChargerAt(TurbochargerIndex, ref turbochargerIndex, ref turbochargerName) : null;

        public VehicleCharger? Supercharger => IsSupercharged ? ChargerAt(SuperchargerIndex, ref superchargerIndex, ref superchargerName) : null;

        /// <summary>
        /// An index out of range, -1 included, gives null instead of an exception; the callers use
        /// that as their test for "nothing chosen".
        /// </summary>
        private static T? EntryAt<T>(T[] entries, int index)
            where T : class => index >= 0 && index < entries.Length ? entries[index] : null;

        /// <summary>
        /// The first entry with exactly this name wins. Callers search only when the current
        /// entry's name differs, so the second of two namesakes stays chosen while its index holds.
        /// </summary>
        private static int IndexByName<T>(T[] entries, string name, Func<T, string> nameOf, int fallback)
        {
            for (int i = 0; i < entries.Length; i++)
            {
                if (nameOf(entries[i]) == name)
                {
                    return i;
                }
            }

            return fallback;
        }

        /// <summary>
        /// Falls back to entry 0 when no charger has the type, so the result may be of another
        /// type. A match at 2 gives Max(2, 0) = 2, no match among three gives Max(-1, 0) = 0, and
        /// an empty array gives -1.
        /// </summary>
        private static int FirstChargerOfType(VehicleCharger.ChargerType type) =>
            Math.Max(Array.FindIndex(Settings.Chargers, charger => charger.Type == type), Settings.Chargers.Length > 0 ? 0 : -1);

        /// <summary>
        /// Shared by both kinds of charger, which pass in their own fields to be corrected. A
        /// remembered name outweighs the index, so even an index of -1 is restored from it. Without
        /// a name, an index within range is kept, and otherwise the first charger of the type is
        /// taken.
        /// </summary>
        private static int FindCharger(VehicleCharger.ChargerType type, ref int index, ref string? name)
        {
            if (HasInternalErrors)
            {
                return -1;
            }

            VehicleCharger[] chargers = Settings.Chargers;
            if (string.IsNullOrEmpty(name))
            {
                index = EntryAt(chargers, index) is null ? FirstChargerOfType(type) : index;
                name = EntryAt(chargers, index)?.Name;
            }
            else if (EntryAt(chargers, index)?.Name != name)
            {
                index = IndexByName(chargers, name, static charger => charger.Name, index);
            }

            return index;
        }

        private static void SelectCharger(VehicleCharger.ChargerType type, int wanted, ref int index, ref string? name)
        {
            // Unlike the fallback in FirstChargerOfType, an explicit choice has to match the type;
            // otherwise index and name both stay.
            if (!HasInternalErrors && EntryAt(Settings.Chargers, wanted) is { } charger && charger.Type == type)
            {
                index = wanted;
                name = charger.Name;
            }
        }

        /// <summary>
        /// The found index is worked out before the call, by a getter that may already have
        /// corrected the same fields. On failure only the index is cleared; the name stays for a
        /// later search.
        /// </summary>
        private static VehicleCharger? ChargerAt(int found, ref int index, ref string? name)
        {
            VehicleCharger? charger = HasInternalErrors ? null : EntryAt(Settings.Chargers, found);
            index = charger is null ? -1 : found;
            name = charger?.Name ?? name;
            return charger;
        }
    }
}
