/*
 * StartSpringEffect runs RunSequence, which waits out each step's delay and starts a RunAxis
 * routine for each of its axes. RunAxis advances its value through SpringUtils once a frame and
 * writes it to the element. In Loop mode the sequence finally stops the component's routines and
 * starts itself again.
 */
namespace PloverGame.Ultilities;

/// <summary>Springs an element's scale or rotation through a sequence of steps.</summary>
public sealed class UISpringEffect : Component
{
    public SpringData springData = new();

    [Transient]
    private UiRect rectTransform = null!;

    public void StartSpringEffect() => StartRoutine(RunSequence());

    protected override void OnCreate() => rectTransform = Require<UiRect>();

    protected override void OnDestroy() => StopAllRoutines();

    private IEnumerator RunSequence()
    {
        bool loops = springData.callType == CALLTYPE.Loop;
        if (loops && !springData.ignoreFirstTimeStart)
        {
            yield return Wait.Seconds(springData.loopDelayTimeStart);
        }

        // Cleared after one use, so later rounds of a loop do wait loopDelayTimeStart.
        springData.ignoreFirstTimeStart = false;
        foreach (var step in springData.springEffects)
        {
            yield return Wait.Seconds(step.delayCall);
            foreach (int axis in step.Axes)
            {
                // Not waited for: the next step's delay counts from this start, not from the
                // spring's rest.
                StartRoutine(RunAxis(step, step.Begin(axis)));
            }
        }

        if (loops)
        {
            yield return Wait.Seconds(springData.loopDelayTimeEnd);
            // Cuts off springs still moving, and must come before the restart, which it would
            // otherwise stop too.
            StopAllRoutines();
            StartSpringEffect();
        }
    }

    private IEnumerator RunAxis(SpringEffect step, SpringAxis spring)
    {
        float value = spring.From;
        float velocity = spring.Velocity;
        while (value != spring.To)
        {
            // Computed each frame because Time.Delta varies.
            SpringUtils.CalcDampedSpringMotionParams(spring.Motion, Time.Delta, spring.Frequency, spring.DampingRatio);
            SpringUtils.UpdateDampedSpringMotion(ref value, ref velocity, spring.To, spring.Motion);
            if (step.springType == SPRINGTTYPE.Scale)
            {
                rectTransform.LocalScale = With(rectTransform.LocalScale, step.Axes, value);
            }
            else
            {
                rectTransform.EulerAngles = With(rectTransform.EulerAngles, step.Axes, value);
            }

            yield return null;
        }
    }

    private static Vector3 With(Vector3 vector, int[] axes, float value)
    {
        // The parameter is a copy, so callers must assign the result back.
        foreach (int axis in axes)
        {
            vector[axis] = value;
        }

        return vector;
    }
}
