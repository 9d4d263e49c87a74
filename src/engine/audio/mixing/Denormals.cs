namespace Plover.Engine.Audio;

/// <summary>A dying echo ends in numbers so small that the processor is a hundred times slower with them.</summary>
internal static class Denormals
{
    private const float Negligible = 1e-20f;

    public static Vector2 Flush(Vector2 value) =>
        value.LengthSquared() is > Negligible and < float.PositiveInfinity ? value : Vector2.Zero;
}
