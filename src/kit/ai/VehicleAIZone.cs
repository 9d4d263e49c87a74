namespace Kestrel.AI;

/// <summary>A stretch of an AI path in which drivers slow down, pull the handbrake or fire their NOS.</summary>
public sealed class VehicleAIZone : VehicleZone
{
    private const float LowestSpeedTarget = 0.1f;
    private const float HighestSlipTarget = 1.5f;

    public AIZoneType zoneType = AIZoneType.Brake;

    private float brakeSpeedTarget = 50f;
    private float brakingIntensity = 1f;
    private float handbrakeSlipTarget = 0.75f;
    private float minimumNOSTarget = 0.5f;

    public enum AIZoneType
    {
        Brake,
        Handbrake,
        NOS,
    }

    public VehicleAIPath? PathInstance => ContainerInstance as VehicleAIPath;

    /// <summary>km/h. In a brake zone the throttle closes from 10 below this speed to 20 above it.</summary>
    public float BrakeSpeedTarget
    {
        get => brakeSpeedTarget;
        set => brakeSpeedTarget = Utility.ClampInfinity(value, LowestSpeedTarget);
    }

    /// <summary>0 to 1: how firmly a brake or handbrake zone acts.</summary>
    public float BrakingIntensity
    {
        get => brakingIntensity;
        set => brakingIntensity = Utility.Clamp01(value);
    }

    /// <summary>0 to 1.5: the driven wheels' forward slip up to which a handbrake zone acts.</summary>
    public float HandbrakeSlipTarget
    {
        get => handbrakeSlipTarget;
        set => handbrakeSlipTarget = Utility.Clamp(value, 0f, HighestSlipTarget);
    }

    /// <summary>0 to 1: the NOS per bottle that a driver must have to start firing in a NOS zone.</summary>
    public float MinimumNOSTarget
    {
        get => minimumNOSTarget;
        set => minimumNOSTarget = Utility.Clamp01(value);
    }

    public override void DrawSelected()
    {
        Gizmos.Color = zoneType switch
        {
            AIZoneType.Brake => Settings.AIBrakeZoneGizmoColor,
            AIZoneType.Handbrake => Settings.AIHandbrakeZoneGizmoColor,
            AIZoneType.NOS => Settings.AINOSZoneGizmoColor,
            _ => Color.White,
        };
        base.DrawSelected();
        Gizmos.Color = Color.White;
    }
}
