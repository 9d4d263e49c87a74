namespace PloverGame.Ultilities;

/// <summary>A stats board that stands in the world.</summary>
public sealed class VehicleAIStat : Component
{
    public Transform aiStat = null!;
    public Canvas canvas = null!;

    public void RotateAIstat(float value) => aiStat.LocalScale = new Vector3(2.25f * value);

    protected override void OnCreate() => canvas.Camera = Camera.Main;
}
