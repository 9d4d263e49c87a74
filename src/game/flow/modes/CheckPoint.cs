/*
 * Stores its own transform in Flow.currentCheckPoint when a collider on the QRV_VEHICLE layer
 * enters, so the latest checkpoint entered replaces the one before.
 */
namespace PloverGame.Ultilities;

public sealed class CheckPoint : Component
{
    protected override void OnTriggerBegin(Collider other)
    {
        if (other.SceneObject.Layer == Layers.IndexOf("QRV_VEHICLE"))
        {
            Flow.currentCheckPoint = Transform;
        }
    }
}
