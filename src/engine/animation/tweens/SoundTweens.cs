namespace Plover.Engine.Animation;

/// <summary>Tweens of a sound source, each with that source as its target.</summary>
public static class SoundTweens
{
    extension(SoundSource source)
    {
        public Tween TweenVolume(float end, float duration) =>
            Tweens.To(source, static source => source.Volume, static (source, value) => source.Volume = value, end, duration);

        public Tween TweenPitch(float end, float duration) =>
            Tweens.To(source, static source => source.Pitch, static (source, value) => source.Pitch = value, end, duration);
    }
}
