/*
 * Checks stacking, fitting, text, drawing and particles of the interface on the canvas from the
 * fixture. Tests build small trees of boxes, let the host step or rebuild the layout directly, and
 * compare screen rectangles or measured sizes. Several count events, drawings or allocated bytes,
 * because the results must also be reached without needless work.
 */
namespace Plover.Engine.Tests;

public sealed class LayoutTests : CanvasFixture
{
    [Fact]
    public void A_row_shares_its_spare_room_and_skips_inactive_and_ignored_children()
    {
        UiRect row = Box(400f, 60f);
        row.SceneObject.Add(new StackLayout { Spacing = 10f, Padding = 5f, StretchesAcross = true });
        UiRect first = Box(50f, 10f, parent: row);
        Box(70f, 10f, parent: row).SceneObject.SetActive(false);
        Box(70f, 10f, parent: row).SceneObject.Add(new LayoutItem { Ignored = true });
        UiRect flexible = Box(0f, 0f, parent: row).SceneObject.Add(new LayoutItem { Flex = 1f }).UiRect;
        LayoutItem last = Box(0f, 0f, parent: row).SceneObject.Add(new LayoutItem { PreferredWidth = 20f });
        Host.Step(2);

        // Changes a child after the row has settled, so the result must come from a new layout
        // made within one step.
        last.PreferredWidth = 100f;
        Host.Step();

        Assert.Equal(new Rect(445f, 335f, 50f, 50f), first.ScreenBounds);
        // The row starts at 640 - 200 = 440, and its padding leaves 390 units from 445. Taking off
        // 50, 100 and two gaps of 10 leaves 220 for the flexible child, which starts at 445 + 50 +
        // 10 = 505. The inactive and ignored boxes take neither width nor gap.
        Assert.Equal(new Rect(505f, 335f, 220f, 50f), flexible.ScreenBounds);
        Assert.Equal(835f, last.UiRect.ScreenBounds.Max.X);
    }

    [Fact]
    public void A_fitted_column_grows_with_wrapped_text_in_one_pass()
    {
        UiRect column = Box(120f, 0f);
        column.SceneObject.Add(new StackLayout { Axis = Axis.Vertical, StretchesAcross = true });
        column.SceneObject.Add(new SizeFitter { FitsHeight = true });
        Label label = Box(999f, 0f, parent: column).SceneObject.Add(new Label { Text = "first second third", FontSize = 20f, Wraps = true });
        label.SceneObject.Add(new SizeFitter { FitsHeight = true });
        UiRect below = Box(0f, 30f, parent: column);

        // A single call has to settle a chain: the column sets the label's width, the width sets
        // the wrapped height, and that height sets the column's, 50 + 30 = 80.
        Layout.Rebuild(column);

        Assert.Equal(new Vector2(120f, 50f), label.UiRect.Size);
        Assert.Equal(80f, column.Size.Y);
        // Screen y grows upwards, so the label's lower edge meets the upper edge of the box below
        // it.
        Assert.Equal(label.UiRect.ScreenBounds.Min.Y, below.ScreenBounds.Max.Y);
    }

    [Theory]
    [InlineData("text")]
    [InlineData("font size")]
    [InlineData("sprite")]
    [InlineData("hidden child")]
    [InlineData("new child")]
    [InlineData("child from elsewhere")]
    [InlineData("destroyed child")]
    [InlineData("sibling order")]
    [InlineData("enabled fitter")]
    [InlineData("preferred height")]
    [InlineData("spacing")]
    [InlineData("moved member")]
    [InlineData("narrower column")]
    public void An_interface_at_rest_is_laid_out_again_after_any_change_that_layout_reads(string change)
    {
        UiRect column = Box(120f, 0f);
        StackLayout stack = column.SceneObject.Add(new StackLayout { Axis = Axis.Vertical, StretchesAcross = true });
        column.SceneObject.Add(new SizeFitter { FitsHeight = true });
        Label label = Box(0f, 0f, parent: column).SceneObject.Add(new Label { Text = "first", FontSize = 20f, Wraps = true });
        label.SceneObject.Add(new SizeFitter { FitsHeight = true });
        Image picture = Box(0f, 0f, parent: column).SceneObject.Add(new Image { Sprite = Sprite.Drawing("Short", new Vector2(10f, 20f), _ => { }) });
        picture.SceneObject.Add(new SizeFitter { FitsHeight = true });
        LayoutItem last = Box(0f, 0f, parent: column).SceneObject.Add(new LayoutItem { PreferredHeight = 30f });
        SizeFitter noteFitter = Box(0f, 0f, parent: column).SceneObject.Add(new Label { Text = "note" }).SceneObject.Add(new SizeFitter { FitsHeight = true, Enabled = false });
        UiRect[] watched = [column, label.UiRect, picture.UiRect, last.UiRect, noteFitter.UiRect];
        UiRect elsewhere = Box(50f, 50f);
        // Brings the interface to rest, so that anything laid out afterwards is due to the change
        // under test.
        Host.Step(3);
        Rect[] before = BoundsOf(watched);

        Action act = change switch
        {
            "text" => () => label.Text = "first second third",
            "font size" => () => label.FontSize = 40f,
            "sprite" => () => picture.Sprite = Sprite.Drawing("Tall", new Vector2(10f, 70f), _ => { }),
            "hidden child" => () => picture.SceneObject.SetActive(false),
            "new child" => () => Box(0f, 25f, parent: column),
            "child from elsewhere" => () => elsewhere.SetParent(column),
            "destroyed child" => () => picture.SceneObject.Destroy(),
            "sibling order" => () => last.UiRect.SiblingIndex = 0,
            "enabled fitter" => () => noteFitter.Enabled = true,
            "preferred height" => () => last.PreferredHeight = 60f,
            "spacing" => () => stack.Spacing = 8f,
            "moved member" => () => last.UiRect.AnchoredPosition += new Vector2(0f, 15f),
            _ => () => column.SizeDelta = column.SizeDelta with { X = 40f },
        };
        act();
        // Taken before any step, because a moved member is put back by the layout: its final
        // bounds equal the first ones, and only this snapshot shows that it moved.
        Rect[] changed = BoundsOf(watched);
        Host.Step(3);
        Rect[] stepped = BoundsOf(watched);
        // A full rebuild serves as the reference. If stepping missed a change or stopped halfway,
        // these calls would still move something and the comparison would fail.
        Layout.Rebuild(Root);
        Layout.Rebuild(Root);

        Assert.False(before.SequenceEqual(changed) && changed.SequenceEqual(stepped), "The change moved nothing.");
        Assert.Equal(BoundsOf(watched), stepped);
    }

    /// <summary>
    /// Well-formed tags vanish, and so do closing tags without a partner. An unknown tag, a colour
    /// with too few digits and a lone less-than sign stay as text.
    /// </summary>
    [Theory]
    [InlineData("<color=#FF000080>a<b>b</b></color>c", "abc")]
    [InlineData("<color=red>a</color></color></b>", "a")]
    [InlineData("1 < 2 <i> <color=#12>x", "1 < 2 <i> <color=#12>x")]
    public void Known_tags_are_read_and_the_rest_is_shown(string text, string shown) =>
        Assert.Equal(shown, Box(0f, 0f).SceneObject.Add(new Label { Text = text }).PlainText);

    [Fact]
    public void Text_given_as_characters_reads_and_lays_out_as_the_same_string_and_makes_none()
    {
        Label label = Box(0f, 0f).SceneObject.Add(new Label { Text = "TIME: 00:59:98", DrawsUnderscoresAsBlanks = true });
        int layouts = 0;
        label.LayoutChanged += () => layouts++;
        // Changes the text and measures it once before counting, so that buffers made on first use
        // are not charged to the measured part.
        label.SetText("TIME: 00:59:99");
        _ = label.PreferredSize;

        long before = GC.GetAllocatedBytesForCurrentThread();
        // The text is the same as before, so this must not raise LayoutChanged; the count of 2
        // comes from the changes before and after it.
        label.SetText("TIME: 00:59:99");
        label.SetText("TIME: 01:00:00");
        Vector2 measured = label.PreferredSize;
        long made = GC.GetAllocatedBytesForCurrentThread() - before;

        // The label's text is read only after the bytes are counted, as producing that string may
        // allocate.
        Assert.Equal((0L, 2, "TIME: 01:00:00"), (made, layouts, label.Text));
        Assert.Equal(Box(0f, 0f).SceneObject.Add(new Label { Text = "TIME: 01:00:00" }).PreferredSize, measured);

        label.SetText("A_B");
        Assert.Equal(("A B", "A_B", "A_B"), (label.PlainText, label.Text, label.Instantiate().Text));
        label.Text = "A_B";
        label.SetText("");
        // The third change was A_B and the fourth the empty text; assigning A_B again in between
        // raised nothing.
        Assert.Equal((4, false), (layouts, label.IsVisible));
    }

    [Theory]
    [InlineData(false, 60f)]
    [InlineData(true, 60f)]
    [InlineData(true, 0f)]
    public void Shrinking_text_stays_inside_its_rectangle(bool wraps, float width)
    {
        var label = new Label { Text = "Unbreakable words in a small box", Wraps = wraps, ShrinksToFit = true };
        Box(width, 50f).SceneObject.Add(label);

        // At width 0 the text has to shrink to practically nothing, and the range check also
        // rejects a size that is not a number.
        Assert.InRange(label.ShownSize.X, 0f, width + 0.01f);
        Assert.InRange(label.ShownSize.Y, 0f, 50f);
    }

    [Fact]
    public void A_growing_element_is_not_rasterised_in_every_frame_and_is_exact_again_at_rest()
    {
        List<float> scales = [];
        // The callback runs when the picture is rasterised, so the list holds one scale for each
        // drawing.
        Sprite sprite = Sprite.Drawing("Probe", new Vector2(100f), canvas => scales.Add(canvas.TotalMatrix.ScaleX));
        UiRect rect = Box(100f, 100f).SceneObject.Add(new Image { Sprite = sprite }).UiRect;
        var list = new DrawList();
        Host.Draw = () => Overlay.Paint(list);

        rect.TweenScale(new Vector3(1.9f), 1f);
        // Runs about 66 frames, six of them after the tween has ended, which leaves time for the
        // last drawing at the exact scale.
        Host.Run(1.1f);

        Assert.InRange(scales.Count, 2, 6);
        Assert.Equal(1.9f, scales[^1], 0.001f);
    }

    [Fact]
    public void Particles_fly_to_their_attractor()
    {
        UiRect purse = Box(10f, 10f, new Vector2(500f, 300f));
        var coins = Box(0f, 0f).SceneObject.Add(new UiParticles { Count = 5, Duration = 0f, Lifetime = 1f, Attractor = purse });

        coins.Play();
        Host.Step(60);
        Assert.Equal(5, coins.LiveCount);
        // The particles start at the centre, about 583 units from the purse, so being within 50
        // after 60 frames shows that they were drawn there.
        Assert.InRange(Vector2.Distance(coins.PositionOf(0), purse.AnchoredPosition), 0f, 50f);

        // The lifetime of one second is 60 frames; the three extra steps carry the particles past
        // it.
        Host.Step(3);
        Assert.Equal(0, coins.LiveCount);
    }

    /// <summary>
    /// A destroyed rectangle gives an empty one in its place, so the arrays keep their length and
    /// order and can be compared item by item.
    /// </summary>
    private static Rect[] BoundsOf(params UiRect[] rects) => [.. rects.Select(rect => rect.IsAlive() ? rect.ScreenBounds : default)];
}
