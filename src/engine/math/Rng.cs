// The one generator the game draws from; the host seeds it.
#pragma warning disable RS0030

namespace Plover.Engine;

/// <summary>The run's random numbers, seeded by the host. Main thread only.</summary>
public static class Rng
{
    private static Random source = new(0);

    /// <summary>0 to 1.</summary>
    public static float Value => source.NextSingle();

    /// <summary>A point in the unit ball.</summary>
    public static Vector3 InsideSphere
    {
        get
        {
            Vector3 point;
            do
            {
                point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            }
            while (point.LengthSquared() > 1f);
            return point;
        }
    }

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>Never gives <paramref name="end"/>, unless it equals <paramref name="start"/>.</summary>
    public static int Range(int start, int end) => start <= end ? source.Next(start, end) : source.Next(end, start) + 1;

    internal static void Seed(int seed) => source = new Random(seed);
}
