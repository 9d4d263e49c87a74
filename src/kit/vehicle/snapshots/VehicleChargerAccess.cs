namespace Kestrel.Core;

/// <summary>A value copy of a charger; all zero and empty when made from nothing.</summary>
public readonly struct VehicleChargerAccess(VehicleCharger charger)
{
    public readonly ReadOnlyMemory<char> name = charger.Name.AsMemory();
    public readonly bool isStock = charger.IsStock;
    public readonly float massDifference = charger.MassDifference;
    public readonly float weightDistributionDifference = charger.WeightDistributionDifference;
    public readonly VehicleCharger.ChargerType type = charger.Type;
    public readonly VehicleCharger.TurbochargerCount turboCount = charger.TurboCount;
    public readonly VehicleCharger.Supercharger superchargerType = charger.SuperchargerType;
    public readonly float minimumBoost = charger.MinimumBoost;
    public readonly float maximumBoost = charger.MaximumBoost;
    public readonly float inertiaRPM = charger.InertiaRPM;
    public readonly float chargerSize = charger.ChargerSize;
    public readonly ReadOnlyMemory<VehicleEngineAccess> compatibleEngines = Array.ConvertAll(charger.CompatibleEngines, engine => new VehicleEngineAccess(engine));
    public readonly ReadOnlyMemory<int> compatibleEngineIndexes = charger.CompatibleEngineIndexes.ToArray();
    public readonly float minimumEnginesMass = charger.MinimumEnginesMass;
    public readonly float maximumEnginesMass = charger.MaximumEnginesMass;
    public readonly float minimumEnginesRPM = charger.MinimumEnginesRPM;
    public readonly float redlineEnginesRPM = charger.RedlineEnginesRPM;
    public readonly float overRevEnginesRPM = charger.OverRevEnginesRPM;
    public readonly float maximumEnginesRPM = charger.MaximumEnginesRPM;

    public static implicit operator VehicleChargerAccess(VehicleCharger? charger) => charger is null ? default : new VehicleChargerAccess(charger);
}
