namespace Vyra.GameBalance;

public sealed class GameSettings
{
    /// <summary>The units that speeds are shown in.</summary>
    public MeasurementSystem EnumMeasurementSystem;

    /// <summary>Templates of the vehicles a demo scene can spawn, each with a distinct vehicle name.</summary>
    public List<Template> AvailableVehicles = [];
}
