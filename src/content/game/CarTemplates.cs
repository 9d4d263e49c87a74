using PloverGame.Ultilities;

namespace Plover.Content;

/// <summary>
/// Every car the game loads by address: the player's cars of the vehicle table, the opponents, the police and the traffic. A car
/// that no other content has registered is given a plain stand-in, so that every race can run.
/// </summary>
public static class CarTemplates
{
    public const string Police = "Diablo_Police_AI";

    private static readonly (string Name, uint Paint)[] TrafficLooks = [("Traffic Sedan", 0x9AA4B0), ("Traffic Van", 0xE8E2D4), ("Traffic Cab", 0xF2C12E)];

    private static List<Template>? trafficModels;

    static CarTemplates() => Statics.OnReset(() => trafficModels = null);

    /// <summary>The cars that drive in the levels' traffic, made once for each run.</summary>
    public static IReadOnlyList<Template> TrafficModels =>
        trafficModels ??= [.. TrafficLooks.Select(look => StandInCars.Traffic(look.Name, Color.Hex(look.Paint)))];

    /// <summary>Call last, once the cars of other content are in the catalogue.</summary>
    public static void RegisterMissing(Catalogue catalogue)
    {
        foreach (VehicleUnlockInfo vehicle in GameTables.Vehicles)
        {
            AddIfMissing(catalogue, vehicle.vehicleName, () => StandInCars.Player(vehicle.vehicleName, PaintOf(vehicle.defaultColor)));
        }

        foreach (string opponent in GameTables.OpponentCars)
        {
            AddIfMissing(catalogue, opponent, () => StandInCars.Opponent(opponent));
        }

        AddIfMissing(catalogue, Police, StandInCars.Police);
        foreach (string rim in GameTables.RimNames())
        {
            AddIfMissing(catalogue, rim, () => StandInCars.Rim(rim));
        }
    }

    /// <summary>The garage's picture of a vehicle.</summary>
    public static Sprite IconOf(string vehicle) => Icons.Car;

    private static Color PaintOf(string colorName) =>
        GameTables.Colors.FirstOrDefault(paint => paint.colorName == colorName) is { colorName.Length: > 0 } paint ? paint.color : Color.White;

    private static void AddIfMissing(Catalogue catalogue, string address, Func<Template> make)
    {
        if (!catalogue.AddressNames.Contains(address))
        {
            catalogue.AddAddress(address, make);
        }
    }
}
