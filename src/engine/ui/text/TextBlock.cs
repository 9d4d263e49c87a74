using System.Runtime.InteropServices;

namespace Plover.Engine.UI;

/// <summary>A text broken into lines. All its measures are in ems, so one block serves every size.</summary>
internal sealed class TextBlock
{
    public const float LineHeight = 1.25f;

    /// <summary>Keeps rounding from wrapping a text in a box made to its own width.</summary>
    private const float WrapTolerance = 1e-3f;

    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];
    private char[] text = [];
    private int textLength;
    private bool underscoresAsBlanks;
    private Typeface? typeface;
    private float wrapWidth = float.NaN;

    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(lines);

    public Vector2 Size { get; private set; }

    /// <summary>The width it has when only its own line breaks end lines.</summary>
    public float UnwrappedWidth { get; private set; }

    public bool IsEmpty => letters.Count == 0;

    public ReadOnlySpan<Letter> LettersOf(Line line) => CollectionsMarshal.AsSpan(letters)[line.Start..line.End];

    /// <summary>Where a line's pen starts, from the point of the block that is aligned. Capitals are centred in their line.</summary>
    public Vector2 OriginOf(int line, Vector2 alignment) => new(
        -lines[line].Width * alignment.X,
        (Size.Y * (1f - alignment.Y)) - ((line + 0.5f) * LineHeight) - (Typeface.CapHeight / 2f));

    /// <summary>
    /// Takes a text, unwrapped, and keeps a copy of it: setting the same characters again costs nothing, and keeps the wrapping.
    /// </summary>
    public void Set(ReadOnlySpan<char> newText, Typeface newTypeface, bool blanksForUnderscores = false)
    {
        if (newTypeface == typeface && blanksForUnderscores == underscoresAsBlanks && Holds(newText))
        {
            return;
        }

        if (text.Length < newText.Length)
        {
            text = new char[newText.Length];
        }

        Span<char> copy = text.AsSpan(0, newText.Length);
        newText.CopyTo(copy);
        if (blanksForUnderscores)
        {
            copy.Replace('_', ' ');
        }

        (textLength, underscoresAsBlanks, typeface, wrapWidth) = (newText.Length, blanksForUnderscores, newTypeface, float.NaN);
        Markup.Read(copy, typeface, letters);
        Wrap(float.PositiveInfinity);
        UnwrappedWidth = Size.X;
    }

    public void Wrap(float width)
    {
        if (width == wrapWidth)
        {
            return;
        }

        wrapWidth = width;
        lines.Clear();
        float widest = 0f;
        for (int start = 0; start < letters.Count;)
        {
            Line line = TakeLine(ref start);
            lines.Add(line);
            widest = MathF.Max(widest, line.Width);
        }

        Size = new Vector2(widest, lines.Count * LineHeight);
    }

    public override string ToString() => string.Concat(letters.Select(letter => letter.Character));

    /// <summary>Ends a line at a break, else at the last space that fits, else inside a word that is too long.</summary>
    private Line TakeLine(ref int next)
    {
        int start = next;
        float width = 0f;
        Line? upToLastSpace = null;
        for (; next < letters.Count; next++)
        {
            Letter letter = letters[next];
            if (letter.Character == '\n')
            {
                return new Line(start, next++, width);
            }

            if (letter.Character == ' ')
            {
                upToLastSpace = new Line(start, next, width);
            }
            else if (next > start && width + letter.Advance > wrapWidth + WrapTolerance)
            {
                next = upToLastSpace?.End + 1 ?? next;
                return upToLastSpace ?? new Line(start, next, width);
            }

            width += letter.Advance;
        }

        return new Line(start, next, width);
    }

    public readonly record struct Line(int Start, int End, float Width);

    /// <summary>Whether the block shows those characters already, as it would show them now.</summary>
    private bool Holds(ReadOnlySpan<char> newText)
    {
        if (newText.Length != textLength)
        {
            return false;
        }

        for (int i = 0; i < newText.Length; i++)
        {
            char shown = underscoresAsBlanks && newText[i] == '_' ? ' ' : newText[i];
            if (shown != text[i])
            {
                return false;
            }
        }

        return true;
    }
}
