namespace Plover.Engine.Animation;

/// <summary>Tweens of a sound source, each with that source as its target.</summary>
public static class SoundTweens
{
    extension(SoundSource source)
    {
        public Tween TweenVolume(float end, float duration) =>
            Tweens.To(() => source.Volume, value => source.Volume = value, end, duration).WithTarget(source);

        public Tween TweenPitch(float end, float duration) =>
            Tweens.To(() => source.Pitch, value => source.Pitch = value, end, duration).WithTarget(source);
    }
}
