namespace Kestrel.Core;

// Putting a vehicle back on its wheels, and the spell afterwards in which it blinks and passes through others.
public partial class Vehicle
{
    private const float GroundSearchDistance = 1000f;

    /// <summary>km/h above which an overturned vehicle is still sliding, and is left alone.</summary>
    private const float SlidingSpeed = 10f;
    private const float OverturnedRoll = 75f;
    private const float BlinksPerSecond = 3f;

    /// <summary>False in the dark half of a blink.</summary>
    internal bool isBodyVisible = true;

    [Transient]
    private MeshRenderer[] vehicleRenderers = [];

    /// <summary>Seconds spent overturned.</summary>
    [Transient]
    private float resetTimer;

    /// <summary>Seconds left of passing through other vehicles.</summary>
    [Transient]
    private float resetMeshTimer;

    /// <summary>Stands the vehicle upright on the ground below it, at rest and with its heading kept.</summary>
    public void ResetVehicle()
    {
        Transform.Rotation = Quaternion.Euler(0f, Transform.EulerAngles.Y, 0f);
        Transform.Position += Transform.Up * ChassisBounds.Extents.Y;
        float drop = SettleWheelsAndMeasureDrop();
        if (!IsTrailer)
        {
            inputs.ResetInputs();
        }

        Rigidbody.Velocity = Vector3.Zero;
        Rigidbody.AngularVelocity = Vector3.Zero;
        Rigidbody.IsKinematic = true;
        Vector3 lifted = Transform.Position;
        Transform.Position = lifted.WithY(Tower?.Transform.Position.Y ?? lifted.Y - drop);
        if (!IsTrailer)
        {
            stats.ResetVehicle(this);
            StartRoutine(ChangeGear(0, immediate: false));
        }

        vehicleRenderers = GetAllInChildren<MeshRenderer>();
        resetMeshTimer = Settings.resetPreviewTime;
        SetVehiclesCollide(resetMeshTimer <= 0f);
    }

    /// <summary>Ends the reset's one kinematic frame, and runs the pass-through spell.</summary>
    private protected void RecoverFromReset()
    {
        Rigidbody.IsKinematic = false;
        PassThrough();
    }

    /// <summary>Counts the spell down, and keeps it going while the vehicle still overlaps another.</summary>
    private void PassThrough()
    {
        if (resetMeshTimer <= 0f)
        {
            return;
        }

        resetMeshTimer -= Time.Delta;
        if (resetMeshTimer < 0f)
        {
            resetMeshTimer = OverlapsAnotherVehicle() ? Settings.resetPreviewTime : 0f;
        }

        SetVehiclesCollide(resetMeshTimer <= 0f);
        ShowBody(float.IsInfinity(resetMeshTimer) || MathF.Round(BlinksPerSecond * resetMeshTimer) % 2f == 0f);
    }

    /// <summary>The switch is the whole world's and outlives the scene.</summary>
    private static void SetVehiclesCollide(bool collide) => PhysicsWorld.IgnoreLayerCollision(Settings.vehiclesLayer, Settings.vehiclesLayer, !collide);

    private void UpdateReset()
    {
        Rigidbody.IsKinematic = false;
        if (!Settings.useReset)
        {
            // A reset asked for by code still ends its pass-through spell.
            PassThrough();
            return;
        }

        if (inputs.ResetButtonWasPressed)
        {
            ResetVehicle();
        }

        PassThrough();
        if (HasLainOverturned())
        {
            resetTimer = 0f;
            ResetVehicle();
        }
    }

    /// <summary>Counts the seconds spent on the side or the roof, unless the vehicle is still sliding.</summary>
    private bool HasLainOverturned()
    {
        if (stats.CurrentSpeed > SlidingSpeed)
        {
            return false;
        }

        bool isOverturned = Transform.EulerAngles.Z is > OverturnedRoll and < 360f - OverturnedRoll;
        resetTimer = isOverturned ? resetTimer + Time.Delta : 0f;
        return isOverturned && resetTimer >= Settings.resetTimeout;
    }

    private void LeavePassThrough()
    {
        if (resetMeshTimer > 0f && ToolkitSettings.Instance is not null)
        {
            SetVehiclesCollide(true);
        }
    }

    private bool OverlapsAnotherVehicle()
    {
        foreach (Vehicle other in Manager?.ActiveVehicles ?? [])
        {
            if (other != this && other.IsAlive() && WorldBounds.Intersects(other.WorldBounds))
            {
                return true;
            }
        }

        return false;
    }

    private void ShowBody(bool visible)
    {
        if (visible == isBodyVisible)
        {
            return;
        }

        isBodyVisible = visible;
        foreach (MeshRenderer renderer in vehicleRenderers)
        {
            renderer.OrNull()?.Enabled = visible;
        }
    }

    /// <summary>
    /// Measures how far the upright vehicle can be lowered before its floor or a tyre meets the ground (0 over a void),
    /// resetting each wheel once it has been measured.
    /// </summary>
    private float SettleWheelsAndMeasureDrop()
    {
        float drop = DistanceToGround(ChassisWorldBounds.Center - Transform.Up * ChassisBounds.Extents.Y);
        foreach (VehicleWheel.WheelModule module in wheels)
        {
            if (module?.Instance.OrNull() is not { } wheel)
            {
                continue;
            }

            if (ToolkitSettings.UsingWheelColliderPhysics && wheel.WheelCollider is { } collider)
            {
                collider.GetWorldPose(out Vector3 hub, out _);
                drop = MathF.Min(drop, DistanceToGround(hub - collider.Transform.Up * wheel.CurrentRadius));
            }

            wheel.ResetWheel();
        }

        return float.IsFinite(drop) ? drop : 0f;
    }

    /// <summary>Metres straight down to anything but a vehicle; infinite when nothing is there.</summary>
    private float DistanceToGround(Vector3 point)
    {
        LayerMask scenery = ~LayerMask.Of(Settings.vehiclesLayer).Bits;
        return PhysicsWorld.Raycast(point, -Transform.Up, out RayHit hit, GroundSearchDistance, scenery, hitTriggers: false)
            ? hit.Distance
            : float.PositiveInfinity;
    }
}
