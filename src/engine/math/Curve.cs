namespace Plover.Engine;

/// <summary>A cubic Hermite curve through keys ordered by time, clamped at its ends.</summary>
public sealed class Curve
{
    private readonly List<CurveKey> keys = [];

    public Curve()
    {
    }

    public Curve(params ReadOnlySpan<CurveKey> keys) => SetKeys(keys);

    public int Count => keys.Count;

    public IReadOnlyList<CurveKey> Keys => keys;

    public CurveKey this[int index] => keys[index];

    public static Curve Constant(float value) => Linear((0f, value), (1f, value));

    /// <summary>Straight lines through the points.</summary>
    public static Curve Linear(params ReadOnlySpan<(float Time, float Value)> points)
    {
        var curve = Eased(points);
        for (int i = 0; i < curve.Count; i++)
        {
            curve.keys[i] = curve[i] with { InTangent = curve.SlopeAfter(i - 1), OutTangent = curve.SlopeAfter(i) };
        }

        return curve;
    }

    /// <summary>Through the points, flat at each.</summary>
    public static Curve Eased(params ReadOnlySpan<(float Time, float Value)> points)
    {
        var curve = new Curve();
        foreach (var (time, value) in points)
        {
            curve.AddKey(time, value);
        }

        return curve;
    }

    /// <summary>Through the points, without corners.</summary>
    public static Curve Smooth(params ReadOnlySpan<(float Time, float Value)> points)
    {
        var curve = Eased(points);
        for (int i = 0; i < curve.Count; i++)
        {
            curve.SmoothKey(i);
        }

        return curve;
    }

    /// <summary>Adds a flat key and gives its index, or -1 when a key has that time already.</summary>
    public int AddKey(float time, float value) => AddKey(new CurveKey(time, value));

    /// <summary>Gives the key's index, or -1 when a key has that time already.</summary>
    public int AddKey(CurveKey key)
    {
        int index = CountKeysUpTo(key.Time);
        if (index > 0 && keys[index - 1].Time == key.Time)
        {
            return -1;
        }

        keys.Insert(index, key);
        return index;
    }

    public void RemoveKey(int index) => keys.RemoveAt(index);

    /// <summary>Replaces a key and gives its new index, or -1 when another key has its time.</summary>
    public int MoveKey(int index, CurveKey key)
    {
        keys.RemoveAt(index);
        return AddKey(key);
    }

    /// <summary>Replaces all keys. Keys of equal time are kept, in the order given, and make a step.</summary>
    public void SetKeys(ReadOnlySpan<CurveKey> newKeys)
    {
        keys.Clear();
        foreach (var key in newKeys)
        {
            keys.Insert(CountKeysUpTo(key.Time), key);
        }
    }

    /// <summary>Sets both tangents of a key to the average of its neighbouring slopes.</summary>
    public void SmoothKey(int index)
    {
        float sum = SlopeAfter(index - 1) + SlopeAfter(index);
        float slope = index > 0 && index < Count - 1 ? sum / 2f : sum;
        keys[index] = keys[index] with { InTangent = slope, OutTangent = slope };
    }

    /// <summary>0 without keys.</summary>
    public float Evaluate(float time)
    {
        if (Count == 0)
        {
            return 0f;
        }

        int next = CountKeysUpTo(time);
        if (next == 0 || next == Count)
        {
            return keys[Math.Min(next, Count - 1)].Value;
        }

        CurveKey from = keys[next - 1], to = keys[next];
        if (float.IsInfinity(from.OutTangent) || float.IsInfinity(to.InTangent))
        {
            return from.Value;
        }

        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        float rest = 1f - t;
        return from.Value
            + (to.Value - from.Value) * t * t * (3f - 2f * t)
            + (from.OutTangent * rest - to.InTangent * t) * t * rest * span;
    }

    private float SlopeAfter(int index) =>
        index < 0 || index >= Count - 1 || keys[index + 1].Time == keys[index].Time
            ? 0f
            : (keys[index + 1].Value - keys[index].Value) / (keys[index + 1].Time - keys[index].Time);

    private int CountKeysUpTo(float time)
    {
        int low = 0, high = Count;
        while (low < high)
        {
            int middle = (low + high) / 2;
            (low, high) = keys[middle].Time <= time ? (middle + 1, high) : (low, middle);
        }

        return low;
    }
}
