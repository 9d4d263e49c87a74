namespace Kestrel.Core;

/// <summary>Puts the vehicles inside it into darkness or fog, which their lights answer.</summary>
public sealed class VehicleWeatherZone : VehicleZone
{
    public WeatherZoneType zoneType;

    public enum WeatherZoneType
    {
        Darkness,
        Fog,
    }

    public override void DrawSelected()
    {
        Gizmos.Color = zoneType == WeatherZoneType.Fog ? Settings.fogWeatherZoneGizmoColor : Settings.darknessWeatherZoneGizmoColor;
        base.DrawSelected();
    }
}
