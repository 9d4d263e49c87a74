namespace Plover.Engine.Animation;

/// <summary>Carries a value from wherever it is at the start to an end value.</summary>
internal sealed class ValueTween<T>(Func<T> read, Action<T> write, T end, float duration, Func<T, T, float, T> blend)
    : Tween(duration), IHasEnd<T>
    where T : struct
{
    private T start;

    public T End { get; set; } = end;

    private protected override void Begin() => start = read();

    private protected override void Apply(float progress) =>
        write(progress >= 1f ? End : blend(start, End, Ease.Evaluate(progress)));
}
