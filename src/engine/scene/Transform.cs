namespace Plover.Engine;

// The other parts of Transform: Transform.Tree.cs.

/// <summary>
/// An object's pose and its place in the tree. The world pose is worked out when it is read, so that a write costs the same
/// however many objects ride below: a read finds out whether anything above has changed since it last looked.
/// </summary>
public partial class Transform : Component
{
    /// <summary>The last value given to a tree's <see cref="treeChange"/>. Never reset, so that no two changes share a value.</summary>
    private static long changes;

    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    [Transient] private Matrix4x4 matrix;
    [Transient] private Quaternion rotation;
    [Transient] private int version;

    /// <summary>Whether the local pose has changed since the world pose was last worked out.</summary>
    [Transient] private bool localChanged = true;

    /// <summary>The parent's <see cref="version"/> that the world pose was worked out from.</summary>
    [Transient] private int parentVersionSeen;

    /// <summary>The tree's <see cref="treeChange"/> when the world pose was last made sure of: while it holds, it is up to date.</summary>
    [Transient] private long settledAt = -1;

    /// <summary>Held by the root of a tree: a new value whenever any pose in the tree is written.</summary>
    [Transient] private long treeChange;

    /// <summary>Whether the world pose has been read since it last changed, and so whether a change raises <see cref="Moved"/>.</summary>
    [Transient] private bool isRead;

    /// <summary>The handlers of <see cref="Moved"/> here and below: a change need not look below where there are none.</summary>
    [Transient] private int watchersHereAndBelow;

    [Transient] private Action? moved;

    /// <summary>Raised when the world pose changes for the first time since it was last read. Handlers must only take note.</summary>
    internal event Action? Moved
    {
        add
        {
            moved += value;
            CountWatchers(1);
        }

        remove
        {
            Action? before = moved;
            moved -= value;
            if (moved != before)
            {
                CountWatchers(-1);
            }
        }
    }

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

    // Only the tree is told, not the objects below: each finds out when it is read.
    private void Invalidate()
    {
        localChanged = true;
        TreeRoot.treeChange = Interlocked.Increment(ref changes);
        TellMoved();
    }

    // One that has not been read since it last moved has nothing below that has been read either, as reading one reads those
    // above it; and where no one listens below, the walk need not go.
    private void TellMoved()
    {
        if (!isRead)
        {
            return;
        }

        isRead = false;
        moved?.Invoke();
        for (int i = 0; i < ChildList.Count; i++)
        {
            if (ChildList[i].watchersHereAndBelow > 0)
            {
                ChildList[i].TellMoved();
            }
        }
    }

    private void Settle()
    {
        if (settledAt != TreeRoot.treeChange)
        {
            SettleAgain();
        }
    }

    private void SettleAgain()
    {
        Transform? parent = Parent;
        parent?.Settle();
        if (localChanged || (parent is not null && parent.version != parentVersionSeen))
        {
            matrix = LocalMatrix(localRotation, localScale);
            rotation = localRotation;
            if (parent is not null)
            {
                matrix *= parent.matrix;
                rotation = parent.rotation * localRotation;
                parentVersionSeen = parent.version;
            }

            localChanged = false;
            version++;
        }

        isRead = true;
        settledAt = TreeRoot.treeChange;
    }

    private void CountWatchers(int change)
    {
        for (Transform? here = this; here is not null; here = here.Parent)
        {
            here.watchersHereAndBelow += change;
        }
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
