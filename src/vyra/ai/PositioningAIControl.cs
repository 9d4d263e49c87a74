namespace Vyra;

/// <summary>A driver with a progress point that walks along its path with the car.</summary>
public class PositioningAIControl : BaseAIControl
{
    /// <summary>The shortest stride, in metres, of the progress point.</summary>
    private const float ShortestStride = 0.5f;

    public AIPath? AIPath;

    [Transient] public float ProgressDistance;
    [Transient] public AIPath.RoutePoint ProgressPoint;

    /// <summary>Set from outside to stop the driver with its handbrake on.</summary>
    [Transient] public bool Finished;

    /// <summary>The route's limit at the progress point, in m/s.</summary>
    public float SpeedLimit { get; private set; }

    /// <summary>False when the driver has no path or tuning; it has then disabled itself.</summary>
    protected bool StartPositioning()
    {
        AIPath ??= AIPath.FirstPath;
        if (!AIPath.IsAlive())
        {
            Log.Error("AIPath not found");
            Enabled = false;
            return false;
        }

        if (AIConfigAsset is null && AIPath.AIConfigAsset is null)
        {
            Log.Error("AIConfig not found");
            Enabled = false;
            return false;
        }

        AIConfigAsset ??= AIPath.AIConfigAsset;
        BaseAIConfig = AIConfigAsset!.AIConfig;
        Car = Require<CarController>();
        Car.CarControl = this;
        ProgressDistance = AIPath.FindNearestDistance(Transform.Position);
        ProgressPoint = AIPath.GetRoutePoint(ProgressDistance);
        return true;
    }

    /// <summary>Moves the progress point on until it is no longer behind the car.</summary>
    protected void StepPositioning()
    {
        float stride = MathF.Max(Car.CurrentSpeed * Time.PhysicsStep, ShortestStride);
        ProgressPoint = AIPath!.AdvancePast(Car.Transform.Position, ProgressPoint, ref ProgressDistance, stride);
        SpeedLimit = ProgressPoint.SpeedLimit;
    }

    protected override void StartDriver() => StartPositioning();

    /// <summary>On its own the driver only keeps its place on the path; the race and drift drivers do this first, then drive.</summary>
    protected override void StepDriver() => StepPositioning();

    /// <summary>Keeps the place on the path, then backs out of being stuck or drives on and looks ahead.</summary>
    protected void DriveAlongPath()
    {
        StepPositioning();
        if (Reverse)
        {
            StepReverse();
            return;
        }

        DriveForward();
        LookAhead();
    }

    /// <summary>Sets the pedals and steering for the way ahead, from what was last seen.</summary>
    protected virtual void DriveForward()
    {
    }

    /// <summary>Casts the driver's sensor rays, each at its own pace.</summary>
    protected virtual void LookAhead()
    {
    }

    /// <summary>The route point a look-ahead in front of the progress point: a fixed part and a part per m/s.</summary>
    protected AIPath.RoutePoint PointAhead(float offset, float perSpeed) =>
        AIPath!.GetRoutePoint(ProgressDistance + offset + perSpeed * Car.CurrentSpeed);
}
