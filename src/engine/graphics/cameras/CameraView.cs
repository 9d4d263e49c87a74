namespace Plover.Engine.Graphics;

/// <summary>A viewpoint and its lens, fixed for one drawing pass. Clip space runs from -1 to 1 on all three axes.</summary>
public readonly struct CameraView
{
    public CameraView(Vector3 position, Quaternion rotation, in Matrix4x4 worldToClip, LayerMask layers)
    {
        Position = position;
        Rotation = rotation;
        WorldToClip = worldToClip;
        Layers = layers;
        Frustum = new Frustum(worldToClip);
    }

    /// <summary>Where distances are measured from.</summary>
    public Vector3 Position { get; }

    /// <summary>What sprites are turned to face.</summary>
    public Quaternion Rotation { get; }

    public Matrix4x4 WorldToClip { get; }

    public LayerMask Layers { get; }

    public Frustum Frustum { get; }

    /// <summary>Takes world points into the space of an eye that looks along +z.</summary>
    public static Matrix4x4 WorldToEye(Vector3 position, Quaternion rotation) =>
        Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));

    /// <param name="halfSize">Half the width and height of the picture at a distance of 1.</param>
    public static Matrix4x4 Perspective(Vector2 halfSize, float near, float far) => new()
    {
        M11 = 1f / halfSize.X,
        M22 = 1f / halfSize.Y,
        M33 = (far + near) / (far - near),
        M34 = 1f,
        M43 = -2f * far * near / (far - near),
    };

    public static Matrix4x4 Orthographic(Vector2 halfSize, float near, float far) => new()
    {
        M11 = 1f / halfSize.X,
        M22 = 1f / halfSize.Y,
        M33 = 2f / (far - near),
        M43 = -(far + near) / (far - near),
        M44 = 1f,
    };

    /// <summary>The same scene as it shows in a level mirror at the given height.</summary>
    public CameraView MirroredAt(float height) => new(
        Position with { Y = (2f * height) - Position.Y },
        Rotation with { X = -Rotation.X, Z = -Rotation.Z },
        Matrix4x4.CreateReflection(new Plane(Vector3.UnitY, -height)) * WorldToClip,
        Layers);

    public bool Sees(int layer, in Bounds bounds) => Layers.Contains(layer) && Frustum.Touches(bounds);
}
