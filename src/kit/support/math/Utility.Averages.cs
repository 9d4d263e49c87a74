/*
 * Averages numbers, vectors and rotations. The overloads with a fixed number of operands compute
 * directly, while the array and vector collection forms go through Mean, component by component.
 * Whole-number results are rounded at the end by RoundToInt. Rotations are instead blended one
 * after another.
 */
namespace Utilities;

// The collection forms allocate and are meant for set-up; an empty collection gives zero.
public static partial class Utility
{
    public static float Average(float a, float b) => (a + b) * 0.5f;

    public static float Average(float a, float b, float c) => (a + b + c) / 3f;

    public static float Average(float a, float b, float c, float d) => (a + b + c + d) * 0.25f;

    public static float Average(float a, float b, float c, float d, float e) => (a + b + c + d + e) * 0.2f;

    public static Float3 Average(Float3 a, Float3 b) => (a + b) * 0.5f;

    public static Float3 Average(Float3 a, Float3 b, Float3 c) => (a + b + c) / 3f;

    public static float Average(float[] floats) => Mean(floats, static number => number);

    /// <summary>
    /// The mean of bytes stays within 0..255, so the cast cannot overflow. Halves go to the even
    /// number: 1 and 2 give 2, and so do 2 and 3.
    /// </summary>
    public static byte Average(byte[] bytes) => (byte)RoundToInt(Mean(bytes, static number => number));

    public static int Average(int[] integers) => RoundToInt(Mean(integers, static number => number));

    public static Vector2 Average(IEnumerable<Vector2> vectors)
    {
        // Mean runs once per component, so the copy keeps the sequence from being enumerated again
        // each time.
        Vector2[] all = [.. vectors];
        return new(Mean(all, static vector => vector.X), Mean(all, static vector => vector.Y));
    }

    public static Vector3 Average(IEnumerable<Vector3> vectors)
    {
        Vector3[] all = [.. vectors];
        return new(Mean(all, static vector => vector.X), Mean(all, static vector => vector.Y), Mean(all, static vector => vector.Z));
    }

    public static Int2 Average(IEnumerable<Int2> vectors)
    {
        Int3 mean = Average(vectors.Select(static vector => new Int3(vector.X, vector.Y, 0)));
        return new(mean.X, mean.Y);
    }

    public static Int3 Average(IEnumerable<Int3> vectors)
    {
        Int3[] all = [.. vectors];
        return RoundToInt(new Vector3(
            Mean(all, static vector => vector.X),
            Mean(all, static vector => vector.Y),
            Mean(all, static vector => vector.Z)));
    }

    /// <summary>A running spherical blend. No rotations give (0, 0, 0, 0), not the identity.</summary>
    public static Quaternion Average(IEnumerable<Quaternion> quaternions)
    {
        Quaternion average = default;
        int count = 0;
        foreach (Quaternion rotation in quaternions)
        {
            count++;
            // The nth rotation gets weight 1/n, so three of them enter at 1, 1/2 and 1/3. The
            // first is taken whole because the default value is no rotation to blend from.
            average = count == 1 ? rotation : Quaternion.SlerpClamped(average, rotation, 1f / count);
        }

        return average;
    }

    /// <summary>
    /// Enumerable.Average throws on an empty sequence, hence the length test.
    /// </summary>
    private static float Mean<T>(T[] items, Func<T, double> read) => items.Length == 0 ? 0f : (float)items.Average(read);
}
