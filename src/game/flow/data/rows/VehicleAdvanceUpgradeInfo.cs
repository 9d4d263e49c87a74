/*
 * Sets how a cosmetic item is obtained and its price; upgradeName is its index key, so it must be
 * unique.
 */
namespace PloverGame.Ultilities;

/// <summary>One cosmetic item.</summary>
public sealed class VehicleAdvanceUpgradeInfo
{
    public UPGRADETYPE upgradeType;
    public string upgradeName = "";
    public ITEMUNLOCKTYPE unlockType;
    public int moneyPrice;
    public int adCount;
}
