namespace PloverGame.Ultilities;

/// <summary>One vehicle of the garage.</summary>
public sealed class VehicleUnlockInfo
{
    /// <summary>Its address, and the name of its template.</summary>
    public string vehicleName = "";
    public string vehicleBrand = "";
    public int vehicleRankPoint;
    public VEHICLERANK vehicleRank;
    public string defaultColor = "";
    public string defaultDecal = "";
    public string defaultNeon = "";
    public string defaultRim = "";
    public string defaultTire = "";

    /// <summary>The stats shown for a vehicle that has no upgrade stages; see <see cref="VehicleStats"/> for their units.</summary>
    public float speed;
    public float handling;
    public float traction;
    public float nitro;
    public int numberCardUnlock;

    public (UPGRADETYPE Kind, string Item)[] Defaults =>
    [
        (UPGRADETYPE.Color, defaultColor),
        (UPGRADETYPE.Decal, defaultDecal),
        (UPGRADETYPE.Neon, defaultNeon),
        (UPGRADETYPE.Rim, defaultRim),
        (UPGRADETYPE.Tire, defaultTire),
    ];
}
