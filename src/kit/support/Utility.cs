namespace Utilities;

// The other parts of Utility: Utility.Averages.cs, Utility.Bounds.cs, Utility.DebugDrawing.cs, Utility.Driving.cs,
// Utility.Geometry.cs, Utility.Interpolation.cs, Utility.Numbers.cs, Utility.Objects.cs, Utility.Physics.cs,
// Utility.Sound.cs, Utility.Text.cs, Utility.Textures.cs, Utility.Validation.cs, Utility.Vectors.cs.

/// <summary>
/// The kit's static helpers. Their treatment of NaN and of zero divisors differs from .NET's on purpose, and the kit relies on it.
/// </summary>
public static partial class Utility
{
    /// <summary>Kilograms per cubic metre.</summary>
    public const float airDensity = 1.29f;
    public const string emptyString = "";

    public static readonly Float2 Float2One = new(1f, 1f);
    public static readonly Float2 Float2Up = new(0f, 1f);
    public static readonly Float2 Float2Right = new(1f, 0f);
    public static readonly Float3 Float3One = new(1f, 1f, 1f);
    public static readonly Float3 Float3Up = new(0f, 1f, 0f);
    public static readonly Float3 Float3Right = new(1f, 0f, 0f);
    public static readonly Float3 Float3Forward = new(0f, 0f, 1f);

    /// <summary>Vectors whose squared length is below this count as zero.</summary>
    private const float NegligibleSquaredLength = 9.9999994e-11f;

    public enum WorldSide
    {
        Left = -1,
        Center = 0,
        Right = 1,
    }

    public enum WorldSurface
    {
        XY,
        XZ,
        YZ,
    }

    public enum Axis2
    {
        X,
        Y,
    }

    public enum Axis3
    {
        X,
        Y,
        Z,
    }

    public enum Axis4
    {
        X,
        Y,
        Z,
        W,
    }

    public enum Precision
    {
        Simple,
        Advanced,
    }

    /// <summary>Seconds: the physics step inside one, else the frame time.</summary>
    public static float DeltaTime => Time.InPhysicsStep ? Time.PhysicsStep : Time.Delta;

    /// <summary>Does nothing: for callers that must be given some action.</summary>
    public static void Dummy()
    {
    }
}
