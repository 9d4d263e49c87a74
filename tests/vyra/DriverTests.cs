/*
 * Puts computer drivers on a circular path, or behind a target, and checks that they lap, chase,
 * wait for a race start and cope with degenerate paths. Loop builds the path and Driver places a
 * hatch with the chosen control on it; both create scene objects, so they are called inside
 * world.Load. The tests then run the host and read the driver's progress, pedals and state.
 * RaceContext.Current is shared by all tests, so it is cleared after each one.
 */
using Plover.Content.Vyra;
using Plover.Driving;
using Vyra;
using Vyra.GameBalance;

namespace Plover.Vyra.Tests;

public sealed class DriverTests : IDisposable
{
    private const float LoopRadius = 22f;

    private readonly VyraWorld world = new();

    public void Dispose()
    {
        // The context is static and outlives the world, so a race left here would be joined by the
        // racer of a later test.
        RaceContext.Current = null;
        world.Dispose();
    }

    /// <summary>A round loop, driven anticlockwise seen from above, starting on its right-hand side.</summary>
    private static AIPath Loop(Vector3 centre, float speedLimit, BaseAIConfigAsset asset, float radius = LoopRadius)
    {
        const int Points = 12;
        var holder = new SceneObject("Loop");
        var path = holder.Add(new AIPath { AIConfigAsset = asset });
        for (int i = 0; i < Points; i++)
        {
            // The points lie 30° apart: point 0 is at (radius, 0, 0) from the centre and point 3
            // at (0, 0, radius). Cars placed at x = LoopRadius therefore start on point 0.
            float angle = MathF.Tau * i / Points;
            Transform point = holder.AddChild($"Point {i}", centre + new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * radius).Transform;
            path.Waypoints.Add(new AIPath.WaypointData(point, 2f, 2f, speedLimit));
        }

        return path;
    }

    private static T Driver<T>(AIPath? path, Vector3 position)
        where T : Component, new()
    {
        SceneObject car = VyraWorld.Place(VyraCarShape.Hatch.Name, position);
        T driver = car.Add(new T());
        // The path is set only after the component has been added, so a driver must not need it
        // during Add. A control that is not a PositioningAIControl ignores the path argument.
        if (driver is PositioningAIControl positioning)
        {
            positioning.AIPath = path;
        }

        return driver;
    }

    [Fact]
    public void RaceDriftAndPositioningDriversEachLapTheirLoopThreeTimes()
    {
        RaceAIControl racer = null!;
        DriftAIControl drifter = null!;
        PositioningAIControl follower = null!;
        world.Load(() =>
        {
            // With centres 200 m apart and radii of 22 m, the two loops are 156 m from each other,
            // so the drivers cannot meet.
            var far = new Vector3(200f, 0f, 0f);
            AIPath loop = Loop(Vector3.Zero, 12f, new RaceAIConfigAsset());
            SceneObject car = VyraWorld.Place(VyraCarShape.Hatch.Name, new Vector3(LoopRadius, 0f, 0f));

            // A driver that only keeps count rides along; the racer, which starts after it, takes the wheel.
            follower = car.Add(new PositioningAIControl { AIPath = loop });
            racer = car.Add(new RaceAIControl { AIPath = loop });
            drifter = Driver<DriftAIControl>(Loop(far, 12f, new DriftAIConfigAsset()), far + new Vector3(LoopRadius, 0f, 0f));
        });
        float length = racer.AIPath!.Length;
        float furthest = 0f;

        float seconds = world.Host.RunUntil(() =>
        {
            // Height is dropped and the distance from the origin compared with the radius, which
            // works only because the racer's loop is centred on the origin.
            furthest = MathF.Max(furthest, MathF.Abs(racer.Car.Transform.Position.ZeroHeight().Length() - LoopRadius));
            return racer.ProgressDistance >= 3f * length && drifter.ProgressDistance >= 3f * length && follower.ProgressDistance >= 3f * length;
        }, timeout: 120f);

        Assert.True(furthest < 6f, $"The racer ran {furthest} m off its line.");
        // This is a lower bound on time: three laps of about 137 m at 14 m/s take some 29 s.
        // Progress that jumps ahead without the driving would finish sooner and fail.
        Assert.True(seconds > 3f * length / 14f, $"{seconds} s for three laps of {length} m");
        Assert.False(racer.Reverse);
    }

    [Fact]
    public void ThePursuerChasesItsTargetOnceItSeesIt()
    {
        PursuitAIControl pursuer = null!;
        Body target = null!;
        world.Load(() =>
        {
            var box = new SceneObject("Target");
            box.Transform.Position = new Vector3(10f, 1f, 80f);
            box.Add(new BoxCollider { Size = new Vector3(2f, 2f, 2f) });
            target = box.Add<Body>();
            // A kinematic target is not pushed about by forces, so the pursuer has to close the
            // whole gap of about 80 m itself.
            target.IsKinematic = true;
            pursuer = Driver<PursuitAIControl>(null, Vector3.Zero);
            pursuer.TargetRB = target;
            pursuer.AIConfigAsset = new PursuitAIConfigAsset();
        });

        world.Host.RunUntil(() => pursuer.InPursuit, timeout: 1f);
        // No assertion follows, so the test relies on RunUntil failing when its timeout passes.
        world.Host.RunUntil(() => Vector3.Distance(pursuer.Car.Transform.Position, target.Position) < 6f, timeout: 30f);
    }

    [Fact]
    public void TheRacerJoinsTheRaceAndWaitsForItsStart()
    {
        var race = new FakeRace();
        // The race is set before the scene loads, so that the racer finds it when it starts.
        RaceContext.Current = race;
        RaceAIControl racer = null!;
        world.Load(() => racer = Driver<RaceAIControl>(Loop(Vector3.Zero, 12f, new RaceAIConfigAsset()), new Vector3(LoopRadius, 0f, 0f)));
        world.Host.Run(2f);

        Assert.Equal([racer.RaceData], race.Racers);
        Assert.True(racer.Car.RB.Velocity.Length() < 0.2f);

        race.HasStarted = true;
        world.Host.RunUntil(() => racer.Car.CurrentSpeed > 5f, timeout: 5f);
    }

    [Fact]
    public void ARacerOnAPathLimitedToZeroGetsNoNaNPedals()
    {
        RaceAIControl racer = null!;
        // A limit of 0 turns any division by the target speed into 0/0 or infinity, and one NaN
        // pedal would carry on into the engine's RPM.
        world.Load(() => racer = Driver<RaceAIControl>(Loop(Vector3.Zero, 0f, new RaceAIConfigAsset()), new Vector3(LoopRadius, 0f, 0f)));
        world.Host.Run(1f);

        Assert.True(float.IsFinite(racer.Acceleration) && float.IsFinite(racer.BrakeReverse), $"{racer.Acceleration}, {racer.BrakeReverse}");
        Assert.True(float.IsFinite(racer.Car.EngineRPM));
    }

    [Fact]
    public void ADriftDriverWithoutAPathStopsWithItsError()
    {
        // The error is announced before the load, because the driver may log it as soon as it
        // starts.
        world.Host.ExpectError("AIPath not found");
        DriftAIControl drifter = null!;
        world.Load(() => drifter = Driver<DriftAIControl>(null, Vector3.Zero));
        world.Host.Run(0.5f);

        Assert.False(drifter.Enabled);
        Assert.DoesNotContain(world.Host.Log, entry => entry.Level == LogLevel.Error && !entry.Text.Contains("AIPath not found", StringComparison.Ordinal));
    }

    [Fact]
    public void AProgressPointAtTheMiddleOfARoundLoopStillMovesOn()
    {
        RaceAIControl racer = null!;
        // The centre is 15 m from all twelve waypoints, so no point of the route stands out as
        // nearest and the offset from the centre has no direction.
        world.Load(() => racer = Driver<RaceAIControl>(Loop(Vector3.Zero, 12f, new RaceAIConfigAsset(), radius: 15f), Vector3.Zero));
        world.Host.Run(1f);

        Assert.True(float.IsFinite(racer.ProgressDistance));
    }
}
