namespace Plover.Engine.Animation;

/// <summary>
/// The states of an animator and the ways between them. The first state is where it starts; the first transition that
/// is due wins; one with no "from" leaves any state.
/// </summary>
public sealed class AnimatorController : Asset
{
    private readonly List<AnimatorState> states = [];

    public AnimatorController(string name = "Controller")
    {
        Name = name;
    }

    public IReadOnlyList<AnimatorState> States => states;

    public AnimationClip[] Clips => [.. states.Select(state => state.Clip).OfType<AnimationClip>()];

    internal List<AnimatorTransition> Transitions { get; } = [];

    /// <summary>Adds a state. With a time parameter, that float is the clip's time.</summary>
    public AnimatorController State(string name, AnimationClip? clip = null, string? timeParameter = null)
    {
        states.Add(new AnimatorState(name, clip, timeParameter));
        return this;
    }

    /// <summary>Adds a state named after its clip.</summary>
    public AnimatorController State(AnimationClip clip) => State(clip.Name, clip);

    /// <summary>Adds a state named after its clip, which the trigger of the same name starts from any state.</summary>
    public AnimatorController Triggered(AnimationClip clip) => State(clip).OnTrigger(clip.Name, clip.Name);

    public AnimatorController OnTrigger(string trigger, string to, string? from = null) =>
        Add(from, to, animator => animator.ResetTrigger(trigger));

    /// <summary>Adds a transition that is due while a bool has a value and the animator is in another state.</summary>
    public AnimatorController OnBool(string parameter, bool value, string to, string? from = null) =>
        Add(from, to, animator => animator.GetBool(parameter) == value && animator.State?.Name != to);

    /// <summary>Adds a transition that is due when a state's clip has played through.</summary>
    public AnimatorController OnEnd(string from, string to) =>
        Add(from, to, static animator => animator.StateTime >= (animator.State?.Clip?.Length ?? 0f));

    internal AnimatorState Find(string name) =>
        states.Find(state => state.Name == name)
        ?? throw new ArgumentException($"Controller \"{Name}\" has no state \"{name}\".", nameof(name));

    private AnimatorController Add(string? from, string to, Func<Animator, bool> isDue)
    {
        Transitions.Add(new AnimatorTransition(from is null ? null : Find(from), Find(to), isDue));
        return this;
    }
}
