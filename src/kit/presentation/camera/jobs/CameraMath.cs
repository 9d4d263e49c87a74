namespace Kestrel.Core;

/// <summary>The arithmetic the camera rig's jobs share. Angles are degrees.</summary>
internal static class CameraMath
{
    private const float FullTurn = 360f;
    private const float HalfTurn = 180f;

    /// <summary>Brings an angle into -180 to 180.</summary>
    public static float WrapAngle(float angle)
    {
        while (angle > HalfTurn)
        {
            angle -= FullTurn;
        }

        while (angle < -HalfTurn)
        {
            angle += FullTurn;
        }

        return angle;
    }

    /// <summary>A normalised linear blend along the shorter arc. A blend of zero length gives its target.</summary>
    public static Quaternion Blend(Quaternion from, Quaternion to, float amount)
    {
        float t = Utility.Clamp01(amount);
        if (Quaternion.Dot(from, to) < 0f)
        {
            to = -to;
        }

        Quaternion blend = new(
            Utility.LerpUnclamped(from.X, to.X, t),
            Utility.LerpUnclamped(from.Y, to.Y, t),
            Utility.LerpUnclamped(from.Z, to.Z, t),
            Utility.LerpUnclamped(from.W, to.W, t));
        float length = blend.Length();

        // A rotation array starts zeroed: normalising its first blend would give NaN for good.
        return length > 0f && float.IsFinite(length) ? blend * (1f / length) : to;
    }

    /// <summary>The unsigned angle, negative when the turn from a to b runs against the axis; 0 when either is zero.</summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        Vector3.Angle(from, to) * (Vector3.Dot(axis, Vector3.Cross(from, to)) < 0f ? -1f : 1f);
}
