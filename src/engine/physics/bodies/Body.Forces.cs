namespace Plover.Engine.Physics;

// Forces add up until the next step. Vectors are in the world unless the name says relative.
public sealed partial class Body
{
    [Transient]
    private Vector3 force;

    [Transient]
    private Vector3 torque;

    [Transient]
    private Vector3 impulse;

    [Transient]
    private Vector3 angularImpulse;

    [Transient]
    private bool hasReportedBadValue;

    public void AddForce(Vector3 amount, ForceMode mode = ForceMode.Force) =>
        Accumulate(IgnoresMass(mode) ? amount * Mass : amount, Vector3.Zero, mode);

    public void AddRelativeForce(Vector3 amount, ForceMode mode = ForceMode.Force) => AddForce(Pose.Turn(amount), mode);

    public void AddForceAtPosition(Vector3 amount, Vector3 position, ForceMode mode = ForceMode.Force)
    {
        Vector3 linear = IgnoresMass(mode) ? amount * Mass : amount;
        Accumulate(linear, Vector3.Cross(position - WorldCenterOfMass, linear), mode);
    }

    public void AddTorque(Vector3 amount, ForceMode mode = ForceMode.Force) =>
        Accumulate(Vector3.Zero, IgnoresMass(mode) ? Pose.Turn(Pose.TurnBack(amount) * Inertia) : amount, mode);

    public void AddRelativeTorque(Vector3 amount, ForceMode mode = ForceMode.Force) => AddTorque(Pose.Turn(amount), mode);

    /// <summary>
    /// Pushes the body away from a point, fading to nothing at the radius; a radius of 0 does not fade. An explosion at the very
    /// centre of mass pushes upwards.
    /// </summary>
    public void AddExplosionForce(float amount, Vector3 center, float radius, ForceMode mode = ForceMode.Force)
    {
        Vector3 away = WorldCenterOfMass - center;
        float strength = radius > 0f ? Scalar.Clamp01(1f - away.Length() / radius) : 1f;
        Vector3 direction = away.Normalized;
        AddForce((direction == Vector3.Zero ? Vector3.UnitY : direction) * (amount * strength), mode);
    }

    /// <summary>
    /// Changes the velocities by everything but contacts and joints. A body on wheels only sets up their solve, and answers true:
    /// it is finished by <see cref="TakeWheelSolve"/>.
    /// </summary>
    internal bool Accelerate(Vector3 gravity, float seconds)
    {
        if (!SearchedThisStep || IsKinematic)
        {
            return false;
        }

        velocity = (velocity + impulse / Mass) / (1f + MathF.Max(0f, LinearDamping) * seconds);
        angularVelocity = (angularVelocity + AngularResponse(angularImpulse)) / (1f + MathF.Max(0f, AngularDamping) * seconds);
        Vector3 acceleration = force / Mass + (UseGravity ? gravity : Vector3.Zero);
        Vector3 angularAcceleration = AngularResponse(torque);
        ClearForces();
        if (Wheels is not null)
        {
            Wheels.BeginSolve(new Twist(acceleration, angularAcceleration), seconds);
            return true;
        }

        velocity += acceleration * seconds;
        angularVelocity += angularAcceleration * seconds;
        LimitSpin();
        return false;
    }

    /// <summary>Takes the velocities that the wheels' solve has come to.</summary>
    internal void TakeWheelSolve()
    {
        (velocity, angularVelocity) = Wheels!.EndSolve();
        LimitSpin();
    }

    /// <summary>For the springs of joints, which act between <see cref="Accelerate"/> and the solver.</summary>
    internal void TurnNow(Vector3 amount)
    {
        if (SearchedThisStep && !IsKinematic)
        {
            angularVelocity += AngularResponse(amount);
        }
    }

    private void LimitSpin() => angularVelocity = FreezeRotation ? Vector3.Zero : angularVelocity.ClampLength(MaxAngularVelocity);

    private static bool IgnoresMass(ForceMode mode) => mode is ForceMode.Acceleration or ForceMode.VelocityChange;

    private void Accumulate(Vector3 linear, Vector3 angular, ForceMode mode)
    {
        if (!IsDynamic || !Accepts(linear + angular) || (linear == Vector3.Zero && angular == Vector3.Zero))
        {
            return;
        }

        if (mode is ForceMode.Force or ForceMode.Acceleration)
        {
            force += linear;
            torque += angular;
        }
        else
        {
            impulse += linear;
            angularImpulse += angular;
        }

        WakeUp();
    }

    private void ClearForces() => force = torque = impulse = angularImpulse = Vector3.Zero;

    /// <summary>One value that is not a number would spread to everything the body touches.</summary>
    private bool Accepts(Vector3 value)
    {
        if (!value.AllFinite && !hasReportedBadValue)
        {
            hasReportedBadValue = true;
            Log.Error($"The body of {SceneObject?.Name} was given a force or a motion that is not finite. Such values are dropped.");
        }

        return value.AllFinite;
    }
}
