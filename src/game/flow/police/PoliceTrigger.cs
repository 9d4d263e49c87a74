using Kestrel;
using Kestrel.Core;

namespace PloverGame.Ultilities;

/// <summary>Plays a police car's entrance in slow motion when the player drives in, and lets it pick up the chase from afar.</summary>
public sealed class PoliceTrigger : Component
{
    private const float WideChaseDistance = 250f;
    private const float NormalChaseDistance = 50f;
    private const float WideChaseSeconds = 3f;

    public CutScene timeLinePolice = null!;

    /// <summary>The cut-scene has started, and the trigger is spent.</summary>
    public bool hasHit;
    public VirtualCamera vCam1 = null!;
    public VirtualCamera vCam2 = null!;
    public Vehicle? vehicle;
    public bool isCinematic;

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
        CallLater(StartCinematic, 0.5f);
    }

    // Leaving the level in the middle of the cut-scene must not leave the whole game slow.
    protected override void OnDisable()
    {
        if (isCinematic)
        {
            isCinematic = false;
            GameManager.Existing?.SlowMotion(false);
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
        if (!Flow.gameModeBase!.isFinish)
        {
            GameCanvas.ShowInitGameGUI(true, false, true);
        }

        isCinematic = false;
        Flow.DelayFucn(WideChaseSeconds, () => ToolkitBehaviour.Settings.AIChasingDistance = NormalChaseDistance);
    }
}
