using Kestrel;
using Kestrel.Core;

namespace PloverGame.Ultilities;

/// <summary>
/// Plays a police car's entrance in slow motion when the player drives in, and lets it pick up the chase from afar. While the
/// entrance takes the race controls away and the shots look at the police car, the autopilot steers the player's car, which
/// would otherwise run on unsteered into the first bend. It lifts off and eases the car down to a cruise, and holds it there, as
/// the police pull out behind it, so that they still have it in sight when the chase begins.
/// </summary>
// It runs after the autopilot has written its input and before the car reads it.
[ExecutionOrder(5)]
public sealed class PoliceTrigger : Component
{
    private const float WideChaseDistance = 250f;
    private const float NormalChaseDistance = 50f;
    private const float WideChaseSeconds = 3f;

    /// <summary>The km/h to which the car is eased down while the police pull out, and the share of the brake that does it.</summary>
    private const float CruiseKmh = 130f;
    private const float EasingBrake = 0.5f;

    public CutScene timeLinePolice = null!;

    /// <summary>The cut-scene has started, and the trigger is spent.</summary>
    public bool hasHit;
    public VirtualCamera vCam1 = null!;
    public VirtualCamera vCam2 = null!;
    public Vehicle? vehicle;
    public bool isCinematic;

    [Transient]
    private bool isSteeringForThePlayer;

    protected override void OnCreate()
    {
        timeLinePolice = Require<CutScene>();
        timeLinePolice.Stopped += Director_Stopped;
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.SceneObject.Layer != GameLayers.PlayerCar || hasHit)
        {
            return;
        }

        vehicle = Transform.Parent!.GetInChildren<Vehicle>()!;
        vCam2.LookAt = vCam2.Follow = vehicle.Transform;
        vCam1.LookAt = vCam1.Follow = vehicle.Transform;
        GameCanvas.ShowInitGameGUI(false, false, true);
        Flow.isControlsTaken = isSteeringForThePlayer = true;
        Flow.EnableVehicleAutoFollowPath(true);
        CallLater(StartCinematic, 0.5f);
    }

    // Leaving the level in the middle of the cut-scene must not leave the whole game slow.
    protected override void OnDisable()
    {
        if (isSteeringForThePlayer && GameManager.Existing is { } flow)
        {
            flow.isControlsTaken = isSteeringForThePlayer = false;
        }

        if (isCinematic)
        {
            isCinematic = false;
            GameManager.Existing?.SlowMotion(false);
        }
    }

    protected override void OnPhysicsStep()
    {
        // Below the cruise, as after a respawn that stopped it, the autopilot's own throttle gets the car going again.
        if (isSteeringForThePlayer && Flow.isPlayerFollowPath && PlayerCar.Active is { SpeedKmh: > CruiseKmh })
        {
            PlayerCar.Input.Throttle = 0f;
            PlayerCar.Input.Brake = EasingBrake;
        }
    }

    private void StartCinematic()
    {
        timeLinePolice.Play();
        isCinematic = true;
        StartRoutine(HoldSlowMotion());
        hasHit = true;
    }

    private IEnumerator HoldSlowMotion()
    {
        while (isCinematic)
        {
            Flow.SlowMotion(true);
            yield return null;
        }

        Flow.SlowMotion(false);
    }

    private void Director_Stopped(CutScene director)
    {
        ToolkitBehaviour.Settings!.AIChasingDistance = WideChaseDistance;
        // Past the line the finish keeps the car on the autopilot.
        if (!Flow.gameModeBase!.isFinish)
        {
            GameCanvas.ShowInitGameGUI(true, false, true);
            Flow.EnableVehicleAutoFollowPath(false);
        }

        Flow.isControlsTaken = isSteeringForThePlayer = false;
        isCinematic = false;
        Flow.DelayFucn(WideChaseSeconds, () => ToolkitBehaviour.Settings.AIChasingDistance = NormalChaseDistance);
    }
}
