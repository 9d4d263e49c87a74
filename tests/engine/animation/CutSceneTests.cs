/*
 * Checks the CutScene timeline: signals, activations, motions, sounds and camera shots placed at
 * times on one scene. Tracks are added by chained calls, Play starts them, and the host's frames
 * carry them forward. Watched hooks Played and Stopped to the shared events list, so a test can
 * compare the order and number of reports at its end.
 */
namespace Plover.Engine.Tests;

public sealed class CutSceneTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly List<string> events = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void EveryTrackKeepsScaledTimeAndPlaysAgainOnACopy()
    {
        var stage = new SceneObject("Stage");
        var template = stage.Add<CutScene>();
        template.Signal(0f, () => Log.Info("first")).Signal(2f, () => Log.Info("last"))
            .Activate(stage.AddChild("Prop", Vector3.Zero), 0.5f, 1.5f)
            .Motion(stage.Transform, new AnimationClip("Roll").Position("Prop", (0f, Vector3.Zero), (2f, Vector3.Right)))
            .Sound(0.5f, new SoundClip("Hum", new float[SoundOutput.SampleRate * 2]));
        // Events are hooked to the copy, and the prop is looked up below it, so the tracks must
        // have been redirected from the template's objects to the copy's own.
        var scene = Watched(template.Instantiate());
        var prop = scene.Transform.Find("Prop")!;
        Time.Scale = 0.5f;

        for (int play = 1; play <= 2; play++)
        {
            scene.Play();
            Assert.False(prop.SceneObject.ActiveSelf);

            // At half speed two seconds are one second of the scene: the prop has been active
            // since 0.5, the hum is sounding, and the roll is halfway.
            host.Run(2f);
            Assert.True(prop.SceneObject.ActiveSelf && scene.Require<SoundSource>().IsPlaying);
            Assert.Equal(0.5f, prop.LocalPosition.X, 1e-3f);

            Assert.Equal(2f, host.RunUntil(() => !scene.IsPlaying), 0.02f);
            Assert.Equal((false, Vector3.Right), (prop.SceneObject.ActiveSelf, prop.LocalPosition));
            // Two signals a play, so 2 and then 4 entries; a signal at time 0 must fire again on
            // the second play.
            Assert.Equal(2 * play, host.Log.Count(entry => entry.Text is "first" or "last"));
        }

        Assert.Equal(["played", "stopped", "played", "stopped"], events);
    }

    [Fact]
    public void AStopFromItsOwnSignalIsReportedOnceAndSkipsTheRest()
    {
        var scene = Watched(new SceneObject("Stage").Add<CutScene>());
        // Both signals fall at the same moment, and the first stops the scene, so the second must
        // be dropped although its time has come.
        scene.Signal(1f, scene.Stop).Signal(1f, () => events.Add("too late")).Play();
        host.Run(2f);
        // Stopping a scene that has already stopped must add no second report.
        scene.Stop();
        Assert.Equal(["played", "stopped"], events);
    }

    [Fact]
    public void BeingDestroyedFreesTheViewAndReportsNoStop()
    {
        // The camera starts disabled, so it can become live through the shot alone.
        var camera = new SceneObject("Shot").Add(new VirtualCamera { Enabled = false });
        var scene = Watched(new SceneObject("Stage").Add<CutScene>());
        scene.Shot(camera, 0f, 5f).Play();
        Assert.Same(camera, VirtualCamera.Live);

        scene.SceneObject.Destroy();
        // Runs past the shot's five seconds, so a late report from the destroyed scene would still
        // show up in the list.
        host.Run(6f);
        Assert.Null(VirtualCamera.Live);
        Assert.Equal(["played"], events);
    }

    private CutScene Watched(CutScene scene)
    {
        scene.Played += _ => events.Add("played");
        scene.Stopped += _ => events.Add("stopped");
        return scene;
    }
}
