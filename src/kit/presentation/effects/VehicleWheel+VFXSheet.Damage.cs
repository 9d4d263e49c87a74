namespace Kestrel.Core;

// A flat tyre's two effects, at either side of the rim.
public sealed partial class VehicleWheel
{
    public sealed partial class VFXSheet
    {
        /// <summary>Metres from the rim's edge at which the flat-tyre effects sit.</summary>
        private const float RimClearance = 0.02f;

        private void EmitFlatTire()
        {
            if (!damageParticleSystemLeft.IsAlive() || !damageParticleSystemRight.IsAlive())
            {
                return;
            }

            float share = wheel.totalSlip;
            Vector3 backwards = -wheel.LateLocalVelocity;
            Vector3 spin = new(0f, 0f, wheel.RPM >= 0f ? -1f : 1f);
            EmitFlat(damageParticleSystemLeft, 2 * currentGround, share, backwards);
            EmitFlat(damageParticleSystemRight, 2 * currentGround + 1, share, spin);
            PlaceFlat(damageParticleSystemLeft, -1f);
            PlaceFlat(damageParticleSystemRight, 1f);
        }

        private void EmitFlat(ParticleEmitter emitter, int slot, float share, Vector3 velocity)
        {
            emitter.EmissionEnabled = true;
            emitter.RateOverTime = orgDamageEmissionsTimeRates[slot] * share;
            emitter.RateOverDistance = orgDamageEmissionsDistanceRates[slot] * share;
            emitter.VelocityOverLife = velocity;
            if (wheel.TireHealth > 0f || share <= 0f)
            {
                StopEmitting(emitter);
            }
            else
            {
                KeepEmitting(emitter);
            }
        }

        /// <param name="side">-1 for the left of the rim, 1 for the right.</param>
        private void PlaceFlat(ParticleEmitter emitter, float side)
        {
            // The pose is made afresh each time, so an effect that shows nothing can wait where it is.
            if (emitter.IsStopped)
            {
                return;
            }

            Transform place = emitter.Transform;
            Quaternion steer = Quaternion.AngleAxis(wheel.CurrentSteerAngle - wheel.ToeAngle, Vector3.Up);
            place.SetPose(wheel.Transform.Position, wheel.Transform.Rotation * steer);
            if (ToolkitSettings.UsingWheelColliderPhysics && Settings.useSuspensionAdjustments)
            {
                Vector3 pivot = wheel.Transform.Position + wheel.Transform.Up * (wheel.Radius * 0.5f);
                place.RotateAround(pivot, wheel.VehicleInstance.Transform.Forward, wheel.CamberAngle);
            }

            place.Position += place.Up * (RimClearance - wheel.RimRadius) + place.Right * (side * wheel.Width * 0.5f);
        }
    }
}
