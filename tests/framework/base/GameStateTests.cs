/*
 * Checks the game state kept by GameStateManager and announced through its static event. The
 * static calls act on the manager present in the world, so most tests create one first. The host's
 * catalogue holds a scene, "Next", that brings a second manager, to show which of the two survives
 * a load.
 */
using Base;

namespace Plover.Framework.Tests;

public sealed class GameStateTests : IDisposable
{
    private readonly TestHost host = new(catalogue => catalogue.AddScene("Next", _ => new SceneObject("Second").Add<GameStateManager>()));

    public void Dispose() => host.Dispose();

    [Fact]
    public void Only_changes_are_announced_and_a_forced_return_to_main_passes_through_none()
    {
        new SceneObject("States").Add<GameStateManager>();
        var heard = new List<string>();
        GameStateManager.OnGameStateChanged += (current, last, data) => heard.Add($"{last}>{current} {data}");

        GameStateManager.Play("a");
        // Playing again is not announced, but its data is kept: the pause that follows carries
        // "b".
        GameStateManager.Play("b");
        GameStateManager.Pause();
        GameStateManager.Main(data: "c");
        // Main is already the state, so the forced call goes by way of None. That first step still
        // carries the old "c"; only the second has "d".
        GameStateManager.Main(force: true, "d");

        Assert.Equal(["None>Play a", "Play>Pause b", "Pause>Main c", "Main>None c", "None>Main d"], heard);
        Assert.True(host.HasLogged("StateChanged: Play --> Pause"));
    }

    [Fact]
    public void Without_a_manager_only_pausing_is_harmless()
    {
        GameStateManager.Pause();

        Assert.Contains("could not find", Assert.Throws<InvalidOperationException>(() => GameStateManager.Play()).Message);
        Assert.Equal(GameState.None, GameStateManager.CurrentState);
    }

    [Fact]
    public void The_first_manager_outlives_scenes_and_a_second_removes_itself()
    {
        new SceneObject("States").Add<GameStateManager>().SetRevice(isCheckpoint: true);

        host.LoadScene("Next");

        Assert.Equal(GameState.ReviceCheckPoint, GameStateManager.CurrentState);
        // The second manager takes its whole scene object with it, not just the component.
        Assert.Null(World.FindByName("Second"));
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void A_disabled_listener_hears_its_state_only_if_it_asks_to(bool listensOnDisable, int expected)
    {
        new SceneObject("States").Add<GameStateManager>();
        var listener = new SceneObject("Listener").Add(new GameStateListener { state = GameState.Pause, listeningOnDisable = listensOnDisable });
        int raised = 0;
        listener.onStateChanged.Bind(() => raised++);

        GameStateManager.Pause();
        // Leaving the pause is necessary, since a repeated Pause would not be announced and the
        // disabled listener would have nothing to hear.
        GameStateManager.Play();
        listener.SceneObject.SetActive(false);
        GameStateManager.Pause();

        Assert.Equal(expected, raised);
    }
}
