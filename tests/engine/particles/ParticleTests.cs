/*
 * Checks emitters, force fields and trails by running them for a known time. A host frame lasts
 * 1/60 s, so counts and positions follow from rates, lifetimes and speeds. Make puts a component
 * on a scene object of its own, and host.Step or host.Run then drives it. An emitter that is not
 * playing may still have live particles; it counts as stopped once they are dead.
 */
namespace Plover.Engine.Tests;

public sealed class ParticleTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(30f, 0f, 1000, 60)]
    [InlineData(0f, 2f, 1000, 48)]
    [InlineData(30f, 2f, 25, 25)]
    [InlineData(float.NaN, 0f, 1000, 0)]
    public void RatesOverTimeAndDistanceAddUpToTheLimit(float perSecond, float perMetre, int most, int expected)
    {
        // The 120 frames are 2 s and 24 units of travel: 30 per second gives 60, 2 per metre gives
        // 48, and both together, 108, are cut to the limit of 25. A NaN rate gives none. A
        // lifetime of 9 s keeps particles from dying meanwhile.
        ParticleEmitter emitter = Make(new ParticleEmitter { RateOverTime = perSecond, RateOverDistance = perMetre, MaxParticles = most, StartLifetime = 9f });

        for (int frame = 0; frame < 120; frame++)
        {
            emitter.Transform.Position += Vector3.Right * 0.2f;
            host.Step();
        }

        Assert.InRange(emitter.ParticleCount, expected - 1, expected);
    }

    [Fact]
    public void AfterAStopItIsNotPlayingButOnlyStoppedOnceItsParticlesAreDead()
    {
        ParticleEmitter parent = Make(new ParticleEmitter());
        ParticleEmitter child = parent.SceneObject.AddChild("Child").Add(new ParticleEmitter());
        host.Run(0.5f);

        parent.Stop();
        Assert.Equal((false, false, false), (parent.IsPlaying, child.IsPlaying, parent.IsStopped));

        host.Run(1.05f);
        Assert.Equal((true, true), (parent.IsStopped, child.IsStopped));

        parent.Play(withChildren: false);
        Assert.Equal((true, false), (parent.IsPlaying, child.IsPlaying));
    }

    [Fact]
    public void ASingleCycleBurstsOnceAndPlaysUntilItsLastParticleDies()
    {
        ParticleEmitter emitter = Make(new ParticleEmitter { Loop = false, Duration = 0.1f, RateOverTime = 0f, Bursts = [new Burst(12)], DestroyWhenDone = true });

        host.Run(0.5f);
        // The cycle was over at 0.1 s, but live particles keep the emitter playing. A copy made
        // now starts without them.
        Assert.Equal((12, true), (emitter.ParticleCount, emitter.IsPlaying));
        Assert.Equal(0, emitter.Instantiate().ParticleCount);

        host.Run(0.6f);
        Assert.False(emitter.IsAlive());
    }

    [Fact]
    public void AReservedEmitterBurstsAndBurstsAgainWithoutAllocating()
    {
        ParticleEmitter emitter = Make(new ParticleEmitter
        {
            PlayOnEnable = false,
            Loop = false,
            Duration = 0.1f,
            RateOverTime = 0f,
            MaxParticles = 3000,
            StartLifetime = 0.2f,
            Bursts = [new Burst(3000)],
        });
        // Makes room for the 3000 particles before counting starts, so that even the first burst
        // can be held to zero bytes.
        emitter.Reserve();
        host.Step();

        for (int round = 0; round < 2; round++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            emitter.Play();
            host.Step();
            int burst = emitter.ParticleCount;
            host.Run(0.5f);
            Assert.Equal((0L, 3000, true), (GC.GetAllocatedBytesForCurrentThread() - before, burst, emitter.IsStopped));
        }
    }

    [Fact]
    public void PlayedAfreshItEmitsAsANewCopyWouldAndStopsByItself()
    {
        ParticleEmitter used = Make(new ParticleEmitter { RateOverTime = 50f, StartLifetime = 0.25f });
        // At 50 per second, 0.53 s makes 26.5 particles. The half left over must not carry into
        // the next run, or the counts below would differ from those of the fresh emitter.
        host.Run(0.53f);
        used.Stop();
        host.Run(0.5f);
        Assert.True(used.IsStopped);

        ParticleEmitter fresh = Make(new ParticleEmitter { RateOverTime = 50f, StartLifetime = 0.25f });
        used.PlayAfresh(0.5f);
        fresh.PlayAfresh(0.5f);
        int mostAlive = 0;
        for (int frame = 0; frame < 30; frame++)
        {
            host.Step();
            Assert.Equal(fresh.ParticleCount, used.ParticleCount);
            mostAlive = Math.Max(mostAlive, used.ParticleCount);
        }

        Assert.Equal((false, false), (used.IsPlaying, fresh.IsPlaying));
        // At 50 per second, each living 0.25 s, about 12.5 are alive at a time.
        Assert.InRange(mostAlive, 11, 13);
        host.Run(0.3f);
        Assert.True(used.IsStopped);
    }

    [Fact]
    public void SingleParticlesMoveWithoutPlayingAndFeelGravityDriftAndForceFields()
    {
        ParticleEmitter emitter = Make(new ParticleEmitter { PlayOnEnable = false, GravityScale = 1f, VelocityOverLife = Vector3.Forward * 2f });
        emitter.Transform.EulerAngles = new Vector3(0f, 90f, 0f);
        Make(new ForceField { Radius = 50f, Wind = Vector3.Forward * 10f });
        emitter.Emit(new Particle { Lifetime = 5f });
        emitter.Emit(new Particle { Lifetime = 5f, Position = Vector3.Left * 100f });

        host.Run(1f);

        // This particle starts outside the field's radius of 50. The emitter's yaw turns the drift
        // of 2 to +x, which gives -98, and gravity drops it by 9.81 / 2, about 4.9, in one second.
        Assert.Equal(0f, Vector3.Distance(new Vector3(-98f, -4.9f, 0f), emitter.Particles[1].Position), 0.15f);
        // The wind of 10 acts as an acceleration, moving this one 10 / 2 = 5 along z in one
        // second.
        Assert.InRange(emitter.Particles[0].Position.Z, 4.5f, 5.1f);
    }

    [Fact]
    public void ATrailCoversTheWayComeUntilItFadesOrIsCleared()
    {
        Trail trail = Make(new Trail { Lifetime = 2f, Width = 0f, SegmentLength = 0.5f });
        for (int frame = 0; frame < 60; frame++)
        {
            host.Step();
            trail.Transform.Position += Vector3.Forward * 0.1f;
        }

        // The last move comes after the last step, so the trail has seen 59 moves of 0.1. Its
        // width of 0 adds nothing to the bounds.
        Assert.Equal(5.9f, trail.Bounds.Size.Z, 0.01f);
        Assert.InRange(trail.PointCount, 10, 14);

        host.Run(1.5f);
        // At 2.5 s, points older than 2 s have gone: those of the first 0.5 s, or 3 units, which
        // leaves about 3 of the 6.
        Assert.InRange(trail.Bounds.Size.Z, 2f, 3.2f);

        trail.Clear();
        Assert.Equal(0, trail.PointCount);
    }

    private static T Make<T>(T component)
        where T : Component => new SceneObject(typeof(T).Name).Add(component);
}
