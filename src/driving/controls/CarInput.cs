namespace Plover.Driving;

/// <summary>What a car is asked to do.</summary>
public sealed class CarInput
{
    /// <summary>-1 to 1; negative means reverse.</summary>
    public float Throttle { get; set; }

    /// <summary>0 to 1. It wins over the throttle, and never reverses the car.</summary>
    public float Brake { get; set; }

    /// <summary>-1 to 1, positive to the right.</summary>
    public float Steering { get; set; }

    /// <summary>0 to 1.</summary>
    public float Handbrake { get; set; }

    public void Clear() => Throttle = Brake = Steering = Handbrake = 0f;
}
