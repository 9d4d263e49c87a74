namespace PloverGame.Ultilities;

public sealed class VehicleStatsExcelDatas : Sheet<VehicleStatInfo>
{
    /// <summary>By the vehicle's address followed by the stage, counted from 1.</summary>
    [Transient] public Dictionary<string, VehicleStatInfo> vehicleStatsDics = [];
}
