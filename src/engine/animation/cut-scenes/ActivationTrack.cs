namespace Plover.Engine.Animation;

/// <summary>Has an object on for a span of time. It acts only at the span's edges, so one object may have several.</summary>
internal sealed class ActivationTrack(SceneObject target, float from, float? to) : CutSceneTrack
{
    public SceneObject Target => target;

    public override float EndTime => to ?? from;

    public override void Apply(float timeBefore, float time)
    {
        // A span that one frame steps right over is still entered, for the sake of the object's enable hooks.
        if (timeBefore < from && from <= time)
        {
            target.OrNull()?.SetActive(true);
        }

        if (timeBefore < to && to <= time)
        {
            target.OrNull()?.SetActive(false);
        }
    }

    public override void Finish() => target.OrNull()?.SetActive(to is null);
}
