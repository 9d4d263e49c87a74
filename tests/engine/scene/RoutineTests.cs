/*
 * Pins down when routines and delayed calls run, counted in frames of a host that the tests step
 * by hand. A Runner component on a fresh object starts them, and a small iterator supplies
 * routines that wait once and then act. Tests compare frame numbers, sums or call counts
 * afterwards.
 */
namespace Plover.Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly Runner runner;

    public RoutineTests() => runner = new SceneObject("Runner").Add<Runner>();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Half a second is 30 frames at 60 a second, and 60 frames at scale 0.5. Real seconds ignore
    /// the scale, a scaled wait at scale 0 does not end within the 100 steps, and a wait of zero
    /// still costs one frame.
    /// </summary>
    [Theory]
    [InlineData(0f, false, 1f, 1)]
    [InlineData(0.5f, false, 1f, 30)]
    [InlineData(0.5f, false, 0.5f, 60)]
    [InlineData(0.5f, true, 0f, 30)]
    [InlineData(0.5f, false, 0f, null)]
    public void ATimedWaitCostsItsFrames(float seconds, bool isReal, float scale, int? frames)
    {
        Time.Scale = scale;
        int? endedIn = null;
        runner.StartRoutine(Steps(isReal ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds), () => endedIn = Time.Frame));

        host.Step(100);

        Assert.Equal(frames, endedIn);
    }

    [Fact]
    public void NestingRunsAtOnceAndResumesInTheFrameThatTheInnerOneEnds()
    {
        var seen = new List<string>();
        var inner = Steps(null, () => seen.Add($"inner {Time.Frame}"));
        runner.StartRoutine(Outer());
        host.Step(5);

        // The outer routine begins inside StartRoutine, in frame 0, and runs the inner one to its
        // yield there. The inner ends in frame 1 and the outer goes on in that same frame; the
        // routine it then starts ends in frame 2.
        Assert.Equal(["begun 0", "inner 1", "nested 1", "awaited 2"], seen);
        // The inner enumerator is used up by now, so starting it again is over at once.
        Assert.True(runner.StartRoutine(inner).IsDone);

        IEnumerator Outer()
        {
            seen.Add($"begun {Time.Frame}");
            yield return inner;
            seen.Add($"nested {Time.Frame}");
            yield return runner.StartRoutine(Steps(null, () => { }));
            seen.Add($"awaited {Time.Frame}");
        }
    }

    [Fact]
    public void ARoutineOutlivesItsComponentBeingDisabledButNotItsObjectBeingDeactivated()
    {
        int ended = 0;
        runner.StartRoutine(Steps(null, () => ended += 1));
        runner.Enabled = false;
        host.Step();

        runner.StartRoutine(Steps(null, () => ended += 10));
        runner.SceneObject.SetActive(false);
        runner.StartRoutine(Steps(null, () => ended += 100));
        runner.SceneObject.SetActive(true);
        host.Step(2);

        // The amounts 1, 10 and 100 tell the three routines apart in one sum. Reactivating the
        // object does not resume the second, and the third was refused with a log entry rather
        // than an exception.
        Assert.Equal(1, ended);
        Assert.True(host.HasLogged("cannot start"));
    }

    [Fact]
    public void StoppingAllFromInsideARoutineEndsThatOneToo()
    {
        bool ranOn = false;
        // The nested routine stops everything in frame 1, just when its parent would resume and
        // the second routine is due, so neither may act.
        runner.StartRoutine(Steps(Steps(null, runner.StopAllRoutines), () => ranOn = true));
        runner.StartRoutine(Steps(null, () => ranOn = true));

        host.Step(3);

        Assert.False(ranOn);
    }

    [Fact]
    public void DelayedCallsAreCancelledByName()
    {
        runner.CallLater(runner.Count, 0.1f);
        runner.CallLater(runner.Count, 0.2f);
        runner.CallRepeating(runner.Count, 1f, 1f);
        host.Run(2.5f);
        runner.CancelCalls(nameof(runner.Count));
        host.Run(2f);

        // The calls at 0.1 and 0.2 seconds and the repeats at 1 and 2 seconds make four; the
        // repeats at 3 and 4 come after the cancel.
        Assert.Equal(4, runner.Calls);
    }

    [Fact]
    public void DelayedCallsMadeOverAndOverAllocateNothingOnceTheFirstAreOverAndACancelledOneIsNotCarriedOn()
    {
        // Converting the method to a delegate allocates, so it is done once, outside the measured
        // part.
        Action count = runner.Count;
        runner.CallLater(count, 0f);
        runner.CallLater(count, 5f);
        host.Step(2);
        runner.CancelCalls();
        host.Step();

        long bytes = Allocations.CountedIn(() =>
        {
            for (int round = 0; round < 10; round++)
            {
                runner.CallLater(count, 0f);
                runner.CallLater(count, 0f);
                host.Step(2);
            }
        });

        // One warm-up call and ten rounds of two make 21.
        Assert.Equal((0L, 21, false), (bytes, runner.Calls, runner.HasPendingCall()));
    }

    private static IEnumerator Steps(object? wait, Action then)
    {
        yield return wait;
        then();
    }

    private sealed class Runner : Component
    {
        public int Calls { get; private set; }

        public void Count() => Calls++;
    }
}
