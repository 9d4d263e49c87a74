using System.Diagnostics.CodeAnalysis;

namespace Plover.Engine.UI;

/// <summary>Text on a canvas. It understands the tags &lt;color=#RRGGBBAA&gt; and &lt;b&gt;.</summary>
public sealed class Label : Graphic
{
    /// <summary>Wrapped text that is too high is tried again at this share of its size, down to the least share.</summary>
    private const float ShrinkStep = 0.93f;
    private const float LeastShrink = 0.4f;

    [Transient] private readonly TextBlock block = new();

    [Transient] private RasterSize rasterSize;

    /// <summary>What layout last measured: a text that changes to another of the same size needs no layout.</summary>
    [Transient] private Vector2? measuredSize;

    [Transient] private bool isMeasuredAgain;

    /// <summary>Raised after a change that may alter <see cref="PreferredSize"/>.</summary>
    public event Action? LayoutChanged;

    /// <summary>The text; none while <see cref="characters"/> holds a newer one, which is made a string only when asked for.</summary>
    private string? textString = "";

    /// <summary>The text as last given by <see cref="SetText"/>, in the first <see cref="characterCount"/> places.</summary>
    private char[] characters = [];

    private int characterCount;

    [AllowNull]
    public string Text
    {
        get => textString ??= new string(Characters);
        set
        {
            value ??= "";
            bool changes = !Characters.SequenceEqual(value);
            textString = value;
            if (changes)
            {
                OnChanged();
            }
        }
    }

    /// <summary>The text as it reads, without its tags.</summary>
    public string PlainText
    {
        get
        {
            block.Set(Characters, Typeface, DrawsUnderscoresAsBlanks);
            return block.ToString();
        }
    }

    public Typeface Typeface { get; set => Change(ref field, value); } = Typeface.SemiBold;

    /// <summary>Whether an underscore is drawn as a blank, for names that are keys as well; <see cref="Text"/> keeps it.</summary>
    public bool DrawsUnderscoresAsBlanks { get; set => Change(ref field, value); }

    /// <summary>Canvas units to the em.</summary>
    public float FontSize { get; set => Change(ref field, value); } = 20f;

    /// <summary>Whether lines break to stay within the width of the rectangle.</summary>
    public bool Wraps { get; set => Change(ref field, value); }

    public Anchor Alignment { get; set; } = Anchor.Center;

    /// <summary>Makes the text smaller if it would be too wide or, when it wraps, too high.</summary>
    public bool ShrinksToFit { get; set; }

    /// <summary>In canvas units; 0 is no outline.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>In canvas units, y up; zero is no shadow.</summary>
    public Vector2 ShadowOffset { get; set; }

    public Color ShadowColor { get; set; } = new(0f, 0f, 0f, 0.5f);

    /// <summary>The text, read from the characters and with no string made: for a text that changes in every frame.</summary>
    private ReadOnlySpan<char> Characters => textString is null ? characters.AsSpan(0, characterCount) : textString;

    /// <summary>The width it needs without wrapping, and the height it needs at its present width.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            Arrange(FontSize);
            return new Vector2(block.UnwrappedWidth, block.Size.Y) * FontSize;
        }
    }

    /// <summary>The size of the text as it is drawn, after wrapping and shrinking.</summary>
    public Vector2 ShownSize
    {
        get
        {
            float fontSize = Fit();
            return block.Size * fontSize;
        }
    }

    public override bool IsVisible => Characters.Length > 0 && base.IsVisible;

    /// <summary>Takes a text as characters, which it copies: the same text again costs nothing, and no string is made.</summary>
    public void SetText(ReadOnlySpan<char> newText)
    {
        if (newText.SequenceEqual(Characters))
        {
            return;
        }

        if (characters.Length < newText.Length)
        {
            characters = new char[newText.Length];
        }

        newText.CopyTo(characters);
        characterCount = newText.Length;
        textString = null;
        OnChanged();
    }

    internal override void Paint(Painter painter)
    {
        float fontSize = Fit();
        if (block.IsEmpty || Alpha <= 0f || fontSize * painter.Scale is not { X: > 0f, Y: > 0f })
        {
            return;
        }

        var text = new TextPainter(painter, block, UiRect.LocalRect, Alignment, fontSize, rasterSize.IsAtRest(painter.Scale * fontSize));
        float alpha = Scalar.Clamp01(Alpha);
        if (ShadowOffset != Vector2.Zero)
        {
            text.PaintBacking(ShadowColor with { A = ShadowColor.A * alpha }, ShadowOffset, OutlineWidth);
        }

        if (OutlineWidth > 0f)
        {
            text.PaintBacking(OutlineColor with { A = OutlineColor.A * alpha }, Vector2.Zero, OutlineWidth);
        }

        text.PaintLetters(Highlighted(Color));
    }

    /// <summary>Its preferred size, noted as what the layout of its canvas rests on.</summary>
    internal Vector2 MeasureForLayout() => (measuredSize = PreferredSize).Value;

    /// <summary>After changes of its text, has its canvas laid out again if they changed its size.</summary>
    internal void MeasureAgain()
    {
        isMeasuredAgain = false;
        if (this.IsAlive() && PreferredSize != measuredSize)
        {
            MarkLayoutChanged();
        }
    }

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
        {
            return;
        }

        setting = value;
        OnChanged();
    }

    private void OnChanged()
    {
        if (!isMeasuredAgain && IsMeasured)
        {
            // A text that runs through several values in a frame is measured once, as it ends up.
            isMeasuredAgain = true;
            Canvases.MeasureAgain(this);
        }

        LayoutChanged?.Invoke();
    }

    private void Arrange(float fontSize)
    {
        block.Set(Characters, Typeface, DrawsUnderscoresAsBlanks);
        block.Wrap(Wraps ? UiRect.Size.X / fontSize : float.PositiveInfinity);
    }

    /// <summary>Arranges the text for its rectangle, and gives the font size to show it at.</summary>
    private float Fit()
    {
        float fontSize = FontSize;
        Arrange(fontSize);
        if (!ShrinksToFit)
        {
            return fontSize;
        }

        while (Wraps && block.Size.Y * fontSize > UiRect.Size.Y && fontSize > FontSize * LeastShrink)
        {
            fontSize *= ShrinkStep;
            Arrange(fontSize);
        }

        return block.Size.X * fontSize > UiRect.Size.X ? MathF.Max(0f, UiRect.Size.X) / block.Size.X : fontSize;
    }
}
