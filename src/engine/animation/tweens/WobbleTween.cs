namespace Plover.Engine.Animation;

/// <summary>Swings a vector through a list of offsets and back to where it was: a shake or a punch.</summary>
internal sealed class WobbleTween(
    TransformProperty property, Transform transform, Vector3[] offsets, float duration) : Tween(duration)
{
    private const int FewestSwings = 2;

    private readonly TransformProperty property = property;
    private Vector3 rest;

    /// <summary>Offsets that jump about, each roughly opposite the last, and fade out if asked.</summary>
    public static Vector3[] ShakeOffsets(
        Vector3 strength, float duration, int vibrato, float randomness, bool fadeOut)
    {
        var offsets = new Vector3[SwingCount(duration, vibrato)];
        float heading = Rng.Range(0f, 360f);
        for (int swing = 0; swing < offsets.Length - 1; swing++)
        {
            heading += 180f + Rng.Range(-randomness, randomness);
            var direction = Quaternion.AngleAxis(Rng.Range(-randomness, randomness), Vector3.Up)
                * (Quaternion.AngleAxis(heading, Vector3.Forward) * Vector3.Right);
            offsets[swing] = direction * strength * (fadeOut ? Remaining(swing, offsets.Length) : 1f);
        }

        return offsets;
    }

    /// <summary>Offsets that go out by the punch and spring back and forth along it, ever less.</summary>
    public static Vector3[] PunchOffsets(Vector3 punch, float duration, int vibrato, float elasticity)
    {
        var offsets = new Vector3[SwingCount(duration, vibrato)];
        for (int swing = 0; swing < offsets.Length - 1; swing++)
        {
            float side = swing % 2 == 0 ? 1f : -Scalar.Clamp01(elasticity);
            offsets[swing] = punch * side * Remaining(swing, offsets.Length);
        }

        return offsets;
    }

    // Two wobbles of one property share a resting place, or the second would settle in the middle of the first.
    private protected override void Begin()
    {
        rest = property.Read(transform);
        foreach (var tween in Tweens.All)
        {
            if (tween is WobbleTween { IsPlaying: true, HasBegun: true } other
                && ReferenceEquals(other.Target, Target) && other.property == property)
            {
                rest = other.rest;
            }
        }
    }

    private protected override void Apply(float progress)
    {
        float swings = progress * offsets.Length;
        int swing = Math.Min((int)swings, offsets.Length - 1);
        var from = swing == 0 ? Vector3.Zero : offsets[swing - 1];
        property.Write(transform, rest + Vector3.Lerp(from, offsets[swing], Ease.Evaluate(swings - swing)));
    }

    private protected override void Abandon() => property.Write(transform, rest);

    private static int SwingCount(float duration, int vibrato) => Math.Max(FewestSwings, (int)(vibrato * duration));

    private static float Remaining(int swing, int count) => 1f - ((float)swing / count);
}
