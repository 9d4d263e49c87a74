namespace Plover.Driving;

// Rails and walls. A car that brushes one slides along it and comes off by itself, nose turned to run beside it, as the body's
// contact alone would leave it pressed against the rail for as long as the tyres push it there.
public sealed partial class PlayerCar
{
    /// <summary>In m/s: how fast a car touching a barrier is moved away from it, at the least.</summary>
    private const float LeavingSpeed = 1.6f;

    /// <summary>In rad/s for each radian by which the nose points into a barrier that the car touches.</summary>
    private const float TurningAway = 6f;

    /// <summary>Contacts whose normal leans further from the level than this are the ground, or a car's roof or floor.</summary>
    private const float SteepestBarrierNormal = 0.6f;

    /// <summary>The sum of the level normals of the barriers that the body touched in the last step, pointing away from them.</summary>
    [Transient]
    private Vector3 awayFromBarriers;

    /// <summary>In rad/s about the car's up axis, positive to the right: the turn that takes the nose off the barrier.</summary>
    [Transient]
    private float barrierYaw;

    protected override void OnContactBegin(Contact contact) => NoteBarrier(contact);

    protected override void OnContactStay(Contact contact) => NoteBarrier(contact);

    private void NoteBarrier(in Contact contact)
    {
        Vector3 normal = contact.Normal;
        if (contact.Collider.SceneObject.Layer == GameLayers.Barriers && MathF.Abs(normal.Y) < SteepestBarrierNormal)
        {
            awayFromBarriers += normal.WithY(0f);
        }
    }

    /// <summary>Moves a car off the barriers it touched, and finds the turn that points it along them.</summary>
    private void LeaveBarriers()
    {
        barrierYaw = 0f;
        Vector3 away = awayFromBarriers.Normalized;
        awayFromBarriers = Vector3.Zero;
        if (away == Vector3.Zero)
        {
            return;
        }

        float outward = Vector3.Dot(Body.Velocity, away);
        if (outward < LeavingSpeed)
        {
            Body.AddForce(away * ((LeavingSpeed - outward) * Body.Mass), ForceMode.Impulse);
        }

        Vector3 forward = (Body.Rotation * Vector3.Forward).WithY(0f).Normalized;
        float intoBarrier = MathF.Asin(Scalar.Clamp(-Vector3.Dot(forward, away), 0f, 1f));
        Vector3 right = (Body.Rotation * Vector3.Right).WithY(0f);
        barrierYaw = intoBarrier * TurningAway * MathF.Sign(Vector3.Dot(right, away)) * (ForwardSpeed < 0f ? -1f : 1f);
    }
}
