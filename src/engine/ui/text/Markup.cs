/*
 * Turns a tagged text into the flat list of styled letters that a TextBlock breaks into lines.
 * Each turn of the loop in Read cuts one tag or one character off the front, keeping a count of
 * open bold tags and a stack of open colours for the letters that follow.
 */
namespace Plover.Engine.UI;

/// <summary>Reads the colour and bold tags of a text. Anything else in angle brackets is shown as it stands.</summary>
internal static class Markup
{
    private const string ColorTag = "color=";
    private const int DeepestNesting = 8;

    /// <summary>Replaces the contents of <paramref name="letters"/> with the characters of the text.</summary>
    public static void Read(ReadOnlySpan<char> text, Typeface typeface, List<Letter> letters)
    {
        letters.Clear();
        Span<Color> colors = stackalloc Color[DeepestNesting];
        int colorDepth = 0;
        int boldDepth = 0;
        while (!text.IsEmpty)
        {
            int close = text[0] == '<' ? text.IndexOf('>') : -1;
            ReadOnlySpan<char> tag = close > 0 ? text[1..close] : [];
            int length = close + 1;
            if (tag is "b" or "/b")
            {
                // Counting lets an inner closing tag leave the outer bold in force; a surplus one
                // stops at 0.
                boldDepth = Math.Max(0, boldDepth + (tag is "b" ? 1 : -1));
            }
            else if (tag is "/color")
            {
                colorDepth = Math.Max(0, colorDepth - 1);
            }
            else if (tag.StartsWith(ColorTag) && colorDepth < DeepestNesting && ReadColor(tag[ColorTag.Length..].Trim("\"'")) is { } color)
            {
                colors[colorDepth++] = color;
            }
            else
            {
                // Takes the opening bracket alone, not all up to the closing one, so a real tag
                // that starts further along is still read.
                length = 1;
                // Dropping the carriage return leaves a Windows line ending as a single break.
                if (text[0] != '\r')
                {
                    char character = text[0] == '\t' ? ' ' : text[0];
                    letters.Add(new Letter(character, boldDepth > 0 ? typeface.Bolder : typeface, colorDepth > 0 ? colors[colorDepth - 1] : null));
                }
            }

            text = text[length..];
        }
    }

    /// <summary>
    /// Names match in lower case only. A null result makes Read show the tag as text.
    /// </summary>
    private static Color? ReadColor(ReadOnlySpan<char> value) => value switch
    {
        "white" => Color.White,
        "black" => Color.Black,
        "grey" or "gray" => Color.Grey,
        "red" => Color.Red,
        "green" => Color.Green,
        "blue" => Color.Blue,
        "yellow" => Color.Yellow,
        "orange" => Color.Hex(0xFFA500),
        "cyan" => Color.Hex(0x00FFFF),
        _ => Color.TryParse(value, out Color color) ? color : null,
    };
}
