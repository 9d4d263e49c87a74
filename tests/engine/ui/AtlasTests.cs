/*
 * Checks that a picture drawn into a texture atlas keeps its size, gets a page tall enough, and is
 * surrounded by transparent pixels. The test converts the returned UV corners back to pixels and
 * samples the page on both sides of them.
 */
using SkiaSharp;

namespace Plover.Engine.Tests;

public sealed class AtlasTests : IDisposable
{
    private const float PictureWidth = 200f;

    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(300f, 1024)]
    [InlineData(1010f, 1024)]
    [InlineData(1500f, 2048)]
    public void A_picture_lands_whole_on_a_page_tall_enough_for_it(float height, int pageHeight)
    {
        var atlas = new Atlas();
        var size = new Vector2(PictureWidth, height);
        TextureRegion region = atlas.Find(Sprite.Drawing("Block", size, canvas => canvas.Clear(SKColors.Red)), size, size);

        Texture page = region.Texture!;
        Assert.Equal(pageHeight, page.Height);
        Vector2 span = (region.UvMax - region.UvMin) * new Vector2(page.Width, page.Height);
        Assert.Equal(PictureWidth, span.X, 0.01f);
        Assert.Equal(height, span.Y, 0.01f);

        // The texels just inside each corner are the picture's, and those just outside are the clear gutter.
        Vector2 texel = new Vector2(1f) / new Vector2(page.Width, page.Height);
        // Half a texel reaches the centre of the neighbouring pixel. If the region began at pixel
        // 2, inward would sample 2.5 and read pixel 2, while outward would sample 1.5 and read
        // pixel 1.
        foreach ((Vector2 corner, Vector2 inward) in (ReadOnlySpan<(Vector2, Vector2)>)[(region.UvMin, Vector2.One), (region.UvMax, -Vector2.One)])
        {
            Assert.Equal(Color.Red, PixelAt(page, corner + (inward * texel / 2f)));
            Assert.Equal(0f, PixelAt(page, corner - (inward * texel / 2f)).A);
        }
    }

    /// <summary>
    /// The casts drop the fraction, so a position inside a pixel reads that pixel.
    /// </summary>
    private static Color PixelAt(Texture page, Vector2 uv) => page.GetPixel((int)(uv.X * page.Width), (int)(uv.Y * page.Height));
}
