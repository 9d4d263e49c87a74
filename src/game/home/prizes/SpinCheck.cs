namespace PloverGame.Ultilities;

/// <summary>The wheel's pointer. It only learns of a miss from a collider that is not tagged "Spin".</summary>
public sealed class SpinCheck : Component
{
    public bool isHit;

    protected override void OnTriggerStay(Collider other) => isHit = other.SceneObject.Tag == "Spin";
}
