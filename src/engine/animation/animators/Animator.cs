namespace Plover.Engine.Animation;

/// <summary>
/// Plays a controller's clips on its own tree, and then poses its figure, if it has one. It runs after the scripts, so
/// that hands find the wheel where this frame has left it. Deactivating its object takes it back to the start.
/// </summary>
[ExecutionOrder(9000)]
public sealed class Animator : Component
{
    [Transient]
    private readonly HashSet<string> triggers = [];

    [Transient]
    private readonly Dictionary<string, float> values = [];

    [Transient]
    private readonly Dictionary<AnimationClip, BoundClip> boundClips = [];

    [Transient]
    private IPoser[]? posers;

    public AnimatorController? Controller
    {
        get;
        set
        {
            field = value;
            State = null;
        }
    }

    /// <summary>The limbs and head that posers steer.</summary>
    public Figure? Figure { get; set; }

    /// <summary>The factor on the clock.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Whether it ignores the time scale.</summary>
    public bool InRealTime { get; set; }

    /// <summary>Whether clips may move the animator's own object. When off, only its scale is left to them.</summary>
    public bool RootMotion { get; set; } = true;

    /// <summary>The state that it is in; none before its first frame.</summary>
    [field: Transient]
    public AnimatorState? State { get; private set; }

    /// <summary>Seconds since it entered its state.</summary>
    [field: Transient]
    public float StateTime { get; private set; }

    /// <summary>Sets a trigger, which stays set until a transition uses it.</summary>
    public void SetTrigger(string name) => triggers.Add(name);

    /// <summary>Clears a trigger, and answers whether it was set.</summary>
    public bool ResetTrigger(string name) => triggers.Remove(name);

    public void SetBool(string name, bool value) => values[name] = value ? 1f : 0f;

    public bool GetBool(string name) => GetFloat(name) != 0f;

    public void SetFloat(string name, float value) => values[name] = value;

    public float GetFloat(string name) => values.GetValueOrDefault(name);

    /// <summary>Enters a state at once, from its start.</summary>
    public void Play(string state) => Enter(Controller?.Find(state));

    protected override void OnAfterFrame()
    {
        Figure? figure = Figure is not null && !MayLeaveFigure() ? Figure : null;
        figure?.Relax();
        if (Controller is { States.Count: > 0 } controller)
        {
            Advance(controller);
            ApplyClip();
        }

        if (figure is not null)
        {
            Pose(figure);
        }
    }

    protected override void OnDisable()
    {
        posers = null;
        if (!SceneObject.ActiveInTree)
        {
            triggers.Clear();
            Enter(null);
        }
    }

    private void Enter(AnimatorState? state)
    {
        State = state;
        StateTime = 0f;
    }

    private void Advance(AnimatorController controller)
    {
        if (State is null)
        {
            Enter(controller.States[0]);
        }
        else
        {
            StateTime += Speed * (InRealTime ? Time.UnscaledDelta : Time.Delta);
        }

        foreach (var transition in controller.Transitions)
        {
            if ((transition.From is null || transition.From == State) && transition.IsDue(this))
            {
                // The state that is left still writes its last values, in case the next leaves them alone.
                ApplyClip();
                Enter(transition.To);
                return;
            }
        }
    }

    private void ApplyClip()
    {
        if (State is not { Clip: { } clip } state)
        {
            return;
        }

        if (!boundClips.TryGetValue(clip, out var bound))
        {
            boundClips[clip] = bound = new BoundClip(clip, Transform);
        }

        var (position, rotation) = (Transform.LocalPosition, Transform.LocalRotation);
        bound.Apply(state.TimeParameter is null ? StateTime : GetFloat(state.TimeParameter));
        if (!RootMotion)
        {
            (Transform.LocalPosition, Transform.LocalRotation) = (position, rotation);
        }
    }

    /// <summary>
    /// Whether the figure may keep the pose that it has, because nothing draws this frame and every poser says that only drawing
    /// looks at it. Each frame's pose starts from rest, so the next drawn frame poses it as if it had never been left.
    /// </summary>
    private bool MayLeaveFigure()
    {
        if (Drawing.Device is not null || Drawing.IsFrameDrawn)
        {
            return false;
        }

        bool anyPoser = false;
        foreach (var poser in Posers)
        {
            if (poser is Component { ActiveAndEnabled: true })
            {
                if (!poser.IsSeenOnlyWhenDrawn)
                {
                    return false;
                }

                anyPoser = true;
            }
        }

        return anyPoser;
    }

    private IPoser[] Posers => posers ??= [.. SceneObject.GetAll<Component>().OfType<IPoser>()];

    private void Pose(Figure figure)
    {
        foreach (var poser in Posers)
        {
            if (poser is Component { ActiveAndEnabled: true })
            {
                poser.OnPose(figure);
            }
        }

        figure.Solve(Transform);
    }
}
