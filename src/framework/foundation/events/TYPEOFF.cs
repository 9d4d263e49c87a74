namespace PloverGame.Ultilities;

/// <summary>What becomes of the object after a delayed event.</summary>
public enum TYPEOFF
{
    Call,
    Destroy,
    Disable,
}
