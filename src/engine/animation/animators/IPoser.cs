namespace Plover.Engine.Animation;

/// <summary>A component beside an <see cref="Animator"/> that tells its figure what to reach for and look at.</summary>
public interface IPoser
{
    /// <summary>
    /// Whether only drawing looks at the figure that it poses, so that with nothing to draw the figure may keep its last pose.
    /// </summary>
    bool IsSeenOnlyWhenDrawn => false;

    /// <summary>Called once a frame, after the clip. Every weight starts the call at 0.</summary>
    void OnPose(Figure figure);
}
