namespace PloverGame.Ultilities;

/// <summary>Which value of a <see cref="Data"/> counts.</summary>
public enum DataType
{
    Float,
    String,
    Int,
}
