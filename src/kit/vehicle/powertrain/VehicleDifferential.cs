/*
 * Divides the torque entering a differential between its two outputs, using a split function
 * chosen by the differential's type. Initialize picks the function and clears the state. Before
 * each Step the caller supplies the input torque, both output speeds and both inertias; Step
 * passes them with the settings to the function, and the two resulting torques stay readable until
 * the next Step. The built-in splits are static and keep no state, and a custom function with the
 * same signature can take their place.
 */
namespace Kestrel.Core;

/// <summary>Splits a torque between side A (left, or the front axle) and side B (right, or the rear axle).</summary>
public sealed class VehicleDifferential : VehicleDrivetrainComponent
{
    /// <summary>
    /// Lower bound of both inertia setters; it keeps their sum above zero, which LockingTorqueSplit
    /// divides by.
    /// </summary>
    private const float SmallestInertia = 1.1920929e-7f;

    /// <summary>Radians per second, written by the powertrain before each step.</summary>
    public float outputAngularVelocityA;

    /// <inheritdoc cref="outputAngularVelocityA"/>
    public float outputAngularVelocityB;

    private VehicleDifferentialType type = VehicleDifferentialType.LimitedSlip;
    private float biasAB = 0.5f;
    private float gearRatio = 1f;
    private float stiffness = 0.5f;
    private float powerRamp = 1f;
    private float coastRamp = 0.125f;
    private float slipTorque = 1000f;
    private SplitTorque? splitTorqueDelegate;
    private float outputInertiaA;
    private float outputInertiaB;
    private float outputTorqueA;
    private float outputTorqueB;

    /// <summary>
    /// One signature serves all the splits so that Step can call any of them blindly; a split is
    /// free to ignore arguments, as the open one does with all but the torque and the bias.
    /// </summary>
    public delegate void SplitTorque(
        float inputTorque, float angularVelocityA, float angularVelocityB, float inertiaA, float inertiaB, float deltaTime,
        float biasAB, float stiffness, float powerRamp, float coastRamp, float slipTorque,
        out float outputTorqueA, out float outputTorqueB);

    public VehicleDifferentialType Type
    {
        get => type;
        set
        {
            type = value;
            RefreshSplitFunction();
        }
    }

    /// <summary>Side B's share of an open split, 0 to 1.</summary>
    public float BiasAB
    {
        get => biasAB;
        set => biasAB = Scalar.Clamp01(value);
    }

    /// <summary>Scales engine braking and the low-speed push; the split itself ignores it.</summary>
    public float GearRatio
    {
        get => gearRatio;
        set => gearRatio = MathF.Abs(value);
    }

    public float Stiffness
    {
        get => stiffness;
        set => stiffness = Scalar.Clamp01(value);
    }

    /// <summary>How hard a limited-slip split locks under power, 0 to 1.</summary>
    public float PowerRamp
    {
        get => powerRamp;
        set => powerRamp = Scalar.Clamp01(value);
    }

    /// <summary>How hard it locks under a negative torque, 0 to 1.</summary>
    public float CoastRamp
    {
        get => coastRamp;
        set => coastRamp = Scalar.Clamp01(value);
    }

    /// <summary>N·m that a limited-slip split can move from side to side.</summary>
    public float SlipTorque
    {
        get => slipTorque;
        set => slipTorque = MathF.Abs(value);
    }

    public SplitTorque? SplitTorqueDelegate
    {
        get
        {
            // Resolves the function on first use while playing. Outside play mode the getter can
            // return null and changes nothing.
            if (App.IsPlaying && splitTorqueDelegate is null)
            {
                RefreshSplitFunction();
            }

            return splitTorqueDelegate;
        }

        set
        {
            // The type has to be Custom before a function is assigned; otherwise the call only
            // logs a warning and the current function stays.
            if (type != VehicleDifferentialType.Custom)
            {
                ToolkitDebug.Warning("Cannot set differential `SplitTorqueDelegate` unless `type` is set to `Custom`.");
                return;
            }

            splitTorqueDelegate = value;
        }
    }

    public float OutputInertiaA
    {
        get => outputInertiaA;
        set => outputInertiaA = Utility.ClampInfinity(value, SmallestInertia);
    }

    public float OutputInertiaB
    {
        get => outputInertiaB;
        set => outputInertiaB = Utility.ClampInfinity(value, SmallestInertia);
    }

    public float OutputTorqueA => outputTorqueA;

    public float OutputTorqueB => outputTorqueB;

    public override float OutputAngularVelocity => Utility.Average(outputAngularVelocityA, outputAngularVelocityB);

    public override float OutputInertia => outputInertiaA + outputInertiaB;

    public override float OutputTorque => outputTorqueA + outputTorqueB;

    public static void OpenTorqueSplit(
        float inputTorque, float angularVelocityA, float angularVelocityB, float inertiaA, float inertiaB, float deltaTime,
        float biasAB, float stiffness, float powerRamp, float coastRamp, float slipTorque,
        out float outputTorqueA, out float outputTorqueB)
    {
        (outputTorqueA, outputTorqueB) = ByBias(inputTorque, biasAB);
    }

    public static void LockingTorqueSplit(
        float inputTorque, float angularVelocityA, float angularVelocityB, float inertiaA, float inertiaB, float deltaTime,
        float biasAB, float stiffness, float powerRamp, float coastRamp, float slipTorque,
        out float outputTorqueA, out float outputTorqueB)
    {
        // Without stiffness nothing couples the two sides, so the split is open. This is the only
        // case here in which the bias counts.
        if (Scalar.Approximately(stiffness, 0f))
        {
            (outputTorqueA, outputTorqueB) = ByBias(inputTorque, biasAB);
            return;
        }

        float inertia = inertiaA + inertiaB;
        // The speed both sides would share if they were joined rigidly: the mean of their speeds,
        // weighted by inertia.
        float lockedVelocity = inertiaA / inertia * angularVelocityA + inertiaB / inertia * angularVelocityB;
        float limit = MathF.Abs(inputTorque);
        // Each side is pulled towards the shared speed. The two pulls are equal and opposite, also
        // after clamping, so together they add no torque and the outputs still sum to the input.
        float lockA = Scalar.Clamp((lockedVelocity - angularVelocityA) * inertiaA * stiffness, -limit, limit);
        float lockB = Scalar.Clamp((lockedVelocity - angularVelocityB) * inertiaB * stiffness, -limit, limit);
        // Steers the input to the slower side. Equal speeds give 0.5 each; at stiffness 0.5,
        // speeds of 10 for A and 10.02 for B give A a share of 0.6, and a lead of 0.1 for B gives
        // A everything.
        float shareA = Utility.Clamp01((angularVelocityB - angularVelocityA) * 10f * stiffness + 0.5f);
        outputTorqueA = lockA + shareA * inputTorque;
        outputTorqueB = lockB + (1f - shareA) * inputTorque;
    }

    public static void LSDTorqueSplit(
        float inputTorque, float angularVelocityA, float angularVelocityB, float inertiaA, float inertiaB, float deltaTime,
        float biasAB, float stiffness, float powerRamp, float coastRamp, float slipTorque,
        out float outputTorqueA, out float outputTorqueB)
    {
        if (CannotLimitSlip(slipTorque, powerRamp, coastRamp))
        {
            (outputTorqueA, outputTorqueB) = ByBias(inputTorque, biasAB);
            return;
        }

        // The sign of the input torque selects the ramp, so locking can differ between driving and
        // engine braking.
        float ramp = inputTorque < 0f ? coastRamp : powerRamp;
        float slip = KitMath.Share(angularVelocityA - angularVelocityB, MathF.Abs(angularVelocityA) + MathF.Abs(angularVelocityB));
        // Limiting the transfer to half the input means a side can drop to zero but never gets
        // torque against the input's direction.
        float limit = MathF.Abs(inputTorque) * 0.5f;
        // A slip of 0.2 with ramp 1, stiffness 0.5 and slip torque 1000 moves 100 N·m. Of an input
        // of 600, the faster side A then gets 200 and B gets 400.
        float transfer = Scalar.Clamp(ramp * slip * stiffness * slipTorque, -limit, limit);
        outputTorqueA = inputTorque * 0.5f - transfer;
        outputTorqueB = inputTorque * 0.5f + transfer;
    }

    public override void Initialize()
    {
        RefreshSplitFunction();
        outputAngularVelocityA = outputAngularVelocityB = 0f;
        // Written to the fields directly, past the setters' lower bound, so the inertias have to
        // be supplied again before the first Step.
        outputInertiaA = outputInertiaB = 0f;
        outputTorqueA = outputTorqueB = 0f;
    }

    public override void Step(float deltaTime)
    {
        // Tests the field and not the property, so Step does not resolve a missing function by
        // itself; Initialize has to run first.
        if (splitTorqueDelegate is null)
        {
            // The kit names the missing function, though it is no parameter of this call.
#pragma warning disable CA2208
            throw new ArgumentNullException(nameof(splitTorqueDelegate), "Updating an uninitialized component is not allowed");
#pragma warning restore CA2208
        }

        splitTorqueDelegate(
            inputTorque, outputAngularVelocityA, outputAngularVelocityB, outputInertiaA, outputInertiaB, deltaTime,
            biasAB, stiffness, powerRamp, coastRamp, slipTorque, out outputTorqueA, out outputTorqueB);
    }

    /// <summary>
    /// A single ramp at zero is not enough to fall back to the open split: in that direction the
    /// limited-slip split transfers nothing and halves the torque, whatever the bias.
    /// </summary>
    internal static bool CannotLimitSlip(float slipTorque, float powerRamp, float coastRamp) =>
        Scalar.Approximately(slipTorque, 0f) || (Scalar.Approximately(powerRamp, 0f) && Scalar.Approximately(coastRamp, 0f));

    /// <summary>
    /// A bias of 0.3 splits 1000 N·m into 700 for A and 300 for B.
    /// </summary>
    private static (float A, float B) ByBias(float torque, float biasAB) => ((1f - biasAB) * torque, biasAB * torque);

    private void RefreshSplitFunction()
    {
        // Custom with no function to call falls back to Open, so the switch below does not leave
        // the differential without a split.
        if (type == VehicleDifferentialType.Custom && splitTorqueDelegate is null)
        {
            type = VehicleDifferentialType.Open;
            ToolkitDebug.Log("Differential `type` is set to `Custom` but `SplitTorqueDelegate` is unassigned. Reverting differential `type` to `Open`...");
        }

        // Custom keeps the function already in the field. A value outside the enum gives null,
        // which makes Step throw.
        splitTorqueDelegate = type switch
        {
            VehicleDifferentialType.Custom => splitTorqueDelegate,
            VehicleDifferentialType.Open => OpenTorqueSplit,
            VehicleDifferentialType.Locked => LockingTorqueSplit,
            VehicleDifferentialType.LimitedSlip => LSDTorqueSplit,
            _ => null,
        };
    }
}
