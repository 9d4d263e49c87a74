namespace Vyra;

/// <summary>How a racing driver looks for obstacles and passes them. Distances are in metres and times in seconds.</summary>
public sealed class RaceAIConfig
{
    public float Aggressiveness = 0.5f;
    public float ObstacleHitDistance = 15f;
    public float HitPointHeight = 0.5f;
    public LayerMask ObstacleHitMask = LayerMask.Of(8);

    /// <summary>How fast the steering target moves sideways, in m/s.</summary>
    public float ChangeHorizontalOffsetSpeed = 3f;
    public float OffsetForMainHitPoints = 0.7f;
    public float OffsetForMainHitDirections = 0.8f;
    public float OffsetForAdditionalHitPoints = 1.2f;
    public float MainHitDellayTime = 0.4f;
    public float AdditionalHitDellayTime = 0.6f;
}
