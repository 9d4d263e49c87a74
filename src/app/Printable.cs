using System.Globalization;
using System.Text;

namespace Plover.Racing;

/// <summary>Text from outside, made safe to echo on a terminal.</summary>
internal static class Printable
{
    /// <summary>
    /// Writes control characters as escapes (\n, \t, \u001B), so that an echoed argument can neither move the cursor, clear
    /// the screen nor speak to the terminal. Invisible formatting marks, which can turn the rest of a line around, are escaped
    /// too. Anything else stands as it is.
    /// </summary>
    public static string Escape(string text)
    {
        if (!text.Any(NeedsEscape))
        {
            return text;
        }

        var escaped = new StringBuilder(text.Length + 8);
        foreach (char letter in text)
        {
            escaped.Append(letter switch
            {
                '\n' => @"\n",
                '\r' => @"\r",
                '\t' => @"\t",
                _ when NeedsEscape(letter) => $@"\u{((int)letter).ToString("X4", CultureInfo.InvariantCulture)}",
                _ => letter.ToString(),
            });
        }

        return escaped.ToString();
    }

    private static bool NeedsEscape(char letter) =>
        char.IsControl(letter) || CharUnicodeInfo.GetUnicodeCategory(letter) is UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;
}
