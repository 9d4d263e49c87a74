using System.Globalization;

namespace Utilities;

/// <summary>The jobs' quaternion. Nothing normalises it.</summary>
public readonly record struct JobQuaternion(float X, float Y, float Z, float W)
{
    public Quaternion AsQuaternion => new(X, Y, Z, W);

    /// <summary>The conjugate divided by the squared length.</summary>
    public JobQuaternion Inverse => Quaternion.Conjugate(AsQuaternion) * (1f / AsQuaternion.LengthSquared());

    public static implicit operator Quaternion(JobQuaternion value) => value.AsQuaternion;

    // The printed form leaves the derived quaternions out: the inverse is a quaternion too, and printing it would never end.
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"JobQuaternion {{ X = {X}, Y = {Y}, Z = {Z}, W = {W} }}");

    public static implicit operator JobQuaternion(Quaternion value) => new(value.X, value.Y, value.Z, value.W);

    public Float3 Rotate(Float3 vector)
    {
        var axis = new Vector3(X, Y, Z);
        Vector3 swing = 2f * Vector3.Cross(axis, vector);
        return vector.AsVector + W * swing + Vector3.Cross(axis, swing);
    }
}
