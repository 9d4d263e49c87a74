/*
 * Checks what a click on a command button sets off, in which order, and when it is ignored. The
 * constructor builds a ButtonManager table with a ToHome and a Nitro row and puts one button for
 * each on a canvas. Handlers on the rows and on the buttons add lines to the shared list heard,
 * which the tests read as a record of events, clearing it when only later ones matter. ToHome
 * animates before its command, while Nitro runs its command within the click, so the two show both
 * timings.
 */
using PloverGame.Ultilities;

namespace Plover.Framework.Tests;

public sealed class ButtonTests : IDisposable
{
    private readonly Stage stage = new();
    private readonly List<string> heard = [];
    private readonly UiRect canvas;

    public ButtonTests()
    {
        new SceneObject("Buttons").Add(new ButtonManager { Buttons = [Row(ButtonName.ToHome), Row(ButtonName.Nitro)] });
        canvas = Stage.NewCanvas();
        AddButton(new ButtonEvents { buttonName = ButtonName.ToHome }, -200f);
        // Without the effect the Nitro command follows its click at once, so tests can check it
        // without running the host on. It is also the button that refuses slow motion.
        AddButton(new ButtonEvents { buttonName = ButtonName.Nitro, allowEffect = false, allowWhenSlowMotion = false }, 200f);
        stage.Host.Step();
    }

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void A_click_sounds_and_animates_before_its_command_and_blocks_input_for_half_a_second(float timeScale)
    {
        // The same timings are expected at scale 0, so neither the animation nor the input block
        // may depend on scaled game time.
        Time.Scale = timeScale;

        stage.Click("ToHome");
        Assert.Equal(["ToHome press", "ToHome release", "ToHome own"], heard);
        Assert.Equal("click", Assert.Single(stage.Sounds.allAudio).Clip!.Name);
        Assert.Equal(0.2f, stage.Host.RunUntil(() => heard.Contains("ToHome command")), 0.04f);
        Assert.Equal(Vector3.One, canvas.Children[0].LocalScale);

        heard.Clear();
        // Only about 0.2 seconds have passed since the first click, so this one falls inside the
        // half second. The further 0.35 below brings the total to about 0.55, and the same click
        // goes through.
        stage.Click("Nitro");
        Assert.Empty(heard);

        stage.Host.Run(0.35f);
        stage.Click("Nitro");
        Assert.Equal(["Nitro press", "Nitro release", "Nitro own", "Nitro command"], heard);
    }

    /// <param name="drawSeconds">What drawing a frame adds to the wall clock: a slow display's frames fall behind it.</param>
    /// <param name="frames">Frames between the click that blocks input and the next press.</param>
    [Theory]
    [InlineData(0f, 28, false)]
    [InlineData(0f, 29, true)]
    [InlineData(0.1f, 3, false)]
    [InlineData(0.1f, 4, true)]
    [InlineData(0.6f, 0, true)]
    [InlineData(-3600f, 29, true)]
    public void Input_is_blocked_for_half_a_second_by_the_wall_clock_or_by_frames_whichever_ends_first(
        float drawSeconds,
        int frames,
        bool reachesButton)
    {
        // Moving the start date on with each drawn frame makes the wall clock run ahead of the
        // frames. At 0.1 a frame the block ends after 4 frames instead of 29. At 0.6 the frames of
        // the clicks themselves are enough. At -3600 the clock runs backwards and would never end
        // the block, so the frame count has to.
        stage.Host.Draw = () => stage.Host.StartDate = stage.Host.StartDate.AddSeconds(drawSeconds);

        stage.Click("ToHome");
        stage.Host.Step(frames);
        heard.Clear();
        stage.Click("Nitro");

        Assert.Equal(reachesButton, heard.Contains("Nitro press"));
    }

    [Theory]
    [InlineData(1, false, 1f, false)]
    [InlineData(1, true, 0f, false)]
    [InlineData(1, false, 0f, true)]
    [InlineData(2, false, 1f, true)]
    public void Clicks_are_ignored_only_while_a_blocking_tween_really_plays(int id, bool realTime, float timeScale, bool accepted)
    {
        // The tween lasts 5 seconds and so outlives the click. Id 1 blocks and id 2 does not. At
        // time scale 0 a tween on game time stands still and lets the click through, while one in
        // real time still plays and blocks it.
        Tweens.Value(0f, 1f, 5f, _ => { }).WithId(id).InRealTime(realTime);
        Time.Scale = timeScale;

        stage.Click("Nitro");

        // The press is heard in all four cases; a blocking tween stops only the command.
        Assert.Contains("Nitro press", heard);
        Assert.Equal(accepted, heard.Contains("Nitro command"));
    }

    [Fact]
    public void Slow_motion_stops_only_the_buttons_that_ask_for_it()
    {
        GameSignals.IsSlowMotion = true;

        // Nitro has to be clicked first. After ToHome the half-second block would silence it
        // whatever the slow motion did. That ToHome still works straight afterwards shows that a
        // refused click does not block input.
        stage.Click("Nitro");
        stage.Click("ToHome");
        stage.Host.Run(0.3f);

        Assert.Equal(["ToHome command"], heard.Where(line => line.EndsWith("command", StringComparison.Ordinal)));
    }

    [Fact]
    public void Mistakes_in_the_table_are_reported()
    {
        stage.Host.ExpectError("repeats the command None");
        stage.Host.ExpectError("ToGarage, which has no row");

        // Names are matched by case, so "tohome" counts as None and repeats the first row. The
        // table then holds None alone, although the ToHome row after the repeat is well formed.
        List<ButtonData> rows = [Row(ButtonName.None), new() { buttonName = "tohome" }, Row(ButtonName.ToHome)];
        var table = new SceneObject("Other").Add(new ButtonManager { Buttons = rows });
        AddButton(new ButtonEvents { buttonName = ButtonName.ToGarage }, 0f);
        stage.Host.Step();
        stage.Click("ToGarage");

        Assert.Equal([ButtonName.None], table.ButtonList.Keys);
        // A button without a row raises nothing, not even its own click handler.
        Assert.Empty(heard);
    }

    private ButtonData Row(ButtonName command)
    {
        var row = new ButtonData { buttonName = command.ToString() };
        row.OnPointerClick.Bind(() => heard.Add($"{command} command"));
        row.OnPointerPress.Bind(() => heard.Add($"{command} press"));
        row.OnPointerRelease.Bind(() => heard.Add($"{command} release"));
        return row;
    }

    private void AddButton(ButtonEvents events, float x)
    {
        // The box is named after its command, which is the name the tests pass to Stage.Click.
        var box = Stage.Box(canvas, events.buttonName.ToString(), x).SceneObject;
        box.Add<Button>();
        box.Add(events).onClick.Bind(() => heard.Add($"{events.buttonName} own"));
    }
}
