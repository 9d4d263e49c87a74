/*
 * Checks which control the pointer reaches and what that control then reports. The tests build
 * boxes around Middle, feed the pointer through Host.Click, Point or InputQueue, and compare the
 * click count, the control's state or the values its listeners heard. Buttons from NewButton share
 * the clicks counter, which starts at zero for each case because xUnit makes a new instance.
 */
namespace Plover.Engine.Tests;

public sealed class PointerTests : CanvasFixture
{
    private int clicks;

    [Theory]
    [InlineData("as built", 1)]
    [InlineData("covered", 0)]
    [InlineData("covered by a group that lets through", 1)]
    [InlineData("covered by a lower canvas", 1)]
    [InlineData("masked", 0)]
    [InlineData("not interactable", 0)]
    [InlineData("in a locked group", 0)]
    [InlineData("no dispatcher", 0)]
    public void A_click_within_one_frame_reaches_only_the_topmost_willing_button(string state, int expected)
    {
        UiRect parent = Box(10f, 10f, new Vector2(40f, 0f));
        // The two offsets cancel out, so the button is centred on Middle while its 10-unit parent
        // lies 35 to 45 to the right. Middle is thus outside the parent, and enabling the parent's
        // mask cuts the click off.
        Button button = NewButton(Box(100f, 100f, new Vector2(-40f, 0f), parent));
        Box(20f, 20f, parent: button.UiRect).SceneObject.Add<Image>();
        // A fully transparent image still stops the pointer, so "covered" expects no click.
        SceneObject cover = Box(50f, 50f).SceneObject.Add(new Image { Color = Color.Clear }).SceneObject;
        cover.SetActive(state.StartsWith("covered", StringComparison.Ordinal));
        cover.Add<UiGroup>().BlocksPointer = state != "covered by a group that lets through";
        if (state == "covered by a lower canvas")
        {
            cover.Transform.SetParent(UiRect.Create("Lower").SceneObject.Add(new Canvas { SortOrder = -1 }).Transform);
        }

        parent.SceneObject.Add<UiMask>().Enabled = state == "masked";
        parent.SceneObject.Add<UiGroup>().Interactable = state != "in a locked group";
        button.Interactable = state != "not interactable";
        Dispatcher.SceneObject.SetActive(state != "no dispatcher");

        Host.Click(Middle);

        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void A_graphic_added_to_or_removed_from_an_element_already_looked_at_changes_what_the_pointer_hits()
    {
        NewButton(Box(100f, 100f));
        UiRect cover = Box(50f, 50f);

        // The first click passes through the bare cover, the second is stopped by the image and
        // the third passes again, which makes two.
        Host.Click(Middle);
        Image image = cover.SceneObject.Add<Image>();
        Host.Click(Middle);
        image.DestroyNow();
        Host.Click(Middle);

        Assert.Equal(2, clicks);
    }

    [Fact]
    public void A_graphic_that_starts_to_stop_the_pointer_or_moves_into_an_element_already_looked_at_changes_what_it_hits()
    {
        NewButton(Box(100f, 100f));
        UiRect holder = Box(50f, 50f);
        Image cover = Box(50f, 50f, new Vector2(400f, 0f)).SceneObject.Add<Image>();
        Image other = Box(50f, 50f, new Vector2(400f, 0f)).SceneObject.Add<Image>();
        cover.BlocksPointer = false;
        cover.UiRect.SetParent(holder, keepWorldPose: false);
        cover.UiRect.AnchoredPosition = Vector2.Zero;

        // The first and third clicks pass because the cover lets the pointer through; the second
        // is stopped by the cover and the fourth by the other image.
        Host.Click(Middle);
        cover.BlocksPointer = true;
        Host.Click(Middle);
        cover.BlocksPointer = false;
        Host.Click(Middle);
        other.UiRect.SetParent(holder, keepWorldPose: false);
        other.UiRect.AnchoredPosition = Vector2.Zero;
        Host.Click(Middle);

        Assert.Equal(2, clicks);
    }

    [Fact]
    public void A_press_that_ends_elsewhere_or_is_broken_off_is_released_without_a_click()
    {
        Button button = NewButton(Box(100f, 100f));

        Point(Middle, down: true);
        Point(Vector2.Zero);
        Assert.True(button is { IsPressed: true, IsHovered: false });
        Point(Vector2.Zero, down: false);
        Assert.False(button.IsPressed);

        Point(Middle, down: true);
        // Switching the dispatcher off drops the press at once, without a frame, so the later
        // release over the button has no press to complete.
        Dispatcher.SceneObject.SetActive(false);
        Assert.True(button is { IsPressed: false, IsHovered: false });
        Dispatcher.SceneObject.SetActive(true);
        Point(Middle, down: false);

        Assert.True(button.IsHovered);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void Fingers_work_controls_apart_and_a_control_hidden_while_held_does_not_stick()
    {
        var pedal = Solid(Box(100f, 100f, new Vector2(300f, 0f)), new ScreenControl());
        var stick = Solid(Box(100f, 100f), new ScreenControl { Kind = ScreenControlKind.StickHandle, Travel = 40f });

        InputQueue.Touch(1, PointerPhase.Down, Middle + new Vector2(300f, 0f));
        InputQueue.Touch(2, PointerPhase.Down, Middle);
        // 200 pixels to the left is five times the travel of 40, so the axis is clamped to -1.
        InputQueue.Touch(2, PointerPhase.Move, Middle + new Vector2(-200f, 0f));
        Host.Step();
        Assert.True(pedal is { WasPressed: true, PressValue: 1f });
        Assert.Equal(-1f, stick.Horizontal);

        pedal.SceneObject.SetActive(false);
        // Finger 1 goes up over the stick, which stays pressed because finger 2 holds it. The
        // pedal reports its release although it was hidden at the time.
        InputQueue.Touch(1, PointerPhase.Up, Middle);
        Host.Step();
        pedal.SceneObject.SetActive(true);

        Assert.True(pedal is { WasPressed: false, WasReleased: true, PressValue: 0f });
        Assert.Equal(1f, stick.PressValue);
    }

    [Fact]
    public void Sliders_and_toggles_report_each_change_once_from_code_and_from_the_pointer()
    {
        List<object> heard = [];
        var slider = Solid(Box(200f, 20f), new Slider { Max = 10f, WholeNumbers = true });
        var toggle = Solid(Box(20f, 20f, new Vector2(0f, 100f)), new Toggle());
        slider.Changed.AddListener(value => heard.Add(value));
        toggle.Changed.AddListener(on => heard.Add(on));

        // 99 is clamped to 10 and heard; the second 10, the NaN and the toggle's unchanged false
        // are silent.
        slider.Value = 99f;
        slider.Value = 10f;
        slider.Value = float.NaN;
        toggle.IsOn = false;
        toggle.IsOn = true;
        // Middle is halfway along the slider, giving 5; the window's corner is beyond its left
        // end, giving 0, and letting go changes nothing.
        Point(Middle, down: true);
        Point(Vector2.Zero);
        Point(Vector2.Zero, down: false);
        Host.Click(Middle + new Vector2(0f, 100f));

        Assert.Equal([10f, true, 5f, 0f, false], heard);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_within_its_ends_and_cancels_the_click_on_its_item()
    {
        UiRect viewport = Box(200f, 100f);
        UiRect content = Box(600f, 100f, parent: viewport);
        var list = viewport.SceneObject.Add(new ScrollView { Content = content, Vertical = false });
        NewButton(Box(600f, 100f, parent: content));
        list.NormalizedPosition = Vector2.Zero;
        Assert.Equal(viewport.ScreenBounds.Min, content.ScreenBounds.Min);

        Point(Middle, down: true);
        // The content is 400 wider than the viewport, so dragging by 100 gives 100 / 400 = 0.25.
        // The 30 downwards is dropped because Vertical is false.
        Point(Middle - new Vector2(100f, 30f));
        AssertNear(new Vector2(0.25f, 0f), list.NormalizedPosition);
        Point(Middle - new Vector2(100f, 30f), down: false);
        Assert.Equal(0, clicks);

        InputQueue.MouseMove(Middle);
        // A vertical wheel turn moves this sideways list too, and it comes to rest with the right
        // edges aligned, not beyond them.
        InputQueue.MouseWheel(new Vector2(0f, -20f));
        Host.Run(2f);
        AssertNear(viewport.ScreenBounds.Max, content.ScreenBounds.Max);

        Host.Click(Middle);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Immediate_controls_answer_the_pointer_in_pixels_from_the_top()
    {
        (bool on, float level) = (false, 0f);
        Host.Draw = () =>
        {
            on = ImmediatePanel.Toggle(new Rect(10f, 10f, 100f, 20f), on, "ON/OFF");
            level = ImmediatePanel.VerticalSlider(new Rect(10f, 100f, 20f, 100f), level, 0f, 2f);
        };

        // Panel rectangles count y from the top, the pointer from the bottom of the 720-pixel
        // window: 700 is 20 from the top, inside the toggle.
        Host.Click(new Vector2(20f, 700f));
        Point(new Vector2(20f, 530f), down: true);
        // 595 is 125 from the top, 75 above the slider's lower end at 200, so the level is 0.75 *
        // 2 = 1.5. The drag holds although x has left the slider.
        Point(new Vector2(300f, 595f));

        Assert.True(on);
        Assert.Equal(1.5f, level);
    }

    private Button NewButton(UiRect rect)
    {
        Button button = Solid(rect, new Button());
        button.Clicked.AddListener(() => clicks++);
        return button;
    }
}
