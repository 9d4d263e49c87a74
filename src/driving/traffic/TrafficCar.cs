namespace Plover.Driving;

/// <summary>
/// Keeps its lane, slows for bends and for what is ahead, and waits its turn at crossings. It is an ordinary body on wheels, so it
/// yields to a push; after a crash it rolls to a stop, and drives on if it can.
/// </summary>
public sealed class TrafficCar : Component
{
    /// <summary>In m/s².</summary>
    private const float Acceleration = 3f;
    private const float CalmBraking = 3f;
    private const float HardBraking = 8f;
    private const float Cornering = 3f;

    /// <summary>The share of a wrong speed that is put right in a second.</summary>
    private const float Eagerness = 2.5f;

    /// <summary>In degrees.</summary>
    private const float FullLock = 40f;

    /// <summary>The car steers for the point this many metres, and this many seconds, ahead.</summary>
    private const float AimMetres = 3.5f;
    private const float AimSeconds = 0.45f;

    /// <summary>Metres left to the car in front, and before a crossing.</summary>
    private const float Gap = 3f;

    /// <summary>Seconds between looks at the road ahead.</summary>
    private const float LookInterval = 0.12f;

    /// <summary>A blow of more m/s than this is a crash, after which the car does nothing for some seconds.</summary>
    private const float CrashSpeed = 3f;
    private const float CrashSeconds = 4f;

    /// <summary>Metres from its lane beyond which a car gives up.</summary>
    private const float Astray = 6f;

    [Transient]
    private TrafficSystem? system;

    [Transient]
    private LaneRoute route;

    [Transient]
    private float wantedSpeed;

    [Transient]
    private float nextLook;

    [Transient]
    private float crashedUntil;

    private float noseLength;

    /// <summary>Front left, front right, rear left, rear right.</summary>
    public PlayerWheel[] Wheels { get; private set; } = [];

    public Body Body { get; private set; } = null!;

    [field: Transient]
    public bool IsBraking { get; private set; }

    /// <summary>Seconds for which the car has not been getting anywhere.</summary>
    [field: Transient]
    internal float StandingSeconds { get; private set; }

    /// <summary>The crossing that the car is on or has been let on to, and the lane it came by.</summary>
    [field: Transient]
    internal (int Crossing, TrafficLane From)? Claim { get; private set; }

    /// <summary>Makes a root into a traffic car, without anything to see. A light one, of 900 kg or so, does not stop the player dead.</summary>
    public static TrafficCar Build(SceneObject root, Chassis chassis)
    {
        PlayerWheel[] wheels = chassis.Build(root, GameLayers.Traffic, GameLayers.VehicleWheels);

        // No driver, camera or effect looks at a traffic car's wheels, and a race has some eighty of them.
        foreach (PlayerWheel wheel in wheels)
        {
            wheel.IsPosedForDrawingOnly = true;
        }
        return root.Add(new TrafficCar { Wheels = wheels, Body = root.Require<Body>(), noseLength = chassis.Size.Z / 2f + chassis.BodyOffset });
    }

    /// <summary>Puts the car on a lane, already under way.</summary>
    internal void Enter(TrafficSystem owner, TrafficLane lane, float distance)
    {
        system = owner;
        route = new LaneRoute(lane, distance);
        (Vector3 position, Vector3 direction) = lane.At(distance);
        SceneObject.SetActive(true);
        Body.Position = position;
        Body.Rotation = Quaternion.LookRotation(direction);
        route.Follow(position);
        wantedSpeed = MathF.Min(SpeedForRoad(lane.Speed, route.Ahead(0f).Direction), StoppingSpeed(route.Remaining - noseLength - Gap));
        Body.Velocity = direction * wantedSpeed;
        Body.AngularVelocity = Vector3.Zero;
        Body.LinearDamping = 0f;
        (Claim, crashedUntil, StandingSeconds, nextLook) = (null, 0f, 0f, Time.Now + Rng.Value * LookInterval);
        foreach (PlayerWheel wheel in Wheels)
        {
            wheel.Ray.Rpm = wantedSpeed / (wheel.Ray.Radius * MathF.Tau) * 60f;
        }
    }

    protected override void OnPhysicsStep()
    {
        Vector3 heading = Body.Rotation * Vector3.Forward;
        float speed = Vector3.Dot(Body.Velocity, heading);
        StandingSeconds = MathF.Abs(speed) < 0.5f ? StandingSeconds + Time.Delta : 0f;
        Vector3 laneDirection = default;
        if (system is null || Time.Now < crashedUntil || !FollowLane(heading, out laneDirection))
        {
            Claim = null;
            Drive(-HardBraking / 2f);
            return;
        }

        if (Time.Now >= nextLook)
        {
            nextLook = Time.Now + LookInterval;
            wantedSpeed = MathF.Min(SpeedForRoad(speed, laneDirection), MathF.Min(SpeedForLaneEnd(speed), SpeedForTraffic(speed)));
        }

        Steer(speed);
        Drive(wantedSpeed > 0f ? (wantedSpeed - speed) * Eagerness : -HardBraking);
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Body is not null && MathF.Abs(Vector3.Dot(contact.RelativeVelocity, contact.Normal)) > CrashSpeed)
        {
            crashedUntil = Time.Now + CrashSeconds;
        }
    }

    /// <summary>The speed from which calm braking gets down to another within some metres.</summary>
    private static float StoppingSpeed(float metres, float finalSpeed = 0f) =>
        MathF.Sqrt(MathF.Max(0f, finalSpeed * finalSpeed + 2f * CalmBraking * metres));

    private static float StoppingDistance(float speed) => speed * speed / (2f * CalmBraking);

    /// <summary>False when the car is too far off its lane, or the wrong way round, to drive on.</summary>
    /// <param name="heading">The car's forward direction.</param>
    /// <param name="direction">The lane's direction beside the car.</param>
    private bool FollowLane(Vector3 heading, out Vector3 direction)
    {
        Vector3 position = Body.Position;
        route.Follow(position);
        (Vector3 point, direction) = route.Ahead(0f);
        return Vector3.Distance(point, position) < Astray && Vector3.Dot(direction, heading) > 0f;
    }

    /// <param name="laneDirection">The lane's direction beside the car, where it is now.</param>
    private float SpeedForRoad(float speed, Vector3 laneDirection)
    {
        float look = AimMetres + MathF.Max(speed, Gap) * 1.5f;
        float bend = Vector3.Angle(laneDirection.WithY(0f), route.Ahead(look).Direction.WithY(0f)) * Scalar.DegToRad;
        float forBend = MathF.Sqrt(Cornering * look / MathF.Max(bend, 1e-3f));
        float forNextLane = route.Next is { } next ? StoppingSpeed(route.Remaining, next.Speed) : float.MaxValue;
        return MathF.Min(route.Lane.Speed, MathF.Min(forBend, forNextLane));
    }

    private float SpeedForLaneEnd(float speed)
    {
        float room = route.Remaining - noseLength - Gap;
        if (route.Lane.Crossing is null && Claim?.From != route.Lane)
        {
            Claim = null;
        }

        if (route.Next?.Crossing is { } crossing && Claim is null && room < StoppingDistance(speed) + Gap && system!.MayCross(crossing, route.Lane))
        {
            Claim = (crossing, route.Lane);
        }

        bool mustStop = route.Next is null || (route.Next.Crossing is not null && Claim is null);
        return mustStop ? StoppingSpeed(room) : float.MaxValue;
    }

    /// <summary>Feels along the lane in two straight stretches, so that it sees round a bend and not into the next lane.</summary>
    private float SpeedForTraffic(float speed)
    {
        const int Stretches = 2;
        const float FeelerRadius = 0.85f;
        const float FeelerHeight = 0.7f;
        float stretch = (noseLength + Gap * 2f + StoppingDistance(speed) + MathF.Abs(speed)) / Stretches;
        Span<RayHit> hits = [default, default];
        Vector3 start = Body.Position;
        for (int i = 0; i < Stretches; i++)
        {
            (Vector3 end, Vector3 direction) = route.Ahead(stretch * (i + 1));
            int count = PhysicsWorld.SphereCastAll(start + Vector3.Up * FeelerHeight, FeelerRadius, end - start, hits, stretch, GameLayers.Cars, ignoring: Body);
            if (count > 0)
            {
                RayHit hit = hits[0];
                float itsSpeed = MathF.Max(0f, Vector3.Dot(hit.Body?.Velocity ?? Vector3.Zero, direction));
                return StoppingSpeed(stretch * i + hit.Distance + FeelerRadius - noseLength - Gap - itsSpeed * AimSeconds, itsSpeed);
            }

            start = end;
        }

        return float.MaxValue;
    }

    private void Steer(float speed)
    {
        float wheelbase = Wheels[0].Transform.LocalPosition.Z - Wheels[^1].Transform.LocalPosition.Z;
        Vector3 aim = route.Ahead(AimMetres + MathF.Abs(speed) * AimSeconds).Position;
        Vector2 fromRearAxle = (Body.Rotation.Inverted * (aim - Body.Position)).XZ + new Vector2(0f, wheelbase / 2f);
        float curvature = 2f * fromRearAxle.X / MathF.Max(fromRearAxle.LengthSquared(), 1f);
        Wheels[0].Ray.SteerAngle = Wheels[1].Ray.SteerAngle = Scalar.Clamp(MathF.Atan(curvature * wheelbase) * Scalar.RadToDeg, -FullLock, FullLock);
    }

    /// <summary>Asks the wheels for an acceleration in m/s².</summary>
    private void Drive(float acceleration)
    {
        const float NoticeableBraking = -1f;
        acceleration = Scalar.Clamp(acceleration, -HardBraking, Acceleration);
        IsBraking = acceleration < NoticeableBraking;
        float forcePerWheel = acceleration * Body.Mass / Wheels.Length;
        foreach (PlayerWheel wheel in Wheels)
        {
            float torque = forcePerWheel * wheel.Ray.Radius;
            wheel.Ray.MotorTorque = wheel.Ray.IsGrounded ? MathF.Max(0f, torque) : 0f;
            wheel.Ray.BrakeTorque = MathF.Max(0f, -torque);
        }
    }
}
