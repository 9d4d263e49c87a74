namespace Plover.Engine.Animation;

/// <summary>A clip whose paths have been looked up under one root. A path that leads nowhere is warned of and skipped.</summary>
internal sealed class BoundClip
{
    private readonly AnimationClip clip;
    private readonly Component?[] targets;

    public BoundClip(AnimationClip clip, Transform root)
    {
        this.clip = clip;
        targets = new Component?[clip.Channels.Count];
        for (int index = 0; index < targets.Length; index++)
        {
            targets[index] = clip.Channels[index].FindTarget(root);
            if (targets[index] is null)
            {
                Log.Warning($"Clip \"{clip.Name}\" finds nothing at \"{root.Name}/{clip.Channels[index].Path}\".");
            }
        }
    }

    /// <summary>Writes the values for a time in seconds. A looping clip wraps, and any other holds its ends.</summary>
    public void Apply(float time)
    {
        float clipTime = clip.Loop && clip.Length > 0f ? Scalar.Repeat(time, clip.Length) : time;
        for (int index = 0; index < targets.Length; index++)
        {
            if (targets[index].OrNull() is { } target)
            {
                clip.Channels[index].Apply(target, clipTime);
            }
        }
    }
}
