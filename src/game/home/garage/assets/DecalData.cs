namespace PloverGame.Ultilities;

/// <summary>One picture of a decal, and where it lies.</summary>
public sealed class DecalData
{
    public Texture? decalTexture2D;
    public Vector3 decalPos;
    public float scaleDecal;
    public float rotateDecal;
    public bool flipX;
    public bool flipY;
}
