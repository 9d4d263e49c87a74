/*
 * Draws arrows and axis-aligned boxes out of single lines handed to Gizmos, so nothing shows
 * unless something listens to its line event. The arrow overloads all end in the one that takes an
 * explicit colour; the others only choose that colour. The box method stands apart and walks the
 * four floor corners.
 */
using EngineColor = Plover.Engine.Color;

namespace Utilities;

public static partial class Utility
{
    public static void DrawArrowForGizmos(Vector3 pos, Vector3 direction, float arrowHeadLength = 0.25f, float arrowHeadAngle = 20f) =>
        DrawArrowForDebug(pos, direction, Gizmos.Color, arrowHeadLength, arrowHeadAngle);

    public static void DrawArrowForGizmos(Vector3 pos, Vector3 direction, EngineColor color, float arrowHeadLength = 0.25f, float arrowHeadAngle = 20f) =>
        DrawArrowForDebug(pos, direction, color, arrowHeadLength, arrowHeadAngle);

    /// <summary>
    /// White whatever Gizmos.Color holds, unlike the variant above, which reads that property at
    /// the call.
    /// </summary>
    public static void DrawArrowForDebug(Vector3 pos, Vector3 direction, float arrowHeadLength = 0.25f, float arrowHeadAngle = 20f) =>
        DrawArrowForDebug(pos, direction, EngineColor.White, arrowHeadLength, arrowHeadAngle);

    public static void DrawArrowForDebug(Vector3 pos, Vector3 direction, EngineColor color, float arrowHeadLength = 0.25f, float arrowHeadAngle = 20f)
    {
        Gizmos.DrawRay(pos, direction, color);
        foreach (float yaw in (ReadOnlySpan<float>)[180f + arrowHeadAngle, 180f - arrowHeadAngle])
        {
            // The yaw applies first, in the arrow's own frame, and the look rotation then carries
            // it into the world. With 20 degrees and a head length of 0.25, each barb ends about
            // 0.235 behind the tip and 0.086 to its side.
            Vector3 barb = Quaternion.LookRotation(direction) * Quaternion.Euler(0f, yaw, 0f) * Vector3.Forward;
            Gizmos.DrawRay(pos + direction, barb * arrowHeadLength, color);
        }
    }

    /// <summary>Each edge of a face and each upright has its own colour, so that the box's orientation shows.</summary>
    public static void DrawBoundsForDebug(Bounds bounds)
    {
        (Vector3 min, Vector3 max) = (bounds.Min, bounds.Max);
        // Listed in order around the floor, so that neighbours differ along one axis only; another
        // order would draw diagonals.
        ReadOnlySpan<(Vector3 Corner, EngineColor Edge, EngineColor Upright)> floor =
        [
            (min, EngineColor.Blue, EngineColor.White),
            (min.WithX(max.X), EngineColor.Red, EngineColor.Grey),
            (max.WithY(min.Y), new(1f, 0.92156863f, 0.015686275f), EngineColor.Green),
            (min.WithZ(max.Z), new(1f, 0f, 1f), new(0f, 1f, 1f)),
        ];

        for (int i = 0; i < floor.Length; i++)
        {
            (Vector3 corner, EngineColor edge, EngineColor upright) = floor[i];
            // The remainder closes the loop: after corner 3 comes corner 0.
            Vector3 next = floor[(i + 1) % floor.Length].Corner;
            Gizmos.DrawLine(corner, next, edge);
            Gizmos.DrawLine(corner.WithY(max.Y), next.WithY(max.Y), edge);
            Gizmos.DrawLine(corner, corner.WithY(max.Y), upright);
        }
    }
}
