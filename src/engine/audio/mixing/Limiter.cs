namespace Plover.Engine.Audio;

/// <summary>The last stage: applies the master volume, and turns a mix that would clip down just enough.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.97f;

    // Per sample; the level comes back over about a quarter of a second.
    private const float Release = 0.99992f;

    private float peak = Ceiling;
    private float volume = float.NaN;

    public void Apply(Span<Vector2> block, float nextVolume)
    {
        float gain = float.IsNaN(volume) ? nextVolume : volume;
        float gainChange = (nextVolume - gain) / block.Length;
        foreach (ref var frame in block)
        {
            gain += gainChange;
            var wanted = frame * gain;
            float size = MathF.Max(MathF.Abs(wanted.X), MathF.Abs(wanted.Y));
            if (float.IsFinite(size))
            {
                peak = MathF.Max(MathF.Max(size, Ceiling), peak * Release);
                frame = wanted * (Ceiling / peak);
            }
            else
            {
                frame = Vector2.Zero;
            }
        }

        volume = nextVolume;
    }
}
