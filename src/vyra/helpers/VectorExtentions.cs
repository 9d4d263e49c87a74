public static class VectorExtentions
{
    public static Vector3 ZeroHeight(this Vector3 vector) => vector.WithY(0f);

    /// <summary>Follows a moving target exponentially, with the same result whatever the frame time.</summary>
    public static Vector3 SuperSmoothLerp(Vector3 currentPos, Vector3 targetOldPos, Vector3 targetCurrentPos, float time, float speed)
    {
        var lag = (targetCurrentPos - targetOldPos) / (speed * time);
        return targetCurrentPos - lag + (currentPos - targetOldPos + lag) * MathF.Exp(-speed * time);
    }
}
