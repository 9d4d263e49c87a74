namespace PloverGame.Ultilities;

/// <summary>What a mission or an achievement asks for. A goal of 0, or an empty one, is not asked.</summary>
public abstract class GoalsInfo
{
    /// <summary>Unique across missions and achievements: claims are stored by it.</summary>
    public string title = "";

    /// <summary>In kilometres.</summary>
    public float distanceTravel;
    public int totalVehicleOwned;
    public int reachLevelMegaramp;
    public int reachLevelJump;
    public int moneyCount;
    public int starCount;
    public int totalDecalOwned;
    public string requireVehicle = "";

    /// <summary>In km/h.</summary>
    public float reachSpeed;
}
