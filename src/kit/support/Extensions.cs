/*
 * Finds a transform's direct children by name, rescales curves and offers common string, colour
 * and enumeration calls as extension methods. The child searches differ in how they match a name
 * but share one choice of string comparison, and give null when nothing matches. The Clamp forms
 * all end in the one that takes four numbers, which holds the rescaling rules. No state is kept
 * here, and a changed curve or string comes back as the result.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Utilities;

/// <summary>Small helpers on transforms, curves, texts, colours and enumerations.</summary>
public static class Extensions
{
    /// <summary>The first direct child with this name.</summary>
    public static Transform? Find(this Transform transform, string name, bool caseSensitive = true) =>
        transform.Children.FirstOrDefault(child => child.Name.Equals(name, Comparison(caseSensitive)));

    public static Transform? FindStartsWith(this Transform transform, string name, bool caseSensitive = true) =>
        transform.Children.FirstOrDefault(child => child.Name.StartsWith(name, Comparison(caseSensitive)));

    public static Transform? FindEndsWith(this Transform transform, string name, bool caseSensitive = true) =>
        transform.Children.FirstOrDefault(child => child.Name.EndsWith(name, Comparison(caseSensitive)));

    public static Transform? FindContains(this Transform transform, string name, bool caseSensitive = true) =>
        transform.Children.FirstOrDefault(child => child.Name.Contains(name, Comparison(caseSensitive)));

    /// <summary>
    /// A copy stretched to span the given times and values, with flat tangents. A curve that spans them already is returned itself.
    /// </summary>
    public static Curve Clamp(this Curve curve, float timeMin, float timeMax, float valueMin, float valueMax)
    {
        // Fewer than two keys have no span to stretch: an empty curve gives a new empty one, and a
        // lone key lands on (timeMin, valueMin) whatever its own time and value were.
        if (curve.Count < 2)
        {
            return curve.Count == 0 ? new Curve() : new Curve(new CurveKey(timeMin, valueMin));
        }

        (float firstTime, float lastTime) = (curve[0].Time, curve[^1].Time);
        (float lowest, float highest) = (curve.Keys.Min(static key => key.Value), curve.Keys.Max(static key => key.Value));
        // The comparison is exact, so a curve that is off by a rounding error is rebuilt.
        if ((firstTime, lastTime, lowest, highest) == (timeMin, timeMax, valueMin, valueMax))
        {
            return curve;
        }

        // Keys keep their relative place: with times from 2 to 6 clamped to 0 and 1, a key at 4 is
        // halfway and lands on 0.5.
        return new Curve([.. curve.Keys.Select(key => new CurveKey(
            Utility.Lerp(timeMin, timeMax, Utility.InverseLerp(firstTime, lastTime, key.Time)),
            Utility.Lerp(valueMin, valueMax, Utility.InverseLerp(lowest, highest, key.Value))))]);
    }

    /// <summary>
    /// Just the time and value of the two keys count.
    /// </summary>
    public static Curve Clamp(this Curve curve, CurveKey min, CurveKey max) => curve.Clamp(min.Time, max.Time, min.Value, max.Value);

    public static Curve Clamp01(this Curve curve) => curve.Clamp(0f, 1f, 0f, 1f);

    public static Curve Clone(this Curve curve) => new([.. curve.Keys]);

    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? str) => string.IsNullOrEmpty(str);

    public static bool IsNullOrWhiteSpace([NotNullWhen(false)] this string? str) => string.IsNullOrWhiteSpace(str);

    public static string Join(this IEnumerable<string> strings, string separator) => string.Join(separator, strings);

    /// <summary>Replaces each of the texts in turn.</summary>
    public static string Replace(this string str, IEnumerable<string> find, string replacement) =>
        find.Aggregate(str, (text, unwanted) => text.Replace(unwanted, replacement, StringComparison.Ordinal));

    public static Color SetAlpha(this Color color, float alpha) => color.WithAlpha(alpha);

    /// <exception cref="ArgumentException">The value is not exactly one member of its enumeration.</exception>
    public static T? GetAttribute<T>(this Enum enumValue)
        where T : Attribute
    {
        // ToString gives a member name for a declared value, but digits for an undeclared one and
        // "A, B" for combined flags. No field has such a name, so the lookup gives null and this
        // throws.
        FieldInfo member = enumValue.GetType().GetField(enumValue.ToString())
            ?? throw new ArgumentException($"{enumValue} is not a member of {enumValue.GetType().Name}.", nameof(enumValue));
        // Null here means that the member exists but does not carry the attribute.
        return member.GetCustomAttribute<T>();
    }

    /// <summary>
    /// Ordinal rules keep name matching independent of the current culture.
    /// </summary>
    private static StringComparison Comparison(bool caseSensitive) => caseSensitive ? StringComparison.Ordinal : StringComparison.OrdinalIgnoreCase;
}
