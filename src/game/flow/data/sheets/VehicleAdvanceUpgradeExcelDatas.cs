/*
 * Keeps cosmetic items by upgradeName; DataManager.InitData builds the index after recording a
 * first start.
 */
namespace PloverGame.Ultilities;

public sealed class VehicleAdvanceUpgradeExcelDatas : Sheet<VehicleAdvanceUpgradeInfo>
{
    [Transient] public Dictionary<string, VehicleAdvanceUpgradeInfo> vehicleAdvanceUpgradeDics = [];
}
