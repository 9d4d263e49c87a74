using System.Globalization;

namespace Plover.Engine.Physics;

/// <summary>A position and a rotation, without scale.</summary>
internal readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Identity => new(Vector3.Zero, Quaternion.Identity);

    public Pose Inverse => new(TurnBack(-Position), Quaternion.Conjugate(Rotation));

    // The printed form leaves the inverse out, which is a pose too and would be printed without end.
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"Pose {{ Position = {Position}, Rotation = {Rotation} }}");

    public static Pose Of(Transform transform) => new(transform.Position, transform.Rotation);

    /// <summary>
    /// The pose of a transform relative to an ancestor, in metres. It is made of local values only, so it is
    /// the same wherever in the world the ancestor stands.
    /// </summary>
    public static Pose Within(Transform ancestor, Transform transform)
    {
        Vector3 position = Vector3.Zero;
        Quaternion rotation = Quaternion.Identity;
        for (Transform link = transform; link != ancestor; link = link.Parent!)
        {
            position = link.LocalPosition + Vector3.Transform(position * link.LocalScale, link.LocalRotation);
            rotation = link.LocalRotation * rotation;
        }

        return new Pose(position * ancestor.WorldScale, rotation);
    }

    public Vector3 Turn(Vector3 direction) => Vector3.Transform(direction, Rotation);

    public Vector3 TurnBack(Vector3 direction) => Vector3.Transform(direction, Quaternion.Conjugate(Rotation));

    public Vector3 ToWorld(Vector3 point) => Position + Turn(point);

    public Pose ToWorld(in Pose local) => new(ToWorld(local.Position), Rotation * local.Rotation);

    public Vector3 ToLocal(Vector3 point) => TurnBack(point - Position);
}
