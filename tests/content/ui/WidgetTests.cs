/*
 * Builds popups, buttons and a screen of mixed widgets, drives them with pointer input and
 * simulated time, and checks where they stand, what they call and what they cost to draw. xUnit
 * makes a new instance of the class for each test case, so each has its own host, which Dispose
 * ends. The popup tests get their canvas from NewPopup, and the others build a screen from
 * Widgets. Nothing moves on until the host runs or steps, so the checks come after that.
 */
using Plover.Content.UI;
using PloverGame.Ultilities;

namespace Plover.Content.Tests;

public sealed class WidgetTests : IDisposable
{
    private const string PopupName = "Popup";

    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(Entrance.FromLeft, 1280, 720)]
    [InlineData(Entrance.FromRight, 2560, 1080)]
    [InlineData(Entrance.FromAbove, 1280, 960)]
    [InlineData(Entrance.FromBelow, 2560, 1440)]
    [InlineData(Entrance.Pop, 1280, 720)]
    [InlineData(Entrance.Fade, 1280, 720)]
    public void A_popup_comes_to_its_place_and_goes_again_also_after_the_window_changed_shape(Entrance entrance, int width, int height)
    {
        (PopupGUI popups, UiRect panel) = NewPopup(entrance);
        // Each round opens the popup, resizes the window and closes it. The first changes to 1400
        // by 720, the second opens at that shape and changes to the case's own, and the third
        // opens and closes at that one.
        foreach ((int x, int y) in new[] { (1400, 720), (width, height), (width, height) })
        {
            popups.ShowPopup(PopupName);
            host.Run(0.5f);
            // Worked out anew in each round, since the canvas scale may change with the window.
            float margin = Theme.Margin * popups.Require<Canvas>().Scale;
            Assert.Equal(1f, panel.Opacity);
            // The panel's top right corner lies one scaled margin in from the window's: with a
            // margin of 20 in 1280 by 720, at (1260, 700).
            Assert.Equal(0f, Vector2.Distance(Display.Size - new Vector2(margin), panel.ScreenBounds.Max), 0.01f);
            Assert.Equal(0, Tweens.CountPlaying(GUIManager.BlockingTweenId));

            // Resized while the popup is open, so that the way out has to work from a layout other
            // than the one it came in on.
            Display.Resize(x, y);
            host.Step();
            popups.ClosePopup(PopupName);
            host.Run(0.5f);
            Assert.False(panel.SceneObject.ActiveSelf);
        }
    }

    [Theory]
    [InlineData(Entrance.FromRight, 1280, 720)]
    [InlineData(Entrance.FromRight, 1680, 720)]
    [InlineData(Entrance.FromAbove, 1280, 960)]
    [InlineData(Entrance.FromAbove, 2560, 1440)]
    public void A_slide_starts_off_screen(Entrance entrance, int width, int height)
    {
        Display.Resize(width, height);
        (PopupGUI popups, UiRect panel) = NewPopup(entrance);

        popups.ShowPopup(PopupName);
        // Stops as soon as the panel is active, to catch it at the start of its slide; running on
        // would bring it into view.
        host.RunUntil(() => panel.SceneObject.ActiveInTree);

        // A panel beside the window has no visible width and one above it no visible height, so
        // the product is 0 either way.
        Assert.Equal(0f, panel.VisibleBounds.Width * panel.VisibleBounds.Height);
    }

    [Fact]
    public void A_held_pad_stays_held_and_a_command_button_swells_about_its_middle()
    {
        List<string> heard = [];
        var nitro = new ButtonData { buttonName = nameof(ButtonName.Nitro) };
        var home = new ButtonData { buttonName = nameof(ButtonName.ToHome) };
        nitro.OnPointerPress.Bind(() => heard.Add("press"));
        nitro.OnPointerRelease.Bind(() => heard.Add("release"));
        home.OnPointerClick.Bind(() => heard.Add("home"));
        var managers = new SceneObject("Managers");
        managers.Add(new ButtonManager { Buttons = [nitro, home] });
        managers.Add(new GUIManager { EventSystem = managers.AddChild("Input").Add<PointerDispatcher>().SceneObject });
        // Stays hidden until the managers, both bindings and the sound setting are in place, and
        // is switched on only then.
        UiRect screen = Widgets.Screen("Screen").Hidden();
        Button pad = screen.Pad("Nitro", Icons.Nitro, "SHIFT").Holds(ButtonName.Nitro);
        Button button = screen.Button("HOME").PlaceAtMargin(Anchor.TopLeft).Command(ButtonName.ToHome);
        // This test adds no sound manager, so the button's click sound is turned off.
        button.Require<ButtonEvents>().isSound = false;
        screen.SceneObject.SetActive(true);

        InputQueue.Touch(1, PointerPhase.Down, pad.UiRect.ScreenBounds.Center);
        host.Run(1f);
        // A second of holding gives one press, with no repeat and no release.
        Assert.Equal(["press"], heard);
        InputQueue.Touch(1, PointerPhase.Up, pad.UiRect.ScreenBounds.Center);

        // Taken before the click, as the size and middle that the swollen body is compared with.
        Rect resting = button.UiRect.ScreenBounds;
        host.Click(resting.Center);
        host.Run(0.1f);
        Assert.True(button.Body.ScreenBounds.Width > resting.Width);
        Assert.Equal(0f, Vector2.Distance(resting.Center, button.Body.ScreenBounds.Center), 0.01f);
        host.Run(0.3f);
        Assert.Equal(["press", "release", "home"], heard);
    }

    [Fact]
    public void A_screen_of_widgets_is_one_batch_and_allocates_nothing()
    {
        UiRect screen = Widgets.Screen("Screen");
        screen.SceneObject.Add<PointerDispatcher>();
        UiRect dialog = screen.Dialog("Dialog", "TITLE", 600f, 500f);
        ScrollView list = dialog.ScrollList("List", Axis.Vertical, 400f, 300f);
        Image dial = list.Content!.Dial("Dial", 80f);
        list.Content!.Button("RACE", ButtonStyle.Primary, Icons.Flag);
        list.Content!.Slider("Level", 200f);
        list.Content!.Avatar(Portraits.Player, 60f);
        list.Content!.Figure("<color=#FF0000>1</color>st");
        var drawn = new DrawList();
        host.Draw = () =>
        {
            // Changes the dial from frame to frame, so the checks below cover a moving picture;
            // the remainder wraps 2.25 to 0.25.
            dial.FillAmount = Time.Now % 1f;
            Overlay.Paint(drawn);
        };
        InputQueue.MouseMove(Display.Size / 2f);
        // Lets first-time work happen before allocation is counted.
        host.Run(1.1f);

        Assert.Equal(0, host.BytesAllocatedIn(60));
        Assert.Equal(1, drawn.Batches.Length);
    }

    private (PopupGUI Popups, UiRect Panel) NewPopup(Entrance entrance)
    {
        var template = new Template("Canvas", () =>
        {
            var canvas = new PopupCanvas("Canvas");
            canvas.Controller<CanvasBase>();
            canvas.Popup(PopupName).With(canvas.Shelf.Panel("Element", 700f, 400f).PlaceAtMargin(Anchor.TopRight), entrance);
            return canvas.Root.SceneObject;
        });
        PopupGUI popups = template.Instantiate().Require<PopupGUI>();
        host.Step();
        // Takes the panel from the instantiated canvas; the template defines a single popup, hence
        // the first of the first group.
        return (popups, popups.Popups[0].popups[0].popupObject.Require<UiRect>());
    }
}
