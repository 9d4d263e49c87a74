namespace Plover.Content.Modelling;

public sealed partial class MeshBuilder
{
    private readonly Stack<Placement> outerPlacements = [];
    private Placement placement = new(Matrix4x4.Identity, Matrix4x4.Identity, IsMirrored: false);

    /// <summary>Moves, turns about the vertical (degrees) and scales what is added until the scope is disposed.</summary>
    public Scope At(Vector3 position, float yaw = 0f, float scale = 1f) =>
        At(position, Quaternion.Euler(0f, yaw, 0f), new Vector3(scale));

    public Scope At(Vector3 position, Quaternion rotation) => At(position, rotation, Vector3.One);

    public Scope At(Vector3 position, Quaternion rotation, Vector3 scale) =>
        At(Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position));

    public Scope At(Matrix4x4 local)
    {
        outerPlacements.Push(placement);
        Matrix4x4 points = local * placement.Points;
        Matrix4x4 forNormals = Matrix4x4.Invert(points, out Matrix4x4 inverse) ? Matrix4x4.Transpose(inverse) : points;
        placement = new Placement(points, forNormals, points.GetDeterminant() < 0f);
        return new Scope(this);
    }

    /// <summary>Adds something twice: as drawn, and mirrored left to right.</summary>
    public MeshBuilder BothSides(Action draw)
    {
        draw();
        using (At(Matrix4x4.CreateScale(-1f, 1f, 1f)))
        {
            draw();
        }

        return this;
    }

    /// <summary>Adds something several times, evenly turned about an axis through the origin: spokes, blades, petals.</summary>
    public MeshBuilder Around(Vector3 axis, int count, Action draw)
    {
        for (int i = 0; i < count; i++)
        {
            using (At(Vector3.Zero, Quaternion.AngleAxis(360f * i / count, axis)))
            {
                draw();
            }
        }

        return this;
    }

    /// <summary>Puts the earlier placement back when it is disposed.</summary>
    public readonly struct Scope(MeshBuilder builder) : IDisposable
    {
        public void Dispose() => builder.placement = builder.outerPlacements.Pop();
    }

    private readonly record struct Placement(Matrix4x4 Points, Matrix4x4 Normals, bool IsMirrored);
}
