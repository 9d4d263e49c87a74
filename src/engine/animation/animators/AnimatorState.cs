namespace Plover.Engine.Animation;

/// <summary>A state of an animator.</summary>
/// <param name="Name">What transitions call it.</param>
/// <param name="Clip">What plays in it, if anything.</param>
/// <param name="TimeParameter">A float parameter that, if named, gives the clip's time in place of the clock.</param>
public sealed record AnimatorState(string Name, AnimationClip? Clip, string? TimeParameter = null);
