namespace Kestrel.AI;

public sealed class VehicleAIZone : VehicleZone
{
    public AIZoneType zoneType;

    public enum AIZoneType
    {
        Brake,
        Handbrake,
        NOS,
    }
}
