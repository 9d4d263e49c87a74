namespace Kestrel.Core;

/// <summary>One group's wheels added up for a physics step. The means are over the whole group, grounded or not.</summary>
internal struct WheelTotals
{
    private Vector3 forwardDirection;
    private Vector3 hitPoint;
    private float forwardStiffness;
    private float sidewaysStiffness;
    private float stiffnessProduct;
    private float forwardSlip;
    private float sidewaysSlip;
    private float speed;
    private float rpm;
    private float radius;
    private float motorTorque;

    public int Count { get; private set; }

    public int Grounded { get; private set; }

    public int OffRoading { get; private set; }

    public readonly Vector3 ForwardDirection => forwardDirection / Divisor;

    /// <summary>Each contact in its own wheel's frame; a wheel in the air counts as zero.</summary>
    public readonly Vector3 HitPoint => hitPoint / Divisor;

    public readonly float ForwardStiffness => forwardStiffness / Divisor;

    public readonly float SidewaysStiffness => sidewaysStiffness / Divisor;

    public readonly float StiffnessProduct => stiffnessProduct / Divisor;

    public readonly float ForwardSlip => forwardSlip / Divisor;

    public readonly float SidewaysSlip => sidewaysSlip / Divisor;

    public readonly float Speed => speed / Divisor;

    public readonly float RPM => rpm / Divisor;

    public readonly float Radius => radius / Divisor;

    public readonly float MotorTorque => motorTorque / Divisor;

    private readonly float Divisor => Math.Max(Count, 1);

    /// <summary>The contact point in the wheel's own frame, as it comes in every group of the wheel.</summary>
    public static Vector3 LocalHitPoint(in VehicleWheel.WheelStatsAccess wheel) =>
        wheel.isGrounded ? Utility.PointWorldToLocal(wheel.hitPoint, wheel.position, wheel.rotation, wheel.scale) : Vector3.Zero;

    /// <param name="localHitPoint">What <see cref="LocalHitPoint"/> gives for the wheel.</param>
    public void Add(in VehicleWheel.WheelStatsAccess wheel, Vector3 localHitPoint)
    {
        Count++;
        if (wheel.isGrounded)
        {
            Grounded++;
            hitPoint += localHitPoint;
        }

        OffRoading += Utility.BoolToNumber(wheel.isOffRoading);
        forwardDirection += wheel.forwardDir;
        forwardStiffness += wheel.forwardFrictionStiffness;
        sidewaysStiffness += wheel.sidewaysFrictionStiffness;
        stiffnessProduct += wheel.forwardFrictionStiffness * wheel.sidewaysFrictionStiffness;
        forwardSlip += wheel.forwardSlip;
        sidewaysSlip += wheel.sidewaysSlip;
        speed += wheel.speed;
        rpm += wheel.rpm;
        radius += wheel.currentRadius;
        motorTorque += wheel.motorTorque;
    }
}
