/*
 * Runs TrafficSystem on small lane networks and checks how its cars keep their lanes, stop, roll,
 * recover and reappear. Start builds the system, gives it the player's transform and only then
 * initialises it, after which the tests read Cars. Road makes one straight lane, and City a grid
 * of lanes joined at the crossings. ThrownAsideWhenHit and Bumper are components that tests attach
 * to the cars to answer contacts or count them.
 */
namespace Plover.Driving.Tests;

public sealed class TrafficTests : DrivingFixture
{
    private const float Block = 90f;
    private const float LaneOffset = 2f;

    /// <summary>
    /// xUnit builds the class anew for each test, so each one gets its own ground.
    /// </summary>
    public TrafficTests() => Scenery.Ground(GameLayers.GroundSurfaces);

    [Fact]
    public void CityTrafficKeepsItsLanesTurnsAndNeverCollides()
    {
        // The player stands 60 m outside the grid, between two streets, so it is in no lane.
        TrafficSystem traffic = Start(City(), count: 24, Spawn(new Vector3(Block * 1.5f, 0f, -60f)));
        traffic.SightDistance = 1000f;
        Bumper[] bumpers = [.. traffic.Cars.Select(car => car.SceneObject.Add<Bumper>())];
        Vector3[] headings = [.. traffic.Cars.Select(car => car.Transform.Forward)];
        Assert.All(traffic.Cars, car => Assert.True(car.ActiveAndEnabled));

        float longestWait = 0;
        float offStreet = HighestOver(120f, () =>
        {
            longestWait = MathF.Max(longestWait, traffic.Cars.Max(car => car.StandingSeconds));
            return traffic.Cars.Max(car => DistanceFromStreet(car.Body.Position));
        });

        Assert.InRange(offStreet, 0f, 5f);
        Assert.InRange(longestWait, 0f, 25f);
        Assert.All(bumpers, bumper => Assert.Equal(0, bumper.Hits));
        // A dot product near zero means that a car now heads across its first direction, so at
        // least one has turned a corner.
        Assert.Contains(traffic.Cars.Index(), entry => MathF.Abs(Vector3.Dot(entry.Item.Transform.Forward, headings[entry.Index])) < 0.1f);
    }

    [Fact]
    public void ACarsWheelsArePosedOnlyInFramesThatAreDrawn()
    {
        TrafficSystem traffic = Start(Road(600f), count: 1, Spawn(Vector3.Right * 4f));
        PlayerWheel wheel = traffic.Cars[0].Wheels[0];
        Host.Run(1f);
        Quaternion undrawn = wheel.Model.Rotation;

        // Setting a draw callback, even an empty one, makes the frame count as drawn.
        Host.Draw = static () => { };
        Host.Step();

        wheel.Ray.GetWorldPose(out Vector3 position, out Quaternion rotation);
        Assert.NotEqual(undrawn, rotation);
        Assert.InRange(Vector3.Distance(position, wheel.Model.Position), 0f, 1e-4f);
        // A quaternion and its negative are the same rotation, so the sign of the dot product is
        // dropped.
        Assert.InRange(MathF.Abs(Quaternion.Dot(rotation, wheel.Model.Rotation)), 0.99999f, 1.00001f);
    }

    [Fact]
    public void ACarStopsBehindThePlayerAndYieldsWhenRammed()
    {
        PlayerCar player = Spawn();
        TrafficSystem traffic = Start(Road(600f), count: 1, player);
        TrafficCar car = traffic.Cars[0];
        traffic.Player = null;
        player.Body.Position = car.Body.Position + Vector3.Forward * 80f;
        Host.Run(15f);
        Assert.Equal(0f, car.Body.Velocity.Length());
        Assert.InRange(player.Body.Position.Z - car.Body.Position.Z, 5f, 10f);

        Vector3 parked = car.Body.Position;
        player.Body.Position = parked + Vector3.Back * 10f;
        Launch(player, 120f);
        // At 120 km/h the player covers about 17 m in this time, enough to close the 10 m gap.
        Host.Run(0.5f);
        Assert.True(player.SpeedKmh > 55f);
        Assert.True(car.Body.Position.Z > parked.Z + 3f);
    }

    /// <summary>The player's car runs into the side of a tall van, or its tail at an angle.</summary>
    [Theory]
    [InlineData(30f, 90f)]
    [InlineData(48f, 90f)]
    [InlineData(48f, 30f)]
    [InlineData(90f, 90f)]
    [InlineData(140f, 60f)]
    [InlineData(200f, 90f)]
    public void ATrafficCarRollsOnlyWhenHitHardAndThenGetsBackOnItsWheels(float kmh, float angle)
    {
        PlayerCar player = Spawn(tuning: new CarTuning { TopSpeed = 250f });
        var van = new Chassis { Mass = 1600f, Size = new Vector3(1.9f, 1.98f, 4.7f), Wheelbase = 2.9f, Track = 1.64f, WheelRadius = 0.33f };
        TrafficSystem traffic = Start(Road(600f), count: 1, player, van);
        TrafficCar car = traffic.Cars[0];
        traffic.Player = null;
        // The waiting player makes the traffic car pull up behind it, which gives the crash a
        // standing target.
        player.Body.Position = car.Body.Position + Vector3.Forward * 60f;
        Host.Run(15f);
        Vector3 target = car.Body.Position;
        Quaternion heading = Quaternion.Euler(0f, angle, 0f);
        // Backing off 8 m along the heading aims the player at the car's middle: 90° comes from
        // its side, 30° from behind.
        player.Transform.SetPose(target - heading * Vector3.Forward * 8f + Vector3.Up * 0.1f, heading);
        Launch(player, kmh);
        car.SceneObject.Add<ThrownAsideWhenHit>();
        float tilt = HighestOver(3f, () => Vector3.Angle(car.Transform.Up, Vector3.Up));
        // The player is removed so that it neither props the car up nor blocks its recovery.
        player.SceneObject.DestroyNow();
        Assert.True(Vector3.Distance(car.Body.Position, target) > 1f, "The traffic car was not hit.");

        if (kmh <= 50f)
        {
            Assert.InRange(tilt, 0f, 25f);
        }

        Host.Run(6f);
        Assert.True(car.Transform.Up.Y > 0.95f, $"It lies at {Vector3.Angle(car.Transform.Up, Vector3.Up):F0}° after leaning {tilt:F0}°.");
    }

    [Fact]
    public void CarsLeftBehindComeBackAheadUnseenAndNothingIsAllocated()
    {
        PlayerCar player = Spawn(Vector3.Right * 4f);
        TrafficSystem traffic = Start(Road(6000f), count: 8, player);
        Hold(Key.W);
        Host.Run(30f);
        Vector3[] last = [.. traffic.Cars.Select(car => car.Body.Position)];
        int moves = 0;
        for (int frame = 0; frame < 1200; frame++)
        {
            Host.Step();
            foreach ((int index, TrafficCar car) in traffic.Cars.Index())
            {
                // At 60 km/h a car covers 16.7 m in a second, so 10 m in one frame can only be a
                // move to a new place.
                if (Vector3.Distance(last[index], car.Body.Position) > 10f)
                {
                    moves++;
                    Assert.True(last[index].Z < player.Body.Position.Z - 50f);
                    Assert.True(car.Body.Position.Z > player.Body.Position.Z + traffic.SightDistance - 5f);
                }

                last[index] = car.Body.Position;
            }
        }

        Assert.True(moves >= 8);
        Assert.Equal(0, Host.BytesAllocatedIn(1200));
    }

    /// <summary>
    /// IEEERemainder gives the signed distance to the nearest multiple of Block, so 100 gives 10
    /// and 170 gives -10. The nearer of the two street directions counts.
    /// </summary>
    private static float DistanceFromStreet(Vector3 position) =>
        MathF.Min(MathF.Abs(MathF.IEEERemainder(position.X, Block)), MathF.Abs(MathF.IEEERemainder(position.Z, Block)));

    private static TrafficNetwork Road(float length)
    {
        var network = new TrafficNetwork();
        network.AddLane([Vector3.Zero, Vector3.Forward * length], speedKmh: 60f);
        return network;
    }

    /// <summary>Four by four crossings, with a lane each way between them.</summary>
    private static TrafficNetwork City()
    {
        var network = new TrafficNetwork();
        Vector3[] crossings = [.. Enumerable.Range(0, 16).Select(i => new Vector3(i % 4, 0f, i / 4) * Block)];
        foreach (Vector3 from in crossings)
        {
            // Exact equality holds because the coordinates are whole multiples of 90; diagonal
            // neighbours are 127 m apart. This gives 24 pairs, hence 48 lanes.
            foreach (Vector3 to in crossings.Where(to => Vector3.Distance(from, to) == Block))
            {
                Vector3 along = (to - from).Normalized;
                // Up crossed with the direction points right, so opposing lanes lie 2 m to either
                // side of the centre line.
                Vector3 side = Vector3.Cross(Vector3.Up, along) * LaneOffset;
                network.AddLane([from + along * 8f + side, to - along * 8f + side], speedKmh: 45f);
            }
        }

        // Lane ends facing each other over a crossing are 16 m apart, inside the reach.
        network.JoinAtCrossings(reach: 20f);
        return network;
    }

    private static TrafficSystem Start(TrafficNetwork network, int count, PlayerCar player, Chassis? chassis = null)
    {
        var model = new Template("Traffic Car", root => { TrafficCar.Build(root, chassis ?? new Chassis { Mass = 900f }); });
        TrafficSystem traffic = new SceneObject("Traffic").Add(new TrafficSystem { Network = network, Models = [model], CarCount = count });
        traffic.Player = player.Transform;
        traffic.Initialise();
        return traffic;
    }

    /// <summary>What the race does to a traffic car that the player touches: half a second of a push from its own middle.</summary>
    private sealed class ThrownAsideWhenHit : Component
    {
        private const float Seconds = 0.5f;
        private const float ForcePerKilogram = 20f;
        private float pushedFor = -1f;

        /// <summary>
        /// Negative means not yet hit. Only a contact with a body starts the clock, and nothing
        /// sets it back, so the push comes once.
        /// </summary>
        protected override void OnContactBegin(Contact contact) => pushedFor = pushedFor < 0f && contact.Body is not null ? 0f : pushedFor;

        protected override void OnPhysicsStep()
        {
            if (pushedFor >= 0f && pushedFor < Seconds)
            {
                Body body = Require<Body>();
                body.AddExplosionForce(ForcePerKilogram * body.Mass, Transform.Position, 50f);
                pushedFor += Time.Delta;
            }
        }
    }

    private sealed class Bumper : Component
    {
        public int Hits { get; private set; }

        /// <summary>
        /// Counts contacts with anything, so zero also means that no car's body touched the ground.
        /// </summary>
        protected override void OnContactBegin(Contact contact) => Hits++;
    }
}
