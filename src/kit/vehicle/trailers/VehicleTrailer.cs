namespace Kestrel.Base;

// The other parts of VehicleTrailer: VehicleTrailer.Coupling.cs, VehicleTrailer.Modules.cs, VehicleTrailer.Stands.cs.

/// <summary>
/// A vehicle without engine or driver. It couples itself to any free link that comes near its hitch, and runs its own
/// steps in place of a vehicle's.
/// </summary>
[ExecutionOrder(-20)]
public sealed partial class VehicleTrailer : Vehicle
{
    public bool useBrakes;

    private JointModule? joint;
    private BehaviourModule? trailerBehaviour;
    private BrakeModule? trailerBrakes;
    private FollowerModifierModule? followerModifier;

    public JointModule Joint => joint ??= new JointModule();

    /// <summary>The trailer's own; as a <see cref="Vehicle"/> it has none.</summary>
    public new BehaviourModule Behaviour => trailerBehaviour ??= new BehaviourModule();

    /// <summary>Null unless <see cref="useBrakes"/> is on.</summary>
    public BrakeModule? Brakes => useBrakes ? trailerBrakes ??= new BrakeModule() : null;

    public FollowerModifierModule FollowerModifier => followerModifier ??= new FollowerModifierModule();

    /// <summary>Restarts the coupling and the stands only. The restart of the whole vehicle calls it.</summary>
    public new void Restart()
    {
        LiftStands = false;
        linkJoint = null;
        linkJustBroke = null;
        standsLiftPositionFactor = standsLiftRotationFactor = 0f;
        PoseStands();
        StepLink();

        bool isLinked = Joint.ConnectedVehicle is not null;
        bool hasStands = Stands is not null;
        if (isLinked && hasStands)
        {
            Stands!.LocalPosition = StandsLiftedLocalPosition;
            Stands.LocalRotation = StandsLiftedLocalRotation;
        }

        standsLiftPositionFactor = Utility.BoolToNumber((hasStands && !StandsSlide) || isLinked);
        standsLiftRotationFactor = Utility.BoolToNumber((hasStands && !StandsSwing) || isLinked);
        LiftStands = hasStands && standsLiftPositionFactor == 1f && standsLiftRotationFactor == 1f;
    }

    public override void DrawSelected()
    {
        base.DrawSelected();
        if (Chassis is not null && !HasInternalErrors)
        {
            DrawMarker(HitchPoint, Settings.jointsGizmoColor);
            Utility.DrawArrowForGizmos(HitchPoint, Transform.DirectionToWorld(Joint.RotationAxis) * (Settings.gizmosSize * 0.5f), Settings.gizmosSize / 8f);
        }
    }

    protected override void OnFrame()
    {
        if (Awaken)
        {
            RecoverFromReset();
            MoveStands();
        }
    }

    protected override void OnPhysicsStep()
    {
        if (Awaken)
        {
            StepLink();
            DriveWheels();
        }
    }

    /// <summary>A token torque, which keeps the wheels from resting while the tower wants to move.</summary>
    private void DriveWheels()
    {
        if (!ToolkitSettings.UsingWheelColliderPhysics)
        {
            return;
        }

        float torque = Joint.ConnectedVehicle is { } tower ? Utility.Clamp01(tower.Inputs.Fuel - tower.Inputs.Brake) * tower.Stats.Direction : 0f;
        foreach (VehicleWheel.WheelModule module in Wheels)
        {
            if (module?.Instance.OrNull() is { } wheel)
            {
                // Nothing else brakes a trailer's wheels; a reset's hold must not linger.
                wheel.motorTorque = torque;
                wheel.brakeTorque = 0f;
            }
        }
    }
}
