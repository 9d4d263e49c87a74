namespace PloverGame.Ultilities;

/// <summary>A named value that a designer keeps beside the scene.</summary>
public sealed class Data
{
    public string dataName = "";
    public DataType dataType;
    public float valueFloat;
    public string valueString = "";
    public int valueInt;
}
