namespace Utilities;

/// <summary>Helper lines in the world, for whichever tool listens. With no listener they go nowhere.</summary>
public static class Gizmos
{
    private const int CircleSegments = 24;

    static Gizmos() => Statics.OnReset(() => (Color, LineDrawn) = (Color.White, null));

    /// <summary>Raised with each line's start, end and colour.</summary>
    public static event Action<Vector3, Vector3, Color>? LineDrawn;

    /// <summary>The colour of lines that are not given one.</summary>
    public static Color Color { get; set; } = Color.White;

    public static void DrawLine(Vector3 from, Vector3 to, Color? color = null) => LineDrawn?.Invoke(from, to, color ?? Color);

    public static void DrawRay(Vector3 from, Vector3 direction, Color? color = null) => DrawLine(from, from + direction, color);

    public static void DrawWireBox(Vector3 center, Vector3 size, Quaternion rotation)
    {
        // Each bit of a corner's number picks the far side of one axis, so an edge joins corners that differ in one bit.
        Vector3 Corner(int number) => center + rotation * (size * (new Vector3(number & 1, number >> 1 & 1, number >> 2 & 1) - new Vector3(0.5f)));

        for (int corner = 0; corner < 8; corner++)
        {
            for (int bit = 1; bit < 8; bit <<= 1)
            {
                if ((corner & bit) == 0)
                {
                    DrawLine(Corner(corner), Corner(corner | bit));
                }
            }
        }
    }

    public static void DrawWireSphere(Vector3 center, float radius)
    {
        foreach (Utility.WorldSurface surface in Enum.GetValues<Utility.WorldSurface>())
        {
            Vector3 Point(int segment) => Utility.PointFromCircle(center, radius, 360f * segment / CircleSegments, surface, Quaternion.Identity);

            for (int segment = 0; segment < CircleSegments; segment++)
            {
                DrawLine(Point(segment), Point(segment + 1));
            }
        }
    }
}
