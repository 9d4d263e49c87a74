namespace Base.Ads;

/// <summary>The wait of a driver that loads one ad at a time, with a time-out in scaled seconds.</summary>
internal static class AdLoadWait
{
    /// <summary>
    /// Waits a frame at a time while <paramref name="loading"/> holds, counting each frame's scaled duration. Once the wait
    /// reaches <paramref name="timeOut"/>, <paramref name="timedOut"/> is given the seconds waited; it must end the load's
    /// pending state, or it is called again.
    /// </summary>
    /// <remarks>The network's load goes on after a time-out: a late answer still changes the driver's status.</remarks>
    public static IEnumerator WhileLoading(Func<bool> loading, float timeOut, Action<float> timedOut)
    {
        float waited = 0f;
        while (loading())
        {
            if (waited < timeOut)
            {
                yield return null;
                waited += Time.Delta;
                continue;
            }

            timedOut(waited);
        }
    }
}
