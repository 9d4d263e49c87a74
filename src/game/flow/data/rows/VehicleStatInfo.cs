namespace PloverGame.Ultilities;

/// <summary>One upgrade stage of a vehicle: each stat's value at this stage, and what moving on to the next one costs.</summary>
public sealed class VehicleStatInfo
{
    /// <summary>The vehicle's address.</summary>
    public string stageName = "";
    public float topSpeed;
    public ITEMUNLOCKTYPE topSpeedUnlockType;
    public int topSpeedMoneyPrice;
    public float acceleration;
    public ITEMUNLOCKTYPE accelerationUnlockType;
    public int accelerationMoneyPrice;
    public float handling;
    public ITEMUNLOCKTYPE handlingUnlockType;
    public int handlingMoneyPrice;
    public float nitro;
    public ITEMUNLOCKTYPE nitroUnlockType;
    public int nitroMoneyPrice;

    public StatStage Of(UPGRADESTAT stat) => stat switch
    {
        UPGRADESTAT.TopSpeed => new(topSpeed, topSpeedUnlockType, topSpeedMoneyPrice),
        UPGRADESTAT.Acceleration => new(acceleration, accelerationUnlockType, accelerationMoneyPrice),
        UPGRADESTAT.Handling => new(handling, handlingUnlockType, handlingMoneyPrice),
        _ => new(nitro, nitroUnlockType, nitroMoneyPrice),
    };
}
