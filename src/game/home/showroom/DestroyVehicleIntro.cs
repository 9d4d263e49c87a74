/// <summary>Removes the first car at the end of the runway.</summary>
public sealed class DestroyVehicleIntro : Component
{
    public bool isDestroyed;

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.SceneObject.Layer == GameLayers.PlayerCar && !isDestroyed)
        {
            Showroom.DestroyVehicleIntro();
            PloverHelper.LogEditor("VEHICLE DESTROYED!!");
            isDestroyed = true;
        }
    }
}
