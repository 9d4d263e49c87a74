/*
 * Compares vectors by distance, so the tolerance bounds the combined error of the axes; 2D vectors
 * are compared with z at zero.
 */
namespace Plover.Framework.Tests;

internal static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float within = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected} but found {actual}.");

    public static void Equal(Vector2 expected, Vector2 actual, float within = 0.01f) => Equal(new Vector3(expected, 0f), new Vector3(actual, 0f), within);
}
