/*
 * Lets a caller skip the cost of an unwanted message: the compiler runs the constructor first, and
 * evaluates and appends the pieces of the interpolated string only if isWanted came back true. The
 * appends gather in the wrapped handler until ToStringAndClear yields the text.
 */
using System.Runtime.CompilerServices;

namespace Plover.Engine;

/// <summary>An informational message written in place, which is only put together while informational messages are wanted.</summary>
[InterpolatedStringHandler]
public ref struct InfoText
{
    private DefaultInterpolatedStringHandler text;

    public InfoText(int literalLength, int formattedCount, out bool isWanted)
    {
        isWanted = Log.TakesInfo;
        text = isWanted ? new DefaultInterpolatedStringHandler(literalLength, formattedCount) : default;
    }

    public void AppendLiteral(string value) => text.AppendLiteral(value);

    public void AppendFormatted<T>(T value) => text.AppendFormatted(value);

    public void AppendFormatted<T>(T value, string? format) => text.AppendFormatted(value, format);

    public void AppendFormatted<T>(T value, int alignment, string? format = null) => text.AppendFormatted(value, alignment, format);

    public void AppendFormatted(ReadOnlySpan<char> value) => text.AppendFormatted(value);

    public void AppendFormatted(string? value) => text.AppendFormatted(value);

    /// <summary>
    /// Hands the handler's rented buffer back to the pool, so call it once, after the last append.
    /// </summary>
    internal string ToStringAndClear() => text.ToStringAndClear();
}
