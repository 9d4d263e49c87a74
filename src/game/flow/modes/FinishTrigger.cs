/*
 * Turns the player's car entering the trigger into the end of the race: the places are recorded,
 * the autopilot takes the car, the effects are turned down, and the mode's EndRace starts the
 * results. Traffic that enters is only slowed by damping, whether or not the race is over.
 */
using Kestrel.AI;

namespace PloverGame.Ultilities;

/// <summary>Ends the level when the player's car crosses the line, and stops the traffic there.</summary>
public sealed class FinishTrigger : Component
{
    private const float TrafficDamping = 2f;
    private const float EffectsAfterFinish = 0.35f;

    public bool trigger;
    public SceneObject? finishEffect;
    public VirtualCamera? followCamFinish;

    protected override void OnTriggerBegin(Collider other)
    {
        // A race already over, for instance on time, has isFinish set and is not finished again;
        // the trigger flag stops a second collider of the same car from repeating the finish.
        if (other.SceneObject.Layer == GameLayers.PlayerCar && !trigger && Flow.gameModeBase is { isFinish: false } mode)
        {
            Finish(mode);
        }

        if (other.SceneObject.Layer == GameLayers.Traffic)
        {
            other.GetInParents<Body>()?.LinearDamping = TrafficDamping;
        }
    }

    private static void RecordPlaces(GameModeBase mode)
    {
        GameCanvas.levelPos.Add(CanvasGame.PlayerName, Flow.finalPlayerPos = mode.playerPos);
        foreach (var opponent in mode.aiVehicles.Values)
        {
            GameCanvas.levelPos.Add(opponent.Name, opponent.Require<VehicleAI>().currentPos);
        }
    }

    private void Finish(GameModeBase mode)
    {
        trigger = true;
        // The places are taken before EndRace, since the result panel builds its rows from
        // levelPos.
        RecordPlaces(mode);
        Flow.EnableVehicleAutoFollowPath(true);
        Loudness.SetEffects(EffectsAfterFinish);
        Loudness.SetMusic(1f);
        Flow.DelayFucn(0.5f, () => Flow.randomMusic = Rng.Range(0, VehicleUnlockScene.JingleCount));
        mode.EndRace();
        finishEffect.OrNull()?.SetActive(true);
    }
}
