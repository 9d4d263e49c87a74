/*
 * Converts measured values between a metric and an imperial system and turns them into text and
 * back. One table holds the symbols, names and factor of each kind of unit, and the lookups, the
 * formatting and the parsing all draw on it. On the way out a value is converted, optionally
 * rounded and joined to its symbol; on the way back the number is picked out of the text and the
 * conversion is undone. Fuel consumption is the exception to plain multiplication, and both
 * directions must treat it alike.
 */
using System.Globalization;

namespace Utilities;

// Values are stored and computed in the metric unit; the imperial one is for display.
public static partial class Utility
{
    /// <summary>
    /// Each factor multiplies the first unit to give the second, so 100 km/h shows as 62.1371 mph.
    /// Horsepower takes the metric place in the power row, so a stored power is in hp and kW is its
    /// imperial display. Rows with only a symbol and a name read the same in both systems.
    /// </summary>
    private static readonly Dictionary<Units, UnitRow> unitTable = new()
    {
        [Units.AngularVelocity] = new("rad/s", "Radians per Second"),
        [Units.Area] = new("m²", "ft²", "Square Metre", "Square Feet", 10.7639f),
        [Units.AreaAccurate] = new("cm²", "in²", "Square Centimetre", "Square Inch", 0.155f),
        [Units.AreaLarge] = new("km²", "mi²", "Square Kilometre", "Square Mile", 0.3861004f),
        [Units.ElectricConsumption] = new("kW⋅h/100km", "kW⋅h/100m", "KiloWatt Hour per 100 Kilometres", "KiloWatt Hour per 100 Miles", 1.609344f),
        [Units.Density] = new("kg/m³", "lbᵐ/ft³", "Kilogram per Cubic Metre", "Pound-mass per Cubic Foot", 0.06242796f),
        [Units.Distance] = new("m", "ft", "Metre", "Foot", 3.28084f),
        [Units.DistanceAccurate] = new("m", "yd", "Metre", "Yard", 1.09361f),
        [Units.DistanceLong] = new("km", "mi", "Kilometre", "Mile", 0.621371f),
        [Units.ElectricCapacity] = new("kW⋅h", "KiloWatt Hour"),
        [Units.Force] = new("N", "Newton"),
        [Units.Frequency] = new("Hz", "Hertz"),
        [Units.FuelConsumption] = new("L/100km", "mpg", "Litres per 100 Kilometre", "Miles per Gallon", 235.215f),
        [Units.Liquid] = new("L", "gal", "Litre", "Gallon", 0.21997361f),
        [Units.Power] = new("hp", "kW", "Horsepower", "KiloWatt", 0.7457f),
        [Units.Pressure] = new("bar", "psi", "Bar", "Pounds per Square Inch", 14.503774f),
        [Units.Size] = new("cm", "in", "Centimetre", "Inch", 0.39370078f),
        [Units.SizeAccurate] = new("mm", "Millimetre"),
        [Units.Speed] = new("km/h", "mph", "Kilometres per Hour", "Miles per Hour", 0.621371f),
        [Units.Time] = new("s", "Second"),
        [Units.TimeAccurate] = new("ms", "Millisecond"),
        [Units.Torque] = new("N⋅m", "ft-lb", "Newton⋅Metre", "Pound⋅Feet", 0.73756f),
        [Units.Velocity] = new("m/s", "ft/s", "Metres per Second", "Feet per Second", 3.28084f),
        [Units.Volume] = new("m³", "ft³", "Cubic Metre", "Cubic Foot", 35.3147f),
        [Units.VolumeAccurate] = new("cm³", "in³", "Cubic Centimetre", "Cubic Inch", 0.061023608f),
        [Units.VolumeLarge] = new("km³", "mi³", "Cubic Kilometre", "Cubic Mile", 0.23991287f),
        [Units.Weight] = new("kg", "lbs", "Kilogram", "Pound", 2.2046225f),
    };

    public enum UnitType
    {
        Metric,
        Imperial,
    }

    /// <summary>
    /// Each member has a row in the table. One added without a row would get a factor of 1 and a
    /// null symbol, so its values would show unconverted and without a unit.
    /// </summary>
    public enum Units
    {
        AngularVelocity,
        Area,
        AreaAccurate,
        AreaLarge,
        ElectricConsumption,
        Density,
        Distance,
        DistanceAccurate,
        DistanceLong,
        ElectricCapacity,
        Force,
        Frequency,
        FuelConsumption,
        Liquid,
        Power,
        Pressure,
        Size,
        SizeAccurate,
        Speed,
        Time,
        TimeAccurate,
        Torque,
        Velocity,
        Volume,
        VolumeAccurate,
        VolumeLarge,
        Weight,
    }

    /// <summary>The factor from the metric value to the system's. For imperial fuel consumption it is the dividend.</summary>
    public static float UnitMultiplier(Units unit, UnitType unitType) =>
        unitType != UnitType.Metric && unitTable.TryGetValue(unit, out UnitRow? row) ? row.ImperialFactor : 1f;

    /// <summary>The unit's symbol; null for an unknown kind.</summary>
    public static string? Unit(Units unit, UnitType unitType) =>
        unitType == UnitType.Metric ? unitTable.GetValueOrDefault(unit)?.MetricSymbol : unitTable.GetValueOrDefault(unit)?.ImperialSymbol;

    /// <summary>The unit's name; null for an unknown kind.</summary>
    public static string? FullUnit(Units unit, UnitType unitType) =>
        unitType == UnitType.Metric ? unitTable.GetValueOrDefault(unit)?.MetricName : unitTable.GetValueOrDefault(unit)?.ImperialName;

    /// <summary>
    /// The number goes in twice because nothing is converted here: the caller's unit text is
    /// attached as it stands.
    /// </summary>
    public static string NumberToValueWithUnit(float number, string unit, bool rounded) => ValueText(number, number, unit, rounded ? 0 : null);

    public static string NumberToValueWithUnit(float number, string unit, uint decimals) => ValueText(number, number, unit, decimals);

    /// <summary>Shows a metric value in the given system.</summary>
    public static string NumberToValueWithUnit(float number, Units unit, UnitType unitType, bool rounded) =>
        ValueText(number, FromMetric(number, unit, unitType), Unit(unit, unitType), rounded ? 0 : null);

    /// <summary>Shows a metric value in the given system.</summary>
    public static string NumberToValueWithUnit(float number, Units unit, UnitType unitType, uint decimals) =>
        ValueText(number, FromMetric(number, unit, unitType), Unit(unit, unitType), decimals);

    /// <summary>The one number among the words of a shown value; 0 when there is none, or more than one.</summary>
    public static float ValueWithUnitToNumber(string value)
    {
        float number = 0f;
        int found = 0;
        foreach (string word in value.Split(' '))
        {
            // The current culture matches the one that the formatting uses, so a decimal comma
            // written by ValueText is read back as one. Symbols such as "kW⋅h/100km" contain
            // digits but do not parse as a whole word, and so are not counted.
            if (float.TryParse(word, CultureInfo.CurrentCulture, out float parsed))
            {
                number = parsed;
                found++;
            }
        }

        return found == 1 ? number : 0f;
    }

    /// <summary>The metric value of a text shown in the given system.</summary>
    public static float ValueWithUnitToNumber(string value, Units unit, UnitType unitType)
    {
        float number = ValueWithUnitToNumber(value);
        float factor = UnitMultiplier(unit, unitType);
        // Undoes FromMetric. 62.1371 mph divided by 0.621371 gives 100 km/h, while 23.5215 mpg
        // becomes 235.215 / 23.5215 = 10 L/100km. Digits lost to rounding in the text do not come
        // back.
        return IsReciprocal(unit, unitType) ? factor / number : number / factor;
    }

    private static bool IsDividerUnit(Units unit) => unit == Units.FuelConsumption;

    /// <summary>
    /// Only the imperial side is reciprocal, since distance per volume falls as volume per distance
    /// rises. In metric the factor is 1 and the value must pass through unchanged, not be inverted.
    /// </summary>
    private static bool IsReciprocal(Units unit, UnitType unitType) => IsDividerUnit(unit) && unitType != UnitType.Metric;

    /// <summary>
    /// 10 L/100km gives 235.215 / 10 = 23.5215 mpg; 10 m gives 3.28084 * 10 = 32.8084 ft.
    /// </summary>
    private static float FromMetric(float number, Units unit, UnitType unitType) =>
        IsReciprocal(unit, unitType) ? UnitMultiplier(unit, unitType) / number : UnitMultiplier(unit, unitType) * number;

    /// <summary>
    /// The infinity test looks at the stored value, not the shown one: an infinite fuel consumption
    /// converts to 0 mpg but still reads "Infinity", with no unit. Null decimals leave the number
    /// unrounded, and a null unit leaves only the trailing space.
    /// </summary>
    private static string ValueText(float stored, float shown, string? unit, uint? decimals) => stored switch
    {
        float.PositiveInfinity => "Infinity",
        float.NegativeInfinity => "-Infinity",
        _ => $"{(decimals is uint places ? Round(shown, places) : shown)} {unit}",
    };

    private sealed record UnitRow(string MetricSymbol, string ImperialSymbol, string MetricName, string ImperialName, float ImperialFactor)
    {
        /// <summary>
        /// For units without an imperial counterpart: both systems share the texts, and the factor
        /// of 1 keeps the value as it is.
        /// </summary>
        public UnitRow(string symbol, string name)
            : this(symbol, symbol, name, name, 1f)
        {
        }
    }
}
