namespace Base;

/// <summary>Products of vectors, component by component.</summary>
public static class VectorExtend
{
    public static Vector3 Multi(this Vector3 vector, Vector3 factors) => vector * factors;

    public static Vector3 Multi(this Vector3 vector, float x, float y, float z) => vector * new Vector3(x, y, z);

    public static Vector2 Multi(this Vector2 vector, Vector2 factors) => vector * factors;
}
