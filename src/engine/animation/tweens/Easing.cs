namespace Plover.Engine.Animation;

/// <summary>The easing equations.</summary>
public static class Easing
{
    private const float BackOvershoot = 1.70158f;
    private const float ElasticPeriod = 0.3f;
    private const int FlashLegs = 3;

    // Each half of an in-out curve covers half the way, so it swings wider to look the same.
    private const float InOutBackOvershoot = BackOvershoot * 1.525f;
    private const float InOutElasticPeriod = ElasticPeriod * 1.5f;

    /// <summary>The share of the way covered at a share of the time: exactly 0 at 0 and 1 at 1.</summary>
    public static float Evaluate(this Ease ease, float progress)
    {
        if (progress <= 0f)
        {
            return 0f;
        }

        if (progress >= 1f)
        {
            return 1f;
        }

        return ease switch
        {
            Ease.Linear => progress,
            >= Ease.InSine and <= Ease.InOutBounce => Shape(ease, progress),
            Ease.Flash => Flash(Ease.Linear, progress),
            Ease.InFlash => Flash(Ease.InQuad, progress),
            Ease.OutFlash => Flash(Ease.OutQuad, progress),
            Ease.InOutFlash => Flash(Ease.InOutQuad, progress),
            _ => Shape(Ease.OutQuad, progress),
        };
    }

    // The families come in threes (in, out, in-out), and the last two are mirror images of the first.
    private static float Shape(Ease ease, float progress)
    {
        int member = (ease - Ease.InSine) % 3;
        var family = ease - member;
        return member switch
        {
            0 => Accelerate(family, progress, false),
            1 => 1f - Accelerate(family, 1f - progress, false),
            _ when progress < 0.5f => Accelerate(family, 2f * progress, true) / 2f,
            _ => 1f - (Accelerate(family, 2f - (2f * progress), true) / 2f),
        };
    }

    private static float Accelerate(Ease family, float progress, bool isHalf)
    {
        return family switch
        {
            Ease.InSine => 1f - MathF.Cos(progress * MathF.PI / 2f),
            Ease.InQuad => progress * progress,
            Ease.InCubic => progress * progress * progress,
            Ease.InQuart => MathF.Pow(progress, 4f),
            Ease.InQuint => MathF.Pow(progress, 5f),
            Ease.InExpo => Exponential(progress),
            Ease.InCirc => 1f - MathF.Sqrt(1f - (progress * progress)),
            Ease.InElastic => Elastic(progress, isHalf ? InOutElasticPeriod : ElasticPeriod),
            Ease.InBack => Back(progress, isHalf ? InOutBackOvershoot : BackOvershoot),
            _ => 1f - Bounce(1f - progress),
        };
    }

    private static float Exponential(float progress) => MathF.Pow(2f, 10f * (progress - 1f));

    private static float Elastic(float progress, float period) =>
        Exponential(progress) * MathF.Cos((progress - 1f) * MathF.Tau / period);

    private static float Back(float progress, float overshoot) =>
        progress * progress * (((overshoot + 1f) * progress) - overshoot);

    // A drop and three rebounds, each half as long and a quarter as high as the one before.
    private static float Bounce(float progress)
    {
        const float TotalTime = 2.75f;
        float time = progress * TotalTime;
        var (apexTime, apex) = time switch
        {
            < 1f => (0f, 0f),
            < 2f => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return apex + ((time - apexTime) * (time - apexTime));
    }

    private static float Flash(Ease legEase, float progress) =>
        legEase.Evaluate(Scalar.PingPong(progress * FlashLegs, 1f));
}
