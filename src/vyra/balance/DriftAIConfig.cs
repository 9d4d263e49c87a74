namespace Vyra;

/// <summary>How a drifting driver looks for obstacles. Distances are in metres and times in seconds.</summary>
public sealed class DriftAIConfig
{
    public float ObstacleHitDistance = 15f;
    public float HitPointHeight = 0.5f;
    public LayerMask ObstacleHitMask = LayerMask.Of(8);
    public float HitDellayTime = 0.5f;
}
