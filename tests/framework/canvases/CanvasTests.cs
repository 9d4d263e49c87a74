/*
 * Checks the canvases of the game: switching between Home and Game, the loading overlay that
 * covers a switch, the flying money effect, and scaling by screen shape. Most tests make their own
 * Stage, act on its Gui and compare the names of the canvases left alive. Showing the overlay is a
 * routine, so it has to be started and the host run before its result can be seen. LoadingChanged
 * reports are collected in lists to prove that covering and uncovering are each announced once.
 */
using PloverGame.Ultilities;

namespace Plover.Framework.Tests;

public class CanvasTests
{
    [Fact]
    public void Any_order_of_switches_leaves_one_canvas()
    {
        using var stage = new Stage();

        // The sequence holds repeats of both kinds and changes in both directions, since a switch
        // to the kind already shown could leave two canvases or none.
        foreach (var kind in (GUITEMPLATE[])[GUITEMPLATE.Home, GUITEMPLATE.Home, GUITEMPLATE.Game, GUITEMPLATE.Game, GUITEMPLATE.Home])
        {
            stage.Switch(kind);

            Assert.Equal([kind.ToString()], stage.LiveCanvases());
            var (live, other) = kind == GUITEMPLATE.Home
                ? (stage.Gui.HomeController, stage.Gui.GameController)
                : (stage.Gui.GameController, stage.Gui.HomeController);
            // The shared popup has to follow the live canvas; one kept from the canvas before
            // would belong to a removed object.
            Assert.Same(live!.Require<PopupGUI>(), PopupManager.Popup);
            Assert.Null(other);
        }

        // The second call must not add another overlay. It sits beside Home instead of replacing
        // it.
        stage.Gui.LoadMultiSceneCanvas();
        stage.Gui.LoadMultiSceneCanvas();
        stage.Host.Step(3);

        Assert.Equal(["Home", "Overlay"], stage.LiveCanvases());
        Assert.True(PopupManager.PopupMultiScene.IsAlive());
    }

    [Fact]
    public void A_canvas_switches_behind_the_loading_overlay_which_takes_the_clicks_and_mutes_the_effects()
    {
        int clicks = 0;
        // The delegate puts a Play button on each canvas the stage makes, so Home and Game both
        // have one under the same name.
        using var stage = new Stage(canvas => Stage.Box(canvas, "Play").SceneObject.Add<Button>());
        var reports = new List<bool>();
        GameSignals.LoadingChanged += reports.Add;
        stage.Switch(GUITEMPLATE.Home);
        // The switch is passed in as a callback, which lets ShowBackground run it once the screen
        // is covered.
        World.FindByName("Play")!.Require<Button>().Clicked.AddListener(
            () => stage.Gui.StartRoutine(stage.Gui.ShowBackground(() => stage.Gui.SwitchCanvas(GUITEMPLATE.Game))));

        stage.Click("Play");
        float covering = stage.Host.RunUntil(() => reports.Count == 1);
        stage.Host.Run(1f);
        // The name has to be looked up again, because the first Play button went away with the
        // Home canvas. This finds the one on Game, and its count stays 0 while the overlay lies on
        // top.
        World.FindByName("Play")!.Require<Button>().Clicked.AddListener(() => clicks++);
        stage.Click("Play");

        Assert.Equal(0.75f, covering, 0.05f);
        Assert.Equal(["Game", "Loading"], stage.LiveCanvases());
        Assert.Equal((0, -80f), (clicks, stage.Sounds.SFX!.Decibels));

        stage.Gui.CloseBackGround();
        stage.Host.Run(1.6f);
        stage.Click("Play");

        Assert.Equal(["Game"], stage.LiveCanvases());
        Assert.Equal([true, false], reports);
        Assert.Equal((1, 0f), (clicks, stage.Sounds.SFX.Decibels));
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(0.3f, false)]
    [InlineData(1.2f, true)]
    public void A_second_request_reuses_the_overlay_whether_it_is_loading_shown_or_closing(float later, bool closesBetween)
    {
        using var stage = new Stage();
        var reports = new List<bool>();
        GameSignals.LoadingChanged += reports.Add;
        // Closing when nothing is shown must do nothing: it may neither raise a report nor spoil
        // the request that follows.
        stage.Gui.CloseBackGround();
        // The delay before the second request picks the state it meets. At 0 the overlay is still
        // loading and at 0.3 it is up. With closing asked for after 0.8 seconds, 1.2 falls in the
        // middle of the closing, which the new request has to turn back.
        stage.Gui.StartRoutine(stage.Gui.ShowBackground(withClose: closesBetween, timeWait: 0.8f));
        stage.Host.Run(later);

        stage.Gui.StartRoutine(stage.Gui.ShowBackground());
        stage.Host.Run(2f);

        Assert.Equal(1f, Assert.Single(stage.Gui.Transform.Children).Require<UiGroup>().Alpha);
        stage.Gui.CloseBackGround();
        stage.Host.Run(1f);
        Assert.Empty(stage.LiveCanvases());

        // Covering again must not mute the muted effects anew, which would first bring them back at full level.
        Assert.Equal([true, false], reports);
    }

    [Fact]
    public void Flying_money_plays_and_clears_itself_away()
    {
        using var stage = new Stage();
        stage.Gui.moneyParticleEffect = new Template("Money", () => UiRect.Create("Money", null).SceneObject.Add<UiParticles>().SceneObject);
        var canvas = Stage.NewCanvas();
        var holder = Stage.Box(canvas);

        stage.Gui.SpawnMoneyParticleEffect(holder, Stage.Box(canvas, x: 400f));
        stage.Host.Run(0.3f);

        Assert.True(holder.GetInChildren<UiParticles>()!.LiveCount > 0);
        // The effect lives for about 2.5 seconds in all: the 0.3 already run and 2.2 more. It must
        // then remove its own object from the holder.
        Assert.Equal(2.2f, stage.Host.RunUntil(() => holder.Children.Count == 0), 0.04f);
    }

    [Theory]
    [InlineData(1920, 1080, 0.5625f)]
    [InlineData(2000, 1000, 1f)]
    [InlineData(1920, 1200, 0.5f)]
    [InlineData(1650, 1000, 0.1f)]
    [InlineData(1500, 1000, 0.5625f)]
    [InlineData(1600, 1200, 0f)]
    public void A_canvas_matches_width_or_height_by_the_aspect_when_made_and_after_a_resize(int width, int height, float match)
    {
        using var stage = new Stage();
        // The size is set before the canvas is made, so the first check covers the value taken at
        // creation and the later ones the reaction to a resize. The values do not rise steadily
        // with the aspect: 1.5 and 1.78 both give 0.5625, while 1.6 gives 0.5 and 1.65 gives 0.1.
        Display.Resize(width, height);

        stage.Switch(GUITEMPLATE.Home);
        var scaler = stage.Gui.HomeController!.canvasScaler;
        Assert.Equal(match, scaler.Match);

        // An aspect of 4:3 gives 0 and so moves the match away from the tested value; without that
        // the return to it would prove nothing. A step is needed after each resize before the
        // scaler follows.
        Display.Resize(1600, 1200);
        stage.Host.Step();
        Assert.Equal(0f, scaler.Match);
        Display.Resize(width, height);
        stage.Host.Step();
        Assert.Equal(match, scaler.Match);
    }

    [Theory]
    [InlineData(2000, 1000, 0.6f, 0.95f)]
    [InlineData(2400, 1000, 0.8f, 0.9f)]
    [InlineData(1000, 1900, 0.4f, 0.95f)]
    [InlineData(1300, 1000, 0f, 1.12f)]
    [InlineData(1920, 1080, 0.6f, 1f)]
    public void The_ratio_table_picks_a_row_and_one_band(int width, int height, float match, float bandScale)
    {
        using var host = new TestHost();
        Display.Resize(width, height);
        var screen = Stage.NewCanvas().SceneObject.Add<ScreenUtils>();
        var raised = new List<float>();
        // One listener hears all four bands. The check below allows repeats over the five steps
        // but only one value, so a second band reporting another scale would fail. Which band
        // spoke is not checked.
        Array.ForEach([screen.is129, screen.is159, screen.is189, screen.is219], band => band.AddListener(raised.Add));

        host.Step(5);

        Assert.Equal(match, screen.canvasScaler!.Match);
        Assert.Equal([bandScale], raised.Distinct());
    }
}
