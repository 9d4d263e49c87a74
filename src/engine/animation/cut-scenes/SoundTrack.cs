namespace Plover.Engine.Animation;

internal sealed class SoundTrack(float at, SoundSource source) : CutSceneTrack
{
    public SoundSource Source => source;

    // A sound rings on past the end, and does not hold the cut-scene up.
    public override float EndTime => at;

    public override void Apply(float timeBefore, float time)
    {
        if (timeBefore < at && at <= time)
        {
            source.OrNull()?.Play();
        }
    }
}
