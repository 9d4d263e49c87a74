namespace PloverGame.Ultilities;

/// <summary>Makes calls after a wait, on an object that outlives scenes. They cannot be cancelled.</summary>
public sealed class DelayRunner : Component
{
    private static DelayRunner? runner;

    static DelayRunner() => Statics.OnReset(() => runner = null);

    /// <summary>Calls on a later frame, even after a wait of 0 seconds.</summary>
    public static void After(float seconds, Action? call, bool ignoreTimeScale = false)
    {
        if (!runner.IsAlive())
        {
            runner = new SceneObject(nameof(DelayRunner)).Add<DelayRunner>();
            World.KeepAcrossScenes(runner.SceneObject);
        }

        runner.StartRoutine(WaitThenCall(seconds, call, ignoreTimeScale));
    }

    private static IEnumerator WaitThenCall(float seconds, Action? call, bool ignoreTimeScale)
    {
        yield return ignoreTimeScale ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);
        call?.Invoke();
    }
}
