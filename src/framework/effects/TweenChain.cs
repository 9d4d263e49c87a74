namespace PloverGame.Ultilities;

/// <summary>Plays tweens one after another.</summary>
internal static class TweenChain
{
    /// <summary>Runs each leg once the one before it has completed, and then makes the call.</summary>
    public static void Play<T>(Func<T, float, Tween> tweenTo, (T End, float Seconds)[] legs, Action? onDone = null)
    {
        PlayFrom(0);

        void PlayFrom(int index)
        {
            if (index < legs.Length)
            {
                tweenTo(legs[index].End, legs[index].Seconds).OnComplete(() => PlayFrom(index + 1));
            }
            else
            {
                onDone?.Invoke();
            }
        }
    }
}
