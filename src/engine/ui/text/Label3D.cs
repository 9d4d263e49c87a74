/*
 * Draws a text into a texture and shows it on a four-cornered mesh, redrawing only when needed.
 * OnEnable readies the mesh, material and renderer, then OnAfterFrame compares the settings with
 * those last built and calls Rebuild when one differs. Rebuild fills the text block first, because
 * both the quad's corners and Rasterise take their measures from it. The colour is left out of
 * that comparison and goes straight to the material.
 */
using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Plover.Engine.UI;

/// <summary>Text in the world, in its object's x-y plane. It reads from the side that looks along the object's z axis.</summary>
public sealed class Label3D : Component
{
    private const float TexelsPerEm = 96f;
    private const float LongestSide = 2048f;

    /// <summary>Room around the text, in ems, for italics and descenders.</summary>
    private const float Margin = 0.25f;

    [Transient] private readonly TextBlock block = new();

    /// <summary>
    /// The settings that the mesh and texture were last built from. The default holds a null Text,
    /// which the property never gives, so the first comparison always leads to a build.
    /// </summary>
    [Transient] private (string Text, bool Blanks, Typeface Typeface, float Height, Anchor Alignment) shown;

    [Transient] private Material? material;

    [Transient] private Mesh? mesh;

    private MeshRenderer? meshRenderer;

    [AllowNull]
    public string Text { get; set => field = value ?? ""; } = "";

    public Typeface Typeface { get; set; } = Typeface.Display;

    /// <summary>For names that are also keys, where words are joined by underscores. The text itself keeps them.</summary>
    public bool DrawsUnderscoresAsBlanks { get; set; }

    /// <summary>The height of a line, in metres.</summary>
    public float Height { get; set; } = 1f;

    /// <summary>The point of the text that lies at the object's position.</summary>
    public Anchor Alignment { get; set; } = Anchor.Center;

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    protected override void OnEnable()
    {
        material ??= new Material(Shaders.Unlit) { Name = "Lettering", Blend = BlendMode.Alpha };
        mesh ??= new Mesh("Lettering");
        meshRenderer = meshRenderer.OrNull() ?? SceneObject.Add<MeshRenderer>();
        meshRenderer.Mesh = mesh;
        meshRenderer.SharedMaterial = material;
        meshRenderer.CastsShadows = false;
        meshRenderer.Enabled = true;
        // Brings the mesh, texture and colour up to date at once, as the settings may have changed
        // while it was disabled.
        OnAfterFrame();
    }

    protected override void OnAfterFrame()
    {
        if (shown != (Text, DrawsUnderscoresAsBlanks, Typeface, Height, Alignment))
        {
            shown = (Text, DrawsUnderscoresAsBlanks, Typeface, Height, Alignment);
            Rebuild(mesh!, material!);
        }

        material!.Color = Color;
    }

    protected override void OnDisable() => meshRenderer.OrNull()?.Enabled = false;

    protected override void OnDestroy()
    {
        material?.MainTexture?.Destroy();
        material?.Destroy();
        mesh?.Destroy();
    }

    private void Rebuild(Mesh quad, Material lettering)
    {
        block.Set(Text, Typeface, DrawsUnderscoresAsBlanks);
        Vector2 ems = block.Size + new Vector2(2f * Margin);
        // The quad's lower left corner, in ems from the aligned point. A block of 4 by 1.25 ems
        // aligned at (0.5, 0.5) gives (-2.25, -0.875); at a Height of 1 the quad then runs from
        // (-1.8, -0.7) to (1.8, 0.7).
        Vector2 corner = (-block.Size * Alignment.Fraction) - new Vector2(Margin);
        Vector2 min = corner * Height / TextBlock.LineHeight;
        Vector2 max = (corner + ems) * Height / TextBlock.LineHeight;
        quad.SetVertices([new(min, 0f), new(min.X, max.Y, 0f), new(max, 0f), new(max.X, min.Y, 0f)]);
        quad.SetUvs([Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX]);
        quad.SetTriangles([0, 1, 2, 0, 2, 3]);
        quad.RecalculateNormals();

        // Each build makes a new texture, so the old one must go before the reference to it is
        // overwritten.
        lettering.MainTexture?.Destroy();
        lettering.MainTexture = Rasterise(corner, ems);
    }

    private Texture Rasterise(Vector2 corner, Vector2 ems)
    {
        // Keeps the longer side within 2048 texels: 10 ems get the full 96 texels each, but 32 ems
        // get 2048 / 32 = 64.
        float size = MathF.Min(TexelsPerEm, LongestSide / MathF.Max(ems.X, ems.Y));
        var texture = new Texture(Math.Max(1, (int)(ems.X * size)), Math.Max(1, (int)(ems.Y * size))) { Name = Text, Wrap = TextureWrap.Clamp };
        texture.Draw(canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true };
            for (int line = 0; line < block.Lines.Length; line++)
            {
                Vector2 pen = (block.OriginOf(line, Alignment.Fraction) - corner) * size;
                foreach (Letter letter in block.LettersOf(block.Lines[line]))
                {
                    // Letters without a colour tag are drawn white, which leaves their tint to the
                    // material's colour.
                    PackedColor ink = letter.Color ?? Color.White;
                    using SKPath outline = letter.Typeface.Outline(letter.Character, size);
                    // The pen measures up from the bottom edge, while the canvas counts y down
                    // from the top.
                    outline.Transform(SKMatrix.CreateTranslation(pen.X, texture.Height - pen.Y));
                    paint.Color = new SKColor(ink.R, ink.G, ink.B, ink.A);
                    canvas.DrawPath(outline, paint);
                    pen.X += letter.Advance * size;
                }
            }
        });
        return texture;
    }
}
