/*
 * Checks how a UiRect gets its place from its anchors, its parent and the canvas scale, and when
 * it counts as visible. The expected numbers rest on a 1280 by 720 window and reference size, with
 * the root's origin in the middle. Bounds are compared in screen pixels, sizes and positions in
 * canvas units.
 */
namespace Plover.Engine.Tests;

public sealed class RectTests : CanvasFixture
{
    [Theory]
    [InlineData(2560, 1440, 0.5f, false, 1280f, 720f)]
    [InlineData(1280, 960, 0f, false, 1280f, 960f)]
    [InlineData(1280, 960, 1f, false, 960f, 720f)]
    [InlineData(1280, 960, 1f, true, 1280f, 960f)]
    [InlineData(2560, 720, 1f, true, 2560f, 720f)]
    public void The_canvas_follows_the_window_and_anchored_children_follow_it(int width, int height, float match, bool keepsReference, float unitsX, float unitsY)
    {
        UiRect corner = Box(100f, 40f, new Vector2(-10f), Box(0f, 0f).Stretch());
        corner.AnchorMin = corner.AnchorMax = corner.Pivot = Vector2.One;
        Root.Require<CanvasScaler>().Match = match;
        Root.Require<CanvasScaler>().KeepsReferenceInView = keepsReference;

        // Match 0 fits the width and 1 the height: at 1280x960, match 1 gives scale 960 / 720 =
        // 1.33 and a width of 960 units. That is less than the reference 1280, so keeping the
        // reference in view lowers the scale to 1.
        Display.Resize(width, height);
        Host.Step();

        AssertNear(new Vector2(unitsX, unitsY), Root.Size);
        // The margin of 10 units grows with the scale: 2560 pixels over 1280 units makes it 20
        // pixels.
        AssertNear(Display.Size - new Vector2(10f * width / unitsX), corner.ScreenBounds.Max);
    }

    [Fact]
    public void Local_position_anchored_position_and_offsets_are_linked()
    {
        UiRect rect = Box(100f, 40f);
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        rect.AnchoredPosition = new Vector2(0.1f, 30f);
        // The value must come back exactly, not rebuilt from the local position with rounding.
        Assert.Equal(new Vector2(0.1f, 30f), rect.AnchoredPosition);
        AssertNear(new Vector2(-639.9f, -330f), rect.LocalPosition.XY);

        rect.LocalPosition = Vector3.Zero;
        Assert.Equal(Middle, rect.AnchoredPosition);

        // Only the lower corner moves. The box spanned 590 to 690 by 340 to 380, so 90 by 80
        // remains.
        rect.OffsetMin = new Vector2(600f, 300f);
        Assert.Equal(new Rect(600f, 300f, 90f, 80f), rect.ScreenBounds);
    }

    [Fact]
    public void Reparenting_keeps_the_place_on_screen_and_a_copy_keeps_its_anchors()
    {
        UiRect other = Box(200f, 200f, new Vector2(300f, 0f));
        UiRect rect = Box(50f, 50f, new Vector2(20f));
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        Rect before = rect.ScreenBounds;

        // The copy keeps its offset of 20 from the parent's lower corner and so lands elsewhere;
        // SetParent changes the offset instead and keeps the place.
        UiRect copy = rect.Instantiate(other);
        rect.SetParent(other);

        Assert.Equal(before, rect.ScreenBounds);
        Assert.Equal(other.ScreenBounds.Min + new Vector2(20f), copy.ScreenBounds.Center);
    }

    [Theory]
    [InlineData("as built", true)]
    [InlineData("inactive", false)]
    [InlineData("faded", false)]
    [InlineData("shrunk", false)]
    [InlineData("off screen", false)]
    [InlineData("masked", false)]
    [InlineData("canvas disabled", false)]
    public void An_element_is_visible_only_if_a_player_could_see_it(string state, bool visible)
    {
        UiRect parent = Box(100f, 100f, state == "off screen" ? new Vector2(900f, 0f) : default);
        // The child spans 70 to 90 from the parent's centre, outside the parent's half width of
        // 50, so an enabled mask hides it.
        UiRect rect = Box(20f, 20f, new Vector2(80f, 0f), parent);
        parent.SceneObject.SetActive(state != "inactive");
        parent.SceneObject.Add<UiGroup>().Alpha = state == "faded" ? 0f : 1f;
        parent.SceneObject.Add<UiMask>().Enabled = state == "masked";
        parent.LocalScale = state == "shrunk" ? Vector3.Zero : Vector3.One;
        Root.Require<Canvas>().Enabled = state != "canvas disabled";

        Assert.Equal(visible, rect.IsVisible);
    }
}
