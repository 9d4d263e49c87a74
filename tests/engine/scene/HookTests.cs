/*
 * Pins down the order and number of the calls that components receive from the engine. Probes
 * write entries such as "A.Frame" to a journal, the host steps whole frames, and a test compares
 * the journal, which Take returns as one line and empties. Probes that share a journal show the
 * order between objects. Other tests cover reparenting, move notices and allocation in the same
 * world.
 */
namespace Plover.Engine.Tests;

public sealed class HookTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void AFrameRunsItsPhasesInOrder()
    {
        // A new host's first frame runs no physics step, as the journals of later tests show, so
        // one frame is spent here to have A.Physics in the next.
        host.Step();
        var probe = new SceneObject("A").Add<Probe>();
        host.Draw = () => probe.Journal.Add("draw");
        probe.StartRoutine(NoteAfter(null, "routine"));
        probe.StartRoutine(NoteAfter(Wait.EndOfFrame, "end"));
        probe.CallLater(() => probe.Journal.Add("call"), 0f);
        // Work posted from within posted work must still run in the same frame.
        MainThread.Post(() => MainThread.Post(() => probe.Journal.Add("posted")));
        // Destroy only marks the object: it still gets its whole frame, and Disable and Destroy
        // come last.
        probe.SceneObject.Destroy();

        host.Step();

        Assert.Equal("A.Create A.Enable A.Start A.Physics A.Frame posted routine call A.After draw end A.Disable A.Destroy", probe.Take());

        IEnumerator NoteAfter(object? wait, string text)
        {
            yield return wait;
            probe.Journal.Add(text);
        }
    }

    [Fact]
    public void ATreeWakesByExecutionOrderAndThenTreeOrder()
    {
        var root = new SceneObject("Root");
        // Switched off before anything is added, so that no hook runs until the whole tree stands.
        root.SetActive(false);
        var probe = root.Add<Probe>();
        root.AddChild("Off").Add(new Probe { Journal = probe.Journal, Enabled = false });
        root.AddChild("Early").Add(new EarlyProbe { Journal = probe.Journal });
        root.AddChild("Heir").Add(new HeirOfEarlyProbe { Journal = probe.Journal });
        Assert.Empty(probe.Journal);

        root.SetActive(true);
        // Each component gets Create and Enable together before the next one wakes. Early comes
        // first by its order of -10, the rest follow the tree, and Off, being disabled, gets
        // Create alone.
        Assert.Equal("Early.Create Early.Enable Root.Create Root.Enable Off.Create Heir.Create Heir.Enable", probe.Take());

        host.Step();
        Assert.Equal("Early.Start Root.Start Heir.Start Early.Frame Root.Frame Heir.Frame Early.After Root.After Heir.After", probe.Take());
    }

    [Fact]
    public void StartWaitsWhileDisabledAndComesOnce()
    {
        var probe = new SceneObject("A").Add<Probe>();
        probe.Enabled = false;
        host.Step(2);
        probe.Enabled = true;
        host.Step();
        probe.Enabled = false;
        probe.Enabled = true;
        host.Step();

        Assert.Single(probe.Journal, "A.Start");
        // One frame for each step taken while enabled; switching off and on between frames neither
        // costs a frame nor repeats Start.
        Assert.Equal(2, probe.Journal.Count(entry => entry == "A.Frame"));
    }

    [Theory]
    [InlineData("Create")]
    [InlineData("Enable")]
    [InlineData("Start")]
    [InlineData("Frame")]
    public void AComponentMayDestroyItsObjectInAnyHook(string fatalHook)
    {
        // For "Create" the object is already gone when Add returns, before any frame has run.
        var probe = new SceneObject("A").Add(new Probe { Also = (self, hook) => (hook == fatalHook ? self.SceneObject : null)?.DestroyNow() });
        host.Step(3);

        Assert.False(probe.IsAlive() || probe.Transform.IsAlive() || probe.SceneObject.IsAlive());
        Assert.Equal("A.Destroy", probe.Journal[^1]);
        // With Destroy as the last entry, this shows that no hook came twice or after the end.
        Assert.Equal(probe.Journal.Distinct(), probe.Journal);
        Assert.Empty(Scenes.Active.Roots);
    }

    [Fact]
    public void AnExceptionEndsOnlyItsOwnCall()
    {
        host.ExpectError("boom");
        new SceneObject("A").Add(new Probe { Also = (_, _) => throw new InvalidOperationException("boom") });
        var next = new SceneObject("B").Add<Probe>();
        var bound = new BoundEvent();
        // Bound first, so it throws before the listener, which must be called all the same.
        bound.Bind(() => throw new InvalidOperationException("boom"));
        bound.AddListener(() => next.Journal.Add("listener"));

        host.Step();
        bound.Invoke();

        Assert.Equal("B.Create B.Enable B.Start B.Frame B.After listener", next.Take());
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseAndFollowsTheParentsActivity()
    {
        var parent = new SceneObject("Parent").Transform;
        parent.SetPose(new Vector3(1f, 2f, 3f), Quaternion.Euler(0f, 90f, 0f));
        parent.LocalScale = new Vector3(2f);
        parent.SceneObject.SetActive(false);
        var probe = new SceneObject("A").Add<Probe>();
        probe.Transform.Position = new Vector3(5f, 2f, 3f);

        probe.Transform.SetParent(parent);

        Assert.Equal("A.Create A.Enable A.Disable", probe.Take());
        // The offset from the parent is (4, 0, 0). Undoing the quarter turn makes it (0, 0, 4),
        // and the parent's scale of 2 halves that to (0, 0, 2).
        Assert.True(Vector3.Distance(new Vector3(0f, 0f, 2f), probe.Transform.LocalPosition) < 1e-5f);
        Assert.Equal(Vector3.One, probe.Transform.WorldScale);
        Assert.Null(World.Find<Probe>());
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(probe.Transform));
    }

    [Fact]
    public void AWriteReachesWhatIsReadBelowAndTellsAWatcherOnceUntilItIsReadAgain()
    {
        var first = new SceneObject("First").Transform;
        var second = new SceneObject("Second").Transform;
        var middle = first.SceneObject.AddChild("Middle").Transform;
        var watched = middle.SceneObject.AddChild("Watched").Transform;
        middle.LocalPosition = Vector3.Right;
        int moves = 0;
        watched.Moved += () => moves++;
        watched.WatchForMove();
        int version = watched.Version;

        first.Position = Vector3.Up;
        // Nothing was read since the write before, so this one raises no second notice. Reading
        // watched.Position below arms the watcher again.
        first.Position = Vector3.Down;
        Assert.Equal((1, new Vector3(1f, -1f, 0f)), (moves, watched.Position));
        Assert.NotEqual(version, watched.Version);

        second.Rotation = Quaternion.Euler(0f, 90f, 0f);
        middle.SetParent(second, keepWorldPose: false);
        // The tree now hangs under second, so this write must not reach the watcher; the second
        // notice came from the change of parent.
        first.Position = Vector3.Zero;
        Assert.Equal(2, moves);
        Assert.True(Vector3.Distance(Vector3.Back, watched.Position) < 1e-5f);

        second.Position = Vector3.Forward;
        Assert.Equal((3, second), (moves, watched.Root));
    }

    [Fact]
    public void TenThousandHooksAndAThousandRoutinesAllocateNothing()
    {
        // One wait shared by all routines, since making one in each round would itself allocate.
        var wait = Wait.Seconds(0.05f);
        for (int i = 0; i < 10_000; i++)
        {
            var mover = new SceneObject("Mover").Add<Mover>();
            if (i < 1000)
            {
                mover.StartRoutine(Forever());
            }
        }

        // Lets first-time work such as Start and the growth of lists happen before bytes are
        // counted.
        host.Step(30);

        Assert.Equal(0, host.BytesAllocatedIn(120));

        IEnumerator Forever()
        {
            while (true)
            {
                yield return null;
                yield return wait;
            }
        }
    }

    [Fact]
    public void AComponentSentToTheBackRunsAfterThoseMadeBeforeItAsACopyMadeNowWould()
    {
        var journal = new List<string>();
        var first = new SceneObject("First").Add(new Probe { Journal = journal });
        var second = new SceneObject("Second").Add(new Probe { Journal = journal });
        new SceneObject("Early").Add(new EarlyProbe { Journal = journal });
        host.Step();

        // Once between frames, and once from inside a run of one of the lists that hold it.
        first.TakeTurnAsNew();
        second.Also = (self, hook) =>
        {
            if (hook == "Frame")
            {
                self.TakeTurnAsNew();
            }
        };
        // Second moves itself during its Frame, which has then already run and is not repeated,
        // but the After list is still to come and has it last in this very frame. Its new place in
        // the Frame list shows one frame later.
        Assert.Equal("Early.Frame Second.Frame First.Frame Early.After First.After Second.After", StepAndTake());

        second.Also = null;
        new SceneObject("Third").Add(new Probe { Journal = journal });
        Assert.Equal("Early.Frame First.Frame Second.Frame Third.Frame Early.After First.After Second.After Third.After", StepAndTake());

        string StepAndTake()
        {
            journal.Clear();
            host.Step();
            // Physics entries are left out, as they do not belong to the order under test.
            return string.Join(' ', journal.Where(entry => entry.EndsWith(".Frame", StringComparison.Ordinal) || entry.EndsWith(".After", StringComparison.Ordinal)));
        }
    }

    [ExecutionOrder(-10)]
    private class EarlyProbe : Probe;

    /// <summary>
    /// Runs in plain tree order: the test above shows that the base class's execution order does
    /// not pass to an heir.
    /// </summary>
    private sealed class HeirOfEarlyProbe : EarlyProbe;

    private sealed class Mover : Component
    {
        protected override void OnFrame() => Transform.Position += Vector3.Forward * Time.Delta;
    }
}
