namespace Plover.Content.Tracks;

/// <summary>The road from one station to a later one.</summary>
internal readonly record struct Run(int First, int Last)
{
    public int Middle => (First + Last) / 2;

    public float Length => (Last - First) * Road.Spacing;

    /// <summary>The stations that begin a segment, or every so many of them.</summary>
    public IEnumerable<int> Every(int step = 1)
    {
        for (int index = First; index < Last; index += step)
        {
            yield return index;
        }
    }

    public bool Contains(int index) => index >= First && index < Last;
}
