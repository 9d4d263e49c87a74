namespace PloverGame.Ultilities;

/// <summary>Scrolls the texture of its image without end.</summary>
public sealed class ScrollEffect : Component
{
    public Image img = null!;

    /// <summary>Texture widths a second.</summary>
    public float x;

    /// <summary>Texture heights a second.</summary>
    public float y;

    protected override void OnStart() => img = Require<Image>();

    protected override void OnFrame()
    {
        var shown = img.UvRect;
        img.UvRect = shown with { X = shown.X + (x * Time.Delta), Y = shown.Y + (y * Time.Delta) };
    }
}
