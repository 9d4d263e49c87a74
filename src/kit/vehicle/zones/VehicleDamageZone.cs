namespace Kestrel.Core;

/// <summary>Repairs or bursts the tyres that touch the ground inside it.</summary>
public sealed class VehicleDamageZone : VehicleZone
{
    public DamageZoneType zoneType;

    public enum DamageZoneType
    {
        RepairVehicle,
        Wheel,
    }

    public override void DrawSelected()
    {
        Gizmos.Color = zoneType == DamageZoneType.Wheel ? Settings.wheelsDamageZoneGizmoColor : Settings.damageRepairZoneGizmoColor;
        base.DrawSelected();
    }
}
