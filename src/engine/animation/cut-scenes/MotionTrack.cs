/*
 * Plays a clip on a tree, binding the two on first use.
 */
namespace Plover.Engine.Animation;

internal sealed class MotionTrack(Transform root, AnimationClip clip, float from) : CutSceneTrack
{
    [Transient]
    private BoundClip? bound;

    public override float EndTime => from + clip.Length;

    public override void Apply(float timeBefore, float time)
    {
        // Starting at 2 with length 3, a step from 4.9 to 5.1 still applies, at 3.1.
        if (time >= from && (clip.Loop || timeBefore < EndTime) && root.IsAlive())
        {
            bound ??= new BoundClip(clip, root);
            bound.Apply(time - from);
        }
    }
}
