/*
 * Shows and closes popup panels on a canvas and checks where, when and in what order their
 * elements appear and leave. Elements rest under an inactive shelf and play on the canvas; a
 * finished close puts them back on the shelf. A test builds its elements with Element or Fading,
 * hands them to Engine, calls the panel by name and then runs frames, since effects play out over
 * time. Delays and durations add up, so the asserted moments follow from the settings.
 */
using PloverGame.Ultilities;

namespace Plover.Framework.Tests;

public sealed class PopupTests : IDisposable
{
    private const string Panel = "Panel";
    /// <summary>
    /// Neither coordinate is zero, so a move that reset the axis it has to keep would show up.
    /// </summary>
    private static readonly Vector3 Home = new(50f, 20f, 0f);

    private readonly Stage stage = new();
    private readonly UiRect canvas;
    private readonly UiRect shelf;

    public PopupTests()
    {
        canvas = Stage.NewCanvas();
        shelf = Stage.Box(canvas, "Shelf", x: 3000f);
        // An element under an inactive parent is not active in the tree, which is what IsShown
        // tests.
        shelf.SceneObject.SetActive(false);
        stage.Host.Step();
    }

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(MOVEEFFECT.FromBelow, 50f, -510f)]
    [InlineData(MOVEEFFECT.FromAbove, 50f, 510f)]
    [InlineData(MOVEEFFECT.FromLeft, -840f, 20f)]
    [InlineData(MOVEEFFECT.FromRight, 840f, 20f)]
    public void A_move_enters_from_off_screen_and_leaves_there_to_be_put_back(MOVEEFFECT side, float x, float y)
    {
        var move = Settings.Move(side, 0.5f, Ease.InExpo);
        var element = Element(move, move);
        var rect = element.popupObject.Transform;
        var popups = Engine(element);
        Vector3 leftAt = default;

        popups.ShowPopup(Panel);
        stage.Host.RunUntil(() => IsShown(element));
        // InExpo barely moves at its start, so the first visible frame is still within 2 units of
        // the entry point.
        Near.Equal(new Vector3(x, y, 0f), rect.LocalPosition, 2f);
        stage.Host.Run(0.6f);
        Near.Equal(Home, rect.LocalPosition);

        popups.ClosePopup(Panel);
        // While the element is shown, the right side stores its position and compares unequal to
        // zero, so the run goes on. Once it is hidden the assignment is skipped, and leftAt keeps
        // the last visible position.
        stage.Host.RunUntil(() => !IsShown(element) || (leftAt = rect.LocalPosition) == default);
        stage.Host.Step(2);
        Near.Equal(new Vector3(x, y, 0f), leftAt);
        Assert.Same(shelf, rect.Parent);
        Near.Equal(Home, rect.LocalPosition);
    }

    [Fact]
    public void An_element_rests_by_its_anchors_when_the_screen_changes_shape_on_its_way_in_or_while_it_is_away()
    {
        var drop = new Vector2(0f, -80f);
        var element = Element(Settings.Move(MOVEEFFECT.FromAbove, 0.5f), Settings.Move(MOVEEFFECT.FromAbove, 0.2f));
        var rect = element.popupObject.Require<UiRect>();
        // Stretched over the canvas, the shelf gives the element's top anchor a like-sized parent
        // to rest against while it is away.
        shelf.Stretch();
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 1f);
        rect.AnchoredPosition = drop;
        var popups = Engine(element);

        popups.ShowPopup(Panel);
        stage.Host.Run(0.2f);
        // The resize falls 0.2 s into a 0.5 s entrance, so a target fixed beforehand from the old
        // shape would miss the anchored place.
        Display.Resize(2560, 1080);
        stage.Host.Run(0.6f);
        Near.Equal(drop, rect.AnchoredPosition);
        Assert.True(rect.ScreenBounds.Max.Y < Display.Height);

        popups.ClosePopup(Panel);
        stage.Host.Run(0.5f);
        // The 0.2 s exit is over by now, so this change of shape reaches the element on its shelf.
        Display.Resize(1024, 768);
        stage.Host.Step();
        popups.ShowPopup(Panel);
        stage.Host.Run(0.8f);
        Near.Equal(drop, rect.AnchoredPosition);
    }

    [Fact]
    public void A_full_screen_element_starts_off_screen_in_a_window_smaller_than_the_canvas()
    {
        // The canvas now counts more units than the window has pixels, so an offset of one window
        // width would leave part of a full-width element in view.
        canvas.Require<CanvasScaler>().ReferenceSize = new Vector2(1920f, 1080f);
        var element = Element(Settings.Move(MOVEEFFECT.FromLeft, 1f, Ease.InExpo));
        var rect = element.popupObject.Require<UiRect>();
        shelf.Stretch();
        rect.Stretch();
        stage.Host.Step();

        Engine(element).ShowPopup(Panel);
        stage.Host.RunUntil(() => IsShown(element));

        Assert.True(rect.ScreenBounds.Max.X < 0f);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void Every_kind_of_step_plays_in_turn_and_blocks_the_buttons_meanwhile(float timeScale)
    {
        Time.Scale = timeScale;
        var element = Element(Settings.Fade(0.8f, 0.2f), Settings.Fade(0f, 0.2f));
        // With the opening fade these follow one another in 0.2 s slots: fade until 0.2, scale
        // until 0.4, rotation until 0.6, shake until 0.8 and punch until 1.0. Nothing takes up no
        // time.
        element.startEffect.Effect.AddRange(
        [
            Settings.Scale(0.5f, 2f, 0.2f),
            new() { type = EFFECT.Nothing },
            new() { type = EFFECT.Rotate, rotateTo = new Vector3(0f, 0f, 450f), timeRotate = 0.2f },
            new() { type = EFFECT.Shake, shakePosition = true, shakeStrength = 30f, shakeVibrate = 30, timeShake = 0.2f },
            new() { type = EFFECT.Punch, punchScale = true, punchTo = Vector2.One, punchVibrate = 20, timePunch = 0.2f },
        ]);
        var rect = element.popupObject.Transform;
        var popups = Engine(element);
        Stage.Box(canvas, "Open", y: -300f).SceneObject.Add<Button>().Clicked.Bind(() => popups.ShowPopupIgnoreTimeScale(Panel));
        rect.SceneObject.Add<Button>().Clicked.Bind(() => popups.ClosePopupIgnoreTimeScale(Panel));

        stage.Click("Open");
        stage.Host.Run(0.1f);
        var group = rect.Require<UiGroup>();
        Assert.InRange(group.Alpha, 0.1f, 0.79f);
        // The scale step has not begun at 0.1 s, yet its starting size is already applied, so the
        // element does not jump in size after the fade.
        Assert.Equal(0.5f, rect.LocalScale.X);
        Assert.False(stage.Gui.CanInteractiveWithButton);

        // This reaches 0.65 s, inside the shake.
        stage.Host.Run(0.55f);
        Assert.NotEqual(Home, rect.LocalPosition);
        // This reaches 0.85 s, inside the punch, which swings the scale beyond the 2 that the
        // scale step ended on.
        stage.Host.Run(0.2f);
        Assert.True(rect.LocalScale.X > 2.1f);

        stage.Host.Run(0.3f);
        Near.Equal(Home, rect.LocalPosition);
        Near.Equal(new Vector3(2f), rect.LocalScale);
        // 450 degrees is a full turn and 90 more, which reads back as 90.
        Near.Equal(new Vector3(0f, 0f, 90f), rect.LocalEulerAngles);
        Assert.True(stage.Gui.CanInteractiveWithButton);

        stage.Click("Element");
        stage.Host.Run(0.3f);
        Assert.False(IsShown(element));
        // Closing also puts back the scale from before the show, not the 2 it ended on.
        Near.Equal(Vector3.One, rect.LocalScale);
        Assert.Equal(0f, group.Alpha);
    }

    [Fact]
    public void Events_and_sounds_keep_to_their_delays_and_can_be_left_out()
    {
        // The asserted times add up from here: the show begins after 0.2 s and is done 0.5 s
        // later, at 0.7. The close called at 1 begins at 1.1 and ends 0.2 + 0.3 s later, at 1.6.
        var element = Element(Settings.Fade(1f, 0.5f), Settings.Fade(0f, 0.3f) with { delayTimeFade = 0.2f });
        (element.showDelay, element.closeDelay) = (0.2f, 0.1f);
        (element.soundTrigger, element.endSound, element.soundDelayType) = (SOUNDTRIGGER.Seperate, SoundName.Swipe, SOUNDDELAY.SameAsPopup);
        var raisedAt = new List<float>();
        float start = Time.Now;
        BoundEvent[] events = [element.onStartShow, element.onShow, element.onEndShow, element.onStartClose, element.onClose, element.onEndClose];
        Array.ForEach(events, raised => raised.Bind(() => raisedAt.Add(MathF.Round(Time.Now - start, 1))));
        var popups = Engine(element);

        popups.ShowPopupThenClose(Panel, 1f);
        stage.Host.Run(1.05f);
        // At 1.05 s the close has been called, but its 0.1 s delay, which the sound shares, is
        // still running.
        Assert.Empty(stage.Sounds.allAudio);
        stage.Host.Run(0.7f);
        Assert.Equal("swipe", Assert.Single(stage.Sounds.allAudio).Clip!.Name);

        // This second show must add no times to the list, which is why the list is checked only
        // afterwards.
        popups.ShowPopupNoInvoke(Panel);
        stage.Host.Run(1f);
        Assert.True(IsShown(element));
        Assert.Equal([0f, 0.2f, 0.7f, 1f, 1.1f, 1.6f], raisedAt);
    }

    [Fact]
    public void Elements_come_a_frame_apart_and_a_close_stops_at_one_that_was_never_shown()
    {
        PopupData[] elements = [Fading(), Fading(), Fading()];
        var popups = Engine(elements);

        popups.ShowPopup(Panel, dontShow: [1]);
        stage.Host.Step();
        Assert.Equal([true, false, false], elements.Select(IsShown));
        // The skipped element costs no frame of its own: the third comes in the frame after the
        // first.
        stage.Host.Step();
        Assert.Equal([true, false, true], elements.Select(IsShown));

        popups.ClosePopup(Panel);
        stage.Host.Run(1f);
        // Closing goes in order and ends at the second element, which is not shown, so the third
        // stays.
        Assert.Equal([false, false, true], elements.Select(IsShown));
    }

    [Fact]
    public void A_replaced_delay_holds_for_the_later_elements_and_alternative_sets_are_chosen_by_element()
    {
        PopupData[] elements = [Fading(), Fading(), Fading()];
        elements[1].multpleEndEffect = [default, EffectData.Of(Settings.Scale(1f, 0f, 2f))];
        var popups = Engine(elements);

        // newDelays is indexed by element: element 1 waits 2 s and is still hidden at 1.5 s.
        // Element 0 is not listed in ignoreDelays and so does not wait the 9, and element 2 does
        // not queue behind element 1.
        popups.ShowPopupIgnoreDelay(Panel, ignoreDelays: [1], newDelays: [9, 2, 1]);
        stage.Host.Run(1.5f);
        Assert.Equal([true, false, true], elements.Select(IsShown));

        stage.Host.Run(1f);
        // Element 1 closes with set 1 of its alternatives, a 2 s scale, so after 1 s it is still
        // shown while the others have faded out in 0.1 s.
        popups.ClosePopup(Panel, endChoseMuls: [1], enMuls: [0, 1, 0]);
        stage.Host.Run(1f);
        Assert.Equal([false, true, false], elements.Select(IsShown));
    }

    [Fact]
    public void A_close_with_no_steps_a_loop_or_a_custom_move_leaves_the_element_shown()
    {
        var show = Settings.Fade(1f, 0.1f);
        PopupData[] elements =
        [
            Element(show),
            Element(show, show with { loopFade = true, loopCircleFade = 2 }),
            Element(show, Settings.Move(MOVEEFFECT.Custom, 0.1f) with { moveFrom = shelf }, show),
        ];
        var popups = Engine(elements);

        popups.ShowPopupCustomInitPos(Panel, new Vector2(7f, 8f), []);
        stage.Host.Run(0.5f);
        popups.ClosePopup(Panel);
        stage.Host.Run(1f);

        Assert.All(elements, element => Assert.True(IsShown(element)));
        // The position given to the show has replaced Home, and the custom move in the close has
        // not carried the element off to the shelf.
        Near.Equal(new Vector3(7f, 8f, 0f), elements[2].popupObject.Transform.LocalPosition);
    }

    [Fact]
    public void A_move_from_above_allows_twice_for_the_vertical_safe_area()
    {
        stage.Gui.LoadMultiSceneCanvas();
        stage.Host.Step(2);
        var element = Element(Settings.Move(MOVEEFFECT.FromAbove, 0.1f));
        element.safeArea = SAFREAREA.Yes;

        Engine(element).ShowPopup(Panel);
        stage.Host.Run(0.3f);

        // The element rests 30 across and 20 down from Home; the 20 holds the vertical allowance
        // twice.
        Near.Equal(Home + new Vector3(30f, -20f, 0f), element.popupObject.Transform.LocalPosition);
    }

    [Fact]
    public void An_unknown_panel_is_an_error_unless_the_canvas_has_none()
    {
        new SceneObject("Empty").Add<PopupGUI>().ShowPopup("Anything");
        // The error is expected only from here on, so one raised by the canvas without panels
        // would not be taken for it.
        stage.Host.ExpectError("no panel named \"Missing\"");

        Engine(Fading()).ClosePopup("Missing");
    }

    private static bool IsShown(PopupData element) => element.popupObject.ActiveInTree;

    private PopupData Fading() => Element(Settings.Fade(1f, 0.1f), Settings.Fade(0f, 0.1f));

    /// <summary>
    /// Leaving out close gives an element with an empty list of closing steps.
    /// </summary>
    private PopupData Element(Settings show, params Settings[] close) => new()
    {
        popupObject = Stage.Box(shelf, "Element", Home.X, Home.Y).SceneObject,
        spawnPoint = canvas,
        startEffect = EffectData.Of(show),
        endEffect = EffectData.Of(close),
    };

    /// <summary>
    /// An element's place in the array is both its turn in the order of play and the index that
    /// options such as dontShow and newDelays go by.
    /// </summary>
    private PopupGUI Engine(params PopupData[] elements) => canvas.SceneObject.Add(new PopupGUI { Popups = [new() { popupName = Panel, popups = elements }] });
}
