namespace Utilities;

public static partial class Utility
{
    private const float SineOfEighthTurn = 0.70710677f;

    /// <summary>The gap between two numbers; 0 when one is NaN.</summary>
    public static float Distance(float a, float b) => Max(a, b) - Min(a, b);

    public static float Distance(Vector2 a, Vector2 b) => Vector2.Distance(a, b);

    public static float Distance(Vector3 a, Vector3 b) => Vector3.Distance(a, b);

    public static float Distance(Float2 a, Float2 b) => Vector2.Distance(a, b);

    public static float Distance(Float3 a, Float3 b) => Vector3.Distance(a, b);

    public static float Distance(Transform a, Transform b) => Distance(a.Position, b.Position);

    /// <summary>The length of the polyline through the points.</summary>
    public static float Distance(Vector2[] vectors) => PolylineLength(vectors, Distance);

    public static float Distance(Vector3[] vectors) => PolylineLength(vectors, Distance);

    public static float Distance(Float2[] vectors) => PolylineLength(vectors, Distance);

    public static float Distance(Float3[] vectors) => PolylineLength(vectors, Distance);

    public static float Distance(Transform[] transforms) => PolylineLength(transforms, Distance);

    public static float DistanceSqr(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b);

    public static float DistanceSqr(Float3 a, Float3 b) => Vector3.DistanceSquared(a, b);

    /// <summary>A unit vector; zero when the points all but coincide.</summary>
    public static Vector2 Direction(Vector2 origin, Vector2 destination) => Direction(new Vector3(origin, 0f), new Vector3(destination, 0f)).XY;

    /// <summary>A unit vector; zero when the points all but coincide.</summary>
    public static Vector3 Direction(Vector3 origin, Vector3 destination) => (destination - origin).Normalized;

    /// <summary>A unit vector; NaN for equal points.</summary>
    public static Float2 Direction(Float2 origin, Float2 destination) => (destination - origin) * (1f / Distance(origin, destination));

    /// <summary>A unit vector; NaN for equal points.</summary>
    public static Float3 Direction(Float3 origin, Float3 destination) => (destination - origin) * (1f / Distance(origin, destination));

    public static Vector2 DirectionUnNormalized(Vector2 origin, Vector2 destination) => destination - origin;

    public static Vector3 DirectionUnNormalized(Vector3 origin, Vector3 destination) => destination - origin;

    public static Float2 DirectionUnNormalized(Float2 origin, Float2 destination) => destination - origin;

    public static Float3 DirectionUnNormalized(Float3 origin, Float3 destination) => destination - origin;

    /// <summary>Turns <paramref name="forward"/> a quarter turn to the right about <paramref name="up"/>.</summary>
    public static Vector3 DirectionRight(Vector3 forward, Vector3 up) => Quaternion.AngleAxis(90f, up) * forward;

    /// <summary>As the engine form, but <paramref name="up"/> must already have unit length.</summary>
    public static Float3 DirectionRight(Float3 forward, Float3 up)
    {
        Float3 axis = up * SineOfEighthTurn;
        return new JobQuaternion(axis.X, axis.Y, axis.Z, SineOfEighthTurn).Rotate(forward);
    }

    /// <summary>Mind the sign: last minus current.</summary>
    public static float Velocity(float current, float last, float deltaTime) => (last - current) / deltaTime;

    /// <summary>Mind the sign: last minus current. Zero when no time has passed.</summary>
    public static Vector3 Velocity(Vector3 current, Vector3 last, float deltaTime) => Divide(last - current, deltaTime);

    public static bool Approximately(Vector2 vector1, Vector2 vector2) =>
        Scalar.Approximately(vector1.X, vector2.X) && Scalar.Approximately(vector1.Y, vector2.Y);

    public static bool Approximately(Vector3 vector1, Vector3 vector2) =>
        Approximately(vector1.XY, vector2.XY) && Scalar.Approximately(vector1.Z, vector2.Z);

    public static bool Approximately(Float2 vector1, Float2 vector2) => Approximately(vector1.AsVector, vector2.AsVector);

    public static bool Approximately(Float3 vector1, Float3 vector2) => Approximately(vector1.AsVector, vector2.AsVector);

    /// <summary>Per component; a zero divisor gives 0.</summary>
    public static Vector3 Divide(Vector3 a, Vector3 b) => new(DivideOrZero(a.X, b.X), DivideOrZero(a.Y, b.Y), DivideOrZero(a.Z, b.Z));

    public static Float3 Divide(Float3 a, Float3 b) => Divide(a.AsVector, b.AsVector);

    public static Vector3 Divide(Vector3 vector, float divider) => divider == 0f ? Vector3.Zero : vector / divider;

    public static Float3 Divide(Float3 vector, float divider) => Divide(vector.AsVector, divider);

    /// <summary>The first vector divided in turn by each later one; zero without vectors.</summary>
    public static Vector3 Divide(IEnumerable<Vector3> vectors) => vectors.DefaultIfEmpty().Aggregate(Divide);

    public static Vector3 Multiply(Vector3 a, Vector3 b) => a * b;

    public static Float3 Multiply(Float3 a, Float3 b) => a.AsVector * b.AsVector;

    /// <summary>The per-component product of all vectors; zero without vectors.</summary>
    public static Vector3 Multiply(IEnumerable<Vector3> vectors) => vectors.DefaultIfEmpty().Aggregate(Multiply);

    /// <summary>The absolute value of each component.</summary>
    public static Vector3 Abs(Vector3 vector) => Vector3.Abs(vector);

    public static Float3 Abs(Float3 vector) => Vector3.Abs(vector);

    private static float DivideOrZero(float dividend, float divisor) => divisor == 0f ? 0f : dividend / divisor;

    private static float PolylineLength<T>(T[] points, Func<T, T, float> distance)
    {
        float length = 0f;
        for (int i = 1; i < points.Length; i++)
        {
            length += distance(points[i - 1], points[i]);
        }

        return length;
    }
}
