namespace PloverGame.Ultilities;

/// <summary>The game's vehicles by address, and which of them the player owns.</summary>
public sealed class SOVehicleData : Asset
{
    public VehicleData[] vehicleDatas = [];
    [Transient] public Dictionary<string, VehicleData> vehicleDataDic = [];

    /// <summary>The vehicle on offer in the showroom, or else the one the player drives.</summary>
    public string CurrentVehicleData
    {
        get
        {
            bool isOnOffer = Scenes.Active.Name == GameManager.HOMESCENENAME && Flow.potentialUnlockVehicle.Length > 0;
            return vehicleDataDic[isOnOffer ? Flow.potentialUnlockVehicle : GameDatas.CurrentVehicle].vehicleAddressLabel;
        }
    }

    private IEnumerable<string> Labels => vehicleDatas.Select(vehicle => vehicle.vehicleAddressLabel);

    public List<string> GetVehicleUnlock() => Ownership.Owned(Labels);

    public List<string> GetVehicleUnlockRandom() => PloverHelper.ShuffleListWithOrderBy(GetVehicleUnlock());

    public string[] GetVehicleNotUnlock() => Ownership.ShuffledNotOwned(Labels);

    protected override void OnLoad() => Array.ForEach(vehicleDatas, vehicle => vehicleDataDic[vehicle.vehicleAddressLabel] = vehicle);
}
