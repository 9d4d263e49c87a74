namespace PloverGame.Ultilities;

/// <summary>Brings the player's car to a halt at the end of the run-out.</summary>
public sealed class StopTrigger : Component
{
    private const float Damping = 2.5f;

    public bool trigger;

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.SceneObject.Layer != GameLayers.PlayerCar || trigger)
        {
            return;
        }

        PlayerCar.Active!.Body.LinearDamping = Damping;
        PlayerCar.Input.Brake = 1f;
        PlayerCar.Input.Throttle = 0f;
        trigger = true;
    }
}
