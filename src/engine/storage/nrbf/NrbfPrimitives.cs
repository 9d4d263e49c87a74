/*
 * Keeps the code and the writer of each bare type in one table, so that the lookups agree.
 * Includes should be asked first, as CodeOf and Write throw for a type without an entry.
 */
using System.Globalization;

namespace Plover.Engine;

/// <summary>The values the format stores bare, with their type codes and encodings.</summary>
internal static class NrbfPrimitives
{
    private const int DateTimeKindShift = 62;

    /// <summary>
    /// Each cast unboxes, so it must name its key's exact type; it also picks the overload and so
    /// the width, two bytes for a short. Decimals go as culture-free text.
    /// </summary>
    private static readonly Dictionary<Type, (byte Code, Action<BinaryWriter, object> Write)> Table = new()
    {
        [typeof(bool)] = (1, (output, value) => output.Write((bool)value)),
        [typeof(byte)] = (2, (output, value) => output.Write((byte)value)),
        [typeof(char)] = (3, (output, value) => output.Write((char)value)),
        [typeof(decimal)] = (5, (output, value) => output.Write(((decimal)value).ToString(CultureInfo.InvariantCulture))),
        [typeof(double)] = (6, (output, value) => output.Write((double)value)),
        [typeof(short)] = (7, (output, value) => output.Write((short)value)),
        [typeof(int)] = (8, (output, value) => output.Write((int)value)),
        [typeof(long)] = (9, (output, value) => output.Write((long)value)),
        [typeof(sbyte)] = (10, (output, value) => output.Write((sbyte)value)),
        [typeof(float)] = (11, (output, value) => output.Write((float)value)),
        [typeof(TimeSpan)] = (12, (output, value) => output.Write(((TimeSpan)value).Ticks)),
        [typeof(DateTime)] = (13, (output, value) => output.Write(Pack((DateTime)value))),
        [typeof(ushort)] = (14, (output, value) => output.Write((ushort)value)),
        [typeof(uint)] = (15, (output, value) => output.Write((uint)value)),
        [typeof(ulong)] = (16, (output, value) => output.Write((ulong)value)),
    };

    public static bool Includes(Type type) => Table.ContainsKey(type);

    public static byte CodeOf(Type type) => Table[type].Code;

    /// <summary>
    /// Goes by the boxed value's own type, so an enumeration must first be converted to its
    /// underlying number.
    /// </summary>
    public static void Write(BinaryWriter output, object value) => Table[value.GetType()].Write(output, value);

    /// <summary>
    /// Ticks stay below bit 62, leaving the top two bits for the kind: Utc (1) sets bit 62, Local
    /// (2) bit 63, which makes the result negative.
    /// </summary>
    private static long Pack(DateTime time) => time.Ticks | ((long)time.Kind << DateTimeKindShift);
}
