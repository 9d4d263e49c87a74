namespace Plover.Engine.Physics;

// The tyre is solved implicitly: in each sub-step it is a damper between the tread and the road, as strong as the friction curve is
// at the present slip. That cannot overshoot at any speed, and as the speed falls to nothing the damper becomes a rigid hold.
internal sealed partial class WheelState
{
    /// <summary>In m/s. Slip is measured against at least this speed.</summary>
    private const float SlipReferenceSpeed = 2f;

    /// <summary>The bump stop gives back this share of an over-compression in a second, up to <see cref="BumpStopSpeed"/> m/s.</summary>
    private const float BumpStopRate = 10f;
    private const float BumpStopSpeed = 1f;

    /// <summary>In m/s at the tread. A standing car's wheel that turns slower than this has stopped.</summary>
    private const float StoppedTreadSpeed = 0.01f;
    private const float Tiny = 1e-6f;

    private Axis along;
    private Axis across;
    private Axis upward;
    private FrictionCurve forwardCurve;
    private FrictionCurve sidewaysCurve;
    private float subStep;
    private float radius;
    private float inertia;
    private float motorTorque;
    private float brakeTorque;
    private float weight;
    private float compression;

    // What stays the same through the sub-steps of one step: rad/s that each N·m adds in a sub-step, rad/s that the motor adds
    // and the brake takes in a sub-step, the share of spin that the drag leaves, the compression at which the spring holds the
    // sprung weight alone, and how the damper yields as it takes load.
    private float spinPerTorque;
    private float motorSpin;
    private float brakeSpin;
    private float spinKept;
    private float restingCompression;
    private float rateLostPerNewton;
    private float damperGive;

    /// <summary>Metres of travel for each metre that the body moves along the ground's normal.</summary>
    private float travelRatio;

    // The hub's speeds over the ground after the last sub-step, in m/s, from which the slips are read at the end of the step.
    private float treadForwardSpeed;
    private float treadSidewaysSpeed;

    // The forces on the body, in newtons. They carry over from step to step.
    private float load;
    private float forwardForce;
    private float sidewaysForce;

    /// <summary>
    /// Sets up a step, and gives the change of the body's velocity that the last forces would make in one sub-step. The body's
    /// centre of mass, in the world, is the same for all its wheels.
    /// </summary>
    public Twist Prepare(Body body, Vector3 centerOfMass, float gravity, float subStepSeconds)
    {
        subStep = subStepSeconds;
        radius = MathF.Max(Finite(wheel.Radius), 0.01f);
        inertia = 0.5f * MathF.Max(Finite(wheel.Mass), 0.1f) * radius * radius;
        spinPerTorque = subStep / inertia;
        motorTorque = Finite(wheel.MotorTorque);
        brakeTorque = wheel.BrakeTorque > 0f ? MathF.Min(wheel.BrakeTorque, 1e9f) : 0f;
        motorSpin = motorTorque * subStep / inertia;
        brakeSpin = brakeTorque * subStep / inertia;
        spinKept = 1f + MathF.Max(0f, wheel.DampingRate) * subStep / inertia;
        if (Ground.Collider is null)
        {
            load = forwardForce = sidewaysForce = forwardSlip = sidewaysSlip = 0f;
            return default;
        }

        forwardCurve = Usable(wheel.ForwardFriction);
        sidewaysCurve = Usable(wheel.SidewaysFriction);
        weight = SprungMass * gravity;
        compression = RayLength - GroundDistance;
        travelRatio = 1f / Vector3.Dot(Ground.Normal, up);

        // Grip acts at the hub: at the patch it would roll a tall car over before the tyres let go.
        Vector3 lever = Ground.Point + up * (radius - wheel.ForceDistance) - centerOfMass;
        Vector3 groundVelocity = Ground.Body?.GetPointVelocity(Ground.Point) ?? Vector3.Zero;
        (Vector3 forward, Vector3 right) = SteeredAxes();
        along = new Axis(body, lever, forward, groundVelocity, subStep);
        across = new Axis(body, lever, right, groundVelocity, subStep);
        upward = new Axis(body, lever, Ground.Normal, groundVelocity, subStep);
        restingCompression = wheel.TargetPosition * wheel.SuspensionDistance;
        rateLostPerNewton = upward.Mobility * travelRatio;
        damperGive = 1f + wheel.Damper * rateLostPerNewton;
        return along.Response * forwardForce + across.Response * sidewaysForce + upward.Response * load;
    }

    /// <summary>Takes one sub-step, and gives the correction to the body's velocity, in which the last forces are already counted.</summary>
    public Twist Solve(in Twist velocity)
    {
        float freeSpin = (Spin + motorSpin) / spinKept;
        if (Ground.Collider is null)
        {
            Spin = Braked(freeSpin);
            return default;
        }

        (float oldLoad, float oldForward, float oldSideways) = (load, forwardForce, sidewaysForce);
        PushSuspension(upward.SpeedOf(velocity));
        ApplyGrip(along.SpeedOf(velocity), across.SpeedOf(velocity), freeSpin);
        return upward.Response * (load - oldLoad) + along.Response * (forwardForce - oldForward) + across.Response * (sidewaysForce - oldSideways);
    }

    public void EndStep(bool standsStill, float seconds)
    {
        if (Ground.Collider is not null)
        {
            RecordSlips(treadForwardSpeed, treadSidewaysSpeed);
        }

        if (standsStill && MathF.Abs(Spin * radius) < StoppedTreadSpeed)
        {
            Spin = forwardSlip = sidewaysSlip = 0f;
        }

        LastTurn = Spin * seconds;
        Angle = (Angle + LastTurn) % MathF.Tau;
    }

    private static FrictionCurve Usable(FrictionCurve curve) => float.IsFinite(curve.Stiffness) && curve.Stiffness > 0f ? curve : curve with { Stiffness = 0f };

    private void PushSuspension(float risingSpeed)
    {
        float freeRate = (upward.Mobility * load - risingSpeed) * travelRatio;
        float spring = weight + wheel.Spring * (compression - restingCompression);
        float sprung = (spring + wheel.Damper * freeRate) / damperGive;

        float room = wheel.SuspensionDistance - compression;
        float allowedRate = room > 0f ? room / subStep : float.MaxNative(room * BumpStopRate, -BumpStopSpeed);
        float stopped = (freeRate - allowedRate) / rateLostPerNewton;
        load = float.MaxNative(0f, float.MaxNative(sprung, stopped));
        compression += (freeRate - rateLostPerNewton * load) * subStep;
    }

    private void ApplyGrip(float forwardSpeed, float sidewaysSpeed, float freeSpin)
    {
        float treadSpeed = Spin * radius;
        float groundSpeed = MathF.Sqrt(forwardSpeed * forwardSpeed + sidewaysSpeed * sidewaysSpeed);
        float rollingSpeed = float.MaxNative(groundSpeed, MathF.Abs(treadSpeed));

        // One measure of slip serves both directions, so a spinning or locked tyre has little left for cornering.
        float forwardShare = (treadSpeed - forwardSpeed) / (float.MaxNative(rollingSpeed, SlipReferenceSpeed) * forwardCurve.PeakSlip);
        float sidewaysShare = sidewaysSpeed / (float.MaxNative(groundSpeed, SlipReferenceSpeed) * sidewaysCurve.PeakSlip);
        float combinedSlip = MathF.Sqrt(forwardShare * forwardShare + sidewaysShare * sidewaysShare);
        float forwardGive = (rollingSpeed + Tiny) / float.MaxNative(forwardCurve.GripPerSlip(combinedSlip) * load, Tiny * Tiny);
        float sidewaysGive = (groundSpeed + Tiny) / float.MaxNative(sidewaysCurve.GripPerSlip(combinedSlip) * load, Tiny * Tiny);

        float freeForwardSpeed = forwardSpeed - along.Mobility * forwardForce;
        float freeSidewaysSpeed = sidewaysSpeed - across.Mobility * sidewaysForce;
        sidewaysForce = -freeSidewaysSpeed / (across.Mobility + sidewaysGive);
        forwardForce = FindForwardForce(freeForwardSpeed, freeSpin, forwardGive);
        KeepWithinEllipse();
        Spin = Braked(freeSpin - forwardForce * radius * subStep / inertia);
        treadForwardSpeed = freeForwardSpeed + along.Mobility * forwardForce;
        treadSidewaysSpeed = freeSidewaysSpeed + across.Mobility * sidewaysForce;
    }

    /// <summary>The force of a locked wheel if the brake can hold it, or else that of one turning against the brake.</summary>
    private float FindForwardForce(float freeForwardSpeed, float freeSpin, float give)
    {
        float mostGrip = forwardCurve.PeakGrip * load;
        float lockedForce = float.ClampNative(-freeForwardSpeed / (along.Mobility + give), -mostGrip, mostGrip);
        float torqueToLock = freeSpin / spinPerTorque - lockedForce * radius;
        if (MathF.Abs(torqueToLock) <= brakeTorque)
        {
            return lockedForce;
        }

        float brakedSpin = freeSpin - MathF.CopySign(brakeTorque, torqueToLock) * spinPerTorque;
        return (brakedSpin * radius - freeForwardSpeed) / (radius * radius * spinPerTorque + along.Mobility + give);
    }

    private void KeepWithinEllipse()
    {
        float forwardUse = forwardForce / (forwardCurve.PeakGrip * load + Tiny);
        float sidewaysUse = sidewaysForce / (sidewaysCurve.PeakGrip * load + Tiny);
        float useSquared = forwardUse * forwardUse + sidewaysUse * sidewaysUse;
        if (useSquared > 1f)
        {
            float scale = 1f / MathF.Sqrt(useSquared);
            forwardForce *= scale;
            sidewaysForce *= scale;
        }
    }

    private float Braked(float spin) => MathF.Abs(spin) <= brakeSpin ? 0f : spin - MathF.CopySign(brakeSpin, spin);

    private void RecordSlips(float forwardSpeed, float sidewaysSpeed)
    {
        float treadSpeed = Spin * radius;
        float rollingSpeed = float.MaxNative(float.MaxNative(MathF.Abs(treadSpeed), MathF.Abs(forwardSpeed)), SlipReferenceSpeed);
        float groundSpeed = MathF.Sqrt(forwardSpeed * forwardSpeed + sidewaysSpeed * sidewaysSpeed);
        forwardSlip = float.ClampNative((treadSpeed - forwardSpeed) / rollingSpeed, -1f, 1f);
        sidewaysSlip = sidewaysSpeed / float.MaxNative(groundSpeed, SlipReferenceSpeed);
    }

    /// <summary>One direction in which the wheel pushes the body.</summary>
    private readonly struct Axis
    {
        private readonly Vector3 direction;
        private readonly Vector3 moment;
        private readonly float groundSpeed;

        public Axis(Body body, Vector3 lever, Vector3 direction, Vector3 groundVelocity, float seconds)
        {
            this.direction = direction;
            moment = Vector3.Cross(lever, direction);
            groundSpeed = Vector3.Dot(groundVelocity, direction);
            Response = new Twist(direction / body.Mass, body.AngularResponse(moment)) * seconds;
            Mobility = Vector3.Dot(Response.Linear, direction) + Vector3.Dot(Response.Angular, moment);
        }

        /// <summary>What one newton does to the body's velocity in a sub-step.</summary>
        public Twist Response { get; }

        /// <summary>What one newton does to the hub's speed in this direction in a sub-step, in m/s.</summary>
        public float Mobility { get; }

        /// <summary>The hub's speed over the ground in this direction.</summary>
        public float SpeedOf(in Twist velocity) =>
            Vector3.Sum(velocity.Linear * direction + velocity.Angular * moment) - groundSpeed;
    }
}
