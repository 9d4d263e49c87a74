namespace Plover.Engine.Animation;

/// <summary>Where a camera is and what it sees.</summary>
/// <param name="Position">Its place in the world.</param>
/// <param name="Rotation">Its rotation in the world.</param>
/// <param name="FieldOfView">Degrees from top to bottom.</param>
/// <param name="Subject">The place that it is aimed at, if any.</param>
public readonly record struct Viewpoint(Vector3 Position, Quaternion Rotation, float FieldOfView, Vector3? Subject = null)
{
    /// <summary>
    /// A view between two others. It swings round their subject and keeps that in the picture, where a straight line
    /// would pass through it.
    /// </summary>
    public static Viewpoint Blend(in Viewpoint from, in Viewpoint to, float share)
    {
        float fieldOfView = Scalar.Lerp(from.FieldOfView, to.FieldOfView, share);
        if ((from.Subject ?? to.Subject) is not { } fromSubject)
        {
            return new Viewpoint(
                Vector3.Lerp(from.Position, to.Position, share),
                Quaternion.Slerp(from.Rotation, to.Rotation, share),
                fieldOfView);
        }

        var toSubject = to.Subject ?? fromSubject;
        var subject = Vector3.Lerp(fromSubject, toSubject, share);
        var offset = SwingRound(from.Position - fromSubject, to.Position - toSubject, share);
        var framing = Quaternion.Slerp(from.FramingOf(fromSubject), to.FramingOf(toSubject), share);
        return new Viewpoint(subject + offset, Quaternion.LookRotation(-offset) * framing, fieldOfView, subject);
    }

    private static Vector3 SwingRound(Vector3 from, Vector3 to, float share)
    {
        float bearing = Scalar.LerpAngle(BearingOf(from), BearingOf(to), share);
        float radius = Scalar.Lerp(from.XZ.Length(), to.XZ.Length(), share);
        return Quaternion.AngleAxis(bearing, Vector3.Up) * new Vector3(0f, Scalar.Lerp(from.Y, to.Y, share), radius);
    }

    private static float BearingOf(Vector3 offset) => MathF.Atan2(offset.X, offset.Z) * Scalar.RadToDeg;

    // How far the view is turned away from looking straight at a place.
    private Quaternion FramingOf(Vector3 subject) => Quaternion.LookRotation(subject - Position).Inverted * Rotation;
}
