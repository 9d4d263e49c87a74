using System.Buffers;

namespace Plover.Engine.Particles;

public sealed partial class ParticleEmitter
{
    private const float Gravity = 9.81f;
    private const int SmallestStore = 16;

    /// <summary>Metres per second above which the emitter was put somewhere else, and leaves no streak on the way.</summary>
    private const float TeleportSpeed = 300f;

    // Rented, because sparks come and go by the dozen each second.
    [Transient]
    private Particle[] store = [];

    [Transient]
    private Vector3? lastPosition;

    [Transient]
    private float particlesOwed;

    [field: Transient]
    public int ParticleCount
    {
        get;
        private set
        {
            field = value;
            IsResting = IsStopped;
        }
    }

    /// <summary>The live particles, oldest first.</summary>
    public Span<Particle> Particles => store.AsSpan(0, ParticleCount);

    /// <summary>Emits particles at once, whether it is playing or not.</summary>
    public void Emit(int count)
    {
        for (int i = 0; i < count && ParticleCount < MaxParticles; i++)
        {
            Emit(NewParticle());
        }
    }

    /// <summary>Emits one given particle, usually a changed <see cref="NewParticle"/>, unless it is full or not enabled.</summary>
    public void Emit(in Particle particle)
    {
        if (ParticleCount >= MaxParticles || !(particle.Lifetime > 0f) || !ActiveAndEnabled)
        {
            return;
        }

        if (ParticleCount == store.Length)
        {
            GrowStore();
        }

        store[ParticleCount++] = particle;
    }

    /// <summary>Makes room for a full emitter now, so that its first burst, perhaps in the middle of a race, allocates nothing.</summary>
    public void Reserve() => Reserve(MaxParticles);

    /// <summary>Makes room now for as many live particles as the caller knows this emitter to reach, at most a full emitter.</summary>
    public void Reserve(int particles)
    {
        int wanted = Math.Min(particles, MaxParticles);
        if (store.Length < wanted)
        {
            GrowStore(wanted);
        }
    }

    /// <summary>A particle as this emitter would emit it now.</summary>
    public Particle NewParticle()
    {
        Vector3 position = Shape.PickPosition();
        Vector3 velocity = Shape.PickDirection() * StartSpeed.Pick();
        return new Particle
        {
            Position = CarriesParticles ? position : Transform.PointToWorld(position),
            Velocity = CarriesParticles ? velocity : Vector3.TransformNormal(velocity, Transform.Matrix),
            Size = StartSize.Pick(),
            Lifetime = StartLifetime.Pick(),
            Color = Palette is null ? StartColor : StartColor * Palette.Evaluate(Rng.Value),
            Rotation = StartRotation.Pick(),
            Spin = Spin.Pick(),
        };
    }

    private void MoveParticles(float step)
    {
        Vector3 fall = Vector3.Down * (Gravity * GravityScale * step);
        Vector3 drift = VelocityOverLife;
        if (CarriesParticles)
        {
            fall = Transform.DirectionToLocal(fall);
        }
        else
        {
            drift = Transform.DirectionToWorld(drift);
            if (FeelsForceFields)
            {
                ForceField.PushAll(Particles, step);
            }
        }

        float speedKept = MathF.Exp(-Drag * step);
        int survivors = 0;
        foreach (ref Particle particle in Particles)
        {
            particle.Age += step;
            if (particle.Age < particle.Lifetime)
            {
                particle.Velocity = (particle.Velocity + fall) * speedKept;
                particle.Position += (particle.Velocity + drift) * step;
                particle.Rotation += particle.Spin * step;
                store[survivors++] = particle;
            }
        }

        ParticleCount = survivors;
    }

    private void EmitDue(float step)
    {
        Vector3 position = Transform.Position;
        Vector3 travel = position - (lastPosition ?? position);
        lastPosition = position;
        if (!(travel.Length() <= TeleportSpeed * step))
        {
            travel = Vector3.Zero;
        }

        if (EmissionEnabled)
        {
            EmitBursts(cycleTime, cycleTime + step);
            EmitAlong(travel, step);
        }

        cycleTime += step;
        if (cycleTime >= Duration)
        {
            cycleTime = 0f;
            isEmitting = Loop;
        }
    }

    private void EmitBursts(float from, float until)
    {
        foreach (Burst burst in Bursts)
        {
            if (burst.Time >= from && burst.Time < until)
            {
                Emit(burst.Count);
            }
        }
    }

    // Births are spread over the step and over the way travelled, or a fast car would leave clumps.
    private void EmitAlong(Vector3 travel, float step)
    {
        float due = (RateOverTime * step) + (RateOverDistance * travel.Length());
        particlesOwed += due > 0f ? MathF.Min(due, MaxParticles) : 0f;
        int count = (int)particlesOwed;
        particlesOwed -= count;

        Vector3 leftBehind = CarriesParticles ? Vector3.Zero : travel;
        for (int i = count - 1; i >= 0 && ParticleCount < MaxParticles; i--)
        {
            float shareOfStepAgo = (float)i / count;
            Particle particle = NewParticle();
            particle.Age = shareOfStepAgo * step;
            particle.Velocity += leftBehind * (InheritVelocity / step);
            particle.Position += (particle.Velocity * particle.Age) - (leftBehind * shareOfStepAgo);
            Emit(particle);
        }
    }

    private void GrowStore(int capacity = 0)
    {
        int count = ParticleCount;
        Particle[] larger = ArrayPool<Particle>.Shared.Rent(Math.Max(Math.Max(SmallestStore, count * 2), capacity));
        Particles.CopyTo(larger);
        ReleaseParticles();
        (store, ParticleCount) = (larger, count);
    }

    private void ReleaseParticles()
    {
        ArrayPool<Particle>.Shared.Return(store);
        (store, ParticleCount) = ([], 0);
    }
}
