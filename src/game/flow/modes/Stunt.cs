namespace PloverGame.Ultilities;

/// <summary>Describes a stunt as a turn about an axis. Nothing scores stunts.</summary>
public sealed class Stunt
{
    public string name = "";
    public Vector3 rotationAxis;
    public float precision = 0.8f;
    public float scoreRate;
    public float multiplier = 1f;
    public float angleThreshold;
    public float progress;

    public Stunt()
    {
    }

    /// <summary>Copies everything but the progress.</summary>
    public Stunt(Stunt other)
    {
        (name, rotationAxis, precision) = (other.name, other.rotationAxis, other.precision);
        (scoreRate, multiplier, angleThreshold) = (other.scoreRate, other.multiplier, other.angleThreshold);
    }
}
