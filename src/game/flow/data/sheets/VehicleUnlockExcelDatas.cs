/*
 * Keeps vehicles by name; DataManager.InitData must build the index before progress is repaired
 * against it.
 */
namespace PloverGame.Ultilities;

public sealed class VehicleUnlockExcelDatas : Sheet<VehicleUnlockInfo>
{
    [Transient] public Dictionary<string, VehicleUnlockInfo> vehicleUnlockDics = [];
}
