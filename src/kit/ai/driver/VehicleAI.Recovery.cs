using Plover.Driving;

namespace Kestrel.AI;

// A driver on its roof, pushing in vain or going the wrong way is stopped, turned along the track, and let pass through
// other cars for a while.
public sealed partial class VehicleAI
{
    private const float FirstUpsideDownSeconds = 2f;
    private const float UpsideDownSeconds = 4f;
    private const float WrongWaySeconds = 2f;
    private const float FrozenSeconds = 0.15f;
    private const float GhostSeconds = 5f;

    /// <summary>The cosine of the angle to the track beyond which the driver faces the wrong way.</summary>
    private const float WrongWayAlignment = -0.9f;

    /// <summary>km/h.</summary>
    private const float WrongWaySpeed = 10f;

    [Transient]
    private float timeAutoStuck = FirstUpsideDownSeconds;

    [Transient]
    private float timeWrongWay;

    [Transient]
    private Routine? recovery;

    public bool isUpsideDown => Vector3.Dot(Transform.Up, Vector3.Down) > 0f;

    /// <summary>A recovery is running.</summary>
    [field: Transient]
    public bool isRestuck { get; private set; }

    /// <summary>Starts a recovery, unless one is running.</summary>
    public void Restuck()
    {
        if (Awaken && ActiveAndEnabled && !isRestuck)
        {
            recovery = StartRoutine(Recover());
        }
    }

    private void CheckUpsideDown()
    {
        if (!isVehicleGroundedRoad)
        {
            timeAutoStuck = UpsideDownSeconds;
        }
        else if (isUpsideDown && timeAutoStuck > 0f)
        {
            timeAutoStuck -= Time.SmoothDelta;
        }
        else if (isUpsideDown)
        {
            Restuck();
            timeAutoStuck = UpsideDownSeconds;
        }
    }

    private void CheckPushing()
    {
        if (Inputs.FuelPedal > 0.5f && Speed < StuckSpeed && isColliderWithSomething)
        {
            Restuck();
        }
    }

    private void CheckWrongWay(IRaceContext race)
    {
        if (Vector3.Dot(spline.Forward, Transform.Forward) > WrongWayAlignment)
        {
            timeWrongWay = 0f;
            return;
        }

        timeWrongWay += race.IsFinished ? 0f : Time.PhysicsStep;
        if (timeWrongWay > WrongWaySeconds && Speed > WrongWaySpeed)
        {
            Restuck();
            timeWrongWay = 0f;
        }
    }

    private IEnumerator Recover()
    {
        isRestuck = true;
        CarBody.IsKinematic = true;
        yield return Wait.Seconds(FrozenSeconds);

        GhostCollisions.Begin();
        CarBody.Velocity = CarBody.AngularVelocity = Vector3.Zero;
        Vector3 heading = RaceContext.Current?.Track.OrNull()?.Project(Transform.Position).Forward ?? Transform.Forward.WithY(0f);
        CarBody.Rotation = Quaternion.LookRotation(heading);
        CarBody.IsKinematic = false;
        yield return Wait.Seconds(GhostSeconds);

        GhostCollisions.End();
        isRestuck = false;
    }

    /// <summary>The collision switches outlive the scene, so a recovery that is cut short must still put them back.</summary>
    private void AbortRecovery()
    {
        if (!isRestuck)
        {
            return;
        }

        StopRoutine(recovery);
        Base?.Get<Body>()?.IsKinematic = false;
        GhostCollisions.End();
        isRestuck = false;
    }
}
