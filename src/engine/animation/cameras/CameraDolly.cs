namespace Plover.Engine.Animation;

/// <summary>Carries a virtual camera along a spline. With nothing to look at, it faces the way that the spline runs.</summary>
public sealed class CameraDolly : CameraMount
{
    public Spline? Spline { get; set; }

    /// <summary>The share of the spline's length, 0 to 1.</summary>
    public float Position { get; set; }

    internal override void Place(VirtualCamera camera, float seconds)
    {
        if (Spline.OrNull() is { } spline)
        {
            var sample = spline.Evaluate(Position);
            (Transform.Position, Transform.Rotation) = (sample.Position, sample.Rotation);
        }
    }
}
