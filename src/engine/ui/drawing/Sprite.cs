using SkiaSharp;

namespace Plover.Engine.UI;

/// <summary>
/// A picture for an image: a texture, or a drawing that is rasterised at whatever size it is shown. Drawings have their origin
/// at the top left. Draw in white what the image's colour should tint.
/// </summary>
public sealed class Sprite : Asset
{
    /// <summary>The width of the strip between the borders of a sliced shape, which is stretched.</summary>
    private const float MiddleStrip = 4f;

    private const float NominalShapeSide = 100f;

    private readonly Action<SKCanvas, Vector2>? draw;
    private readonly Lazy<Texture>? texture;

    /// <summary>None for a picture that is scaled, rather than drawn for the size it is shown at.</summary>
    private readonly Vector2? border;

    private Sprite(string name, Vector2 size, Action<SKCanvas, Vector2>? draw, Vector2? border, Lazy<Texture>? texture)
    {
        Name = name;
        Size = size;
        this.draw = draw;
        this.border = border;
        this.texture = texture;
    }

    /// <summary>Its natural size, in canvas units.</summary>
    public Vector2 Size { get; }

    /// <summary>None for a drawing.</summary>
    public Texture? Texture => texture?.Value;

    /// <summary>A drawing made for one size and scaled to any other, such as an icon.</summary>
    public static Sprite Drawing(string name, Vector2 size, Action<SKCanvas> draw) => new(name, size, (canvas, _) => draw(canvas), null, null);

    /// <summary>A drawing that is told the size to fill, so that its corners keep their shape, such as a panel.</summary>
    /// <param name="name">For debugging.</param>
    /// <param name="border">
    /// On each axis, how far the corners reach in from both edges; what lies between must be uniform, and is stretched. At zero
    /// the shape is drawn at its full length on that axis.
    /// </param>
    /// <param name="draw">Gets the canvas and the size in canvas units.</param>
    public static Sprite Shape(string name, Vector2 border, Action<SKCanvas, Vector2> draw) => new(name, new Vector2(NominalShapeSide), draw, border, null);

    public static Sprite FromTexture(Texture texture) => FromTexture(texture.Name, new Vector2(texture.Width, texture.Height), () => texture);

    /// <summary>A texture that is made when it is first needed.</summary>
    public static Sprite FromTexture(string name, Vector2 size, Func<Texture> make) => new(name, size, null, null, new Lazy<Texture>(make));

    /// <summary>The picture as a texture of its own, for use in the world. A sprite made from a texture gives that one.</summary>
    public Texture ToTexture(int width, int height) =>
        Texture ?? Texture.Draw(Name, width, height, canvas => Draw(canvas, border is null ? Size : new Vector2(width, height), new Vector2(width, height)));

    /// <summary>How much of a rectangle the rasterised picture covers; the rest is its middle, stretched.</summary>
    internal Vector2 UnstretchedPart(Vector2 shown)
    {
        Vector2 reach = border ?? Vector2.Zero;
        Vector2 sliced = Vector2.Min(shown, (2f * reach) + new Vector2(MiddleStrip));
        return new Vector2(reach.X > 0f ? sliced.X : shown.X, reach.Y > 0f ? sliced.Y : shown.Y);
    }

    /// <summary>The size to draw at for that part. While it is changing, a near size will do.</summary>
    internal Vector2 DrawnSize(Vector2 part, bool atRest) => border is null ? Size : Vector2.Max(Vector2.One, atRest ? Vector2.Round(part) : RasterSize.Coarse(part));

    internal void Draw(SKCanvas canvas, Vector2 units, Vector2 pixels)
    {
        canvas.Scale(pixels.X / units.X, pixels.Y / units.Y);
        draw?.Invoke(canvas, units);
    }
}
