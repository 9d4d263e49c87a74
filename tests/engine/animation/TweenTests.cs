/*
 * Checks tweens, which change a value or a transform over time as the host steps its frames.
 * Tweens.Value feeds a callback, while the transform methods write to their target; the With and
 * On calls then set ease, delay, loops, id and callbacks before the first frame runs. A tween can
 * end by landing, by Complete, by Kill, by its target being destroyed or by its callback throwing,
 * and the tests pin down which of these run OnComplete.
 */
namespace Plover.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0, 0.4375f, 0.9375f)]
    [InlineData(1, 0.25f, 0.75f)]
    [InlineData(2, 0.07612f, 0.61732f)]
    [InlineData(7, 0.125f, 0.875f)]
    [InlineData(9, 0.57813f, 0.98438f)]
    [InlineData(11, 0.00391f, 0.31641f)]
    [InlineData(16, 0.01563f, 0.98438f)]
    [InlineData(18, 0.82322f, 0.99448f)]
    [InlineData(20, 0.03175f, 0.33856f)]
    [InlineData(24, 0.91161f, 1.00552f)]
    [InlineData(25, 0.01197f, 0.98803f)]
    [InlineData(27, 0.81741f, 1.06414f)]
    [InlineData(28, -0.09968f, 1.09968f)]
    [InlineData(30, 0.47266f, 0.97266f)]
    [InlineData(32, 0.75f, 0.25f)]
    public void StoredEaseCodesGiveTheStandardCurves(int code, float atQuarter, float atThreeQuarters)
    {
        // The integer is cast straight to Ease, so renumbering the members breaks these rows.
        // Results are not confined to 0 to 1: code 24 gives 1.00552 and code 28 gives -0.09968.
        Assert.Equal(atQuarter, ((Ease)code).Evaluate(0.25f), 1e-4f);
        Assert.Equal(atThreeQuarters, ((Ease)code).Evaluate(0.75f), 1e-4f);
    }

    [Fact]
    public void EveryEaseRunsFromStartToEndWithoutAJump()
    {
        // The count shows when a member is added or lost; the loop below then covers whatever
        // members there are.
        Assert.Equal(36, Enum.GetValues<Ease>().Length);
        // Neighbouring samples, 1/4000 apart, may differ by at most 0.03. Steep curves fit within
        // that, but a break between two pieces of a curve would not.
        Assert.All(Enum.GetValues<Ease>(), ease => Assert.All(
            Enumerable.Range(0, 4000),
            step => Assert.Equal(ease.Evaluate(step / 4000f), ease.Evaluate((step + 1) / 4000f), 0.03f)));
    }

    [Fact]
    public void ATweenReadsItsStartAfterItsDelayAndLandsExactlyOnTime()
    {
        var box = new SceneObject("Box");
        // An inactive object must still be tweened.
        box.SetActive(false);
        var calls = new List<string>();
        var end = new Vector3(0.1f, 0f, 0f);
        box.Transform.TweenLocalPosition(end, 1f).WithDelay(0.5f).WithId(1)
            .OnStart(() => calls.Add("start"))
            .OnComplete(() => calls.Add($"done with {Tweens.CountPlaying(1)} playing"));

        host.Run(0.25f);
        // Moves the box during the delay; the tween has to start from here and not from where the
        // box stood when the tween was made.
        box.Transform.LocalPosition = new Vector3(100.1f, 0f, 0f);
        Assert.Equal(1, Tweens.CountPlaying(1));
        Assert.Empty(calls);

        host.Run(0.75f);
        // Half the tween's second has passed after the delay. The default ease is then at 0.75, so
        // x is 100.1 - 0.75 * 100 = 25.1.
        Assert.Equal(25.1f, box.Transform.LocalPosition.X, 1e-3f);

        host.Run(0.5f);
        // Compared without tolerance: blending from 100.1 could leave a rounding error, so the end
        // value itself must be written.
        Assert.Equal(end, box.Transform.LocalPosition);
        // The tween no longer counts as playing by the time its own OnComplete runs.
        Assert.Equal(["start", "done with 0 playing"], calls);
    }

    [Fact]
    public void OnlyRealTimeTweensRunWhileTimeStands()
    {
        float scaled = 0f, real = 0f;
        Time.Scale = 0f;
        Tweens.Value(0f, 1f, 0.5f, value => scaled = value);
        Tweens.Value(0f, 1f, 0.5f, value => real = value).InRealTime();
        host.Run(1f);
        Assert.Equal((0f, 1f), (scaled, real));
    }

    [Theory]
    [InlineData(2, LoopMode.Restart, 1.25f, 0.25f, true)]
    [InlineData(2, LoopMode.Restart, 3f, 1f, false)]
    [InlineData(2, LoopMode.BackAndForth, 3f, 0f, false)]
    [InlineData(0, LoopMode.Restart, 1.25f, 1f, false)]
    [InlineData(Tween.Forever, LoopMode.BackAndForth, 5.25f, 0.75f, true)]
    public void Loops(int count, LoopMode mode, float seconds, float expected, bool isPlaying)
    {
        float seen = -1f;
        var tween = Tweens.Value(0f, 1f, 1f, value => seen = value).WithEase(Ease.Linear).WithLoops(count, mode);
        // With the passes one second long, 5.25 seconds is a quarter into the sixth pass, which
        // runs backwards under BackAndForth: 0.75. Two such passes end at 0, and a count of 0
        // plays once.
        host.Run(seconds);
        Assert.Equal(expected, seen, 1e-4f);
        Assert.Equal(isPlaying, tween.IsPlaying);
    }

    [Fact]
    public void CompletingRunsTheEndAtOnceButKillingAndDestroyingSkipIt()
    {
        var completed = new List<string>();
        Transform Growing(string name)
        {
            var transform = new SceneObject(name).Transform;
            transform.TweenScale(2f, 1f).WithDelay(0.5f).OnComplete(() => completed.Add(name));
            return transform;
        }

        var (finished, killed, destroyed) = (Growing("finished"), Growing("killed"), Growing("destroyed"));
        // The tween is still in its delay, yet completing it must write the end value and run the
        // callback.
        Tweens.Complete(finished);
        Assert.Equal(2f, finished.LocalScale.X);

        Tweens.Kill(killed);
        destroyed.SceneObject.Destroy();
        host.Run(2f);
        Assert.Equal(["finished"], completed);
        Assert.Equal(1f, killed.LocalScale.X);
    }

    [Fact]
    public void CallbacksMayStartKillAndThrowWithoutUpsettingOtherTweens()
    {
        host.ExpectError("broken");
        float chained = 0f, victim = 0f;
        // Throws at its first value. The error must be logged, this tween ended, and the others in
        // the frame left running.
        var broken = Tweens.Value(0f, 1f, 9f, _ => throw new InvalidOperationException("broken"));
        Tweens.Value(0f, 1f, 0.5f, _ => { }).OnComplete(() =>
        {
            // Kills and starts tweens while the frame's tweens are being gone through, which must
            // not disturb that pass.
            Tweens.Kill("victim");
            Tweens.Value(0f, 1f, 0.5f, value => chained = value);
        });
        Tweens.Value(0f, 1f, 1f, value => victim = value).WithId("victim").WithEase(Ease.Linear);

        host.Run(1f);
        Assert.Equal(1f, chained);
        // The victim is killed at half a second, so its last value is 0.5 or the one from a frame
        // earlier, about 0.483.
        Assert.InRange(victim, 0.45f, 0.5f);
        Assert.False(broken.IsPlaying);
    }

    [Fact]
    public void ATweenPlayedAgainRunsAsANewOneWouldAndMakesNothingNew()
    {
        var box = new SceneObject("Box").Transform;
        int landings = 0;
        var rise = box.TweenLocalPosition(Vector3.Up, 0.5f).WithEase(Ease.Linear).OnComplete(() => landings++);
        host.Run(1f);
        box.LocalPosition = Vector3.Right;
        // Restart takes a new end and reads the start afresh from the box, now at (1, 0, 0), but
        // keeps the ease and the callback, so landings reaches 2.
        rise.Restart(Vector3.Right + Vector3.Up);
        host.Run(0.25f);
        Assert.Equal(0.5f, box.LocalPosition.Y, 1e-4f);
        host.Run(0.5f);
        Assert.Equal((Vector3.Right + Vector3.Up, 2), (box.LocalPosition, landings));

        // One played again by another's call keeps step with one made anew there, though it comes later in the frame.
        float replayed = 0f, remade = 0f;
        Tween? again = null;
        Tweens.Value(0f, 1f, 0.1f, _ => { }).OnComplete(() =>
        {
            again!.Restart();
            Tweens.Value(0f, 1f, 1f, value => remade = value);
        });
        // Restarting itself on landing keeps this tween going for the allocation count below.
        again = Tweens.Value(0f, 1f, 1f, value => replayed = value).OnComplete(() => again!.Restart());
        host.Run(0.25f);
        for (int frame = 0; frame < 30; frame++)
        {
            Assert.Equal(remade, replayed);
            host.Step();
        }

        // The replay began at about 0.1 seconds and lasts one, so it lands and restarts within
        // these 60 frames; that restart must allocate nothing.
        Assert.Equal(0, host.BytesAllocatedIn(60));
    }

    [Theory]
    [InlineData(TransformProperty.Position, false)]
    [InlineData(TransformProperty.Rotation, false)]
    [InlineData(TransformProperty.Scale, true)]
    public void OverlappingShakesAndPunchesEndWhereTheyBegan(TransformProperty property, bool kill)
    {
        var transform = new SceneObject("Sign").Transform;
        var rest = transform.Matrix;
        transform.Shake(property, 0.5f, new Vector3(0.5f));
        host.Step(7);
        Assert.NotEqual(rest, transform.Matrix);

        // The punch begins while the shake still has the transform off its rest, so taking the
        // current pose for its rest would leave a lasting offset.
        transform.Punch(property, 1f, new Vector3(0.5f));
        host.Step(7);
        Tweens.Kill(kill ? transform : null);
        host.Run(1f);
        // Exact equality, so the offsets must leave no rounding behind, even in the row that kills
        // both midway.
        Assert.Equal(rest, transform.Matrix);
    }
}
