namespace Plover.Content.Tracks;

/// <summary>Something with lamps in it, made once with them lit and once without.</summary>
internal sealed class DayAndNight<T>(Func<bool, T> make)
{
    private readonly Lazy<T> unlit = new(() => make(false));
    private readonly Lazy<T> lit = new(() => make(true));

    public T this[bool isLit] => isLit ? lit.Value : unlit.Value;
}
