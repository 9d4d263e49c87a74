/*
 * Checks the shared helpers against a running test host: singletons, logging and analytics,
 * delayed calls, angle and name tidying, and a scroll view's easing. Each test acts through static
 * calls or freshly added components, advances the host's frames where time matters and asserts on
 * what came out. The test framework builds a new instance, and so a new host, for each test, and
 * Dispose ends it.
 */
using PloverGame.Ultilities;
using Helpers = PloverGame.Ultilities.Ultilities;

namespace Plover.Framework.Tests;

public sealed class FoundationTests : IDisposable
{
    /// <summary>
    /// The scene is registered empty, so whatever is found after loading it has outlived the old
    /// scene or was made later.
    /// </summary>
    private readonly TestHost host = new(catalogue => catalogue.AddScene("Next", _ => { }));

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_singleton_is_the_first_created_then_any_other_then_a_new_one()
    {
        var first = new SceneObject("First").Add<PopupManager>();
        var second = new SceneObject("Second").Add<PopupManager>();
        Assert.Same(first, PopupManager.Instance);

        first.SceneObject.DestroyNow();
        Assert.Same(second, PopupManager.Instance);

        host.LoadScene("Next");
        // Existing is read first because reading Instance creates a manager when none is left,
        // named after its full type.
        Assert.Null(PopupManager.Existing);
        Assert.Equal("PloverGame.Ultilities.PopupManager", PopupManager.Instance.Name);
        Assert.Same(PopupManager.Instance, Assert.Single(World.FindAll<PopupManager>()));
    }

    [Fact]
    public void Only_the_analytics_call_reaches_the_sink()
    {
        var sent = new List<string>();
        GameSignals.AnalyticsSink = (name, parameters) => sent.Add($"{name} {parameters.Single()}");

        PloverHelper.LogEvent("Home_click_Drive");
        PloverHelper.LogFB("x_play_chapter", "chapter", "3");

        Assert.Equal(["x_play_chapter [chapter, 3]"], sent);
        Assert.Equal(
            ["Plover_Log_Game => LOG EVENT : -->Home_click_Drive<--", "Plover_Log_Game => LOG FB : -->x_play_chapter<--[chapter] => 3"],
            host.Log.Select(entry => entry.Text));
    }

    [Fact]
    public void A_delayed_call_outlives_the_scene_and_follows_the_time_scale_unless_told()
    {
        var heard = new List<string>();
        // A delay of zero still waits for a frame, so nothing has been heard before the host runs.
        DelayRunner.After(0f, () => heard.Add("soon"));
        DelayRunner.After(0.5f, () => heard.Add("scaled"));
        DelayRunner.After(0.5f, () => heard.Add("real"), ignoreTimeScale: true);
        Assert.Empty(heard);
        host.LoadScene("Next");

        // With the scale at 0, a second of frames leaves the scaled 0.5 s call waiting, while the
        // zero delay and the unscaled call come due.
        Time.Scale = 0f;
        host.Run(1f);

        Assert.Equal(["soon", "real"], heard);
    }

    [Fact]
    public void Delayed_events_reach_a_channel_until_one_switches_the_object_off()
    {
        var channel = new GameEvents();
        int raised = 0;
        new SceneObject("Listener").Add(new GameEventsListener { _gameEvent = channel }).response.Bind(() => raised++);
        // Delays count from the caller's start, not from the row above: 0.2 s raises once, 0.4 s
        // raises again and switches the caller off, and the 0.6 s row is lost, which makes 2.
        EventDelay[] rows = [new() { timeDelay = 0.6f }, new() { timeDelay = 0.4f, type = TYPEOFF.Disable }, new() { timeDelay = 0.2f }];
        Array.ForEach(rows, row => row.onDelay.Bind(() => channel.Invoke()));

        var caller = new SceneObject("Caller").Add(new EventDelayCaller { eventDelays = rows });
        host.Run(1f);

        Assert.Equal((2, false), (raised, caller.SceneObject.ActiveSelf));
    }

    [Fact]
    public void Angles_and_names_are_tidied()
    {
        Assert.Equal([0f, 350f, 5f], ((float[])[360f, -10f, 725f]).Select(PloverHelper.Clamp0360));
        // The sign is kept and the first of equal magnitudes wins, so -5 beats the later 5.
        Assert.Equal((-5f, 0f), (Helpers.MaxAbs(3f, -5f, 5f), Helpers.MaxAbs()));
        // From 170 to -170 degrees is 20 across the half turn, not 340.
        Assert.Equal(20f, Helpers.CalculateAngle(Quaternion.Euler(0f, 170f, 0f), Quaternion.Euler(0f, -170f, 0f)), 0.01f);
        Assert.Equal(1f, Helpers.ChaseAngle(Vector3.Forward, Vector3.Right, Vector3.Up));
        Assert.Equal("Car", PloverHelper.RemoveBracketDuplicateName(PloverHelper.NameRemoveClone("Car (1) (2)(Clone) ")));

        var car = new SceneObject("Car").Transform;
        car.Rotation = Quaternion.Euler(-20f, -30f, 10f);
        Near.Equal(new Vector3(-20f, -30f, 10f), PloverHelper.GetDegreeTransform(car));
        // A pitch of 120 must come back as 120, though the same rotation can also be read as (60,
        // 180, 180).
        car.Rotation = Quaternion.Euler(120f, 0f, 0f);
        Assert.Equal(120f, PloverHelper.GetDegreeTransform(car).X, 0.01f);
    }

    [Fact]
    public void A_scroll_view_eases_an_item_to_its_centre_even_when_paused()
    {
        var viewport = Stage.Box(Stage.NewCanvas());
        var content = Stage.Box(viewport);
        content.SizeDelta = new Vector2(1000f, 50f);
        var item = Stage.Box(content, x: 200f);
        var view = viewport.SceneObject.Add(new ScrollView { Content = content, Horizontal = true, Vertical = true });
        host.Step();
        Time.Scale = 0f;

        var easing = view.StartRoutine(view.FocusOnItemCoroutine(item, speed: 2f));

        // A speed of 2 means 1 / 2 = 0.5 s, counted in real time because the scale is 0.
        Assert.Equal(0.5f, host.RunUntil(() => easing.IsDone), 0.03f);
        Assert.Equal(0.75f, view.NormalizedPosition.X, 0.001f);
        Assert.Equal(viewport.ScreenBounds.Center.X, item.ScreenBounds.Center.X, 0.1f);
    }
}
