namespace Plover.Engine.Animation;

/// <summary>Starts, finds and advances tweens. Tweens of one property stack: the latest writes last.</summary>
public static class Tweens
{
    private static readonly List<Tween> Running = [];

    static Tweens()
    {
        Statics.OnReset(Running.Clear);
    }

    internal static List<Tween> All => Running;

    /// <summary>Tweens a value from what <paramref name="read"/> gives when the tween begins.</summary>
    public static Tween To(Func<float> read, Action<float> write, float end, float duration) =>
        Start(new ValueTween<float>(read, write, end, duration, Scalar.LerpUnclamped));

    public static Tween To(Func<Vector2> read, Action<Vector2> write, Vector2 end, float duration) =>
        Start(new ValueTween<Vector2>(read, write, end, duration, Vector2.Lerp));

    public static Tween To(Func<Vector3> read, Action<Vector3> write, Vector3 end, float duration) =>
        Start(new ValueTween<Vector3>(read, write, end, duration, Vector3.Lerp));

    public static Tween To(Func<Quaternion> read, Action<Quaternion> write, Quaternion end, float duration) =>
        Start(new ValueTween<Quaternion>(read, write, end, duration, Quaternion.Slerp));

    public static Tween To(Func<Color> read, Action<Color> write, Color end, float duration) =>
        Start(new ValueTween<Color>(read, write, end, duration, Blend));

    /// <summary>Tweens a property of <paramref name="target"/>; static accessors make a tween that costs one object.</summary>
    internal static Tween To<TTarget>(TTarget target, Func<TTarget, float> read, Action<TTarget, float> write, float end, float duration)
        where TTarget : class =>
        Start(new BoundTween<TTarget, float>(target, read, write, end, duration, Scalar.LerpUnclamped)).WithTarget(target);

    /// <inheritdoc cref="To{TTarget}(TTarget, Func{TTarget, float}, Action{TTarget, float}, float, float)"/>
    internal static Tween To<TTarget>(TTarget target, Func<TTarget, Vector2> read, Action<TTarget, Vector2> write, Vector2 end, float duration)
        where TTarget : class =>
        Start(new BoundTween<TTarget, Vector2>(target, read, write, end, duration, Vector2.Lerp)).WithTarget(target);

    /// <inheritdoc cref="To{TTarget}(TTarget, Func{TTarget, float}, Action{TTarget, float}, float, float)"/>
    internal static Tween To<TTarget>(TTarget target, Func<TTarget, Vector3> read, Action<TTarget, Vector3> write, Vector3 end, float duration)
        where TTarget : class =>
        Start(new BoundTween<TTarget, Vector3>(target, read, write, end, duration, Vector3.Lerp)).WithTarget(target);

    /// <inheritdoc cref="To{TTarget}(TTarget, Func{TTarget, float}, Action{TTarget, float}, float, float)"/>
    internal static Tween To<TTarget>(
        TTarget target, Func<TTarget, Quaternion> read, Action<TTarget, Quaternion> write, Quaternion end, float duration)
        where TTarget : class =>
        Start(new BoundTween<TTarget, Quaternion>(target, read, write, end, duration, Quaternion.Slerp)).WithTarget(target);

    /// <inheritdoc cref="To{TTarget}(TTarget, Func{TTarget, float}, Action{TTarget, float}, float, float)"/>
    internal static Tween To<TTarget>(TTarget target, Func<TTarget, Color> read, Action<TTarget, Color> write, Color end, float duration)
        where TTarget : class =>
        Start(new BoundTween<TTarget, Color>(target, read, write, end, duration, Blend)).WithTarget(target);

    /// <summary>Tweens between two given values.</summary>
    public static Tween Value(float from, float to, float duration, Action<float> write) =>
        To(() => from, write, to, duration);

    public static Tween Value(Vector3 from, Vector3 to, float duration, Action<Vector3> write) =>
        To(() => from, write, to, duration);

    public static Tween Value(Color from, Color to, float duration, Action<Color> write) =>
        To(() => from, write, to, duration);

    /// <summary>Tweens between two whole numbers, rounding to the nearest.</summary>
    public static Tween WholeValue(int from, int to, float duration, Action<int> write) =>
        Start(new ValueTween<int>(() => from, write, to, duration, Blend));

    /// <summary>Ends every tween with this target or id, without completing it.</summary>
    public static void Kill(object? targetOrId) => ForEach(targetOrId, static tween => tween.Kill());

    /// <summary>Completes every tween with this target or id, at once.</summary>
    public static void Complete(object? targetOrId) => ForEach(targetOrId, static tween => tween.Complete());

    /// <summary>The number of tweens with this target or id that are running or waiting out their delay.</summary>
    public static int CountPlaying(object targetOrId)
    {
        int count = 0;
        foreach (var tween in Running)
        {
            count += tween.IsKnownAs(targetOrId) ? 1 : 0;
        }

        return count;
    }

    /// <summary>Like <see cref="CountPlaying"/>, without those that a time scale of 0 holds still.</summary>
    public static int CountAdvancing(object targetOrId) => Running.Count(tween => tween.IsKnownAs(targetOrId) && !tween.IsFrozen);

    /// <summary>Which pass of <see cref="Advance"/> runs now, or ran last: a tween started again during one waits for the next.</summary>
    internal static int Pass { get; private set; }

    internal static Tween Start(Tween tween)
    {
        if (!tween.IsListed)
        {
            tween.IsListed = true;
            Running.Add(tween);
        }

        return tween;
    }

    /// <summary>Moves every tween on by this frame. Those that callbacks start wait for the next.</summary>
    internal static void Advance()
    {
        Pass++;
        for (int index = 0, count = Running.Count; index < count; index++)
        {
            Running[index].Advance(Time.Delta, Time.UnscaledDelta);
        }

        Running.RemoveAll(static tween => tween.Unlist());
    }

    private static void ForEach(object? targetOrId, Action<Tween> action)
    {
        for (int index = 0, count = Running.Count; targetOrId is not null && index < count; index++)
        {
            if (Running[index].IsKnownAs(targetOrId))
            {
                action(Running[index]);
            }
        }
    }

    private static int Blend(int from, int to, float share) => (int)Math.Round(from + (((double)to - from) * share));

    private static Color Blend(Color from, Color to, float share) => new(
        Scalar.LerpUnclamped(from.R, to.R, share),
        Scalar.LerpUnclamped(from.G, to.G, share),
        Scalar.LerpUnclamped(from.B, to.B, share),
        Scalar.LerpUnclamped(from.A, to.A, share));
}
