/*
 * Holds the settings of one spring step, with a group of like-named fields for each axis of scale
 * and of rotation. Axes turns springType and the matching scaleType or rotateType into component
 * numbers. Begin takes one such number, copies that axis's FROM and TO values into its current and
 * target fields, and returns them with the motion, frequency, damping ratio and velocity as a
 * SpringAxis. No motion is computed here.
 */
namespace PloverGame.Ultilities;

/// <summary>One step of a spring sequence, with settings for each axis. Frequencies are in radians a second.</summary>
public sealed class SpringEffect
{
    /// <summary>
    /// About 2.4 swings a second for an undamped spring, as 15 / 2π.
    /// </summary>
    private const float DefaultFrequency = 15f;
    /// <summary>
    /// A ratio below 1 lets a damped spring overshoot its target before it settles; at 1, starting
    /// from rest, it would not.
    /// </summary>
    private const float DefaultDampingRatio = 0.5f;
    /// <summary>
    /// These three numbers fill AxesOfKind and are matched in Begin, so they must stay distinct.
    /// </summary>
    private const int X = 0;
    private const int Y = 1;
    private const int Z = 2;

    /// <summary>In the order of both <see cref="SCALETYPE"/> and <see cref="ROTATETYPE"/>.</summary>
    private static readonly int[][] AxesOfKind = [[X], [Y], [Z], [X, Y], [X, Z], [Y, Z], [X, Y, Z]];

    /// <summary>Seconds before the step.</summary>
    public float delayCall;
    public SPRINGTTYPE springType;

    /// <summary>
    /// Read while springType is Scale; rotateType has no effect then.
    /// </summary>
    public SCALETYPE scaleType;

    public float scaleXFROM;
    public float scaleXTO;
    public SpringUtils.tDampedSpringMotionParams springParamsScaleX = new();
    /// <summary>
    /// Begin overwrites this and the current value, so a value set beforehand is lost; scaleXTO and
    /// scaleXFROM are the ones to set.
    /// </summary>
    public float targetValueScaleX;
    public float currentValueScaleX;
    /// <summary>
    /// Begin hands this on without resetting it, so a value other than zero goes into the step as
    /// its velocity.
    /// </summary>
    public float velScaleX;
    public float frequencyScaleX = DefaultFrequency;
    public float dampingRatioScaleX = DefaultDampingRatio;

    public float scaleYFROM;
    public float scaleYTO;
    public SpringUtils.tDampedSpringMotionParams springParamsScaleY = new();
    public float targetValueScaleY;
    public float currentValueScaleY;
    public float velScaleY;
    public float frequencyScaleY = DefaultFrequency;
    public float dampingRatioScaleY = DefaultDampingRatio;

    public float scaleZFROM;
    public float scaleZTO;
    public SpringUtils.tDampedSpringMotionParams springParamsScaleZ = new();
    public float targetValueScaleZ;
    public float currentValueScaleZ;
    public float velScaleZ;
    public float frequencyScaleZ = DefaultFrequency;
    public float dampingRatioScaleZ = DefaultDampingRatio;

    public ROTATETYPE rotateType;

    public float rotateXFROM;
    public float rotateXTO;
    public SpringUtils.tDampedSpringMotionParams springParamsRotateX = new();
    public float targetValueRotateX;
    public float currentValueRotateX;
    public float velRotateX;
    public float frequencyRotateX = DefaultFrequency;
    public float dampingRatioRotateX = DefaultDampingRatio;

    public float rotateYFROM;
    public float rotateYTO;
    public SpringUtils.tDampedSpringMotionParams springParamsRotateY = new();
    public float targetValueRotateY;
    public float currentValueRotateY;
    public float velRotateY;
    public float frequencyRotateY = DefaultFrequency;
    public float dampingRatioRotateY = DefaultDampingRatio;

    /// <summary>
    /// Begin's fallback arm uses this group, both for rotation about Z and for any pair that no
    /// other arm lists, so a new kind or axis needs an arm of its own.
    /// </summary>
    public float rotateZFROM;
    public float rotateZTO;
    public SpringUtils.tDampedSpringMotionParams springParamsRotateZ = new();
    public float targetValueRotateZ;
    public float currentValueRotateZ;
    public float velRotateZ;
    public float frequencyRotateZ = DefaultFrequency;
    public float dampingRatioRotateZ = DefaultDampingRatio;

    /// <summary>The vector components that the step moves; none for an unknown kind.</summary>
    internal int[] Axes => springType switch
    {
        SPRINGTTYPE.Scale => AxesOf((int)scaleType),
        SPRINGTTYPE.Rotate => AxesOf((int)rotateType),
        _ => [],
    };

    /// <summary>Sets an axis's current and target values, and gives its settings.</summary>
    internal SpringAxis Begin(int axis) => (springType, axis) switch
    {
        (SPRINGTTYPE.Scale, X) => new(
            currentValueScaleX = scaleXFROM, targetValueScaleX = scaleXTO, springParamsScaleX, frequencyScaleX, dampingRatioScaleX, velScaleX),
        (SPRINGTTYPE.Scale, Y) => new(
            currentValueScaleY = scaleYFROM, targetValueScaleY = scaleYTO, springParamsScaleY, frequencyScaleY, dampingRatioScaleY, velScaleY),
        (SPRINGTTYPE.Scale, Z) => new(
            currentValueScaleZ = scaleZFROM, targetValueScaleZ = scaleZTO, springParamsScaleZ, frequencyScaleZ, dampingRatioScaleZ, velScaleZ),
        (SPRINGTTYPE.Rotate, X) => new(
            currentValueRotateX = rotateXFROM, targetValueRotateX = rotateXTO, springParamsRotateX, frequencyRotateX, dampingRatioRotateX, velRotateX),
        (SPRINGTTYPE.Rotate, Y) => new(
            currentValueRotateY = rotateYFROM, targetValueRotateY = rotateYTO, springParamsRotateY, frequencyRotateY, dampingRatioRotateY, velRotateY),
        _ => new(
            currentValueRotateZ = rotateZFROM, targetValueRotateZ = rotateZTO, springParamsRotateZ, frequencyRotateZ, dampingRatioRotateZ, velRotateZ),
    };

    /// <summary>
    /// Kind 4, which is ScaleXZ or RotateXZ, gives X and Z; a kind outside 0 to 6 gives no axes
    /// instead of throwing. The array comes straight from the shared table, so a caller that
    /// changed it would change it for all steps.
    /// </summary>
    private static int[] AxesOf(int kind) => kind >= 0 && kind < AxesOfKind.Length ? AxesOfKind[kind] : [];
}
