/*
 * Checks small helpers that share no state: text and colour conversion, a colour tween, child
 * clearing, screenshots and layout refresh. The host supplies the clock, the world and the data
 * folder, so times and file names are predictable, and frames pass only when a test steps or runs
 * it.
 */
using Base;

namespace Plover.Framework.Tests;

public sealed class HelperTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("1:02:03", "01:02:03")]
    [InlineData("0:04:05", "04:05")]
    [InlineData("1.02:03:04", "02:03:04")]
    [InlineData("-0:00:01", "")]
    public void A_countdown_drops_days_and_empty_hours(string ahead, string shown) =>
        Assert.Equal(shown, (Time.WallClock + TimeSpan.Parse(ahead, System.Globalization.CultureInfo.InvariantCulture)).ToCountDown());

    [Fact]
    public void Texts_and_colours_convert()
    {
        Assert.Equal("sport_car_x", "Sport Car-X".RegexToId());
        Assert.Equal(new DateTime(1999, 1, 1), "never".ToDateTime());
        // The colour's alpha of 0.2 is ignored and written as FF.
        Assert.Equal("<color=#FF0000FF>Hi</color>", "Hi".ConvertStringColor(Color.Red.WithAlpha(0.2f)));
        // SetAlpha takes 0 to 255, so 51 gives 51 / 255 = 0.2; a negative value gives full
        // opacity.
        Assert.Equal((1f, 0.2f), (Color.Clear.SetAlpha(-1).A, Color.Red.SetAlpha(51).A));

        host.ExpectError("RGBConverter: ");
        // NaN cannot be converted, so an error is logged and a fixed colour returned.
        Assert.Equal("#BE0A00", new Color(float.NaN, 0f, 0f).ConverterColor());
    }

    [Fact]
    public void A_renderers_colour_tween_spares_the_shared_material()
    {
        var shared = new Material { Color = Color.Green };
        var renderer = new SceneObject("Car").Add(new MeshRenderer { SharedMaterial = shared });

        // The call returns the gradient's first colour at once. The run then outlasts the half
        // second, so the renderer's own material ends on blue.
        Assert.Equal(Color.Red, renderer.DOColor(new Gradient((0f, Color.Red), (1f, Color.Blue)), 0.5f));
        host.Run(0.6f);

        Assert.Equal((Color.Blue, Color.Green), (renderer.Material!.Color, shared.Color));
    }

    [Fact]
    public void Clearing_children_keeps_the_pooled_ones_for_reuse_and_destroys_the_rest()
    {
        var list = new SceneObject("List").Transform;
        var row = new Template("Row", _ => { });
        var pooled = ObjectPool.Spawn(row, list);
        var foreign = new SceneObject("Header", list);

        // The list is empty as soon as the call returns; the step gives the destruction of the
        // foreign child time to happen.
        Assert.Empty(list.ClearChild().Children);
        host.Step();

        Assert.False(foreign.IsAlive() || pooled.ActiveSelf);
        Assert.Same(pooled, ObjectPool.Spawn(row, list));
        Assert.True(pooled.ActiveInTree);
    }

    [Fact]
    public void A_picture_is_saved_at_a_multiple_of_the_cameras_size()
    {
        Display.Resize(64, 36);
        var studio = new SceneObject("Studio");
        var tool = studio.Add(new CameraTakeScreenShot { cameraMain = studio.Add<Camera>() });

        string path = tool.SaveScreenshotToPersistentData();

        Assert.Equal(Path.Combine(host.DataFolder, "SS-2030.03.14.12.00.00.png"), path);
        // The picture is four times the display's width of 64. Reading the bounds takes only the
        // file's header.
        Assert.Equal(256, SkiaSharp.SKBitmap.DecodeBounds(path).Width);
    }

    [Fact]
    public void A_fitted_box_follows_its_label_before_the_frame_ends()
    {
        var box = Stage.Box(Stage.NewCanvas());
        var label = UiRect.Create("Text", box).SceneObject.Add<Label>();
        label.SceneObject.Add(new SizeFitter { FitsWidth = true });
        box.SceneObject.Add<StackLayout>();
        box.SceneObject.Add(new SizeFitter { FitsWidth = true });
        box.SceneObject.Add(new ContentFitterRefresh { contentText = label });
        host.Step();

        label.Text = "A text that is a good deal longer than before";

        // No frame has passed since the text changed, so the box must already have its new width
        // here.
        Assert.Equal(label.PreferredSize.X, box.Size.X, 1f);
    }
}
