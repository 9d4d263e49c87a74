namespace Vyra;

/// <summary>A trigger zone where a computer driver may switch its boost on.</summary>
public sealed class AITrigger : Component
{
    /// <summary>0 to 1.</summary>
    public float BoostProbability;

    public bool Boost => BoostProbability > 0f;
}
