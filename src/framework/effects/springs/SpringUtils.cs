/*
 * Moves a value toward a target in two calls that share a tDampedSpringMotionParams.
 * CalcDampedSpringMotionParams picks one of three solutions by the damping and stores four
 * coefficients; UpdateDampedSpringMotion applies them to the offset from the target and to the
 * velocity. The coefficients fit one combination of time step, frequency and damping, so compute
 * them again when any of these changes. A new object holds zeros, which would put the position
 * straight on the target.
 */
namespace PloverGame.Ultilities;

/// <summary>A damped spring in closed form, so it is exact and stable for a time step of any length.</summary>
public static class SpringUtils
{
    /// <summary>
    /// Both the lowest frequency that moves the spring and the half-width of the band treated as
    /// critical damping. A ratio of 1.00005 falls in that band, because spread and swingRate are
    /// divisors in the other two solutions and reach 0 at a ratio of 1.
    /// </summary>
    private const float Epsilon = 0.0001f;

    /// <param name="motion">Receives the coefficients.</param>
    /// <param name="deltaTime">Seconds.</param>
    /// <param name="angularFrequency">Radians a second; at 0 the spring stands still.</param>
    /// <param name="dampingRatio">Below 1 it overshoots, above 1 it creeps.</param>
    public static void CalcDampedSpringMotionParams(tDampedSpringMotionParams motion, float deltaTime, float angularFrequency, float dampingRatio)
    {
        float frequency = MathF.Max(0f, angularFrequency);
        float damping = MathF.Max(0f, dampingRatio);
        (motion.m_posPosCoef, motion.m_posVelCoef, motion.m_velPosCoef, motion.m_velVelCoef) = damping switch
        {
            _ when frequency < Epsilon => (1f, 0f, 0f, 1f),
            > 1f + Epsilon => OverDamped(deltaTime, frequency, damping),
            >= 1f - Epsilon => CriticallyDamped(deltaTime, frequency),
            _ => UnderDamped(deltaTime, frequency, damping),
        };
    }

    public static void UpdateDampedSpringMotion(ref float position, ref float velocity, float equilibrium, tDampedSpringMotionParams motion)
    {
        // Taken before position is overwritten, because the new velocity needs the old offset too.
        float offset = position - equilibrium;
        position = (offset * motion.m_posPosCoef) + (velocity * motion.m_posVelCoef) + equilibrium;
        velocity = (offset * motion.m_velPosCoef) + (velocity * motion.m_velVelCoef);
    }

    private static (float, float, float, float) OverDamped(float time, float frequency, float damping)
    {
        float spread = frequency * MathF.Sqrt((damping * damping) - 1f);
        float fastRate = (-frequency * damping) - spread;
        float slowRate = (-frequency * damping) + spread;
        float slowDecay = MathF.Exp(slowRate * time);
        float fast = MathF.Exp(fastRate * time) / (2f * spread);
        float slow = slowDecay / (2f * spread);
        return (
            (fast * slowRate) - (slowRate * slow) + slowDecay,
            slow - fast,
            ((fastRate * fast) - (slowRate * slow) + slowDecay) * slowRate,
            (slowRate * slow) - (fastRate * fast));
    }

    private static (float, float, float, float) CriticallyDamped(float time, float frequency)
    {
        // With frequency 10 and time 0.1, decay and drift are both about 0.368, so an offset of -1
        // at rest becomes about -0.736 and the velocity about 3.68.
        float decay = MathF.Exp(-frequency * time);
        float drift = time * decay * frequency;
        return (drift + decay, time * decay, -frequency * drift, decay - drift);
    }

    private static (float, float, float, float) UnderDamped(float time, float frequency, float damping)
    {
        float decayRate = frequency * damping;
        float swingRate = frequency * MathF.Sqrt(1f - (damping * damping));
        float decay = MathF.Exp(-decayRate * time);
        float sine = decay * MathF.Sin(swingRate * time);
        float cosine = decay * MathF.Cos(swingRate * time);
        // The damping's share of the swing; sine already includes decay.
        float lag = decayRate * sine / swingRate;
        return (cosine + lag, sine / swingRate, (-sine * swingRate) - (decayRate * lag), cosine - lag);
    }

    /// <summary>The matrix that takes a spring's offset and velocity one time step on.</summary>
    public sealed class tDampedSpringMotionParams
    {
        public float m_posPosCoef;
        public float m_posVelCoef;
        public float m_velPosCoef;
        public float m_velVelCoef;
    }
}
