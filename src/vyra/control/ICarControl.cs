namespace Vyra;

/// <summary>What a car reads of its driver once a physics step.</summary>
public interface ICarControl
{
    /// <summary>Throttle, 0 to 1.</summary>
    float Acceleration { get; }

    /// <summary>Brake, and reverse once stopped, 0 to 1.</summary>
    float BrakeReverse { get; }

    /// <summary>Steering, -1 left to 1 right.</summary>
    float Horizontal { get; }

    /// <summary>Lean forwards (positive) or back, -1 to 1; only bikes read it.</summary>
    float Pitch { get; }

    bool HandBrake { get; }

    bool Boost { get; }
}
