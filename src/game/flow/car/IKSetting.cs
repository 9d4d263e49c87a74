namespace PloverGame.Ultilities;

public sealed class IKSetting
{
    public IKPoints IKPoints = new();

    /// <summary>Each foot's distance from the middle, in metres.</summary>
    public float LegSeperation = 0.24f;

    /// <summary>The right foot's turn, in tens of degrees; the left one mirrors it.</summary>
    public Vector3 FootRoll;
}
