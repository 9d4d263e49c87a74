using Plover.Driving;
using PloverGame.Ultilities;

namespace Plover.Playtest;

/// <summary>
/// Drives the player's car by keys as a person would: on the throttle, steering for a point down the road, lifting for tight
/// bends, and keeping to a lane so as to come past things on the road. By default it looks and acts every frame; with a
/// person's <see cref="Reflexes{TControls}"/> (<c>--driver human</c>, or asked for) it looks ten times a second, acts a moment later
/// and never taps a key for less than a person can.
/// </summary>
internal sealed class KeyDriver(Playthrough game, bool? isHuman = null)
{
    /// <summary>Degrees off the line to the aim point within which the wheel is left alone.</summary>
    private const float DeadZone = 3f;

    /// <summary>Metres ahead of the car at which it aims, at rest and per km/h.</summary>
    private const float LookAhead = 12f;
    private const float LookAheadPerKmh = 0.16f;

    /// <summary>Metres of road over which a person judges how fast the road turns under the car.</summary>
    private const float RoadTurnSight = 10f;

    /// <summary>Degrees of bend ahead above which the driver lifts off, at this speed.</summary>
    private const float SharpBend = 28f;
    private const float LiftAboveKmh = 150f;

    /// <summary>Metres ahead within which the driver goes for a pickup, and how far off the line it will reach for one.</summary>
    private const float PickupRange = 70f;
    private const float PickupReach = 7f;

    /// <summary>Degrees off the road's direction within which a person swerves for a pickup.</summary>
    private const float PickupSwerve = 5f;

    /// <summary>A careful driver brakes for a bend ahead sharper than this, down to this speed.</summary>
    private const float CarefulBend = 14f;
    private const float CarefulKmh = 125f;

    /// <summary>
    /// What a person trusts the car to do in a bend and under the brakes, in m/s², and the metres between the points of the road at
    /// which the bends ahead are judged, beyond braking distance too.
    /// </summary>
    private const float TrustedCornering = 18.5f;

    /// <summary>
    /// A practised player knows that the car holds more in a slow bend, as a hairpin: the m/s² trusted on top in the slowest of them,
    /// and the m/s below which that comes in, in full below the lower.
    /// </summary>
    private const float SlowBendTrust = 4f;
    private const float SlowBendFrom = 38f;
    private const float SlowBendFull = 28f;
    private const float TrustedBraking = 11f;
    private const float BendSightStep = 12f;
    private const float BendSightMetres = 40f;

    /// <summary>km/h over the speed limit at which the driver brakes as well as lifting.</summary>
    private const float BrakeOverLimit = 15f;

    /// <summary>
    /// km/h over the speed for the bends within which a practised player only lifts: a tap of the brake costs more than ten km/h by
    /// the time the foot is off it again, where the car sheds a few by rolling.
    /// </summary>
    private const float LiftOverBendSpeed = 4f;

    /// <summary>km/h that the brake still takes off between a look and the foot coming off it, so it is let go that much early.</summary>
    private const float BrakeAnswerKmh = 10f;

    /// <summary>
    /// A person who has held a steering key this long, in seconds, and still sees the car this many degrees off the way it should go
    /// knows that it is running wide, and lifts so that it turns tighter.
    /// </summary>
    private const float RunningWideAfter = 0.4f;
    private const float RunningWideDegrees = 12f;

    /// <summary>The nitro meter's reading, 0.25 to 0.75, at which the driver fires it on a straight road.</summary>
    private const float NitroWhenMeterAt = 0.7f;

    /// <summary>km/h that a person leaves below the speed for the bends ahead before firing the nitro, which they are judged for.</summary>
    private const float NitroRoom = 40f;

    /// <summary>Degrees of bend ahead above which the driver lets go of the nitro.</summary>
    private const float NitroBend = 12f;

    /// <summary>
    /// A practised player takes the inside of a bend that is coming: metres from the middle, the bend ahead in degrees that makes it
    /// worth it and the metres ahead within which bends are judged, and the m/s at which the car is moved across to it.
    /// </summary>
    private const float InsideLane = 3f;
    private const float BendWorthTheInside = 12f;
    private const float InsideSightMetres = 50f;
    private const float InsideSightPerKmh = 0.25f;
    private const float LaneChangeSpeed = 2.5f;

    /// <summary>
    /// Metres ahead within which an opponent in the lane is passed, metres across within which it counts as in the lane, the metres
    /// kept beside it while passing, and the furthest from the middle that a pass goes.
    /// </summary>
    private const float PassingSight = 35f;
    private const float PassingWidth = 2.5f;
    private const float PassingGap = 4f;
    private const float OvertakingLane = 4.5f;

    /// <summary>
    /// Metres across that a person leaves between the car and traffic that it comes past, and how far ahead traffic is watched: at
    /// the least these metres, and further the faster the car closes on it, by these seconds of closing.
    /// </summary>
    private const float TrafficClearance = 3.2f;
    private const float TrafficSightMetres = 40f;
    private const float TrafficSightSeconds = 2.5f;

    private static readonly string[] PickupTags = ["Money", "Nitro", "Boost"];

    /// <summary>Frames between looks round for pickups: a search of the whole world each frame would cost more than the game's frame.</summary>
    private const int FramesBetweenPickupSurveys = 30;

    private readonly List<SceneObject> pickups = [];
    private readonly Playthrough game = game;
    private readonly Reflexes<Controls>? reflexes = isHuman ?? game.Options.DrivesLikeAPerson ? new Reflexes<Controls>() : null;
    private readonly Dictionary<Key, long> heldSince = [];
    private TrafficSystem? traffic;
    private int nextPickupSurvey;
    private Controls wish;
    private float? lane;
    private double lastDecision;

    /// <summary>What the driver's hands are asked to hold.</summary>
    private readonly record struct Controls(Key? Steering, bool Throttle, bool Brake, bool Nitro);

    /// <summary>Metres to the right of the middle of the road that the driver keeps to.</summary>
    public float Lane { get; set; } = 2.5f;

    /// <summary>The most km/h the driver allows itself at a point of the road, given as a share of it from 0 to 1; none for no limit.</summary>
    public Func<double, float>? SpeedLimit { get; set; }

    /// <summary>Whether the driver brakes for bends, as one must where any touch of the barrier counts.</summary>
    public bool IsCareful { get; set; }

    /// <summary>Whether the driver fires the nitro on straights once the meter is full enough.</summary>
    public bool UsesNitro { get; set; }

    /// <summary>Whether a human driver moves to the inside of the bends ahead, off its lane, as a practised player does.</summary>
    public bool TakesTheInside => IsHuman && Lane != 0f;

    /// <summary>Whether the driver has a person's reflexes.</summary>
    public bool IsHuman => reflexes is not null;

    private static Spline Road => GameManager.Instance.gameModeBase!.spline;

    /// <summary>Drives until the condition holds, or for some seconds of play, and then lets go of everything.</summary>
    public float DriveUntil(Func<bool> done, float timeout, string description, Action? eachSecond = null, float limit = float.PositiveInfinity)
    {
        double next = game.SecondsPlayed + 1d;
        double end = game.SecondsPlayed + limit;
        float seconds = game.WaitUntil(() =>
        {
            if (done() || game.SecondsPlayed >= end)
            {
                return true;
            }

            Steer();
            if (game.SecondsPlayed >= next)
            {
                next += 1d;
                eachSecond?.Invoke();
            }

            return false;
        }, timeout, description);
        LetGo();
        return seconds;
    }

    public void LetGo()
    {
        foreach (Key key in heldSince.Keys)
        {
            game.Hold(key, down: false);
        }

        heldSince.Clear();
        wish = default;
        lane = null;
        reflexes?.Forget();
    }

    private void Steer()
    {
        long frame = Scalar.RoundToInt((float)(game.SecondsPlayed * Time.FramesPerSecond));
        if (reflexes is null)
        {
            wish = Decide(frame) ?? wish;
        }
        else
        {
            if (reflexes.IsTimeToLook(frame) && Decide(frame) is { } seen)
            {
                reflexes.Saw(seen, frame);
            }

            wish = reflexes.Due(frame) ?? wish;
        }

        Act(wish, frame);
    }

    /// <summary>What the driver would do about what it sees now; none when there is no car to drive.</summary>
    private Controls? Decide(long frame)
    {
        if (PlayerCar.Active is not { } car || !GameManager.Instance.gameModeBase.IsAlive())
        {
            return null;
        }

        Spline road = Road;
        Vector3 position = car.Transform.Position;
        double here = road.Project(position).Percent;
        double ahead = (LookAhead + (car.SpeedKmh * LookAheadPerKmh)) / road.Length;
        SplineSample aim = road.Evaluate(Math.Min(1d, here + ahead));
        SplineSample far = road.Evaluate(Math.Min(1d, here + (2d * ahead)));
        Vector3 target = NearestPickup(road, here, position) ?? aim.Position + (aim.Right * (LaneFor(road, here, car.SpeedKmh) - CornerCut(road, here, aim)));
        float offAim = Vector3.SignedAngle(car.Transform.Forward.WithY(0f), (target - position).WithY(0f), Vector3.Up);

        // A person sees the car turning and allows for the moment that the hands take to answer, as the bot has no need to; but
        // only for the turn beyond the road's own, as through a bend the aim point turns with the road and the key is held.
        offAim -= IsHuman ? TurnBeyondTheRoad(road, here, car) * Reflexes<Controls>.AnswerSeconds : 0f;
        float bend = MathF.Abs(Vector3.SignedAngle(aim.Forward.WithY(0f), far.Forward.WithY(0f), Vector3.Up));
        Key? steering = offAim > DeadZone ? Key.D : offAim < -DeadZone ? Key.A : null;
        float limit = SpeedLimit?.Invoke(here) ?? float.PositiveInfinity;
        float bendSpeed = IsHuman ? BendSpeed(road, here, car.SpeedKmh + NitroRoom) : float.PositiveInfinity;
        bool isBraking = heldSince.ContainsKey(Key.S);
        bool isTooFastForTheBend = car.SpeedKmh - (isBraking ? BrakeAnswerKmh : 0f) > bendSpeed + LiftOverBendSpeed;
        bool heldBack = car.SpeedKmh > limit || car.SpeedKmh > bendSpeed;
        bool wantsBrake = (IsCareful && bend > CarefulBend && car.SpeedKmh > CarefulKmh) || car.SpeedKmh > limit + BrakeOverLimit || isTooFastForTheBend;
        bool wantsThrottle = !heldBack && !wantsBrake && !(bend > SharpBend && car.SpeedKmh > LiftAboveKmh) && !IsRunningWide(steering, offAim, frame);
        bool hasRoomForNitro = car.SpeedKmh + NitroRoom < bendSpeed;
        return new Controls(steering, wantsThrottle, wantsBrake, UsesNitro && hasRoomForNitro && WantsNitro(bend));
    }

    /// <summary>
    /// Metres to the inside by which a car that heads for a point round a bend cuts across it on the way, midway, positive to the
    /// right. A person who keeps to a lane through a bend looks that much wide of it, or the car ends up in the lane beside; the
    /// bot keeps its old line.
    /// </summary>
    private float CornerCut(Spline road, double here, SplineSample aim)
    {
        if (!IsHuman)
        {
            return 0f;
        }

        float bend = Vector3.SignedAngle(road.Evaluate(here).Forward.WithY(0f), aim.Forward.WithY(0f), Vector3.Up) * Scalar.DegToRad;
        float reach = (float)(aim.Percent - here) * road.Length;
        return reach * bend / 8f;
    }

    /// <summary>Degrees a second that the car turns by more than the road does where it is, positive to the right.</summary>
    private static float TurnBeyondTheRoad(Spline road, double here, PlayerCar car)
    {
        Vector3 now = road.Evaluate(here).Forward.WithY(0f);
        Vector3 then = road.Evaluate(Math.Min(1d, here + (RoadTurnSight / road.Length))).Forward.WithY(0f);
        float roadTurn = Vector3.SignedAngle(now, then, Vector3.Up) / RoadTurnSight * car.ForwardSpeed;
        return (car.Body.AngularVelocity.Y * Scalar.RadToDeg) - roadTurn;
    }

    /// <summary>Whether the car has been steered one way for a while and still points well wide of its aim, to a person's eye.</summary>
    private bool IsRunningWide(Key? steering, float offAim, long frame) =>
        IsHuman && steering is { } key && heldSince.TryGetValue(key, out long since)
        && frame - since >= RunningWideAfter * Time.FramesPerSecond && MathF.Abs(offAim) > RunningWideDegrees;

    /// <summary>The lane kept, moved across to the inside of a bend that is coming, at the pace at which a person would move over.</summary>
    private float LaneFor(Spline road, double here, float speedKmh)
    {
        if (!TakesTheInside)
        {
            return Lane;
        }

        float reach = InsideSightMetres + (speedKmh * InsideSightPerKmh);
        Vector3 now = road.Evaluate(here).Forward.WithY(0f);
        Vector3 then = road.Evaluate(Math.Min(1d, here + (reach / road.Length))).Forward.WithY(0f);
        float bend = Vector3.SignedAngle(now, then, Vector3.Up);
        float wanted = Overtaking(road, here, MathF.Abs(bend) < BendWorthTheInside ? Lane : MathF.Sign(bend) * InsideLane, speedKmh);
        float seconds = (float)(game.SecondsPlayed - lastDecision);
        lastDecision = game.SecondsPlayed;
        lane = lane is { } kept ? Scalar.MoveTowards(kept, wanted, LaneChangeSpeed * Scalar.Clamp(seconds, 0f, 1f)) : wanted;
        return lane.Value;
    }

    /// <summary>
    /// The lane wanted, moved over to the other side of an opponent just ahead in it, as a person pulls out to pass, but never into
    /// the way of traffic; and kept clear of the traffic ahead.
    /// </summary>
    private float Overtaking(Spline road, double here, float wanted, float speedKmh)
    {
        foreach (SceneObject rival in GameManager.Instance.gameModeBase!.aiVehicles.Values)
        {
            if (!rival.IsAlive())
            {
                continue;
            }

            SplineSample onRoad = road.Project(rival.Transform.Position);
            float ahead = (float)(onRoad.Percent - here) * road.Length;
            float across = Vector3.Dot(rival.Transform.Position - onRoad.Position, onRoad.Right);
            if (ahead > 0f && ahead < PassingSight && MathF.Abs(across - wanted) < PassingWidth)
            {
                float passing = Scalar.Clamp(across + (across > 0f ? -PassingGap : PassingGap), -OvertakingLane, OvertakingLane);
                return IsClearOfTraffic(road, here, passing, speedKmh) ? passing : ClearOfTraffic(road, here, wanted, speedKmh);
            }
        }

        return ClearOfTraffic(road, here, wanted, speedKmh);
    }

    private bool IsClearOfTraffic(Spline road, double here, float lane, float speedKmh) => ClearOfTraffic(road, here, lane, speedKmh) == lane;

    /// <summary>The lane moved in towards the middle, away from each car of the traffic ahead that it would pass too close to.</summary>
    private float ClearOfTraffic(Spline road, double here, float lane, float speedKmh)
    {
        if (traffic is null)
        {
            return lane;
        }

        foreach (TrafficCar car in traffic.Cars)
        {
            if (!car.SceneObject.ActiveInTree)
            {
                continue;
            }

            Vector3 position = car.Transform.Position;
            SplineSample onRoad = road.Project(position);
            float ahead = (float)(onRoad.Percent - here) * road.Length;
            float across = Vector3.Dot(position - onRoad.Position, onRoad.Right);
            float closingSpeed = (speedKmh / 3.6f) - Vector3.Dot(car.Body.Velocity, onRoad.Forward);
            float sight = MathF.Max(TrafficSightMetres, closingSpeed * TrafficSightSeconds);
            if (ahead > -PassingGap && ahead < sight && MathF.Abs(across - lane) < TrafficClearance)
            {
                lane = across + (across > 0f ? -TrafficClearance : TrafficClearance);
            }
        }

        return lane;
    }

    /// <summary>
    /// The km/h from which a person would brake in time for the bends within braking distance, judged by how sharp each looks:
    /// none where the road ahead is straight enough.
    /// </summary>
    private static float BendSpeed(Spline road, double here, float speedKmh)
    {
        float speed = speedKmh / 3.6f;
        float reach = BendSightMetres + (speed * speed / (2f * TrustedBraking));
        float allowed = float.PositiveInfinity;
        Vector3 heading = road.Evaluate(here).Forward.WithY(0f);
        for (float metres = BendSightStep; metres <= reach; metres += BendSightStep)
        {
            Vector3 next = road.Evaluate(Math.Min(1d, here + (metres / road.Length))).Forward.WithY(0f);
            float turn = MathF.Abs(Vector3.SignedAngle(heading, next, Vector3.Up)) * Scalar.DegToRad;
            heading = next;
            if (turn > 1e-3f)
            {
                float radius = BendSightStep / turn;
                float trusted = TrustedCornering + (SlowBendTrust * Scalar.InverseLerp(SlowBendFrom, SlowBendFull, MathF.Sqrt(TrustedCornering * radius)));
                float cornering = MathF.Sqrt(trusted * radius);
                allowed = MathF.Min(allowed, MathF.Sqrt((cornering * cornering) + (2f * TrustedBraking * MathF.Max(0f, metres - BendSightStep))));
            }
        }

        return allowed * 3.6f;
    }

    /// <summary>Holds the nitro down a straight from a full enough meter, and lets go before a bend or when it is spent.</summary>
    private bool WantsNitro(float bend)
    {
        VehicleStuntDetect? racer = GameManager.Instance.vehicleStuntDetect;
        bool isOnNitro = heldSince.ContainsKey(Key.LeftShift);
        return racer is not null && bend < NitroBend
            && (isOnNitro ? racer.isNitro : racer.currentNitro >= NitroWhenMeterAt && racer.timeRegenNitro <= 0f);
    }

    private void Act(Controls controls, long frame)
    {
        Press(Key.A, controls.Steering == Key.A, frame);
        Press(Key.D, controls.Steering == Key.D, frame);
        Press(Key.W, controls.Throttle, frame);
        Press(Key.S, controls.Brake, frame);
        Press(Key.LeftShift, controls.Nitro, frame);
    }

    /// <summary>Puts a key down or lets it go, but no sooner than a person's shortest tap after it went down.</summary>
    private void Press(Key key, bool down, long frame)
    {
        bool isDown = heldSince.TryGetValue(key, out long since);
        if (down == isDown || (!down && frame - since < (IsHuman ? Reflexes<Controls>.ShortestTapFrames : 0)))
        {
            return;
        }

        game.Hold(key, down);
        if (down)
        {
            heldSince[key] = frame;
        }
        else
        {
            heldSince.Remove(key);
        }
    }

    /// <summary>
    /// Whether a pickup lies near enough to the way the road runs that a person would swerve for it without a lunge, and out of
    /// the way of traffic.
    /// </summary>
    private bool IsReachable(Spline road, double here, SplineSample onRoad, Vector3 toPickup, float across) =>
        MathF.Abs(Vector3.SignedAngle(onRoad.Forward.WithY(0f), toPickup.WithY(0f), Vector3.Up)) < PickupSwerve
        && (PlayerCar.Active is not { } car || IsClearOfTraffic(road, here, across, car.SpeedKmh));

    /// <summary>A pickup on the road ahead, which a player would go for.</summary>
    private Vector3? NearestPickup(Spline road, double here, Vector3 position)
    {
        if (Time.Frame >= nextPickupSurvey)
        {
            nextPickupSurvey = Time.Frame + FramesBetweenPickupSurveys;
            traffic = World.FindAll<TrafficSystem>() is [var system, ..] ? system : null;
            pickups.Clear();
            foreach (string tag in PickupTags)
            {
                pickups.AddRange(World.FindAllByTag(tag));
            }
        }

        Vector3? best = null;
        float nearest = PickupRange;
        foreach (SceneObject pickup in pickups)
        {
            if (!pickup.IsAlive() || !pickup.ActiveInTree)
            {
                continue;
            }

            Vector3 place = pickup.Transform.Position;
            SplineSample onRoad = road.Project(place);
            float distance = (float)(onRoad.Percent - here) * road.Length;
            float across = Vector3.Dot(place - onRoad.Position, onRoad.Right);
            if (distance > 4f && distance < nearest && MathF.Abs(across) < PickupReach && (!IsHuman || IsReachable(road, here, onRoad, place - position, across)))
            {
                (nearest, best) = (distance, place);
            }
        }

        return best;
    }
}
