namespace Plover.Engine.Animation;

/// <summary>Something that a cut-scene does over its time.</summary>
internal abstract class CutSceneTrack
{
    /// <summary>The second at which it has nothing more to do.</summary>
    public abstract float EndTime { get; }

    /// <summary>Shows a moment. On the first frame of a play the time before is negative.</summary>
    public abstract void Apply(float timeBefore, float time);

    /// <summary>Lets go of what it controls, at the end or on a stop.</summary>
    public virtual void Finish()
    {
    }
}
