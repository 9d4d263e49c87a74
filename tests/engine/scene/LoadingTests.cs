/*
 * Checks how scenes, addressed templates and resources load, and what a restart saves and resets.
 * The constructor registers small content under the names One and Two, and the probes in those
 * scenes write their hooks into one shared journal. The loading tests request something, advance
 * the host by a step and compare what was recorded with the expected order.
 */
namespace Plover.Engine.Tests;

public sealed class LoadingTests : IDisposable
{
    private readonly List<string> journal = [];
    private readonly TestHost host;

    public LoadingTests() => host = new TestHost(catalogue =>
    {
        foreach (string name in (string[])["One", "Two"])
        {
            catalogue.AddScene(name, _ =>
            {
                new SceneObject(name).Add(new Probe { Journal = journal });
                journal.Add($"built while playing: {App.IsPlaying}");
            });
            // One takes 20 ms to prepare and Two takes none, so completions that followed
            // readiness instead of request order would fail the address test.
            catalogue.AddAddress(new Template(name, _ => { }), prepare: () => Thread.Sleep(name == "One" ? 20 : 0));
            catalogue.AddResource($"Settings/{name}", () => new DataAsset([]));
        }

        catalogue.AddResource("Settings", () => new DataAsset([]));
    });

    public void Dispose() => host.Dispose();

    [Fact]
    public void ALoadRunsCreateHooksThenActivatesThenAnnouncesThenCompletes()
    {
        host.LoadScene("One");
        var kept = new SceneObject("Kept");
        var keptChild = kept.AddChild("Child");
        World.KeepAcrossScenes(kept);
        journal.Clear();
        Scenes.ActiveChanged += (_, scene) => journal.Add($"active {scene}");
        Scenes.Loaded += (scene, _) => journal.Add($"loaded {scene}");

        Scenes.Load("Two").WhenDone(() => journal.Add("done"));
        Assert.Empty(journal);
        host.Step();

        // The builder's entry is written after its probe is added, yet it precedes Two.Create, so
        // hooks must wait until the scene is built. Taking nine entries leaves out the later frame
        // hooks.
        Assert.Equal(
            ["One.Disable", "One.Destroy", "built while playing: False", "Two.Create", "Two.Enable", "active Two", "loaded Two", "done", "Two.Start"],
            journal.Take(9));
        Assert.True(keptChild.ActiveInTree);
    }

    [Fact]
    public void AddressesCompleteInRequestOrderAndFailuresAreReported()
    {
        host.ExpectError("\"Nowhere\"");
        var loads = Array.ConvertAll(["One", "Nowhere", "Two"], address => Addresses.Instantiate(address));
        Array.ForEach(loads, load => load.WhenDone(() => journal.Add($"{load.Succeeded} {load.Result?.Name}")));
        host.Step();
        Assert.Equal(["True One(Clone)", "False ", "True Two(Clone)"], journal);

        // Releases each load twice, the failed one included, so a repeated release must be
        // accepted too.
        Array.ForEach([.. loads, .. loads], Addresses.Release);
        host.Step();
        Assert.Empty(Scenes.Active.Roots);
    }

    [Fact]
    public void AResourcePathMayBeBothAnAssetAndAFolder()
    {
        Assert.Same(Resources.Load<DataAsset>("Settings"), Resources.Load<DataAsset>("Settings"));
        Assert.Equal(["One", "Two"], Resources.LoadFolder<DataAsset>("Settings").Select(asset => asset.Name));
        Assert.Null(Resources.Load<DataAsset>("../Settings"));
    }

    [Fact]
    public void QuittingRunsTheLastHooksAndThenSaves()
    {
        new SceneObject("A").Add(new Probe { Also = (_, hook) => Preferences.SetText("last", hook) });
        float firstRoll = Rng.Value;
        Time.Scale = 0f;

        host.Restart();

        // The probe overwrites "last" on each hook, so reading Destroy after the restart shows
        // that saving followed the final hook. The equal roll shows that the random sequence
        // starts again.
        Assert.Equal(("Destroy", 1f, firstRoll), (Preferences.GetText("last"), Time.Scale, Rng.Value));
    }
}
