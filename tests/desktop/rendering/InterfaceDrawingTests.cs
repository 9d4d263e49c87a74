/*
 * Draws pieces of interface into a small offscreen picture and checks chosen pixels of it. The
 * constructor makes a canvas once the stage exists, each test lays images, masks or labels on it,
 * and a frame is then run and read back. Lit turns a few pixels into a string of # and dots, so
 * that one expected string states a whole shape. Pixels count from the bottom left, as the places
 * given to Lay do.
 */
using static Plover.Desktop.Tests.Stage;

namespace Plover.Desktop.Tests;

public sealed class InterfaceDrawingTests : IDisposable
{
    private static readonly Rect Square = new(100f, 40f, 100f, 100f);

    private readonly Stage stage = new();
    private readonly UiRect canvas;

    public InterfaceDrawingTests() => canvas = NewCanvas();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void LaterSiblingsAndHigherCanvasesCoverTheRestAndGroupAlphaMultiplies()
    {
        Put(Primitives.Quad, Flat(Color.Blue), Vector3.Forward, 9f);
        UiRect onTop = NewCanvas();
        onTop.Require<Canvas>().SortOrder = 1;
        onTop.SceneObject.Add(new UiGroup { Alpha = 0.5f });
        // The two groups leave 0.5 * 0.5 = 0.25 of the white, so red below it becomes (1, 0.25,
        // 0.25) and blue (0.25, 0.25, 1). This image is laid before the red one, so its place on
        // top comes from SortOrder.
        Lay(onTop, new Image(), new Rect(0f, 0f, 110f, 50f)).SceneObject.Add(new UiGroup { Alpha = 0.5f });
        Lay(canvas, new Image { Color = Color.Red }, Square);
        Lay(canvas, new Image { Color = Color.Green }, Square with { X = 150f });

        Texture picture = stage.Look();

        AssertColor(Color.Red, picture.GetPixel(149, 90));
        AssertColor(Color.Green, picture.GetPixel(150, 90));
        AssertColor(new Color(1f, 0.25f, 0.25f), picture.GetPixel(105, 45));
        AssertColor(new Color(0.25f, 0.25f, 1f), picture.GetPixel(5, 5));
    }

    // The corners are the top left, top right, bottom right and bottom left ones.
    [Theory]
    [InlineData(FillKind.FromLeft, 0.5f, "#..#")]
    [InlineData(FillKind.FromTop, 0.5f, "##..")]
    [InlineData(FillKind.Clockwise, 0.25f, ".#..")]
    [InlineData(FillKind.Anticlockwise, 0.75f, "#.##")]
    public void AFillShowsItsShare(FillKind fill, float amount, string corners)
    {
        // The pixels read lie 10 in from each corner. Turning fills start at the top middle: a
        // quarter clockwise lights the top right alone, three quarters anticlockwise all but that.
        Lay(canvas, new Image { Fill = fill, FillAmount = amount }, Square);

        Assert.Equal(corners, Lit((110, 130), (190, 130), (190, 50), (110, 50)));
    }

    [Theory]
    [InlineData(false, "###..")]
    [InlineData(true, "#.#..")]
    public void AMaskCutsItsChildren(bool round, string expected)
    {
        UiMask mask = Lay(canvas, new UiMask { Round = round }, Square);
        // The child spans x 50 to 250 and y -10 to 190, past all the pixels read, so a dark one
        // was cut by the mask. The round mask drops the corner at (102, 42) but keeps (150, 137),
        // 47 from the middle with a radius of 50.
        Lay(mask.UiRect, new Image(), new Rect(-50f, -50f, 200f, 200f));

        Assert.Equal(expected, Lit((150, 90), (102, 42), (150, 137), (150, 141), (98, 90)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LetteringIsNeitherMirroredNorUpsideDown(bool inTheWorld)
    {
        if (inTheWorld)
        {
            new SceneObject("Sign").AddChild("Letter", Vector3.Forward * 3f).Add(new Label3D { Text = "L", Height = 3f, Typeface = Typeface.Regular });
        }
        else
        {
            Lay(canvas, new Label { Text = "L", FontSize = 90f }, Square);
        }

        // A picture without ink fails too, as Average throws on an empty sequence.
        Texture picture = stage.Look();
        (int X, int Y)[] ink = [.. Enumerable.Range(0, Width * Height).Select(i => (X: i % Width, Y: i / Width)).Where(at => picture.GetPixel(at.X, at.Y).R > 0.5f)];

        // The ink of an L lies left of and below the middle of its box.
        Assert.True(ink.Average(at => at.X) < (ink.Min(at => at.X) + ink.Max(at => at.X)) / 2.0 - 3);
        Assert.True(ink.Average(at => at.Y) < (ink.Min(at => at.Y) + ink.Max(at => at.Y)) / 2.0 - 3);
    }

    [Theory]
    [InlineData(Shaders.ScreenWipe, 0f, "....")]
    [InlineData(Shaders.ScreenWipe, 0.25f, "#..#")]
    [InlineData(Shaders.ScreenWipe, 0.5f, "####")]
    [InlineData(Shaders.ScreenWipe, 1f, "....")]
    [InlineData(Shaders.ScreenCover, 1f, "####")]
    public void TheWipeCrossesTheWholeScreen(string shader, float progress, string corners)
    {
        var wipe = new Material(shader);
        wipe.SetFloat(ShaderProperty.WipeProgress, progress);
        // The wipe covers from the left until 0.5 and has cleared again at 1, while the cover
        // stays whole. The outermost pixels are read, so a gap at the screen's edge fails.
        Lay(canvas, new Image { Material = wipe }, new Rect(0f, 0f, Width, Height));

        Assert.Equal(corners, Lit((0, Height - 1), (Width - 1, Height - 1), (Width - 1, 0), (0, 0)));
    }

    private string Lit(params (int X, int Y)[] pixels)
    {
        Texture picture = stage.Look();
        return string.Concat(pixels.Select(at => picture.GetPixel(at.X, at.Y).R > 0.5f ? '#' : '.'));
    }
}
