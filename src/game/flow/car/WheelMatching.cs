namespace PloverGame.Ultilities;

/// <summary>A builder's tool for the player's cars.</summary>
public sealed class WheelMatching : Component
{
    /// <summary>Moves each wheel to where its model is.</summary>
    public void SetAllWheelToMeshPos()
    {
        foreach (var wheel in GetAllInChildren<PlayerWheel>())
        {
            wheel.Transform.Position = wheel.Model.Position;
        }
    }
}
