using Vyra;

namespace Plover.Vyra.Tests;

/// <summary>A driver whose pedals and steering the test sets.</summary>
internal sealed class TestDriver : Component, ICarControl
{
    public float Acceleration { get; set; }

    public float BrakeReverse { get; set; }

    public float Horizontal { get; set; }

    public float Pitch { get; set; }

    public bool HandBrake { get; set; }

    public bool Boost { get; set; }
}
