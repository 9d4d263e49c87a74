/*
 * Moves the bound camera rig after the frame's other updates. It first settles the rotation, by
 * hand or by following, then chases the target point, adjusts the field of view, keeps the mount
 * clear of obstacles and ends with wind and shake. The mount's resting place, LocalCameraPos, is
 * shared with the coroutine that blends between views, and while that runs it handles obstacles
 * and g-force itself. The smoothed speed change comes from the physics step.
 */
namespace Vyra;

public sealed partial class CameraController
{
    /// <summary>The slide angle beyond which the view swings back, in degrees.</summary>
    private const float SlideFadeStart = 180f;
    /// <summary>
    /// The swing keeps its full share up to 90 degrees of slide, then fades over this width to
    /// nothing at 180; at 135 half is left.
    /// </summary>
    private const float SlideFadeWidth = 90f;

    protected override void OnAfterFrame()
    {
        if (!IsBound)
        {
            return;
        }

        float dt = Time.Delta;
        if (ActivePreset.EnableRotation)
        {
            Orbit(dt);
        }
        else
        {
            // A view without rotation eases the rig back to the world's axes and its pivots to
            // zero, whatever way the car faces.
            TargetHorizontalRotation = TargetVerticalRotation = 0f;
            Transform.Rotation = Quaternion.LerpClamped(Transform.Rotation, Quaternion.Identity, ActivePreset.SetRotationSpeed * dt);
        }

        float turn = dt * ActivePreset.SetRotationSpeed;
        HorizontalRotation?.LocalRotation = Quaternion.LerpClamped(HorizontalRotation.LocalRotation, Quaternion.Euler(0f, TargetHorizontalRotation, 0f), turn);
        VerticalRotation?.LocalRotation = Quaternion.LerpClamped(VerticalRotation.LocalRotation, Quaternion.Euler(TargetVerticalRotation, 0f, 0f), turn);

        float followSpeed = СameraRotatedManually ? ActivePreset.RotatedManuallySetPositionSpeed : ActivePreset.SetPositionSpeed;
        // The follow speed is eased too, so starting or ending a manual turn doesn't make the rig
        // lurch between the two speeds.
        SetCameraSpeed = Scalar.Lerp(SetCameraSpeed, followSpeed, dt * FollowSpeedChange);
        // SuperSmoothLerp divides by the frame time, so a paused frame with a delta of 0 has to be
        // skipped.
        if (dt > 0f)
        {
            Vector3 target = TargetPoint;
            Transform.Position = ActivePreset.EnableVelocityOffset
                ? VectorExtentions.SuperSmoothLerp(Transform.Position, PrevTargetPoint, target, dt, SetCameraSpeed)
                : target;
            // Kept for the next frame, which needs the target's old and new place to work out how
            // far it moved.
            PrevTargetPoint = target;
        }

        if (MainCamera is not null)
        {
            float boost = Car is { InBoost: true } car ? car.CurrentAcceleration : 0f;
            // With 60 and 75 degrees, an acceleration of 0.5 during boost aims for 67.5; without
            // boost the standard angle returns.
            float fov = ActivePreset.StandardFOV + (ActivePreset.BoostFOV - ActivePreset.StandardFOV) * Scalar.Clamp01(boost);
            MainCamera.FieldOfView = Scalar.Lerp(MainCamera.FieldOfView, fov, ActivePreset.ChangeFovSpeed * dt);
        }

        // The order of the test matters: CheckObstacles moves the mount, so it must not run while
        // the blend owns it. G-force is left out when an obstacle has already placed the camera.
        if (SoftMoveCameraCoroutine is null && !CheckObstacles())
        {
            ApplyGForce();
        }

        UpdateEffects();
    }

    /// <summary>Puts the camera in front of whatever stands between it and the car.</summary>
    public bool CheckObstacles()
    {
        if (CameraViewTransform is not { } mount)
        {
            return false;
        }

        if (!ActivePreset.IsFirstPerson)
        {
            Vector3 origin = Transform.Position;
            Vector3 towardsMount = mount.Position - origin;
            // The ray runs from the rig outwards to the mount, so it finds the obstacle nearest
            // the car.
            if (PhysicsWorld.Raycast(origin, towardsMount, out RayHit hit, RayDistance, ObstacleMask))
            {
                Vector3 back = origin - hit.Point;
                // Steps back from the hit towards the rig, by no more than the gap, so a very
                // close obstacle can't push the camera past the rig.
                mount.Position = hit.Point + back.ClampLength(DistanceToObstacle);
                return true;
            }
        }

        // Starts again from the resting place, which drops the last obstacle shift and g-force
        // offset; otherwise ApplyGForce would add up frame after frame.
        mount.LocalPosition = LocalCameraPos;
        return false;
    }

    /// <summary>The camera drops back as the car speeds up, and closes in as it brakes.</summary>
    public void ApplyGForce()
    {
        if (!ActivePreset.EnableGForceOffset || CameraViewTransform is not { } mount)
        {
            return;
        }

        float gain = CarSpeedDelta > 0f ? ActivePreset.AccelerationGForceMultiplier : ActivePreset.BrakeGForceMultiplier;
        // A smoothed gain of 0.05 m/s per physics step, times 20, sets the camera 1 m back; a loss
        // of 0.05, times 10, brings it 0.5 m forward.
        mount.LocalPosition -= new Vector3(0f, 0f, CarSpeedDelta * gain);
    }

    public void UpdateEffects()
    {
        float speed = Vehicle?.CurrentSpeed ?? 0f;
        if (SpeedWindSource is { } wind)
        {
            float span = WindSoundMaxSpeed - WindSoundStartSpeed;
            // Equal start and full speeds would divide by zero, so they give silence. With 20 and
            // 100 m/s, a speed of 60 gives half volume.
            float share = span == 0f ? 0f : Scalar.Clamp01((speed - WindSoundStartSpeed) / span);
            if (share > 0f && !wind.IsPlaying)
            {
                wind.Play();
            }

            wind.Volume = share;
            wind.Pitch = WindSoundStartPitch + share * (WindSoundMaxPitch - WindSoundStartPitch);
        }

        if (CameraShakeTransform is not { } shake)
        {
            return;
        }

        if (!ActivePreset.EnableShake)
        {
            shake.LocalPosition = Vector3.Zero;
            return;
        }

        // With limits of 15 and 60 m/s, 37.5 gives 0.5, which halves both the reach of the shake
        // and its pace.
        float strength = Scalar.Clamp01((speed - ActivePreset.MinSpeedForStartShake) / (ActivePreset.MaxSpeedForMaxShake - ActivePreset.MinSpeedForStartShake));
        if (speed < ActivePreset.MinSpeedForStartShake)
        {
            // Below the shaking speed the node walks home at full pace.
            TargetShakeCameraPos = Vector3.Zero;
            // The clamped strength is 0 at this speed, which would freeze the node away from its
            // centre.
            strength = 1f;
        }
        else if (Vector3.Distance(shake.LocalPosition, TargetShakeCameraPos) < Reached)
        {
            Vector2 radius = ActivePreset.ShakeCameraRadius;
            TargetShakeCameraPos = new Vector3(strength * Rng.Range(-radius.X, radius.X), strength * Rng.Range(-radius.Y, radius.Y), 0f);
        }

        shake.LocalPosition = Vector3.MoveTowards(shake.LocalPosition, TargetShakeCameraPos, strength * ActivePreset.ShakeSpeed * Time.Delta);
    }

    private void Orbit(float dt)
    {
        Vector2 delta = Vector2.Zero;
        if (UserControl is not null)
        {
            delta = UserControl.ViewDelta;
            ManualRotation = UserControl.ManualCameraRotation;
        }

        VehicleController vehicle = Vehicle!;
        if (ManualRotation)
        {
            // No earlier manual turn is still holding, so the automatic swing is cleared and the
            // drag starts from the centre.
            if (CurrentDistanceAfterMouseMove <= 0f)
            {
                TargetHorizontalRotation = TargetVerticalRotation = 0f;
            }

            TargetHorizontalRotation += delta.X;
            TargetVerticalRotation = MathExtentions.Clamp(TargetVerticalRotation - delta.Y, ActivePreset.MinVerticalAngle, ActivePreset.MaxVerticalAngle);
            // Refilled on each frame of the drag, so the countdown begins only on release.
            CurrentDistanceAfterMouseMove = DistanceAfterMouseMove;
            return;
        }

        if (CurrentDistanceAfterMouseMove > 0f)
        {
            // The hold is used up by distance, not time: 5 m last half a second at 10 m/s, and a
            // parked car keeps the view.
            CurrentDistanceAfterMouseMove -= vehicle.CurrentSpeed * dt;
            return;
        }

        // Height is left out, so falling or bouncing doesn't count as driving. The limit is
        // squared as well: 0.1 means about 0.32 m/s.
        float flatSpeedSquared = vehicle.RB.Velocity.ZeroHeight().LengthSquared();
        float turn = ActivePreset.SetRotationSpeed * dt;
        if (ActivePreset.IsFirstPerson)
        {
            Quaternion cockpit = vehicle.FirstPersonCameraPos?.Rotation ?? vehicle.Transform.Rotation;
            Transform.Rotation = Quaternion.LerpClamped(Transform.Rotation, cockpit, turn);
        }
        else
        {
            // The rig trails a moving target, which gives a direction to look in; near standstill
            // that gap shrinks, so the car's own heading is used.
            Vector3 look = flatSpeedSquared > ActivePreset.MinSpeedForRotation ? TargetPoint - Transform.Position : vehicle.Transform.Forward;
            Transform.Rotation = Quaternion.LerpClamped(Transform.Rotation, Quaternion.LookRotation(look), turn);
        }

        // No swing in the air or in reverse gear; a vehicle that is not a car has no gear to
        // check.
        bool swings = flatSpeedSquared > ActivePreset.MinSpeedForRotation && vehicle.VehicleIsGrounded && (Car is null || Car.CurrentGear >= 0);
        float slide = vehicle.VelocityAngle;
        // With a multiplier of 0.5, a slide of 30 degrees turns the yaw pivot by -15, and one of
        // 135 by -33.75 because of the fade.
        TargetHorizontalRotation = swings
            ? ActivePreset.AdditionalRotationMultiplier * -slide * Scalar.Clamp01((SlideFadeStart - MathF.Abs(slide)) / SlideFadeWidth)
            : 0f;
        TargetVerticalRotation = 0f;
    }
}
