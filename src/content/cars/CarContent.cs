using PloverGame.Ultilities;

namespace Plover.Content.Cars;

/// <summary>
/// The cars, and what the tables and scenes need to know of them. Every template is registered under its label as an address:
/// <list type="bullet">
/// <item>the player's cars, <see cref="PlayerCarLabels"/>, each with a <see cref="PlayerCarSpec"/> in <see cref="PlayerCars"/>;</item>
/// <item>the rims "Rim_01" to "Rim_06", <see cref="RimLabels"/>;</item>
/// <item>the opponents, <see cref="OpponentLabels"/>, for <c>aiCarName</c>, and the police car, <see cref="PoliceLabel"/>;</item>
/// <item>the traffic, <see cref="TrafficLabels"/>, also as templates in <see cref="TrafficModels"/> for a level's traffic.</item>
/// </list>
/// Icons are sprites: <see cref="VehicleIcon"/> and <see cref="RimIcon"/>, also registered as resources at
/// "Icons/Vehicles/<i>label</i>" and "Icons/Rims/<i>label</i>". The paints for <c>allColors</c> are <see cref="Paints"/>.
/// </summary>
public static class CarContent
{
    public const string PoliceLabel = PoliceCar.Label;

    private const string VehicleIconFolder = "Icons/Vehicles";
    private const string RimIconFolder = "Icons/Rims";

    private static List<Template>? trafficModels;

    static CarContent() => Statics.OnReset(() => trafficModels = null);

    /// <summary>From the cheapest, rank C, to the fastest, rank S.</summary>
    public static IReadOnlyList<PlayerCarSpec> PlayerCars => Cars.PlayerCars.All;

    public static IEnumerable<string> PlayerCarLabels => PlayerCars.Select(car => car.Label);

    public static IEnumerable<string> RimLabels => Rims.Labels;

    /// <summary>Twelve paints, each with its icon.</summary>
    public static IReadOnlyList<ColorUpgrade> Paints => CarPaints.All;

    public static IEnumerable<string> OpponentLabels => OpponentCars.All.Select(opponent => opponent.Label);

    public static IEnumerable<string> TrafficLabels => TrafficCars.Labels;

    /// <summary>The traffic cars of this host, for the traffic system's models.</summary>
    public static IReadOnlyList<Template> TrafficModels => trafficModels ??= [.. TrafficLabels.Select(TrafficCars.Template)];

    public static PlayerCarSpec PlayerCar(string label) =>
        PlayerCars.FirstOrDefault(car => car.Label == label) ?? throw new ArgumentException($"There is no player's car \"{label}\".", nameof(label));

    /// <summary>A picture of the car from its front quarter, in its default paint and rims.</summary>
    public static Sprite VehicleIcon(string label) => CarIcons.Vehicle(PlayerCar(label));

    public static Sprite RimIcon(string label) => CarIcons.Rim(label);

    /// <summary>For <c>vehicleIcons</c>: every player's car with its icon.</summary>
    public static ObjectIcon[] VehicleIcons() => [.. PlayerCarLabels.Select(label => new ObjectIcon(label, VehicleIcon(label)))];

    /// <summary>For <c>rimIcons</c>: every rim with its icon.</summary>
    public static ObjectIcon[] RimIcons() => [.. RimLabels.Select(label => new ObjectIcon(label, RimIcon(label)))];

    public static void Register(Catalogue catalogue)
    {
        catalogue.BeforeFirstScene(CarLayers.Install);
        foreach (PlayerCarSpec car in PlayerCars)
        {
            catalogue.AddAddress(PlayerCarTemplate.Of(car));
            catalogue.AddResource($"{VehicleIconFolder}/{car.Label}", () => VehicleIcon(car.Label));
        }

        foreach (string rim in RimLabels)
        {
            catalogue.AddAddress(Rims.Template(rim));
            catalogue.AddResource($"{RimIconFolder}/{rim}", () => RimIcon(rim));
        }

        foreach (string opponent in OpponentLabels)
        {
            catalogue.AddAddress(OpponentCars.Template(opponent));
        }

        catalogue.AddAddress(PoliceCar.Template());
        foreach (Template traffic in TrafficLabels.Select(TrafficCars.Template))
        {
            catalogue.AddAddress(traffic);
        }
    }
}
