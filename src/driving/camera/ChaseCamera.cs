namespace Plover.Driving;

/// <summary>
/// Follows a car from behind: it swings a little late, widens with speed and stays out of walls. It goes on the camera's object.
/// </summary>
[ExecutionOrder(50)]
public sealed class ChaseCamera : Component
{
    public const float RestDistance = 7.7f;

    /// <summary>Metres above the car's origin of the point that the camera circles.</summary>
    private const float PivotHeight = 1.35f;

    /// <summary>Degrees at which the camera stands above that point, and by which it then looks up to show the road ahead.</summary>
    private const float Elevation = 7.5f;
    private const float LookUp = 1.5f;

    /// <summary>Seconds of lag.</summary>
    private const float TurnLag = 0.17f;
    private const float SlopeLag = 0.35f;
    private const float HeightLag = 0.07f;
    private const float PaceLag = 0.5f;
    private const float TiltLag = 0.1f;

    /// <summary>The share of a slide by which the camera looks along the travel and not along the nose.</summary>
    private const float SlideFollow = 0.65f;

    /// <summary>In degrees: at a standstill, and at <see cref="WidestAtKmh"/>.</summary>
    private const float NarrowView = 46f;
    private const float WideView = 64f;
    private const float WidestAtKmh = 270f;

    /// <summary>The share of its distance at which the camera sits at its widest, so that the car does not dwindle.</summary>
    private const float WideDistance = 0.8f;

    /// <summary>
    /// Where a long car carries its tail lamps, in its own axes, in metres: about level with its origin, at the back. The camera
    /// keeps them clear of the lowest strip of the picture, where the banner runs, however near a wall brings it.
    /// </summary>
    private static readonly Vector3 Tail = new(0f, -0.05f, -2.3f);

    /// <summary>
    /// The deepest the tail lamps may sit below the middle of the picture, as a share of the half height: 0.8 keeps them above
    /// the lowest tenth. The camera rides low enough that a car on an open road sits above it untilted.
    /// </summary>
    private const float DeepestTail = 0.8f;

    /// <summary>Metres kept from scenery.</summary>
    private const float Clearance = 0.35f;

    /// <summary>The share of its distance that the camera regains in a second once a wall is out of the way.</summary>
    private const float Recovery = 1.2f;

    /// <summary>A car that moves this many metres in a frame was put there, and the camera cuts.</summary>
    private const float Teleport = 25f;

    private static ChaseCamera? active;

    [Transient]
    private PlayerCar? followed;

    [Transient]
    private Vector3 pivot;

    [Transient]
    private float heading;

    [Transient]
    private float slope;

    /// <summary>0 at a standstill, 1 at the widest.</summary>
    [Transient]
    private float pace;

    /// <summary>The share of the distance that walls leave.</summary>
    [Transient]
    private float room;

    /// <summary>Degrees by which the camera looks down more than it would, to keep the car's tail in the picture.</summary>
    [Transient]
    private float tilt;

    static ChaseCamera() => Statics.OnReset(() => active = null);

    /// <summary>The one enabled last; none once it is destroyed.</summary>
    public static ChaseCamera? Active => active.OrNull();

    /// <summary>Without one the camera follows the active car.</summary>
    public PlayerCar? Target { get; set; }

    /// <summary>Metres behind the car.</summary>
    public float Distance { get; set; } = RestDistance;

    protected override void OnEnable()
    {
        active = this;
        followed = null;
    }

    protected override void OnAfterFrame()
    {
        if ((Target.OrNull() ?? PlayerCar.Active) is not { } car)
        {
            return;
        }

        Vector3 wantedPivot = car.Transform.Position + Vector3.Up * PivotHeight;
        bool cuts = car != followed || Vector3.Distance(wantedPivot, pivot) > Teleport;
        followed = car;
        Follow(car, wantedPivot, cuts ? float.PositiveInfinity : Time.Delta);
        Place(car, cuts);
    }

    /// <summary>The share of the way to its goal that a lagging value goes in some seconds.</summary>
    private static float Catch(float lag, float seconds) => 1f - MathF.Exp(-seconds / lag);

    private void Follow(PlayerCar car, Vector3 wantedPivot, float seconds)
    {
        const float Tumbling = 0.5f;
        const float SteepestSlope = 25f;
        const float MostHeightLag = 0.6f;
        Vector3 forward = car.Transform.Forward;
        if (car.Transform.Up.Y > Tumbling || float.IsInfinity(seconds))
        {
            float slide = car.SlideAngle * SlideFollow * Scalar.InverseLerp(20f, 60f, car.SpeedKmh);
            float wantedSlope = Scalar.Clamp(-MathF.Asin(Scalar.Clamp(forward.Y, -1f, 1f)) * Scalar.RadToDeg, -SteepestSlope, SteepestSlope);
            heading = Scalar.LerpAngle(heading, MathF.Atan2(forward.X, forward.Z) * Scalar.RadToDeg + slide, Catch(TurnLag, seconds));
            slope = Scalar.Lerp(slope, wantedSlope, Catch(SlopeLag, seconds));
        }

        float height = Scalar.Lerp(pivot.Y, wantedPivot.Y, Catch(HeightLag, seconds));
        pivot = wantedPivot.WithY(Scalar.Clamp(height, wantedPivot.Y - MostHeightLag, wantedPivot.Y + MostHeightLag));
        pace = Scalar.Lerp(pace, Scalar.Clamp01(car.SpeedKmh / WidestAtKmh), Catch(PaceLag, seconds));
    }

    private void Place(PlayerCar car, bool cuts)
    {
        Vector3 back = Quaternion.Euler(slope + Elevation, heading, 0f) * Vector3.Back;
        float distance = Distance * Scalar.Lerp(1f, WideDistance, pace);
        float free = PhysicsWorld.SphereCast(pivot, Clearance, back, out RayHit wall, distance, GameLayers.Scenery) ? wall.Distance / distance : 1f;
        room = cuts ? free : MathF.Min(free, room + Recovery * Time.Delta);
        Vector3 eye = pivot + back * (distance * room);
        float fieldOfView = Scalar.Lerp(NarrowView, WideView, pace);
        float pitch = slope + Elevation - LookUp;

        // A wall that draws the camera in at once would tilt it at once; a short lag turns that into a quick nod.
        float wantedTilt = MathF.Max(0f, PitchToFrameTail(car, eye, fieldOfView) - pitch);
        tilt = cuts ? wantedTilt : Scalar.Lerp(tilt, wantedTilt, Catch(TiltLag, Time.Delta));
        Transform.SetPose(eye, Quaternion.Euler(pitch + tilt, heading, 0f));
        Get<Camera>()?.FieldOfView = fieldOfView;
    }

    /// <summary>
    /// Degrees of pitch, nose down, at which the car's tail sits as deep in the picture as it may; a camera drawn in close
    /// looks down by so much more, so that the tail never drops under the bottom edge or what lies along it.
    /// </summary>
    private float PitchToFrameTail(PlayerCar car, Vector3 eye, float fieldOfView)
    {
        Vector3 toTail = car.Transform.PointToWorld(Tail) - eye;
        var ahead = new Vector3(MathF.Sin(heading * Scalar.DegToRad), 0f, MathF.Cos(heading * Scalar.DegToRad));
        float tailDown = MathF.Atan2(-toTail.Y, MathF.Max(Vector3.Dot(toTail, ahead), Clearance)) * Scalar.RadToDeg;
        float deepest = MathF.Atan(DeepestTail * MathF.Tan(fieldOfView * 0.5f * Scalar.DegToRad)) * Scalar.RadToDeg;
        return tailDown - deepest;
    }
}
