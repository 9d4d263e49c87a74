namespace PloverGame.Ultilities;

/// <summary>The weight of a log line.</summary>
public enum LOGTYPE
{
    Normal,
    Warning,
    Error,
}
