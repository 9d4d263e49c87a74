namespace Plover.Engine.Animation;

/// <summary>A way from one state, or from any when that is null, to another.</summary>
/// <param name="From">The state it leaves.</param>
/// <param name="To">The state it enters.</param>
/// <param name="IsDue">Asked once a frame; it uses up the trigger that it answers to.</param>
internal sealed record AnimatorTransition(AnimatorState? From, AnimatorState To, Func<Animator, bool> IsDue);
