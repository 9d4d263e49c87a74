using Plover.Driving;

namespace Kestrel.AI;

// Six rays feel for walls and other vehicles, and override the steering towards the current point when they find any.
public sealed partial class VehicleAI
{
    private const int SensorsCount = 6;

    /// <summary>The sum of the sensors' steering at which it takes over completely.</summary>
    private const float SensorsTakeOver = 0.25f;

    /// <summary>Metres above the vehicle's origin.</summary>
    private const float HighestSensor = 0.5f;

    [Transient]
    private readonly Ray[] sensorsRay = new Ray[SensorsCount];

    [Transient]
    private readonly bool[] sensorsActivity = new bool[SensorsCount];

    [Transient]
    private readonly RayHit[] sensorsHit = new RayHit[SensorsCount];

    [Transient]
    private readonly float[] sensorsSteeringInput = new float[SensorsCount];

    /// <summary>Each sensor's last ray and what it met, which a driver standing still feels again with no search.</summary>
    [Transient]
    private readonly RayMemo[] sensorsMemo = [new(), new(), new(), new(), new(), new()];

    /// <summary>What each sensor hit first since it last hit nothing.</summary>
    [Transient]
    private readonly Collider?[] hitsCollider = new Collider?[SensorsCount];

    [Transient]
    private float obstaclesSensorSteeringInput;

    /// <summary>Kept at 0: the sensors steer by what each ray sees, not by how many rays see something.</summary>
    [Transient]
    internal int sensorHitsCount;

    private enum Sensor
    {
        LeftSide,
        FrontLeftAngle,
        FrontLeft,
        FrontRight,
        FrontRightAngle,
        RightSide,
    }

    public static IReadOnlyList<string> SensorsNames { get; } =
        ["Left Side", "Front Left Angle", "Front Left", "Front Right", "Front Right Angle", "Right Side"];

    public IReadOnlyList<Ray> ObstacleSensorsRay => sensorsRay;

    public IReadOnlyList<bool> ObstacleSensorsActivity => sensorsActivity;

    public IReadOnlyList<RayHit> ObstacleSensorsHit => sensorsHit;

    /// <summary>Per sensor, -1 to 1: away from what it sees, the more the closer that is.</summary>
    public IReadOnlyList<float> ObstacleSensorsSteeringInput => sensorsSteeringInput;

    /// <summary>Metres.</summary>
    [field: Transient]
    public float FrontObstacleSensorsLength { get; private set; }

    public bool UseDynamicObstacleSensors => Settings.AIObstacleDetection >= AvoidanceQuality.Medium
        && (sensorsType == SensorsType.UseDefaultSettings ? Settings.useAIDynamicFrontSensors : sensorsType == SensorsType.Dynamic);

    /// <summary>Whether a sensor sees road traffic.</summary>
    public bool IsHitVehicle => Array.Exists(hitsCollider, static seen => seen.IsAlive() && seen.SceneObject.Layer == GameLayers.Traffic);

    private static bool IsSideSensor(Sensor sensor) => sensor is Sensor.LeftSide or Sensor.RightSide;

    /// <summary>-1 on the left of the vehicle, 1 on its right.</summary>
    private static float SideOf(Sensor sensor) => sensor <= Sensor.FrontLeft ? -1f : 1f;

    private void ObstaclesSensors()
    {
        if (!Settings.CanAIDetectObstacles)
        {
            return;
        }

        FrontObstacleSensorsLength = UseDynamicObstacleSensors
            ? Settings.AIFrontSensorsLengthInterval.Lerp(Speed / ReferenceSpeed, Settings.clampAIDynamicFrontSensorsLength)
            : Settings.AIFrontSensorsLength;
        obstaclesSensorSteeringInput = 0f;
        var frame = new SensorFrame(this);
        using PhysicsWorld.CastsScope casts = ExpectSensors(frame);
        for (int i = 0; i < SensorsCount; i++)
        {
            (sensorsHit[i], sensorsActivity[i], sensorsSteeringInput[i]) = (default, false, 0f);
            if (IsEnabled((Sensor)i))
            {
                Sense((Sensor)i, frame.Obstacles);
            }

            obstaclesSensorSteeringInput += sensorsSteeringInput[i];
        }
    }

    /// <summary>Lays out this step's rays, which lie close together: the world is searched once for all of them.</summary>
    private PhysicsWorld.CastsScope ExpectSensors(in SensorFrame frame)
    {
        // Metres around the rays, for the rounding of the search for each.
        const float Margin = 0.01f;

        var low = new Vector3(float.MaxValue);
        var high = new Vector3(float.MinValue);
        for (int i = 0; i < SensorsCount; i++)
        {
            sensorsRay[i] = default;
            if (IsEnabled((Sensor)i))
            {
                Ray ray = sensorsRay[i] = frame.RayOf((Sensor)i);
                Vector3 end = ray.PointAt(LengthOf((Sensor)i));
                (low, high) = (Vector3.Min(low, Vector3.Min(ray.Origin, end)), Vector3.Max(high, Vector3.Max(ray.Origin, end)));
            }
        }

        return PhysicsWorld.ExpectCastsWithin(low - new Vector3(Margin), high + new Vector3(Margin));
    }

    private bool IsEnabled(Sensor sensor) =>
        sensorsMask.Contains((int)sensor + 1) && (!IsSideSensor(sensor) || Settings.AIObstacleDetection >= AvoidanceQuality.Good);

    private float LengthOf(Sensor sensor) => IsSideSensor(sensor) ? Settings.AISideSensorsLength : FrontObstacleSensorsLength;

    private void Sense(Sensor sensor, LayerMask obstacles)
    {
        int i = (int)sensor;
        float length = LengthOf(sensor);
        // A ray starts from the car's position and half-size, which can put it just beside its own body: turned in by the steering,
        // it would meet the car itself.
        if (!PhysicsWorld.Raycast(sensorsMemo[i], sensorsRay[i].Origin, sensorsRay[i].Direction, out sensorsHit[i], length, obstacles, ignoring: CarBody))
        {
            hitsCollider[i] = null;
            return;
        }

        Collider seen = sensorsHit[i].Collider!;
        hitsCollider[i] ??= seen;
        sensorsActivity[i] = type != AIType.ChaseVehicle || isChaseTargetLost || !seen.Transform.IsWithin(chaseTarget);
        if (sensorsActivity[i])
        {
            sensorsSteeringInput[i] = -SideOf(sensor) * (1f - sensorsHit[i].Distance / length);
        }
    }

    /// <summary>What all the sensors of one step start from: the vehicle's pose and size, its steering and what the rays see.</summary>
    private readonly struct SensorFrame(VehicleAI driver)
    {
        public readonly LayerMask Obstacles = Settings.nonWalkableLayers | LayerMask.Of(Settings.vehiclesLayer, Settings.vehicleWheelsLayer);
        private readonly Vector3 extents = driver.Car.Bounds.Extents;
        private readonly Vector3 position = driver.CarBody.Position;
        private readonly Vector3 right = driver.Transform.Right;
        private readonly Vector3 up = driver.Transform.Up;
        private readonly Vector3 forward = driver.Transform.Forward;
        private readonly float steer = Settings.steerFrontAISensors ? driver.Car.Stats.SteerAngle * Settings.AIFrontSensorsSteeringMultiplier : 0f;
        private readonly float sideAngle = driver.FrontSideAngle();

        public Ray RayOf(Sensor sensor)
        {
            Vector3 outwards = right * SideOf(sensor);
            Vector3 flank = position + outwards * extents.X + up * Utility.Min(extents.Y, HighestSensor);
            if (IsSideSensor(sensor))
            {
                return new Ray(flank, outwards);
            }

            float spread = sensor is Sensor.FrontLeftAngle or Sensor.FrontRightAngle ? SideOf(sensor) * sideAngle : 0f;
            return new Ray(flank + forward * extents.Z, Quaternion.AngleAxis(steer + spread, up) * forward);
        }
    }

    /// <summary>The angled sensors close in on the straight ones as the speed rises.</summary>
    private float FrontSideAngle() => UseDynamicObstacleSensors
        ? Utility.Clamp(Settings.AIFrontSideSensorsAngleInterval.Lerp(1f - Speed / ReferenceSpeed, Settings.clampAIDynamicFrontSensorsAngle), 0f, 90f)
        : Settings.AIFrontSideSensorsAngle;

    private void Navigation()
    {
        if (IsWaitingForCorners)
        {
            return;
        }

        agent.OrNull()?.Transform.LocalPosition = Car.FrontWheelsLocalPosition;

        // The steering lock is still 0 in the vehicle's first step.
        float bearing = Vector3.SignedAngle(Transform.Forward, Utility.Direction(Car.FrontWheelsPosition, cursor.currentPoint), Transform.Up);
        float normalSteeringInput = KitMath.Share(bearing, Car.Stats.CurrentMaximumSteerAngle) * Utility.InvertSign(Inputs.Direction < 0);
        float sensorsShare = Utility.InverseLerp(0f, SensorsTakeOver, MathF.Abs(obstaclesSensorSteeringInput));
        Inputs.SteeringWheel = Utility.Clamp(Utility.Lerp(normalSteeringInput, obstaclesSensorSteeringInput, sensorsShare), -1f, 1f);
    }

    private void DrawSensors()
    {
        for (int i = 0; i < SensorsCount; i++)
        {
            Color color = sensorsActivity[i] ? Settings.AIObstaclesSensorActiveGizmoColor : Settings.AIObstaclesSensorGizmoColor;
            Gizmos.DrawRay(sensorsRay[i].Origin, sensorsRay[i].Direction * LengthOf((Sensor)i), color);
        }
    }
}
