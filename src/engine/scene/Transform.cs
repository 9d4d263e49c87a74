namespace Plover.Engine;

// The other parts of Transform: Transform.Tree.cs.

/// <summary>An object's pose and its place in the tree. The world pose is worked out when it is read.</summary>
public partial class Transform : Component
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    [Transient] private Matrix4x4 matrix;
    [Transient] private Quaternion rotation;
    [Transient] private bool stale = true;
    [Transient] private int version;

    /// <summary>Raised when the world pose changes for the first time since it was last read. Handlers must only take note.</summary>
    internal event Action? Moved;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (localPosition != value)
            {
                localPosition = value;
                Invalidate();
                OnLocalPositionChanged();
            }
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (localRotation != value)
            {
                localRotation = Unit(value);
                Invalidate();
            }
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale != value)
            {
                localScale = value;
                Invalidate();
            }
        }
    }

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Settle();
            return rotation;
        }

        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverted * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales down the tree; exact unless a turned child has an unevenly scaled parent.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.LookRotation(value);
    }

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    /// <summary>Local to world, for row vectors.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            Settle();
            return ref matrix;
        }
    }

    /// <summary>Differs from its last reading whenever the world pose may have changed since.</summary>
    public int Version
    {
        get
        {
            Settle();
            return version;
        }
    }

    public void SetPose(Vector3 position, Quaternion newRotation)
    {
        Position = position;
        Rotation = newRotation;
    }

    /// <summary>
    /// The world matrix that it would have if it were turned to a world rotation (none keeps its own) and given a local scale,
    /// worked out to the bit as writing them would, without writing them.
    /// </summary>
    public Matrix4x4 MatrixWith(Quaternion? worldRotation, Vector3 scale)
    {
        Quaternion turn = localRotation;
        if (worldRotation is Quaternion wanted)
        {
            wanted = Parent is null ? wanted : Parent.Rotation.Inverted * wanted;
            turn = localRotation == wanted ? localRotation : Unit(wanted);
        }

        Matrix4x4 posed = LocalMatrix(turn, scale);
        return Parent is null ? posed : posed * Parent.Matrix;
    }

    public Vector3 PointToWorld(Vector3 point) => Vector3.Transform(point, Matrix);

    /// <summary>An axis of scale 0 gives 0.</summary>
    public Vector3 PointToLocal(Vector3 point) =>
        Unscale(localRotation.Inverted * ((Parent?.PointToLocal(point) ?? point) - localPosition), localScale);

    /// <summary>Turns without scaling.</summary>
    public Vector3 DirectionToWorld(Vector3 direction) => Rotation * direction;

    /// <summary>Turns without scaling.</summary>
    public Vector3 DirectionToLocal(Vector3 direction) => Rotation.Inverted * direction;

    /// <summary>Turns about the object's own axes, by Euler angles.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation *= Quaternion.Euler(degrees);

    /// <summary>Swings the object about a world axis through a point.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Quaternion.AngleAxis(degrees, axis);
        SetPose(point + turn * (Position - point), turn * Rotation);
    }

    public void LookAt(Vector3 target) => Forward = target - Position;

    /// <summary>Makes sure that the next change of the world pose raises <see cref="Moved"/>.</summary>
    internal void WatchForMove() => Settle();

    protected virtual void OnLocalPositionChanged()
    {
    }

    private static Vector3 Unscale(Vector3 vector, Vector3 scale) => new(
        scale.X == 0f ? 0f : vector.X / scale.X,
        scale.Y == 0f ? 0f : vector.Y / scale.Y,
        scale.Z == 0f ? 0f : vector.Z / scale.Z);

    // A rotation that is of unit length already is kept to the bit, so that it reads back as it was written.
    private static Quaternion Unit(Quaternion value) => MathF.Abs(value.LengthSquared() - 1f) < 1e-6f ? value : value.Normalized;

    // A stale transform has only stale descendants, so the walk can stop at one.
    private void Invalidate()
    {
        if (stale)
        {
            return;
        }

        stale = true;
        foreach (var child in ChildList)
        {
            child.Invalidate();
        }

        Moved?.Invoke();
    }

    private void Settle()
    {
        if (!stale)
        {
            return;
        }

        matrix = LocalMatrix(localRotation, localScale);
        rotation = localRotation;
        if (Parent is not null)
        {
            matrix *= Parent.Matrix;
            rotation = Parent.rotation * localRotation;
        }

        stale = false;
        version++;
    }

    /// <summary>The world matrix that it would have under a parent whose world matrix were <paramref name="parentMatrix"/>.</summary>
    internal Matrix4x4 MatrixUnder(in Matrix4x4 parentMatrix) => LocalMatrix(localRotation, localScale) * parentMatrix;

    private Matrix4x4 LocalMatrix(Quaternion turn, Vector3 scale)
    {
        var local = Matrix4x4.CreateFromQuaternion(turn);
        local.X *= scale.X;
        local.Y *= scale.Y;
        local.Z *= scale.Z;
        local.Translation = localPosition;
        return local;
    }
}
