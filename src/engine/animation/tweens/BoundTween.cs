namespace Plover.Engine.Animation;

/// <summary>
/// Carries a property of one object from wherever it is at the start to an end value. The object is held here rather than
/// in the accessors, so that these can be static and a tween costs one object.
/// </summary>
internal sealed class BoundTween<TTarget, T>(
    TTarget target, Func<TTarget, T> read, Action<TTarget, T> write, T end, float duration, Func<T, T, float, T> blend)
    : Tween(duration), IHasEnd<T>
    where TTarget : class
    where T : struct
{
    private T start;

    public T End { get; set; } = end;

    private protected override void Begin() => start = read(target);

    private protected override void Apply(float progress) =>
        write(target, progress >= 1f ? End : blend(start, End, Ease.Evaluate(progress)));
}
