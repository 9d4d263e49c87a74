using Kestrel.Core;
using Kestrel.VFX;
using static Plover.Kit.Tests.TestDrive;

namespace Plover.Kit.Tests;

/// <summary>Tyre marks and sparks over a long scrape.</summary>
public sealed class MarksTests
{
    /// <summary>Seconds of the short form of a ten-minute run.</summary>
    private const int ScrapeSeconds = 80;

    [Fact]
    public void Scraping_along_a_wall_for_long_brings_no_growth_in_objects()
    {
        using var stage = new KitStage();
        Scenery.Box(new Vector3(3f, 1f, 0f), new Vector3(1f, 2f, 5000f));
        Vehicle car = stage.Spawn("Hatch", at: new Vector3(1.9f, 0f, -2400f));
        var counts = new List<int>();
        int sparks = 0;
        for (int second = 0; second < ScrapeSeconds; second++)
        {
            // Now and then the handbrake slides the tail, and a new mark begins.
            Press(car, throttle: 0.6f, steer: 0.25f, handbrake: second % 6 == 0 ? 1f : 0f);
            stage.Host.Run(1f);
            counts.Add(World.FindAll<Transform>(includeInactive: true).Count(part => part.Get<VehicleWheelMark>() is null));
            sparks = Math.Max(sparks, World.FindAll<ParticleEmitter>().Where(emitter => emitter.Name.StartsWith("DamageSparks", StringComparison.Ordinal)).Sum(emitter => emitter.ParticleCount));
        }

        Assert.True(car.Transform.Position.Z > -2300f, $"the car is stuck at {car.Transform.Position}");
        Assert.True(sparks > 0, "no sparks flew");
        Assert.True(counts.Skip(counts.Count / 2).Max() <= counts.Take(counts.Count / 2).Skip(10).Max() + 5, string.Join(" ", counts));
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
