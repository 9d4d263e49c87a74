/*
 * Holds one vehicle's address, which SOVehicleData uses as its key.
 */
namespace PloverGame.Ultilities;

public sealed class VehicleData
{
    public string vehicleAddressLabel = "";
}
