namespace Vyra;

/// <summary>How a pursuing driver keeps sight of its target. Distances are in metres and times in seconds.</summary>
public sealed class PursuitAIConfig
{
    public LayerMask ObstacleHitMask = LayerMask.Of(0, 8, 10, 11, 12, 13, 15, 17);
    public float HitPointHeight = 0.5f;
    public float VisibilityArea = 150f;
    public float VisibilityAreaIgnoreObstacle = 30f;
    public float HitDellayTime = 5f;
}
