namespace PloverGame.Ultilities;

/// <summary>The axes that a spring turns about.</summary>
public enum ROTATETYPE
{
    RotateX,
    RotateY,
    RotateZ,
    RotateXY,
    RotateXZ,
    RotateYZ,
    RotateXYZ,
}
