namespace Vyra;

/// <summary>A part of the player's side that is bound to one vehicle at a time.</summary>
public class InitializePlayer : Component
{
    /// <summary>A vehicle to bind to when the component starts.</summary>
    public VehicleController? TargetVehicle;

    [field: Transient]
    public VehicleController? Vehicle { get; private set; }

    /// <summary>The vehicle, when it is a car.</summary>
    [field: Transient]
    public CarController? Car { get; private set; }

    public bool IsInitialized { get; private set; }

    public GameController? GameController => GameController.Instance;

    public virtual bool Initialize(VehicleController? vehicle)
    {
        Vehicle = vehicle;
        Car = vehicle as CarController;
        IsInitialized = vehicle is not null;
        if (!IsInitialized)
        {
            Log.Error("Error initialize player: Car is null");
        }

        return IsInitialized;
    }

    protected override void OnStart()
    {
        if (TargetVehicle is not null)
        {
            Initialize(TargetVehicle);
        }
    }
}
