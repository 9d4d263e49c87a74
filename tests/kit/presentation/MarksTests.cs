using Kestrel.Core;
using Kestrel.VFX;
using Xunit.Abstractions;
using static Plover.Kit.Tests.TestDrive;

namespace Plover.Kit.Tests;

/// <summary>Tyre marks, and sparks over a long scrape.</summary>
public sealed class MarksTests(ITestOutputHelper output)
{
    /// <summary>Ten game minutes, counted in windows of half a minute.</summary>
    private const int ScrapeWindows = 20;
    private const float WindowSeconds = 30f;

    [Fact]
    public void Ten_minutes_of_scraping_and_skidding_bring_no_growth_in_objects_particles_or_allocations()
    {
        using var stage = new KitStage();
        Scenery.Box(new Vector3(3f, 1f, 0f), new Vector3(1f, 2f, 19000f));
        Vehicle car = stage.Spawn("Hatch", at: new Vector3(1.9f, 0f, -9000f));

        // Without ABS the brakes lock the wheels, so every stop lays marks while the body grinds along the wall.
        car.Stability.useABS = false;
        var windows = new List<(int Objects, int Particles, long Bytes, int Marks)>();
        int sparking = 0;
        for (int window = 0; window < ScrapeWindows; window++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int second = 0; second < WindowSeconds; second++)
            {
                bool braking = second % 10 >= 7;
                Press(car, throttle: braking ? 0f : 1f, brake: braking ? 1f : 0f, steer: 0.25f);
                stage.Host.Run(1f);
                sparking += World.FindAll<ParticleEmitter>().Any(emitter => emitter.Name.StartsWith("DamageSparks", StringComparison.Ordinal) && emitter.ParticleCount > 0) ? 1 : 0;
            }

            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            int objects = World.FindAll<Transform>(includeInactive: true).Count(part => part.Get<VehicleWheelMark>() is null);
            int particles = World.FindAll<ParticleEmitter>(includeInactive: true).Sum(emitter => emitter.ParticleCount);
            windows.Add((objects, particles, bytes, World.FindAll<VehicleWheelMark>(includeInactive: true).Length));
        }

        string figures = string.Join(Environment.NewLine, windows);
        output.WriteLine(figures);
        Assert.True(car.Transform.Position.Z > -8000f, $"the car is stuck at {car.Transform.Position}");
        // Spare bursts wait in the level from the start, so only a live spark shows that a scrape sprays them.
        Assert.True(sparking > 0, "no sparks fly");

        // The first minute settles; after it, nothing but the marks may pile up.
        var settled = windows.Skip(2).ToList();
        var early = settled.Take(settled.Count / 2).ToList();
        var late = settled.Skip(settled.Count / 2).ToList();
        Assert.True(late.Max(sample => sample.Objects) <= early.Max(sample => sample.Objects) + 5, figures);
        Assert.True(late.Max(sample => sample.Particles) <= early.Max(sample => sample.Particles) * 1.5f, figures);
        Assert.True(late.Max(sample => sample.Bytes) <= early.Max(sample => sample.Bytes) * 1.25f, figures);

        // Every window brakes three times, and each stop marks the road anew.
        Assert.All(windows.Zip(windows.Skip(1)), pair => Assert.True(pair.Second.Marks > pair.First.Marks, figures));
    }

    [Fact]
    public void A_skid_lays_a_mark_that_goes_with_the_scene()
    {
        using var stage = new KitStage(addResources: catalogue => catalogue.AddScene("Empty", _ => { }));
        Vehicle car = stage.Spawn("Hatch");
        Press(car, throttle: 1f);
        stage.Host.RunUntil(() => ForwardSpeed(car) > 60f);
        // Without ABS the locked front wheels slide straight on.
        car.Stability.useABS = false;
        Press(car, brake: 1f);
        stage.Host.Run(3f);

        List<VehicleWheelMark> marks = [.. car.Wheels.SelectMany(wheel => wheel.Instance.VFX!.groundMarks).OfType<VehicleWheelMark>()];
        VehicleWheelMark longest = marks.MaxBy(mark => mark.AnchorsCount)!;
        Assert.True(longest.AnchorsCount > 20, string.Join(" ", marks.Select(mark => mark.AnchorsCount)));
        Assert.Equal(stage.Ground.Transform, longest.Transform.Parent);
        Assert.True(longest.MarkLength > 0f);

        stage.Host.LoadScene("Empty");
        Assert.All(marks, mark => Assert.False(mark.IsAlive()));
    }

    [Fact]
    public void With_particle_effects_off_a_gentle_cruise_lays_no_mark()
    {
        using var stage = new KitStage(settings => settings.useParticleSystems = false);
        Vehicle car = stage.Spawn("Hatch");
        Press(car, throttle: 0.3f);
        stage.Host.Run(4f);

        // The ground's skid point still decides when a wheel marks the road.
        Assert.All(car.Wheels, wheel => Assert.All(wheel.Instance.VFX!.groundMarks, mark => Assert.True(mark is null || mark.AnchorsCount <= 2)));
    }

    [Fact]
    public void A_grounded_wheel_off_known_ground_lays_no_mark()
    {
        using var stage = new KitStage();
        Scenery.Box(new Vector3(0f, 0f, 5000f), new Vector3(40f, 2f, 40f), Plover.Driving.GameLayers.Studio);
        Vehicle car = stage.Spawn("Hatch", at: new Vector3(0f, 1f, 5000f));
        VehicleWheel wheel = car.Wheels[0].Instance;
        Assert.True(wheel.IsGrounded);
        Assert.Equal(-1, wheel.CurrentGroundIndex);
        Assert.Null(VehicleWheelMark.CreateNew(wheel, 1f));
    }
}
