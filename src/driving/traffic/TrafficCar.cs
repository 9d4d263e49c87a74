namespace Plover.Driving;

/// <summary>
/// Keeps its lane, slows for bends and for what is ahead, and waits its turn at crossings. Near anyone it is an ordinary body on
/// wheels, so it yields to a push; after a crash it rolls to a stop, and drives on if it can. Far from everyone it is carried along
/// its lane instead, by the same choices of speed within the same limits, with its body out of the solver and its wheels idle;
/// <see cref="TrafficSystem"/> says when.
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

    /// <summary>
    /// How near its lane a car on its wheels must keep, in metres and as the cosine of its heading from the lane's, and how little
    /// it may slide or rock in m/s and rad/s, to be carried along the lane instead: only a car that is plainly just driving is.
    /// </summary>
    private const float OnLane = 0.6f;
    private const float AlongLane = 0.995f;
    private const float Sliding = 0.5f;
    private const float Rocking = 0.2f;

    /// <summary>
    /// The share of what lay between a car on its wheels and its lane that is still left after a step on the lane. It fades in
    /// about a second, which leaves no visible slide from a car that is a hundred metres away.
    /// </summary>
    private const float DriftLeft = 0.98f;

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

    [Transient]
    private bool wantsLane;

    [Transient]
    private float laneSpeed;

    /// <summary>Where the car was and how it was turned before its last move along the lane, and when that move was.</summary>
    [Transient]
    private Vector3 lastLanePosition;

    [Transient]
    private Quaternion lastLaneRotation;

    [Transient]
    private float lastLaneMove;

    /// <summary>Where the car stood on its wheels relative to its lane, when it went on the lane.</summary>
    [Transient]
    private Vector3 driftOffset;

    [Transient]
    private Quaternion driftTurn;

    [Transient]
    private float driftShare;

    /// <summary>Something has touched the car while it was on its lane.</summary>
    [Transient]
    private bool isTouched;

    private float noseLength;
    private float tailLength;
    private float halfWidth;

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

    /// <summary>Whether the car is carried along its lane rather than driven on its wheels.</summary>
    [field: Transient]
    public bool IsOnLane { get; private set; }

    /// <summary>Whether the car is just driving along its lane: on it, neither crashed, nor pushed, nor sliding.</summary>
    [field: Transient]
    internal bool IsSteady { get; private set; }

    /// <summary>Its body's, or on the lane, the lane's.</summary>
    internal Vector3 Velocity => IsOnLane ? Body.Rotation * Vector3.Forward * laneSpeed : Body.Velocity;

    /// <summary>Makes a root into a traffic car, without anything to see. A light one, of 900 kg or so, does not stop the player dead.</summary>
    public static TrafficCar Build(SceneObject root, Chassis chassis)
    {
        PlayerWheel[] wheels = chassis.Build(root, GameLayers.Traffic, GameLayers.VehicleWheels);

        // No driver, camera or effect looks at a traffic car's wheels, and a race has some eighty of them.
        foreach (PlayerWheel wheel in wheels)
        {
            wheel.IsPosedForDrawingOnly = true;
        }
        return root.Add(new TrafficCar
        {
            Wheels = wheels,
            Body = root.Require<Body>(),
            noseLength = chassis.Size.Z / 2f + chassis.BodyOffset,
            tailLength = chassis.Size.Z / 2f - chassis.BodyOffset,
            halfWidth = chassis.Size.X / 2f,
        });
    }

    /// <summary>The car's outline on the ground, grown by some metres all round and ahead by where its nose will be in some seconds.</summary>
    internal Footprint Outline(float room, float seconds)
    {
        Vector3 forward = Body.Rotation * Vector3.Forward;
        float ahead = MathF.Max(0f, Vector3.Dot(Velocity, forward)) * seconds;
        float middle = (noseLength + ahead - tailLength) / 2f;
        return new Footprint((Body.Position + forward * middle).XZ, forward.XZ.Normalized, (noseLength + ahead + tailLength) / 2f + room, halfWidth + room);
    }

    /// <summary>Whether the car is to be carried along its lane from its next step.</summary>
    internal bool WantsLane => wantsLane;

    /// <summary>Asks for the car to be carried along its lane or driven on its wheels, from its next step.</summary>
    internal void ChooseLane(bool onLane) => wantsLane = onLane;

    /// <summary>Puts the car on a lane, already under way.</summary>
    internal void Enter(TrafficSystem owner, TrafficLane lane, float distance)
    {
        StandOnWheels();
        system = owner;
        route = new LaneRoute(lane, distance);
        (Vector3 position, Vector3 direction) = lane.At(distance);
        SceneObject.SetActive(true);
        Body.Position = position;
        Body.Rotation = Quaternion.LookRotation(direction);
        route.Follow(position);
        wantedSpeed = MathF.Min(SpeedForRoad(lane.Speed), StoppingSpeed(route.Remaining - noseLength - Gap));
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
        // A car on its lane that has been touched goes back on its wheels at once, before anything else can reach it.
        bool onLane = wantsLane && !isTouched;
        if (onLane && !IsOnLane)
        {
            GoOnLane();
        }
        else if (!onLane && IsOnLane)
        {
            LeaveLane();
        }

        if (IsOnLane)
        {
            DriveOnLane();
            return;
        }

        float speed = Vector3.Dot(Body.Velocity, Body.Rotation * Vector3.Forward);
        StandingSeconds = MathF.Abs(speed) < 0.5f ? StandingSeconds + Time.Delta : 0f;
        IsSteady = false;
        if (system is null || Time.Now < crashedUntil || !FollowLane())
        {
            Claim = null;
            Drive(-HardBraking / 2f);
            return;
        }

        Look(speed);
        Steer(speed);
        Drive(wantedSpeed > 0f ? (wantedSpeed - speed) * Eagerness : -HardBraking);
        IsSteady = IsJustDriving(speed);
    }

    protected override void OnContactBegin(Contact contact)
    {
        // The body of a car on its lane stands still for the solver, so the blow is what the lane's motion adds to it.
        Vector3 relativeVelocity = IsOnLane ? contact.RelativeVelocity - Velocity : contact.RelativeVelocity;
        if (contact.Body is not null && MathF.Abs(Vector3.Dot(relativeVelocity, contact.Normal)) > CrashSpeed)
        {
            crashedUntil = Time.Now + CrashSeconds;
        }

        isTouched |= IsOnLane;
        IsSteady &= !IsOnLane;
    }

    /// <summary>A car on its lane is drawn between its last two places, as a body on wheels is drawn between its last two steps.</summary>
    protected override void OnAfterFrame()
    {
        if (IsOnLane && Drawing.IsFrameDrawn)
        {
            float blend = Scalar.Clamp01((Time.Now - lastLaneMove) / Time.PhysicsStep);
            Transform.SetPose(Vector3.Lerp(lastLanePosition, Body.Position, blend), Quaternion.Slerp(lastLaneRotation, Body.Rotation, blend));
        }
    }

    protected override void OnDisable() => StandOnWheels();

    /// <summary>The motion of a car's body, which for a car on its lane is the lane's.</summary>
    private static Vector3 VelocityOf(Body? body) => body switch
    {
        null => Vector3.Zero,
        { IsKinematic: true } when body.Get<TrafficCar>() is { IsOnLane: true } car => car.Velocity,
        _ => body.Velocity,
    };

    /// <summary>The speed from which calm braking gets down to another within some metres.</summary>
    private static float StoppingSpeed(float metres, float finalSpeed = 0f) =>
        MathF.Sqrt(MathF.Max(0f, finalSpeed * finalSpeed + 2f * CalmBraking * metres));

    private static float StoppingDistance(float speed) => speed * speed / (2f * CalmBraking);

    private void Look(float speed)
    {
        if (Time.Now >= nextLook)
        {
            nextLook = Time.Now + LookInterval;
            wantedSpeed = MathF.Min(SpeedForRoad(speed), MathF.Min(SpeedForLaneEnd(speed), SpeedForTraffic(speed)));
        }
    }

    /// <summary>Whether a car on its wheels, that has just followed its lane, is on it, straight along it, grounded, and neither sliding nor rocking.</summary>
    private bool IsJustDriving(float speed)
    {
        (Vector3 point, Vector3 direction) = route.Ahead(0f);
        Vector3 forward = Body.Rotation * Vector3.Forward;
        Vector3 up = Body.Rotation * Vector3.Up;
        Vector3 sideways = Body.Velocity - forward * speed;
        Vector3 rocking = Body.AngularVelocity - up * Vector3.Dot(Body.AngularVelocity, up);
        return speed >= 0f && Vector3.Distance(point, Body.Position) < OnLane && Vector3.Dot(direction, forward) > AlongLane
            && sideways.Length() < Sliding && rocking.Length() < Rocking && Array.TrueForAll(Wheels, static wheel => wheel.Ray.IsGrounded);
    }

    /// <summary>Takes the body out of the solver and the wheels out of the step, and carries the car from where it stands.</summary>
    private void GoOnLane()
    {
        if (system is null || Time.Now < crashedUntil)
        {
            wantsLane = false;
            return;
        }

        (Vector3 wasAt, Quaternion wasTurned) = (Body.Position, Body.Rotation);
        route.Follow(wasAt);
        laneSpeed = MathF.Max(0f, Vector3.Dot(Body.Velocity, wasTurned * Vector3.Forward));
        Body.IsKinematic = true;
        Body.WheelsIdle = true;
        (Vector3 position, Quaternion rotation) = PoseOnLane();
        (driftOffset, driftTurn, driftShare) = (wasAt - position, wasTurned * rotation.Inverted, 1f);
        (IsOnLane, isTouched) = (true, false);
    }

    /// <summary>Puts the car back on its wheels at the speed, the heading and the rate of turn that it had on the lane.</summary>
    private void LeaveLane()
    {
        Vector3 velocity = Velocity;
        Quaternion turn = Body.Rotation * lastLaneRotation.Inverted;
        Vector3 turnRate = (turn.W < 0f ? -2f : 2f) * new Vector3(turn.X, turn.Y, turn.Z) / Time.PhysicsStep;

        // The transform may still show the car drawn a little behind; the body goes on from where it truly is.
        Body.MoveTo(Body.Position, Body.Rotation);
        StandOnWheels();
        Body.Velocity = velocity;
        Body.AngularVelocity = turnRate;
    }

    private void StandOnWheels()
    {
        wantsLane = IsOnLane = IsSteady = isTouched = false;
        Body.WheelsIdle = false;
        Body.IsKinematic = false;
    }

    /// <summary>As on wheels: the same looks ahead, the same acceleration asked for and the same limits, with the slope's pull.</summary>
    private void DriveOnLane()
    {
        float speed = laneSpeed;
        StandingSeconds = speed < 0.5f ? StandingSeconds + Time.Delta : 0f;
        Look(speed);
        Steer(speed);
        float asked = Ask(wantedSpeed > 0f ? (wantedSpeed - speed) * Eagerness : -HardBraking);
        float pull = Vector3.Dot(PhysicsWorld.Gravity, Body.Rotation * Vector3.Forward);
        laneSpeed = MathF.Max(0f, speed + (asked + pull) * Time.Delta);
        route.Advance((speed + laneSpeed) / 2f * Time.Delta);
        driftShare *= DriftLeft;
        (Vector3 position, Quaternion rotation) = PoseOnLane();
        (lastLanePosition, lastLaneRotation, lastLaneMove) = (Body.Position, Body.Rotation, Time.Now);
        Body.MoveTo(position + driftOffset * driftShare, Quaternion.Slerp(Quaternion.Identity, driftTurn, driftShare) * rotation);
        IsSteady = !isTouched && Time.Now >= crashedUntil;
        foreach (PlayerWheel wheel in Wheels)
        {
            wheel.Ray.Rpm = laneSpeed / (wheel.Ray.Radius * MathF.Tau) * 60f;
        }
    }

    /// <summary>Where a car parked on the lane would stand: its axles on the lane, leaning with the road.</summary>
    private (Vector3 Position, Quaternion Rotation) PoseOnLane()
    {
        float halfWheelbase = (Wheels[0].Transform.LocalPosition.Z - Wheels[^1].Transform.LocalPosition.Z) / 2f;
        Vector3 front = route.Ahead(halfWheelbase).Position;
        Vector3 rear = route.Ahead(-halfWheelbase).Position;
        return ((front + rear) / 2f, Quaternion.LookRotation(front - rear, route.UpAhead(0f)));
    }

    /// <summary>False when the car is too far off its lane, or the wrong way round, to drive on.</summary>
    private bool FollowLane()
    {
        route.Follow(Body.Position);
        (Vector3 point, Vector3 direction) = route.Ahead(0f);
        return Vector3.Distance(point, Body.Position) < Astray && Vector3.Dot(direction, Body.Rotation * Vector3.Forward) > 0f;
    }

    private float SpeedForRoad(float speed)
    {
        float look = AimMetres + MathF.Max(speed, Gap) * 1.5f;
        float bend = Vector3.Angle(route.Ahead(0f).Direction.WithY(0f), route.Ahead(look).Direction.WithY(0f)) * Scalar.DegToRad;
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
                float itsSpeed = MathF.Max(0f, Vector3.Dot(VelocityOf(hit.Body), direction));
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

    /// <summary>An acceleration in m/s² within what the car can do, and whether its brake lights show it.</summary>
    private float Ask(float acceleration)
    {
        const float NoticeableBraking = -1f;
        acceleration = Scalar.Clamp(acceleration, -HardBraking, Acceleration);
        IsBraking = acceleration < NoticeableBraking;
        return acceleration;
    }

    /// <summary>Asks the wheels for an acceleration in m/s².</summary>
    private void Drive(float acceleration)
    {
        acceleration = Ask(acceleration);
        foreach (PlayerWheel wheel in Wheels)
        {
            float torque = acceleration * Body.Mass / Wheels.Length * wheel.Ray.Radius;
            wheel.Ray.MotorTorque = wheel.Ray.IsGrounded ? MathF.Max(0f, torque) : 0f;
            wheel.Ray.BrakeTorque = MathF.Max(0f, -torque);
        }
    }
}
