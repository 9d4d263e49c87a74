namespace PloverGame.Ultilities;

/// <summary>The axes that a spring scales.</summary>
public enum SCALETYPE
{
    ScaleX,
    ScaleY,
    ScaleZ,
    ScaleXY,
    ScaleXZ,
    ScaleYZ,
    ScaleXYZ,
}
