namespace Plover.Engine.Particles;

public sealed partial class ParticleEmitter
{
    // Made with the type rather than on first use, so that the first flame of a race allocates nothing.
    private static readonly Action<ParticleEmitter> StartEmittingAction = static emitter => emitter.StartEmitting();
    private static readonly Action<ParticleEmitter> StopEmittingAction = static emitter => emitter.StopEmitting();
    private static readonly Action<ParticleEmitter> ReleaseParticlesAction = static emitter => emitter.ReleaseParticles();

    [Transient]
    private bool isEmitting;

    [Transient]
    private float cycleTime;

    /// <summary>Scaled time at which <see cref="PlayAfresh"/> ends the emission; none while it plays on.</summary>
    [Transient]
    private double? stopsAt;

    /// <summary>True from <see cref="Play"/> until <see cref="Stop"/>, or until a single cycle's last particle has died.</summary>
    [field: Transient]
    public bool IsPlaying
    {
        get;
        private set
        {
            field = value;
            IsResting = IsStopped;
        }
    }

    /// <summary>Whether it is not playing and its last particle has died.</summary>
    public bool IsStopped => !IsPlaying && ParticleCount == 0;

    /// <summary>Starts a cycle, unless one is under way. It does nothing while disabled or inactive.</summary>
    public void Play(bool withChildren = true) => Apply(StartEmittingAction, withChildren);

    /// <summary>
    /// Plays as a fresh copy would, with nothing left over from an earlier emission, for some seconds of scaled time, and
    /// then stops: what a copy that a routine stops would do, with no copy and no routine, for effects that come by the dozen.
    /// </summary>
    public void PlayAfresh(float seconds)
    {
        if (ParticleCount > 0)
        {
            ReleaseParticles();
        }

        (isEmitting, particlesOwed, stopsAt) = (false, 0f, Time.Scaled + seconds);
        StartEmitting();
    }

    /// <summary>Ends the emission. Live particles run their course unless they are cleared.</summary>
    public void Stop(bool withChildren = true, bool clear = false)
    {
        Apply(StopEmittingAction, withChildren);
        if (clear)
        {
            Clear(withChildren);
        }
    }

    /// <summary>Removes the live particles.</summary>
    public void Clear(bool withChildren = true) => Apply(ReleaseParticlesAction, withChildren);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
        {
            StartEmitting();
        }

        // One that is not told to play rests from the start: a car carries a dozen dust and spark effects that wait for ground.
        IsResting = IsStopped;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop(withChildren: false, clear: true);
    }

    // A stopped emitter rests: this hook is not called until it plays or is given a particle.
    protected override void OnAfterFrame()
    {
        if (stopsAt is double due && Time.HasReached(Time.Scaled, due))
        {
            StopEmitting();
        }

        float step = Time.Delta;
        if (IsStopped || step <= 0f)
        {
            return;
        }

        MoveParticles(step);
        if (isEmitting)
        {
            EmitDue(step);
        }

        if (!isEmitting && ParticleCount == 0)
        {
            Finish();
        }
    }

    private static void ApplyBelow(Transform parent, Action<ParticleEmitter> action)
    {
        for (int i = 0; i < parent.Children.Count; i++)
        {
            Transform child = parent.Children[i];
            if (child.Get<ParticleEmitter>() is { } emitter)
            {
                action(emitter);
            }

            ApplyBelow(child, action);
        }
    }

    private void Apply(Action<ParticleEmitter> action, bool withChildren)
    {
        action(this);
        if (withChildren)
        {
            ApplyBelow(Transform, action);
        }
    }

    private void StartEmitting()
    {
        if (isEmitting || !ActiveAndEnabled)
        {
            return;
        }

        IsPlaying = isEmitting = true;
        cycleTime = 0f;
        lastPosition = null;
    }

    private void StopEmitting()
    {
        IsPlaying = isEmitting = false;
        stopsAt = null;
    }

    private void Finish()
    {
        IsPlaying = false;

        // An emitter that plays again keeps its store; one that goes gives it back for the next.
        if (DestroyWhenDone)
        {
            ReleaseParticles();
            SceneObject.Destroy();
        }
    }
}
